namespace Kivora.Games.Shared;

/// <summary>A plaque with the letters given so far in green, or with the whole row in red after a mistake.</summary>
public sealed class AnswerLine : Component
{
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Red = new(1, 0, 0);

    private const float Width = 940;
    private const float MarkSize = 96;

    private Shape plaque = null!;
    private Node? mark;

    public Text txtAnswer { get; private set; } = null!;

    public static AnswerLine Create()
    {
        var plaque = Ui.Pill(Width, 132).Named("AnswerLine");
        var line = plaque.Node.Attach(new AnswerLine { plaque = plaque });
        line.txtAnswer = plaque.Node.Add(Ui.Figure("", 84, Width - 2 * MarkSize).At(0, 4));
        line.Clear();
        return line;
    }

    public void Clear()
    {
        Write("", Green, Palette.Text);
        Node.Hidden = true;
    }

    public void ShowGiven(LetterRow row)
    {
        if (txtAnswer.Value == LetterRow.Spaced(row.Given))
            return;
        Write(row.Given, Green, Palette.Text);
        if (row.IsComplete)
            Mark(isRight: true);
    }

    public void ShowSolution(LetterRow row)
    {
        Write(row.Letters, Red, Palette.WrongWell);
        Mark(isRight: false);
    }

    // Bright green reads only on a dark plaque, and red only on a light one.
    private void Write(string letters, Color ink, Color ground)
    {
        Node.Hidden = false;
        mark?.Destroy();
        plaque.Toned(Tone.Of(ground));
        txtAnswer.Tinted(ink).Value = LetterRow.Spaced(letters);
    }

    private void Mark(bool isRight) => mark = Feedback.Mark(this, isRight, MarkSize, new Vector2(Width / 2 - 40, 4));
}
