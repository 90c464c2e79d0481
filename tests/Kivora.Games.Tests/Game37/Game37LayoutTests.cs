using Kivora.Games.Game37;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The slate and the tray of every set that a level lays out, in the classroom behind them.</summary>
public sealed class Game37LayoutTests : IDisposable
{
    /// <summary>How far from the screen's top the window and the bunting end, as the classroom's picture draws them.</summary>
    private const float WallThingsEnd = 496;

    /// <summary>The boxes of the things in the corners of the floor, in pixels from the screen's top left.</summary>
    private static readonly (string Thing, float Left, float Top, float Right, float Bottom)[] Corners =
    [
        ("the books", 16, 1566, 134, 1684),
        ("the crayon", 5, 1739, 127, 1861),
        ("the plant", 950, 1540, 1066, 1656),
    ];

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int, bool> Sets()
    {
        var sets = new TheoryData<int, bool>();
        foreach (var level in Enumerable.Range(1, 10))
        {
            sets.Add(level, false);
            sets.Add(level, true);
        }
        return sets;
    }

    /// <summary>Each level's own sets, and the larger ones that come once the child has stepped up.</summary>
    [Theory]
    [MemberData(nameof(Sets))]
    public void TheSlateAndTheTrayLeaveTheWindowTheBuntingAndTheCornersFreeAndTheLettersLarge(int level, bool steppedUp)
    {
        var game = (Game37SceneController)GameVisit.Open(rig.Driver, gameId: 37, level).Game;
        var gvm = game.gm.gvm;
        if (steppedUp)
            gvm.levelWordCount = gvm.RowAbove(1).WordCount;
        rig.Driver.WaitUntil(() => game.WordBars.Count > 0 && game.WordBars.All(bar => bar.IsSettled));
        rig.Driver.WaitUntil(() => game.Tiles.Count == gvm.options.Count);

        var screen = World.ScreenSize.Y;
        var slate = game.WordBoard.WorldRect;
        var tray = game.TrayBoard.WorldRect;
        Assert.True(slate.Top <= screen - WallThingsEnd, $"the slate reaches {screen - slate.Top} px from the top");
        Assert.False(slate.Overlaps(tray), $"the slate {slate} stands over the tray {tray}");
        foreach (var (thing, left, top, right, bottom) in Corners)
        {
            var box = Rect.FromCorners(new Vector2(left, screen - bottom), new Vector2(right, screen - top));
            Assert.False(slate.Overlaps(box), $"the slate {slate} stands over {thing}");
            Assert.False(tray.Overlaps(box), $"the tray {tray} stands over {thing}");
        }
        Assert.All(
            game.Tiles,
            tile => Assert.True(tile.Node.WorldRect.Width >= 120, $"a letter {tile.Node.WorldRect.Width} px wide")
        );
    }
}
