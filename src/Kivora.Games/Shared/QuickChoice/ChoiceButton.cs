namespace Kivora.Games.Shared;

/// <summary>One of the answers of a quick question, on a button: a number, or a picture with a word under it.</summary>
public sealed class ChoiceButton : Component
{
    private const float BadgeShare = 0.45f;
    private const float MarkSeconds = 0.9f;
    private const float PictureShare = 0.8f;
    private const float WordHeight = 84;

    private Tone restTone = Palette.Choice;

    public SlabButton box { get; private set; } = null!;

    /// <summary>The number or word on the button.</summary>
    public Text? Txt { get; private set; }

    public Image? Picture { get; private set; }

    /// <summary>What the button answers: a count, a side, a place among the choices.</summary>
    public int Value { get; private set; }

    public Action<int>? OnClicked { get; set; }

    /// <summary>A button that shows a number.</summary>
    public static ChoiceButton Number(float width, float height, float size)
    {
        ChoiceButton? button = null;
        var box = Ui.Answer("", width, height, () => button!.BtnClicked(), size: size);
        return button = Wrap(box, Palette.Choice);
    }

    /// <summary>A light button that shows a picture, with a word under it if one is given.</summary>
    public static ChoiceButton Showing(float width, float height, string? word = null)
    {
        ChoiceButton? button = null;
        var tile = Ui.Tile(width, height, Palette.Card, () => button!.BtnClicked());
        var wordSpace = word is null ? 0 : WordHeight;
        var side = Math.Min(width, height - Metrics.Edge - wordSpace) * PictureShare;
        var picture = tile.Face.Add(Ui.Image(sprite: null).Sized(side, side).At(0, wordSpace / 2));
        picture.KeepAspect = true;
        button = Wrap(tile, Palette.Card);
        button.Picture = picture;
        if (word is not null)
            button.Txt = tile.Face.Add(
                Ui.Label(word, width - 40, WordHeight - 10).At(0, -(height - Metrics.Edge - WordHeight) / 2)
            );
        return button;
    }

    public void SetData(int value, string? number = null)
    {
        Value = value;
        if (number is not null)
            Txt!.Value = number;
        Reset();
    }

    /// <summary>The tick on the button tapped with the right answer.</summary>
    public void ShowRight()
    {
        box.Tone = Palette.Go;
        Feedback.Verdict(this, isRight: true, seconds: MarkSeconds, size: Node.Width * BadgeShare, offset: Corner);
    }

    /// <summary>The cross on a button tapped with a wrong answer.</summary>
    public void ShowWrong() =>
        Feedback.Verdict(this, isRight: false, seconds: MarkSeconds, size: Node.Width * BadgeShare, offset: Corner);

    /// <summary>Points out the button of the right answer after a wrong tap; it never looks like a wrong one.</summary>
    public void ShowMissed() => Feedback.Reveal(this);

    /// <summary>Turns the button of the right answer red at once after a wrong tap, without a ring.</summary>
    public void ShowMissedInRed() => box.Tone = Palette.Stop;

    /// <summary>The go colour on the button of a right answer that was revealed, with its ring.</summary>
    public void ShowLit() => box.Tone = Palette.Go;

    public void Reset() => box.Tone = restTone;

    public void BtnClicked() => OnClicked?.Invoke(Value);

    private Vector2 Corner => new(Node.Width / 2 - 20, Node.Height / 2 - 20);

    private static ChoiceButton Wrap(SlabButton box, Tone tone) =>
        box.Named("ChoiceButton")
            .Node.Attach(
                new ChoiceButton
                {
                    box = box,
                    Txt = box.Label,
                    restTone = tone,
                }
            );
}
