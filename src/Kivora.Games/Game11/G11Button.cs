/*
 * Shows one picture of the grid and the effects of an answer. SetData resets the box for a
 * question, ButtonShine lights up the odd picture, and ShowVerdict then marks the tapped one. The
 * tone, lift and effects they set stay until the next SetData.
 */
namespace Kivora.Games.Game11;

/// <summary>A picture's box on the shelf.</summary>
public sealed class G11Button : Component
{
    private const float ResizeSeconds = 0.3f;
    private const float BadgeShare = 0.42f;

    public SlabButton box { get; internal set; } = null!;
    public Image contentImage { get; internal set; } = null!;

    /// <summary>Holds the sparkle and the badge until the next picture comes.</summary>
    public Node effects { get; internal set; } = null!;

    public void SetData(Sprite? picture)
    {
        contentImage.Sprite = picture;
        box.Tone = Palette.Card;
        effects.DestroyChildren();
        Node.Lift = 0;
    }

    public Tween ButtonAppear() => this.ScaleTo(1, ResizeSeconds);

    public Tween ButtonDisappear() => this.ScaleTo(0, ResizeSeconds);

    public void ButtonShine()
    {
        Node.Lift = 1;
        box.Tone = Palette.Go with { Face = Palette.RightWell };
        effects.Add(Game11Templates.ShinePiece(Node.Width)).Shine();
    }

    public void ShowVerdict(bool isRight)
    {
        // The offset comes to (1 - 0.21) / 2 = 0.395 of the button's size along each axis.
        Feedback.Mark(effects, isRight, Node.Width * BadgeShare, Node.Size * (1 - BadgeShare / 2) / 2);
        // A right tap keeps the tone and lift that ButtonShine has just given this same button.
        if (isRight)
            return;
        Node.Lift = 1;
        box.Tone = Palette.Stop with { Face = Palette.WrongWell };
        this.ShakeNo();
    }
}
