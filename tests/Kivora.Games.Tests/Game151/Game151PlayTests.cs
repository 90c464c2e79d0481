/*
 * Plays whole moves in the glass-sorting scene, where a move is two taps: one raises the source
 * glass and one pours it into the target. SortSolver supplies moves known to lead to a sorted
 * board, so the tests need no fixed layout. They check what happens when something else, an undo
 * or the end of the time, falls close to a pour.
 */
using Kivora.Games.Game151;
using Kivora.Games.Shared.Sorting;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game151PlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own rig and disposes
    /// of it.
    /// </summary>
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AnUndoWaitsForThePourToEndAndThenPutsTheLayersBackWhereTheyWere()
    {
        var game = (Game151SceneController)GameVisit.Open(Driver, gameId: 151, level: 2).Game;
        Driver.WaitUntil(() => game.IsPlaying && game.Holders.Count > 0 && !game.IsTutorial);
        var start = game.gm.Board.ToString();
        var (from, to) = SortSolver.Solve(game.gm.Board)![0];

        Driver.Tap(game.Holders[from]);
        Driver.WaitUntil(() => game.Holders[from].IsRaised);
        Driver.Tap(game.Holders[to]);
        // Long enough for the pour to be under way and too short for it to end, as the next check
        // confirms.
        Driver.Wait(0.3f);
        Assert.True(game.IsMoving);
        // Taken in mid-pour, so that an undo carried out too early would show as a difference.
        var poured = game.gm.Board.ToString();
        Driver.Tap(game.undoButton);

        Assert.Equal(poured, game.gm.Board.ToString());
        Driver.WaitUntil(() => !game.IsMoving);
        Driver.Tap(game.undoButton);
        Assert.Equal(start, game.gm.Board.ToString());
        // The visible layers are compared with the board glass by glass, since the board could be
        // restored while the picture is not.
        var shown = game.Holders.Select(glass => glass.slots.Count(slot => slot.Node.Active));
        Assert.Equal(Enumerable.Range(0, game.gm.Board.HolderCount).Select(i => game.gm.Board[i].Count), shown);
        Assert.All(game.Holders, glass => Assert.Equal(glass.Rest, glass.Node.AnchoredPosition));
    }

    [Fact]
    public void TheTimeRunningOutJustAfterTheSortingPourEndsTheGameAndPaysTheBonusOnce()
    {
        var game = (Game151SceneController)GameVisit.Open(Driver, gameId: 151, level: 2).Game;
        var timer = game.Hud.timerPanel;
        Driver.WaitUntil(() => game.IsPlaying && timer.IsStarted);
        var moves = SortSolver.Solve(game.gm.Board)!;
        // All moves but the last are played early, which leaves the board one pour from sorted
        // while the clock runs down.
        foreach (var (from, to) in moves.SkipLast(1))
            Pour(from, to);
        Driver.WaitUntil(() => timer.TimeLeft < 0.6f, limit: 200);
        // Read before the final pour, as the sum expected at the end. The range check makes sure
        // that some bonus is left, so a missing or doubled payment would change the score.
        var bonus = game.bonusPanel.Shown;
        Assert.InRange(bonus, 1, 99);

        Pour(moves[^1].From, moves[^1].To);
        Driver.WaitUntil(() => game.gm.IsEnded && timer.TimeLeft <= 0);
        // Gives a second ending, set off by the clock after the pour has ended the game, time to
        // pay again if it were going to.
        Driver.Wait(5);

        Assert.True(game.gm.Board.IsSolved);
        Assert.Equal(100f + bonus, game.gm.gvm.Score, 0.01f);
        Assert.Equal(game.gm.Board.ColourCount, game.gm.gvm.CorrectCount);

        // Waits for the previous pour to finish and for the source to be raised before tapping the
        // target, so each pair of taps makes one move.
        void Pour(int from, int to)
        {
            Driver.WaitUntil(() => !game.IsMoving);
            Driver.Tap(game.Holders[from]);
            Driver.WaitUntil(() => game.Holders[from].IsRaised);
            Driver.Tap(game.Holders[to]);
        }
    }
}
