/*
 * Checks game 14, where tiles must be matched to features of a shirt. One test deals many
 * questions through the manager and compares each tile with the shirt; another measures how far
 * the pictures of similar tiles differ. The remaining two open the scene, to see that taps count
 * only once the question is open and how a wrong tap marks the tiles not found. A tile's name
 * carries its features as three digits: colour, pattern, shape.
 */
using Kivora.Games.Game14;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game14Tests
{
    [Theory]
    [InlineData(1, 1, 1, 1, 3)]
    [InlineData(4, 2, 1, 2, 5)]
    [InlineData(12, 3, 3, 6, 14)]
    public void RightTilesShareAnAskedFeatureWithTheShirtAndWrongOnesShareNone(
        int level,
        int kinds,
        int fewestRight,
        int mostRight,
        int tiles
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game14GameManager>(gameId: 14, level);
        var question = rules.gvm;

        for (var round = 0; round < 200; round++)
        {
            rules.CreateQuestion();
            // The shirt's features are turned into positions in the asset arrays, since those are
            // what the digits of a tile's name stand for. A feature missing from its array would
            // give -1 and match no tile.
            var shirt = (
                Color: Array.IndexOf(Game14GameViewModel.colorCodes, question.shirtColor),
                Pattern: Array.IndexOf(Game14GameViewModel.patternAssets, question.shirtPattern),
                Shape: Array.IndexOf(Game14GameViewModel.shapeAssets, question.shirtShape)
            );
            // One shared feature is enough, but only among the kinds asked for: when only the
            // colour is asked, a tile with the shirt's shape but another colour is still wrong.
            bool Shares(string tile) =>
                (question.puppetIndexList.Contains(Game14GameViewModel.Shape) && tile[2] - '0' == shirt.Shape)
                || (question.puppetIndexList.Contains(Game14GameViewModel.Pattern) && tile[1] - '0' == shirt.Pattern)
                || (question.puppetIndexList.Contains(Game14GameViewModel.Color) && tile[0] - '0' == shirt.Color);

            Assert.Equal(kinds, question.puppetIndexList.Count);
            Assert.NotEqual("none", question.shirtPattern);
            Assert.InRange(question.rightAssets.Count, fewestRight, mostRight);
            // Both lists are counted together by distinct name, so a tile dealt twice leaves the
            // total short.
            Assert.Equal(tiles, question.rightAssets.Concat(question.wrongAssets).Distinct().Count());
            Assert.All(question.rightAssets, tile => Assert.True(Shares(tile), tile));
            Assert.All(question.wrongAssets, tile => Assert.False(Shares(tile), tile));
        }
    }

    [Fact]
    public void ATapBeforeTheQuestionOpensLeavesTheTileToBeTappedAgain()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game14SceneController)GameVisit.Open(driver, gameId: 14, level: 1).Game;
        // The tiles grow into view before the question opens; waiting for a scale above 0.2 gives
        // the tap a visible, enabled tile while the game is not yet interactable.
        driver.WaitUntil(() => game.InPlay.Any(tile => tile.IsEnabled && tile.itemImage.Node.Scale.X > 0.2f));
        var right = game.InPlay.Single(tile => tile.isRight);

        Assert.False(game.isInteractable);
        driver.Tap(right);
        Assert.True(right.IsEnabled && !right.isSelected);

        driver.WaitUntil(() => game.isInteractable);
        driver.Tap(right);
        // The count of one shows that the early tap left no trace. At level 1 the single right
        // tile also closes the question.
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.False(game.isInteractable);
    }

    // Two tiles that differ in one feature only must still differ plainly at the size of the smallest tile in a small window.
    [Fact]
    public void TilesThatDifferInOneFeatureDifferPlainly()
    {
        const int pixels = 48;
        const float leastDifference = 0.08f;
        using var rig = new GameRig();
        rig.Rules<Game14GameManager>(gameId: 14, level: 12);
        var names =
            from c in Enumerable.Range(0, Game14GameViewModel.ColorCount)
            from p in Enumerable.Range(0, Game14GameViewModel.PatternCount)
            from s in Enumerable.Range(0, Game14GameViewModel.ShapeCount)
            select Game14GameViewModel.TileName(c, p, s);
        var looks = names.ToDictionary(name => name, name => Pixels.Of(GameAssets.Sprite(name)!, pixels));

        // The ordinal comparison keeps one order of each pair and drops a tile paired with itself.
        // Names have equal length, so one differing character means one differing feature: 012 and
        // 013 qualify, 012 and 023 do not.
        var pairs =
            from first in looks.Keys
            from second in looks.Keys
            where
                string.CompareOrdinal(first, second) < 0
                && first.Zip(second).Count(pair => pair.First != pair.Second) == 1
            select (first, second, Difference: Pixels.Difference(looks[first], looks[second]));
        // Only the closest pair needs checking, because the others differ by at least as much.
        var closest = pairs.MinBy(pair => pair.Difference);

        Assert.True(
            closest.Difference >= leastDifference,
            $"{closest.first} and {closest.second} differ by {closest.Difference:P1}."
        );
    }

    [Fact]
    public void AWrongTileGivesTheRightTilesNotFoundARedBorderAtOnceWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game14SceneController)GameVisit.Open(rig.Driver, gameId: 14, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // The right tiles are listed before the tap, so the checks afterwards concern the tiles
        // that were in play when it was made.
        var rights = game.InPlay.Where(tile => tile.isRight).ToList();

        rig.Driver.Tap(game.InPlay.First(tile => !tile.isRight));
        rig.Driver.WaitFrames();

        Assert.All(rights, tile => Assert.NotNull(tile.Node.FindByName("WrongBorder")));
        rig.Driver.Wait(0.5f);
        Assert.All(game.InPlay, tile => Assert.Null(tile.Node.FindByName("Reveal")));
        // The tile that was tapped is among these, so it must not carry the border either.
        Assert.All(game.InPlay.Except(rights), tile => Assert.Null(tile.Node.FindByName("WrongBorder")));
    }
}
