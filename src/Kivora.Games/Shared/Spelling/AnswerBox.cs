namespace Kivora.Games.Shared.Spelling;

/// <summary>The box of one letter of the answer, empty until that letter is typed.</summary>
public sealed class AnswerBox : Component
{
    public Shape card { get; internal set; } = null!;
    public Text contentText { get; internal set; } = null!;
    public Node face { get; internal set; } = null!;

    /// <summary>Fits the box to its cell, which may be narrower than it is high, and hides it until it appears.</summary>
    public void SetCell(Vector2 cell)
    {
        Node.Scale = Vector2.Zero;
        face.Scale = new Vector2(Math.Min(cell.X, cell.Y) / SpellingTemplates.BoxSide);
    }

    /// <summary>Colours the box, and its letter to match.</summary>
    public void Tint(Tone tone)
    {
        card.Toned(tone);
        contentText.Color = tone.Ink;
    }

    public void SetData(string letter) => contentText.Value = letter;

    public void BackButtonPress() => contentText.Value = "";

    public string ReturnContent() => contentText.Value;

    public void Appear() => Node.ScaleTo(1, LetterButton.AppearSeconds).Ease(Ease.OutBack);

    public void Disappear() => Node.ScaleTo(0, LetterButton.AppearSeconds).Then(Node.Destroy);
}
