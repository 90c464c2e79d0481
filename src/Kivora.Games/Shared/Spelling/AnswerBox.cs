namespace Kivora.Games.Shared.Spelling;

/// <summary>The box of one letter of the answer, empty until that letter is typed.</summary>
public sealed class AnswerBox : Component
{
    public Shape card { get; internal set; } = null!;
    public Text contentText { get; internal set; } = null!;
    public Node face { get; internal set; } = null!;

    public void SetSide(float side)
    {
        Node.Scale = Vector2.Zero;
        face.Scale = new Vector2(side / SpellingTemplates.BoxSide);
    }

    public void SetData(string letter) => contentText.Value = letter;

    public void BackButtonPress() => contentText.Value = "";

    public string ReturnContent() => contentText.Value;

    public void Appear() => Node.ScaleTo(1, LetterButton.AppearSeconds).Ease(Ease.OutBack);

    public void Disappear() => Node.ScaleTo(0, LetterButton.AppearSeconds).Then(Node.Destroy);
}
