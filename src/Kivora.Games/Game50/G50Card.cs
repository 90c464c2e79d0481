namespace Kivora.Games.Game50;

/// <summary>
/// A card with a colour and a colour name on its face and a pattern on its back, which flips about its upright axis.
/// Only its inner part turns, so that the card takes taps whichever way it faces.
/// </summary>
public sealed class G50Card : Component
{
    public const float Width = 286;
    public const float Height = 340;

    /// <summary>The seconds of each half of a flip.</summary>
    public const float HalfFlipSeconds = 0.25f;

    // The face lies at a half turn, built mirrored so that it reads the right way round there.
    private const float FaceUp = 180;
    private const float EdgeOn = 90;
    private const float FaceDown = 0;

    public int index { get; private set; }

    /// <summary>The part that turns; it holds the face and the back.</summary>
    public Node Cont { get; internal set; } = null!;
    public Node Back { get; internal set; } = null!;
    public Shape ContentImg { get; internal set; } = null!;
    public Text ContentText { get; internal set; } = null!;

    public Action<int>? clicked { get; set; }

    public bool isOpen { get; private set; }

    public void SetData(int indx, string txt, string color, string textColor)
    {
        index = indx;
        ContentText.Value = txt;
        SetColor(color, textColor);
    }

    public void SetColor(string clr, string txtColor)
    {
        ContentImg.Color = clr.ToColor();
        ContentText.Color = txtColor.ToColor();
    }

    public void OpenAnim(Action? onComplete) => Turn(toOpen: true, onComplete);

    public void CloseAnim(Action? onComplete) => Turn(toOpen: false, onComplete);

    public void OnClicked() => clicked?.Invoke(index);

    private void Turn(bool toOpen, Action? onComplete)
    {
        if (isOpen == toOpen)
        {
            if (onComplete is not null)
                this.After(HalfFlipSeconds, onComplete);
            return;
        }
        isOpen = toOpen;
        Cont.RotateYTo(EdgeOn, HalfFlipSeconds)
            .Then(() =>
            {
                // The back is drawn over the face while the card lies face down, and under it while the face shows.
                Back.SiblingIndex = toOpen ? 0 : Cont.ChildCount - 1;
                Cont.RotateYTo(toOpen ? FaceUp : FaceDown, HalfFlipSeconds).Then(onComplete);
            });
    }
}
