using Kivora.Games.Game151;
using Kivora.Games.Shared.Sorting;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game151PlayTests : IDisposable
{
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
        Driver.Wait(0.3f);
        Assert.True(game.IsMoving);
        var poured = game.gm.Board.ToString();
        Driver.Tap(game.undoButton);

        Assert.Equal(poured, game.gm.Board.ToString());
        Driver.WaitUntil(() => !game.IsMoving);
        Driver.Tap(game.undoButton);
        Assert.Equal(start, game.gm.Board.ToString());
        var shown = game.Holders.Select(glass => glass.slots.Count(slot => slot.Node.Active));
        Assert.Equal(Enumerable.Range(0, game.gm.Board.HolderCount).Select(i => game.gm.Board[i].Count), shown);
        Assert.All(game.Holders, glass => Assert.Equal(glass.Rest, glass.Node.AnchoredPosition));
    }
}
