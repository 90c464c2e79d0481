/*
 * Checks a game in which the tiles of a picture are turned, a quarter at a time, until they all
 * stand upright. The first class covers the draw of pictures on the rules alone, then plays the
 * scene by tapping tiles and waiting for isInteractable between taps, since a tap during a turn is
 * lost. The second class looks at the artwork: it compares each tile with itself turned, to make
 * sure that a player can see which way is up.
 */
using Kivora.Games.Game61;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game61Tests
{
    // The level, the highest picture number, and the pictures after which the game ends.
    [Theory]
    [InlineData(1, 20, 16)]
    [InlineData(7, 58, 7)]
    [InlineData(9, 21, 5)]
    public void PicturesComeFromTheLevelsSetWithoutRepeatsAndTheLastOneEndsTheGame(int level, int highest, int count)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game61GameManager>(gameId: 61, level);

        // CreateQuestion draws the first picture and the loop count - 1 more, so the call after
        // the loop is the first that finds none left to play. It returns false and ends the game.
        rules.CreateQuestion();
        for (var picture = 1; picture < count; picture++)
        {
            Assert.False(rules.IsEnded);
            Assert.True(rules.CreateQuestionNext());
        }
        Assert.False(rules.CreateQuestionNext());
        Assert.True(rules.IsEnded);

        // Fewer pictures are played than the set holds, 7 out of 58 at level 7, so only their
        // range and their being distinct can be checked, not which ones come.
        var used = rules.gvm.usedSubFolders;
        Assert.Equal(count, used.Count);
        Assert.Equal(count, used.Distinct().Count());
        Assert.All(used, picture => Assert.InRange(picture, 1, highest));
    }

    [Fact]
    public void EachTapTurnsOneTileAQuarterClockwiseAndUprightIsJudgedByTheCount()
    {
        using var rig = new GameRig();
        var game = (Game61SceneController)GameVisit.Open(rig.Driver, gameId: 61, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // No tile is dealt upright, which would be 0 turns. The number is how many clockwise taps
        // are still needed.
        Assert.All(game.images, tile => Assert.InRange(tile.QuarterTurns, 1, 3));

        var tile = game.images[0];
        var other = game.images[1];
        var (first, second) = (tile.QuarterTurns, other.QuarterTurns);
        rig.Driver.Tap(tile);
        // One tile turns at a time: a tap during the turn is not taken.
        rig.Driver.Tap(other);
        // The count drops as soon as the tap is taken, before the turn has been shown: a tile
        // dealt at 3 reads 2 here. The other tile keeps its number.
        Assert.Equal((first - 1, second), (tile.QuarterTurns, other.QuarterTurns));

        rig.Driver.WaitUntil(() => game.isInteractable);
        // If the tile was dealt at 1, the first tap has already set it upright and the loop does
        // nothing.
        while (!tile.IsUpright)
        {
            rig.Driver.Tap(tile);
            rig.Driver.WaitUntil(() => game.isInteractable);
        }
        Assert.Equal(0, tile.Node.EulerAngles.Z);

        // An upright tile turns away again, three quarters from upright the other way.
        rig.Driver.Tap(tile);
        rig.Driver.WaitUntil(() => game.isInteractable);
        // Below 0 the count wraps to 3, and three quarters make 3 × 90 = 270 degrees.
        Assert.Equal((3, 270f), (tile.QuarterTurns, tile.Node.EulerAngles.Z));
    }

    [Fact]
    public void FinishingTheLastPictureEndsTheGameWithTimeLeftStopsTheClockAndThePauseAndOpensTheSummary()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 61, level: 9);
        var game = (Game61SceneController)visit.Game;

        // Level 9 ends after five pictures, so the loop plays the whole game.
        for (var picture = 1; picture <= 5; picture++)
        {
            rig.Driver.WaitUntil(() => game.isInteractable);
            while (game.images.FirstOrDefault(tile => !tile.IsUpright) is { } askew)
            {
                rig.Driver.Tap(askew);
                // The tap that completes a picture raises CorrectCount, and this ends the wait
                // without relying on the tiles taking taps again, which after the last picture
                // they need not do.
                rig.Driver.WaitUntil(() => game.isInteractable || game.gm.gvm.CorrectCount == picture);
            }
            Assert.Equal(picture, game.gm.gvm.CorrectCount);
        }

        rig.Driver.WaitUntil(() => game.gm.IsEnded, limit: 1.5f);
        // More than a second left shows that the last picture ended the game, not the clock. The
        // value is kept and compared exactly two seconds after the summary opens, so a clock that
        // still ran would show.
        var timeLeft = game.Hud.timerPanel.TimeLeft;
        Assert.True(timeLeft > 1);
        Assert.False(game.Hud.IsPauseButtonActive);
        rig.Driver.WaitUntil(() => visit.Summary is not null, limit: 1.5f);
        rig.Driver.Wait(2);
        Assert.Equal(timeLeft, game.Hud.timerPanel.TimeLeft);
        Assert.Equal(125, visit.Game.Manager.ViewModel.Gold);
    }
}

