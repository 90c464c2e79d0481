/*
 * Checks what VerdictWatch reports about the marks that a game shows after an answer. Each test
 * begins the sample game, attaches a watch that writes into a list, and puts the behaviour under
 * test into Game.Tell, which a tap on the piece sets off. AssertFound then compares the list with
 * the expected problem. Game.Tell has to be set before the tap, and the wait after it has to
 * outlast the delays within the case, or a problem could come too late to be seen.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class VerdictWatchTests : SampleGameTest
{
    /// <summary>
    /// Each row holds what is shown, whether the answer is right, and a part of the expected
    /// complaint, or null where the watch must keep silent. Confetti alone is enough for a right
    /// answer, while a tick does not pass for the cross of a wrong one.
    /// </summary>
    public static TheoryData<string, bool, string?> Answers =>
        new()
        {
            { "nothing", false, "shows no cross" },
            { "verdict", false, null },
            { "fleeting", false, "is gone after" },
            { "hidden", false, "shows no cross" },
            { "tick", false, "shows no cross" },
            { "nothing", true, "shows no tick, sparkle or cheer" },
            { "verdict", true, null },
            { "confetti", true, null },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerMustBeSeen(string shown, bool isRight, string? problem)
    {
        Begin(Turns);
        List<string> problems = [];
        Game.Node.Attach(new VerdictWatch(Game, problems.Add));
        Game.IsRight = isRight;
        Game.Tell = (piece, right) => Show(shown, piece, right);

        Driver.Tap(Game.Piece);
        Driver.Wait(1.5f);

        AssertFound(problems, problem);
    }

    [Fact]
    public void AWrongAnswerOfAGameThatLeavesTheTappedPiecePlainNeedsNoCross()
    {
        Begin(Turns);
        List<string> problems = [];
        // Showing nothing after a wrong answer is a problem in the theory above; here it passes
        // because ExpectsCross is off.
        Game.Node.Attach(new VerdictWatch(Game, problems.Add) { ExpectsCross = false });
        Game.IsRight = false;
        Game.Tell = (_, _) => { };

        Driver.Tap(Game.Piece);
        Driver.Wait(1.5f);

        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("ring", null)]
    [InlineData("nothing", "reveals no right answer")]
    [InlineData("late", "reveals no right answer")]
    [InlineData("elsewhere", "reveals no right answer")]
    [InlineData("fleeting", "is gone after")]
    [InlineData("short", null)]
    [InlineData("short, taken away", "is gone after")]
    [InlineData("two hands", "hands point at once")]
    public void AWrongAnswerRevealsTheRightOneInSight(string shown, string? problem)
    {
        Begin(Turns);
        List<string> problems = [];
        var watch = Game.Node.Attach(new VerdictWatch(Game, problems.Add));
        var right = Game.gameBoard.Add(Ui.Box(Color.White, 200, 200).At(0, -500)).Node;
        Game.IsRight = false;
        // The cross is given in each case, which leaves only the reveal to be judged. "nothing"
        // matches no case and so reveals nothing.
        Game.Tell = (piece, _) =>
        {
            Feedback.Verdict(piece, isRight: false);
            switch (shown)
            {
                case "ring":
                    Feedback.Reveal(right);
                    break;
                case "late":
                    // A reveal that begins 0.4 seconds after the cross no longer counts as one.
                    right.After(0.4f, () => Feedback.Reveal(right));
                    break;
                case "elsewhere":
                    // Rings the tapped piece, whereas the watch has been told that the right
                    // answer is another node.
                    Feedback.Reveal(piece);
                    break;
                case "fleeting":
                    // The reveal happens at once, since its result supplies the Destroy method;
                    // only the removal waits 0.6 seconds.
                    right.After(0.6f, Feedback.Reveal(right).Destroy);
                    break;
                // A game whose next board comes half a second later fits the reveal in before it.
                case "short":
                    Feedback.Reveal(right, endsBy: 0.5f);
                    break;
                case "short, taken away":
                    Feedback.Reveal(right, endsBy: 0.5f);
                    // Takes the answer out of sight at 0.3 seconds, before the reveal's own end at
                    // 0.5. The same short reveal passes when it is left alone.
                    right.After(0.3f, () => right.Hidden = true);
                    break;
                case "two hands":
                    Feedback.Reveal(right);
                    Game.gameBoard.Add(HintHand.Create()).ShowTap(piece.Position);
                    break;
            }
        };

        // Tells the watch which node is the right answer before the tap, so that it is known when
        // the verdict comes.
        watch.Missed([right]);
        Driver.Tap(Game.Piece);
        Driver.Wait(2);

        AssertFound(problems, problem);
    }

    [Theory]
    [InlineData("next board", "outlives its board")]
    [InlineData("next question", "outlives its question")]
    [InlineData("ringed", "wears a cross and the revealing ring")]
    [InlineData("after its board", null)]
    [InlineData("passed over", null)]
    public void ACrossStaysWithThePieceAndTheBoardThatItJudges(string shown, string? problem)
    {
        Begin(Turns);
        List<string> problems = [];
        Game.Node.Attach(new VerdictWatch(Game, problems.Add));
        // Plays a part only in the case "passed over", where it slides to the place of the judged
        // piece.
        var passing = Game.gameBoard.Add(Ui.Answer("2", 300, 300, () => { }).At(0, -600)).Node;
        Game.IsRight = false;
        Game.Tell = (piece, _) =>
        {
            var cross = Feedback.Verdict(piece, isRight: false);
            switch (shown)
            {
                case "next board":
                    piece.After(0.3f, () => NextPiece(piece));
                    break;
                case "next question":
                    // The node stays and only its text changes, so the watch has to notice a new
                    // question on the same piece.
                    piece.After(0.3f, () => piece.Find<Text>()!.Value = "2");
                    break;
                case "ringed":
                    Feedback.Reveal(piece);
                    break;
                case "after its board":
                    // The delay hangs on the cross's parent and not on the piece, which is hidden
                    // when it runs out. At 1.3 seconds the next board is no problem, while at 0.3
                    // it is.
                    cross.Parent!.After(
                        1.3f,
                        () =>
                        {
                            piece.Hidden = true;
                            NextPiece(piece);
                        }
                    );
                    break;
                case "passed over":
                    // Another piece that comes to lie under the cross must not be taken for the
                    // next board.
                    passing.MoveTo(piece.Position, 0.3f);
                    break;
            }
        };

        Driver.Tap(Game.Piece);
        Driver.Wait(2);

        AssertFound(problems, problem);
    }

    // A tick left on a spot of its own, where its piece was, belongs to a board that has gone once a miss is crossed;
    // one on a piece still there marks that piece on the same board, also while it shrinks away over it.
    [Theory]
    [InlineData("spot", "still floats")]
    [InlineData("piece", null)]
    [InlineData("spot over the piece, leaving", null)]
    public void ATickThatFloatsWhereItsPieceWasIsGoneBeforeTheNextMiss(string where, string? problem)
    {
        Begin(Turns);
        List<string> problems = [];
        Game.Node.Attach(new VerdictWatch(Game, problems.Add));
        // As big as a piece under a tick may be, measured by the tick as it was put.
        var other = Game.gameBoard.Add(Ui.Answer("2", 340, 340, () => { }).At(0, -500)).Node;
        var isLeaving = where.EndsWith("leaving");
        // Runs for both taps. The first answer counts as right and puts the tick on the spot or on
        // the other piece; the second, after IsRight has been set to false, only crosses the
        // tapped piece.
        Game.Tell = (piece, isRight) =>
        {
            if (!isRight)
            {
                Feedback.Verdict(piece, isRight: false);
                return;
            }
            // The spot shares the place of the other piece, (0, -500). Hiding that piece leaves
            // the tick over nothing; in the leaving case the piece is still there beneath it.
            var spot = Game.gameBoard.Add(Ui.Node("Spot", 200, 200).At(0, -500));
            Feedback.Verdict(where == "piece" ? other : spot, isRight: true, isLeaving ? 1 : 2, size: 100);
            if (where == "spot")
                other.Hidden = true;
        };

        Driver.Tap(Game.Piece);
        // A leaving tick has begun to shrink as the miss is crossed.
        Driver.Wait(isLeaving ? 0.9f : 0.5f);
        Game.IsRight = false;
        Driver.Tap(Game.Piece);
        Driver.Wait(1);

        AssertFound(problems, problem);
    }

    /// <summary>The next board's piece grows in under the last one, which shrinks away over it.</summary>
    private void NextPiece(Node last)
    {
        last.Lift = 1;
        last.ScaleTo(0.5f, 0.3f);
        // Starts at scale zero in the same place, so the old and the new piece overlap during the
        // 0.3 seconds of the change.
        var next = Game.gameBoard.Add(Ui.Answer("3", 300, 300, () => { })).Node;
        next.Position = last.Position;
        next.Scale = Vector2.Zero;
        next.ScaleTo(1, 0.3f);
    }

    /// <summary>
    /// Null demands an empty list. Otherwise one problem that contains the text is enough, and
    /// further problems do not fail the test.
    /// </summary>
    private static void AssertFound(List<string> problems, string? problem)
    {
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, found => found.Contains(problem));
    }

    /// <summary>
    /// A name without a case, such as "nothing", shows nothing at all. "tick" turns isRight round,
    /// which gives a wrong answer the mark of a right one.
    /// </summary>
    private void Show(string shown, Node piece, bool isRight)
    {
        switch (shown)
        {
            case "verdict":
                Feedback.Verdict(piece, isRight);
                break;
            case "fleeting":
                // The mark is made at once, as its Destroy method is needed here; only the removal
                // waits 0.4 seconds.
                piece.After(0.4f, Feedback.Mark(piece, isRight).Destroy);
                break;
            case "hidden":
                Feedback.Mark(piece, isRight).Hidden = true;
                break;
            case "tick":
                Feedback.Verdict(piece, !isRight);
                break;
            case "confetti":
                Feedback.Confetti(Game, seconds: 1);
                break;
        }
    }
}
