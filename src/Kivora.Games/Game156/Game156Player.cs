using Kivora.Playtest;

namespace Kivora.Games.Game156;

/// <summary>
/// Looks at where each loose tile belongs and swaps it with the tile standing there, following the hand while it
/// points. Mixed play looks at the whole picture once and swaps wrongly every other time; bad play only swaps tiles
/// that belong in neither cell, and waits for the clock where no such swap is left.
/// </summary>
public sealed class Game156Player : GamePlayer<Game156SceneController>
{
    private bool lookedAtPicture;
    private int swaps;

    /// <summary>Whether the next swap is to be right: a right swap places two tiles, so mixed play counts its own turns.</summary>
    private bool SwapsWell => Style == PlayStyle.Right || (Style == PlayStyle.Mixed && swaps % 2 == 0);

    protected override void Act()
    {
        if (!Game.IsOpen)
            return;
        if (Game.Expected is { } expected)
        {
            Think(0.4f);
            Tap(expected);
            return;
        }
        if (Style == PlayStyle.Mixed && !lookedAtPicture)
        {
            lookedAtPicture = true;
            Tap(Game.thumbnailButton);
            Driver.WaitUntil(() => Game.IsThumbnailShown || IsOver, what: "the whole picture");
            Shot("whole picture");
            Tap(Game.thumbnailBackground);
            return;
        }
        var loose = Game.Tiles.Where(tile => !tile.IsLocked).ToList();
        var astray = SwapsWell ? null : Astray(loose);
        if (astray is { } wrong)
        {
            Erred();
            SwapTiles(wrong.First, wrong.Second);
            Driver.Wait(0.4f);
            Shot("swapped astray");
        }
        else if (Style != PlayStyle.Wrong)
        {
            // Mixed play swaps right where every swap left would put a tile in place.
            var first = loose[0];
            SwapTiles(first, Game.Tiles[Game.gm.Board.TileIn(first.Number)]);
        }
        else
            Driver.Wait(1);
    }

    /// <summary>Two loose tiles of which neither belongs where the other stands.</summary>
    private (G156Tile First, G156Tile Second)? Astray(List<G156Tile> loose)
    {
        foreach (var first in loose)
        foreach (var second in loose)
        {
            if (
                first != second
                && Game.gm.Board.CellOf(second.Number) != first.Number
                && Game.gm.Board.CellOf(first.Number) != second.Number
            )
                return (first, second);
        }
        return null;
    }

    private void SwapTiles(G156Tile first, G156Tile second)
    {
        swaps++;
        Think(0.5f);
        Tap(first);
        Shot("chosen");
        Think(0.3f);
        Tap(second);
        Driver.WaitUntil(() => Game.IsOpen || IsOver, what: "the tiles to land");
    }

    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
            Driver.Check(end.correctCount < Game.gm.gvm.Row.TargetCount, "bad play leaves the picture unfinished");
        else
            base.Check(end, stars);
    }
}
