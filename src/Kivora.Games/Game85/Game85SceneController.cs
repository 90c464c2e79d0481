using Kivora.Games.Shared.Balloons;

namespace Kivora.Games.Game85;

/// <summary>
/// Under the sea, balloons with numbers sink past a little fish; the child steers the fish into the balloon of the
/// number that is spoken.
/// </summary>
public sealed class Game85SceneController : BalloonsScene<Game85GameManager>
{
    public static readonly BalloonsLook Look = new(
        "fish-",
        FrameCount: 4,
        new Vector2(300, 300),
        HitPoint: new(-96, 70)
    );

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.Drag(370, 1640, 540, 1330) };

    protected override BalloonsVariant Variant { get; } =
        new()
        {
            Splashes = true,
            Music = "Background",
            RightSound = "BubblePop",
            RightVolume = 0.5f,
            TutorialSound = "Success",
            DragSound = "water",
        };
}
