using Kivora.Games.Game58;
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game58Tests
{
    /// <summary>Every pair of group sizes that a level or its step-up can deal, heavier side first.</summary>
    public static TheoryData<int, int, bool> Sizes()
    {
        var sizes = new TheoryData<int, int, bool>();
        for (var left = 1; left <= 4; left++)
        for (var right = 1; right <= 4; right++)
            foreach (var leftHeavier in new[] { true, false })
                sizes.Add(left, right, leftHeavier);
        return sizes;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheHeavierSideAlwaysLands(int left, int right, bool leftHeavier)
    {
        using var rig = new GameRig();
        var game = (Game58SceneController)GameVisit.Open(rig.Driver, gameId: 58, level: 10).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        game.LeftDwarfs!.Node.Destroy();
        game.RightDwarfs!.Node.Destroy();
        var groups = new[]
        {
            (left, leftHeavier, "LeftDwarfs", game.LeftDwarfsSpawn),
            (right, !leftHeavier, "RightDwarfs", game.RightDwarfsSpawn),
        }
            .Select(side =>
            {
                var group = GameAssets.Make<SeesawGroup>(side.Item3, side.Item4);
                group.SetData([.. Enumerable.Repeat("9000 gr", side.Item1)], side.Item2);
                group.FallAnimStart(0.7f);
                return group;
            })
            .ToList();
        rig.Driver.Wait(1.5f);
        game.Seasaw.Release();
        groups.ForEach(group => group.ActionAnimation());
        rig.Driver.Wait(3);

        // Counter-clockwise is positive: the left end down turns the beam that way.
        var angle = (game.Seasaw.Node.Angle + 540) % 360 - 180;
        Assert.True(leftHeavier ? angle > 8 : angle < -8, $"beam at {angle}");
        var heavy = groups[leftHeavier ? 0 : 1];
        Assert.All(heavy.dwarfs.Where(d => d.Node.Active), d => Assert.InRange(d.Node.LocalPosition.Y, -500, -200));
    }
}
