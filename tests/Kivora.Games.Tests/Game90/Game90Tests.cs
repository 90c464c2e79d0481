/*
 * Checks a find-the-object game at three depths: the level and picture data, the rules without a
 * player, and the running scene. The data tests pass rows and scenes through
 * Game90GameViewModel.Checked, which throws when they do not fit. The rules test drives the
 * manager by hand, dealing four cards and then reporting finds until all are found. The scene
 * tests wait for interaction, tap objects that a card names or that none names, and read the
 * counts, hearts, clock and summary. IsAsked tells the two kinds of object apart.
 */
using Kivora.Games.Game90;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game90Tests
{
    private static readonly string[] Languages = ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>
    /// The refused rows depart from the playable 4, 6, 4, 1, 90. Three shown objects come with
    /// three to find, so that the minimum of four shown is what refuses the row, not asking for too
    /// many; 7 to find out of 6 shown fails on that second rule.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 4, 1, 90, true)]
    [InlineData(12, 15, 15, 6, 60, true)]
    [InlineData(4, 3, 3, 1, 90, false)]
    [InlineData(4, 6, 7, 1, 90, false)]
    [InlineData(4, 6, 0, 1, 90, false)]
    [InlineData(4, 6, 4, 0, 90, false)]
    [InlineData(0, 6, 4, 1, 90, false)]
    [InlineData(4, 6, 4, 1, 0, false)]
    public void ALevelShowsAtLeastFourObjectsAndAsksForNoMoreThanItShows(
        int optimum,
        int visible,
        int findable,
        int picture,
        int time,
        bool playable
    ) => Assert.Equal(playable, new G90Level(optimum, visible, findable, picture, time).Flaw is null);

    [Fact]
    public void ALevelThatAsksForMoreThanItsPictureHoldsOrAPictureThatNamesAnObjectTwiceIsRefused()
    {
        // The objects all share one place and size, which the first case below accepts, so the
        // refusals come from the count, the picture number or the names.
        G90Scene Scene(params string[] names) => new("room", [.. names.Select(name => new G90Object(name, 0, 0, 120))]);
        var four = Scene("a", "b", "c", "d");

        Assert.Single(Game90GameViewModel.Checked([new(4, 4, 4, 1, 60)], [four]));
        // Five objects are to be shown, but the picture holds four.
        Assert.Throws<InvalidDataException>(() => Game90GameViewModel.Checked([new(4, 5, 4, 1, 60)], [four]));
        // Picture numbers count from 1, so with a single scene 1 is accepted and 2 points past the
        // end.
        Assert.Throws<InvalidDataException>(() => Game90GameViewModel.Checked([new(4, 4, 4, 2, 60)], [four]));
        Assert.Throws<InvalidDataException>(() =>
            Game90GameViewModel.Checked([new(4, 4, 4, 1, 60)], [Scene("a", "b", "c", "a")])
        );
    }

    // A picture whose shown names were too few, or two of them alike in a language, could not fill the cards fairly.
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryShippedLevelOfEveryGradeFitsItsPictureWhoseObjectsAreDrawnAndNamedApart(string language)
    {
        using var rig = new GameRig(language: language);
        var gvm = rig.Rules<Game90GameManager>(gameId: 90, level: 1).gvm;
        var file = KRAssetBundleManager.instance.GetText("Game90Params")!;

        // The rig signs in a child of one grade, so the rows of every grade are parsed straight
        // from the parameter text and held against the same scenes.
        foreach (var grade in Enum.GetValues<Grade>())
        {
            var rows = GameParameters.Parse<G90Level>("", file, grade);
            Assert.True(rows.Count >= 10, $"{grade} has {rows.Count} levels");
            // Needs no assertion around it: a row that does not fit its scene throws and so fails
            // the test.
            Game90GameViewModel.Checked(rows, gvm.Scenes);
        }
        Assert.True(gvm.Scenes.Count >= 6);
        foreach (var scene in gvm.Scenes)
        {
            var names = scene.objects.Select(placed => GameAssets.Text(placed.name)).ToList();
            // Case is ignored by the current culture's rules, so two names that differ only in
            // capitals count as alike.
            Assert.Equal(names.Count, names.Distinct(StringComparer.CurrentCultureIgnoreCase).Count());
            Assert.All(
                scene.objects,
                placed => Assert.True(KRAssetBundleManager.instance.IsCanGetGameSprite(placed.name), placed.name)
            );
        }
    }

    public static TheoryData<string> EveryLanguage() => [.. Languages];

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void TheCardsHandOutTheLevelsCountOfShownNamesEachOnceAndEmptyForTheLastFour(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game90GameManager>(gameId: 90, level);
        var row = rules.gvm.Row;
        var shown = rules.CreateQuestion().Select(placed => placed.name).ToList();
        // The four opening cards are dealt before any find is reported; further names are drawn in
        // the loop, one for each find that does not empty its card.
        var cards = Enumerable.Range(0, 4).Select(_ => rules.GiveAvailableOption()!).ToList();
        List<bool> emptied = [];

        while (!rules.IsAllFound)
        {
            rules.CorrectAction();
            // EmptiesCard speaks of the find just reported, so it is read after CorrectAction and
            // before another name is drawn.
            emptied.Add(rules.EmptiesCard);
            if (!rules.EmptiesCard)
                cards.Add(rules.GiveAvailableOption()!);
        }

        Assert.Equal(row.VisibleObjectCount, shown.Count);
        // Four cards are filled even when a level asks for fewer finds, hence the lower bound of
        // four.
        Assert.Equal(Math.Max(4, row.FindableObjectCount), rules.buttonListNames.Count);
        Assert.Equal(rules.buttonListNames, cards);
        Assert.Equal(cards.Count, cards.Distinct().Count());
        Assert.Subset(shown.ToHashSet(), cards.ToHashSet());
        // With six to find, finds 1 and 2 bring a new name and finds 3 to 6 leave their card
        // empty; with four, every find empties one.
        Assert.Equal(
            Enumerable.Range(1, row.FindableObjectCount).Select(find => find > row.FindableObjectCount - 4),
            emptied
        );
        Assert.Equal(100, rules.gvm.Gold);
    }

    [Fact]
    public void AtLevelOneTheHandShowsTheFirstFindTheClockWaitsForTheFirstTapAndAfterTheLastFindNoTapCounts()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var visit = GameVisit.Open(driver, gameId: 90, level: 1);
        var game = (Game90SceneController)visit.Game;
        driver.WaitUntil(() => game.IsDemonstrating);
        driver.Wait(3.2f);
        var first = game.WantedObject.Single(item =>
            item.IsTappable && item.nameOfItem == game.buttons[0].nameOfSprite
        );
        Assert.False(game.magnifier.Node.Active);
        Assert.True(game.hand.Node.Active);
        Assert.Equal(first.Node.Position, game.hand.Node.Position);
        driver.Wait(2);
        Assert.False(game.Hud.timerPanel.IsStarted);

        // Level one asks for four finds, all named on the four opening cards, so an object that no
        // card names now will not be asked for later.
        var stray = game.WantedObject.First(item => item.IsTappable && !IsAsked(game, item));
        driver.Tap(stray);
        Assert.True(game.Hud.timerPanel.IsStarted);
        Assert.False(game.IsDemonstrating);
        // More than five seconds have passed in the demonstration, so a time left within half a
        // second of 90 shows that the clock began with this tap.
        Assert.Equal(90, game.Hud.timerPanel.TimeLeft, tolerance: 0.5);

        while (game.gm.gvm.CorrectCount < game.gm.gvm.Row.FindableObjectCount)
        {
            driver.WaitUntil(() => game.isInteractable);
            driver.Tap(game.Wanted.First());
        }
        Assert.True(game.gm.IsEnded);
        // The stray tap lands after the last find but before the summary, which must still be
        // absent about 1.7 seconds after that find and appear within one more.
        driver.Wait(0.7f);
        driver.Tap(stray);
        driver.Wait(1);
        Assert.Null(visit.Summary);
        Assert.True(driver.TryWaitUntil(() => visit.Summary is not null, 1));

        // The one wrong tap is the stray that ended the demonstration; the same object tapped
        // after the end adds nothing and costs no second heart.
        Assert.Equal((4, 1), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(2, game.Hud.healthBar.HeartsLeft);
    }

    [Fact]
    public void TheThirdWrongTapEndsTheGameAndTheClockRunsTheLevelsOwnTime()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var visit = GameVisit.Open(driver, gameId: 90, level: 2);
        var game = (Game90SceneController)visit.Game;
        driver.WaitUntil(() => game.isInteractable && game.Hud.timerPanel.IsStarted);
        Assert.Equal(game.gm.gvm.Row.Time, game.Hud.timerPanel.TimeLeft, tolerance: 1);
        // Without this, a clock fixed at 60 seconds could pass the check above.
        Assert.NotEqual(60, game.gm.gvm.Row.Time);

        for (var tap = 0; tap < 3; tap++)
        {
            // The wait lets the previous wrong tap play out, so that all three are counted.
            driver.WaitUntil(() => game.isInteractable);
            driver.Tap(game.WantedObject.First(item => item.IsTappable && !IsAsked(game, item)));
        }

        Assert.True(game.gm.IsEnded);
        Assert.True(driver.TryWaitUntil(() => visit.Summary is not null, 3));
        Assert.Equal((0, 3), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    /// <summary>
    /// Compares with the names on the cards at this moment, so the answer for an object can change
    /// when a card gets a new name.
    /// </summary>
    private static bool IsAsked(Game90SceneController game, G90SelectableItem item) =>
        game.buttons.Any(card => card.nameOfSprite == item.nameOfItem);
}
