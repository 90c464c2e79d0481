/*
 * Draws one question's state as a coloured disc with a sign on top. Create builds the cell in its
 * unplayed look, which matches the initial values of the state fields. SetData compares against
 * those fields and animates only on a real change, so callers may repeat a state freely.
 */
namespace Kivora.App.Game;

/// <summary>One question's cell: grey before it, yellow during it, and then a tick or a cross.</summary>
public sealed class Turn : Component
{
    private const float SignShare = 0.66f;
    private const float ColorSeconds = 0.3f;
    private const float PulseSeconds = 0.15f;

    private static readonly Color CompetitionUnplayed = Color.Rgb(0xCECECE);

    private Shape disc = null!;
    private bool isForCompetition;
    private Image sign = null!;

    public GameQuestionState State { get; private set; } = GameQuestionState.NotPlayed;

    public static Turn Create(float size)
    {
        var cell = Ui.Node("Turn", size, size).Attach<Turn>();
        cell.disc = cell.Node.Add(Ui.Disc(Palette.Locked.Face, size));
        // The sign starts inactive because an unplayed cell shows only its disc.
        cell.sign = cell.disc.Node.Add(Ui.Icon(Glyphs.Tick, size * SignShare).Inactive());
        return cell;
    }

    /// <summary>Shows the state; <paramref name="forCompetition"/> draws an unplayed cell pale, to stand on the quiz's stage.</summary>
    public void SetData(GameQuestionState state, bool forCompetition = false)
    {
        // A new cell given NotPlayed without the competition look stops here, with no pulse.
        if (state == State && forCompetition == isForCompetition)
            return;
        State = state;
        isForCompetition = forCompetition;
        sign.Node.Active = state is GameQuestionState.Right or GameQuestionState.Wrong;
        sign.Sprite = Art.Sprite(state == GameQuestionState.Wrong ? Glyphs.Close : Glyphs.Tick);
        // Ends a colour change or pulse still under way, so that it can't compete with the new
        // ones. The pulse then starts from 1, whatever scale the old one had reached.
        disc.CancelTweens();
        disc.ColorTo(
            state == GameQuestionState.NotPlayed && forCompetition ? CompetitionUnplayed : ToneOf(state).Face,
            ColorSeconds
        );
        disc.ScaleTo(1.2f, PulseSeconds).From(1).PingPong(1);
    }

    /// <summary>
    /// NotPlayed falls to the default, the same tone that Create gives the disc.
    /// </summary>
    private static Tone ToneOf(GameQuestionState state) =>
        state switch
        {
            GameQuestionState.Current => Palette.Reward,
            GameQuestionState.Right => Palette.Go,
            GameQuestionState.Wrong => Palette.Stop,
            _ => Palette.Locked,
        };
}
