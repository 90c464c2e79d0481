/*
 * Shows the letters to remember one at a time, then offers the button that leads to the court.
 * OpenAnim moves the bar to its open height and starts the LightUp routine, which recolours the
 * text through Show and sets IsReady only when the button has faded in. CloseAnim clears IsReady
 * before the bar moves, so a second press during the closing finds it false.
 */
namespace Kivora.Games.Game3;

/// <summary>The hanging scoreboard that lights up the sequence, with the button that leads on to the court.</summary>
public sealed class G3WordBar : Component
{
    internal const float LetterSize = 200;
    internal const float OpenHeight = 190;
    internal const string LitColorCode = "#00FF00FF";

    private const string UnlitColorCode = "#566652FF";
    private const float ClosedHeight = 1500;
    private const float MoveSeconds = 0.5f;
    private const float LetterSeconds = 0.25f;
    private const float FadeSeconds = 0.3f;

    public Text WordText { get; internal set; } = null!;
    public SlabButton Submit { get; internal set; } = null!;

    /// <summary>Whether the whole sequence is lit and the button waits to be pressed.</summary>
    public bool IsReady { get; private set; }

    public void OpenAnim(string sequence)
    {
        WordText.Value = "";
        this.MoveAnchoredYTo(OpenHeight, MoveSeconds).Ease(Ease.OutBack);
        StartRoutine(LightUp(sequence));
    }

    public Tween CloseAnim()
    {
        IsReady = false;
        Submit.FadeTo(0, FadeSeconds).Then(() => Submit.Node.Active = false);
        return this.MoveAnchoredYTo(ClosedHeight, MoveSeconds).Ease(Ease.InBack);
    }

    private IEnumerable<Wait> LightUp(string sequence)
    {
        for (var lit = 1; lit <= sequence.Length; lit++)
        {
            yield return Wait.Seconds(LetterSeconds);
            GameAssets.Play("ding");
            Show(sequence, lit);
        }
        // The pause grows with the row: after the last letter lights, 3 letters leave 0.75 s to
        // read and 9 letters 2.25 s.
        yield return Wait.Seconds(sequence.Length * LetterSeconds);
        Submit.Node.Active = true;
        Submit.FadeTo(1, FadeSeconds).From(0).Then(() => IsReady = true);
    }

    /// <summary>
    /// The whole row is written on each call, so the letters keep their places: with lit at 1, the
    /// first is green and the others are dim.
    /// </summary>
    private void Show(string sequence, int lit) =>
        WordText.Value = string.Join(
            ' ',
            sequence.Select(
                (letter, index) => $"<color={(index < lit ? LitColorCode : UnlitColorCode)}>{letter}</color>"
            )
        );
}
