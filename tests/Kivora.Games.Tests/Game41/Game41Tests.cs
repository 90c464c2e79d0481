/*
 * Checks the ghost-shooting word game, in which a wave shows one question and each ghost carries a
 * possible answer. Two tests call CreateQuestion on Game41GameManager and compare what it deals
 * with the word lists; the others open the scene and wait for _isEnabled before they look at the
 * ghosts. Entries are "question-answer" pairs, and RightWord uses them to find the ghost that a
 * shot should hit.
 */
using Kivora.Games.Game41;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game41Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void WavesDrawnPastTheEndOfTheListShuffleItAgainAndRepeatNothingBeforeItIsUsedUp(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game41GameManager>(gameId: 41, level);
        var antonyms = GameAssets.Text($"antonym{rules.gvm.questionLevel}").Split('|');
        // The wave kind is set by hand, so the deals come from the list just read, even at a level
        // that would ask another kind.
        rules.gvm.currentType = Game41GameViewModel.Antonym;
        var dealt = new List<string>();

        // One wave deals several entries, so this many waves run through the list more than once
        // and force it to be shuffled again.
        for (var wave = 0; wave < 3 * antonyms.Length; wave++)
        {
            rules.CreateQuestion();
            Assert.Equal(rules.gvm.Row.LevelBtnCount, rules.gvm.questionList.Distinct().Count());
            dealt.AddRange(rules.gvm.questionList);
        }

        // One wave's worth is left off the end, because a wave that the remaining entries cannot
        // fill may already hold reshuffled ones. With 20 entries and 6 to a wave, the first 14
        // must differ.
        var firstRound = dealt.Take(antonyms.Length - rules.gvm.Row.LevelBtnCount).ToList();
        Assert.Equal(firstRound.Count, firstRound.Distinct().Count());
        Assert.All(dealt, entry => Assert.Contains(entry, antonyms));
    }

    [Theory]
    [InlineData(1, Game41GameViewModel.Antonym)]
    [InlineData(2, Game41GameViewModel.Antonym)]
    [InlineData(3, Game41GameViewModel.Synonym)]
    [InlineData(4, Game41GameViewModel.Synonym)]
    public void TheFirstLevelsAskOneKindOfWaveAndTheStartPictureShowsIt(int level, int type)
    {
        using var rig = new GameRig();
        var game = (Game41SceneController)GameVisit.Open(rig.Driver, gameId: 41, level).Game;
        rig.Driver.WaitUntil(() => game._isEnabled);

        Assert.Equal(type, game.gm.gvm.currentType);
        // The ghost's first picture tells the kind of wave: pink for synonyms, blue for antonyms.
        var ghostLook = type == Game41GameViewModel.Synonym ? "pink" : "blue";
        Assert.All(
            game._createdGhosts,
            ghost => Assert.Contains(ghostLook, ghost.ghostList[0].TryGet<Image>()!.Sprite!.Name)
        );
    }

    [Fact]
    public void EachGhostFloatsWhereTheBarrelPointsAtItsAngle()
    {
        using var rig = new GameRig();
        var game = (Game41SceneController)GameVisit.Open(rig.Driver, gameId: 41, level: 8).Game;
        rig.Driver.WaitUntil(() => game._isEnabled);
        var gun = game.gunBarrel.Position;

        Assert.All(
            game._createdGhosts,
            ghost =>
            {
                var towards = Vector2.Normalize(ghost.Node.Position - gun);
                // The angle runs counterclockwise from straight up: 0 gives (0, 1) and 90 gives
                // (-1, 0). A dot product above 0.999 allows about 2.5 degrees of error.
                var turn = float.DegreesToRadians(ghost.zRotation);
                Assert.True(Vector2.Dot(towards, new Vector2(-MathF.Sin(turn), MathF.Cos(turn))) > 0.999f);
            }
        );
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("us_es")]
    [InlineData("pt_br")]
    public void EveryListOfEveryLanguageIsReadWithoutComplaint(string language)
    {
        using var rig = new GameRig(language: language);

        foreach (var level in new[] { 1, 4, 7 })
        {
            var rules = rig.Rules<Game41GameManager>(gameId: 41, level);
            rules.CreateQuestion();
            // The hyphen parts question from answer, so a second one within an entry would make
            // the split ambiguous.
            Assert.All(rules.gvm.questionList, entry => Assert.Single(entry, '-'));
        }
    }

    [Fact]
    public void AShotStillUnderWayAtTimeOverCountsNothingAndTheSummaryStillComes()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game41SceneController)GameVisit.Open(driver, gameId: 41, level: 1).Game;
        // The shot has to be fired so late that the clock runs out while it is under way. The
        // level is played down to its last quarter second, hence the long limit.
        driver.WaitUntil(
            () => game._isEnabled && game.Hud.timerPanel.IsStarted && game.Hud.timerPanel.TimeLeft < 0.25f,
            limit: 90
        );
        // The target carries the right answer, so the shot would raise the count if it were still
        // judged.
        var right = game._createdGhosts.First(ghost =>
            ghost.Node.Scale.X > 0 && ghost.IsEnabled && ghost.Word == RightWord(game)
        );
        var counted = game.gm.gvm.CorrectCount;

        driver.Tap(right);
        driver.WaitUntil(() => game.gm.IsEnded);
        // Leaves time for whatever the shot had started to finish, so a late count or a second
        // summary would show up.
        driver.Wait(1.5f);

        Assert.Equal(counted, game.gm.gvm.CorrectCount);
        Assert.Empty(game._createdGhosts);
        Assert.False(game.lazerRect.Node.Active);
        Assert.Single(game.Node.FindAll<SummaryControl>());
    }

    /// <summary>
    /// Looks for the pair whose question half is on screen and returns its other half. It reads the
    /// antonym list only, so it suits levels that ask antonyms, such as level 1.
    /// </summary>
    private static string RightWord(Game41SceneController game)
    {
        var pairs = GameAssets.Text($"antonym{game.gm.gvm.questionLevel}").Split('|');
        return Game41GameViewModel.Answer(
            pairs.First(pair => Game41GameViewModel.Question(pair) == game.questionText.Value)
        );
    }
}
