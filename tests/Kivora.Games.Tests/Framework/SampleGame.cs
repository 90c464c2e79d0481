/*
 * Gives the framework tests a small playable scene with one piece, a combo bar and a question time
 * bar. With puts the rules into the current World and returns a template, whose factory builds the
 * scene and calls Furnish. The view model takes the same rules back out of the World, and the
 * scene's callbacks write to Heard and PlayFrames for the tests to read.
 */
namespace Kivora.Games.Tests;

/// <summary>A game without a puzzle, under whatever rules a test gives it. It borrows game 1's bundle.</summary>
public sealed class SampleGame : StandardGameScene<SampleGame.SampleManager>
{
    public List<string> Heard { get; } = [];
    public int PlayFrames { get; private set; }
    public Node Piece { get; private set; } = null!;
    public ComboBar Combo { get; private set; } = null!;

    /// <summary>Whether a tap on the piece is a right answer.</summary>
    public bool IsRight { get; set; } = true;

    /// <summary>What the piece shows of an answer; by default nothing.</summary>
    public Action<Node, bool>? Tell { get; set; }

    /// <summary>
    /// A setup provided through With wins. Otherwise the start picture depends on the level: the
    /// background at level 1, an icon above it.
    /// </summary>
    protected override GameSetup Setup =>
        World.Current.Optional<GameSetup>()
        ?? new() { Instruction = "instruction1", StartPicture = gm.gvm.Level > 1 ? "icon" : GameScreen.Background };

    public static Template With(GameRules rules, GameSetup? setup = null)
    {
        // The rules must be in the World before the scene is built, because CreateRules requires
        // them there.
        World.Current.Provide(rules);
        if (setup is not null)
            World.Current.Provide(setup);
        return new Template("Sample", () => GameScreen.Build<SampleGame>(game => game.Furnish()));
    }

    protected override void OnBoardArrived() => AllowPause();

    protected override void OnPlayFrame() => PlayFrames++;

    protected override void OnQuestionTimeOver() => Heard.Add("question time over");

    protected override void OnStopPlay() => Heard.Add("stop");

    private void Furnish()
    {
        Piece = gameBoard.Add(Ui.Answer("1", 300, 300, Reply)).Node;
        // Every drag is accepted and its moves are ignored; its end alone is noted, with a
        // cancelled drag told apart from a drop.
        Piece.OnDragging(
            _ => true,
            _ => { },
            pointer => Heard.Add(pointer.WasCancelled ? "drag cancelled" : "dropped")
        );
        Combo = gameBoard.Add(ComboBar.Create().At(440, 0));
        gameBoard.Add(QuestionTimeBar.Create().At(0, -400));
    }

    private void Reply()
    {
        // The answer is recorded before Tell runs, so a test's callback sees the game with the
        // answer already counted.
        gm.RecordAnswer(IsRight);
        Tell?.Invoke(Piece, IsRight);
    }

    public sealed class SampleManager : BaseGameManager<SampleViewModel>;

    public sealed class SampleViewModel : BaseGameViewModel<string>
    {
        protected override IReadOnlyList<string> Levels => ["first", "middle", "last"];

        protected override GameRules CreateRules() => World.Current.Require<GameRules>();
    }
}