/// <summary>
/// Tiles that fail are gathered with their names and least difference, so one run lists them all
/// for a level instead of stopping at the first.
/// </summary>
public sealed class Game61PictureTests
{
    // How far, on average over its colour channels, a tile must differ from itself turned, so that its up is plain.
    private const float LeastTurnDifference = 0.06f;
    /// <summary>
    /// Points along each side of a tile's square, 24 × 24 = 576 in all.
    /// </summary>
    private const int Samples = 24;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void EveryTileOfEveryPictureLooksDifferentTurnedEachWay(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game61GameManager>(gameId: 61, level);
        var (rows, columns) = (rules.gvm.rowCount, rules.gvm.columnCount);
        var faults = new List<string>();
        for (var picture = 1; picture <= rules.gvm.PictureCount; picture++)
        {
            var sprite = GameAssets.Sprite(Game61GameViewModel.PictureName(level, picture));
            Assert.NotNull(sprite);
            var (width, height) = sprite.PixelSize;
            // The shorter side of a tile gives a square, so that points turned by a quarter still
            // fall inside the tile.
            var side = Math.Min(width / columns, height / rows);
            for (var r = 0; r < rows; r++)
            {
                for (var c = 0; c < columns; c++)
                {
                    // Sample points of the tile, from its lower left, in its own square.
                    var (left, bottom) = (c * width / columns, (rows - 1 - r) * height / rows);
                    // Takes the middle of a sample square and cuts it to a whole pixel. With a
                    // side of 48, indices 0 and 23 give pixels 1 and 47, so the reading stays
                    // within the square.
                    Color At(int i, int j) =>
                        sprite.GetPixel(
                            left + (int)((i + 0.5f) * side / Samples),
                            bottom + (int)((j + 0.5f) * side / Samples)
                        );
                    // The least of the three turns decides. A tile that looks the same upside down
                    // fails even if its quarter turns are plain.
                    var least = new[] { 1, 2, 3 }.Min(turns => Difference(At, turns));
                    if (least < LeastTurnDifference)
                        faults.Add($"{Game61GameViewModel.TileName(level, picture, r + 1, c + 1)} {least:0.000}");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    // The mean difference between the samples and the same samples turned by quarter turns.
    private static float Difference(Func<int, int, Color> at, int turns)
    {
        var total = 0f;
        const int last = Samples - 1;
        for (var i = 0; i < Samples; i++)
        {
            for (var j = 0; j < Samples; j++)
            {
                // Turns the indices about the middle of the grid, keeping them within 0 to 23: the
                // corner (0, 0) goes to (23, 0), then (23, 23), then (0, 23) for one, two and
                // three turns.
                var (ti, tj) = turns switch
                {
                    1 => (last - j, i),
                    2 => (last - i, last - j),
                    _ => (j, last - i),
                };
                var (a, b) = (at(i, j), at(ti, tj));
                // The three colour channels weigh the same and transparency is left out. Samples
                // that differ by 0.18 in red alone would give 0.06, just the least that passes.
                total += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3;
            }
        }
        return total / (Samples * Samples);
    }
}
