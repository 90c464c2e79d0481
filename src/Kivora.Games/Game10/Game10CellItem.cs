/*
 * Shows one copy of the picture in the orientation it is given, then plays the reaction to the
 * child's choice. SetData starts the entrance, and canClick turns true only when its last tween
 * ends; the scene ignores taps on the cell until then. The Show methods change looks alone, since
 * the scene and its manager do the judging.
 */
namespace Kivora.Games.Game10;

/// <summary>A small framed mirror that shows one copy of the picture, and lights up or cracks.</summary>
public sealed class Game10CellItem : Component
{
    private const float EntranceDelay = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float GrowSeconds = 0.2f;
    private const float LightDegreesASecond = 50;
    private const float BadgeSize = 110;

    public SlabButton frame { get; internal set; } = null!;
    public Image itemImage { get; internal set; } = null!;
    public Node particles { get; internal set; } = null!;
    public Node lights { get; internal set; } = null!;
    public Node crack { get; internal set; } = null!;

    /// <summary>Whether it has grown in, so that a tap counts.</summary>
    public bool canClick { get; private set; }

    public void SetData(Sprite? picture, G10Orientation orientation)
    {
        // A flip is a negative X scale, so a flipped copy grows from 0 to (-1, 1) while its turn
        // stays as set.
        var targetScale = new Vector2(orientation.IsFlipped ? -1 : 1, 1);
        itemImage.Sprite = picture;
        itemImage.Turned(orientation.Turn).Scaled(0);
        Node.Alpha = 0;
        // The tweens run one after another, so taps count after about 0.5 + 0.2 + 0.2 = 0.9 s.
        Node.FadeTo(1, FadeSeconds)
            .Delay(EntranceDelay)
            .Then(() => itemImage.ScaleTo(targetScale, GrowSeconds).Ease(Ease.OutBack).Then(() => canClick = true));
    }

    public void ShowVerdict(bool isRight) =>
        Feedback.Mark(this, isRight, BadgeSize, Node.Size / 2 - new Vector2(BadgeSize / 3));

    public void ShowRightAnimation()
    {
        Node.Lift = 1;
        frame.Tone = Palette.Go;
        lights.Active = particles.Active = true;
        lights.RotateBy(LightDegreesASecond, seconds: 1).Loop();
        // The ring destroys itself after 10 frames at 22 a second, about 0.45 s.
        particles.Add(Game10Templates.Pof(Node.Width));
    }

    public void ShowWrongAnimation()
    {
        frame.Tone = Palette.Stop;
        crack.Active = true;
        GameAssets.Play("crack", volume: 0.4f);
    }
}
