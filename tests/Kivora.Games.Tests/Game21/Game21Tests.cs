/*
 * Checks the game in which a word is written in one ink and the player picks the button that names
 * the ink. The language tests compare the words, their inks and their capitals; the scene tests
 * check when a board accepts taps and how it makes way for the next. An answered board is replaced
 * at once while its buttons are still leaving, so the scene tests keep hold of the old buttons to
 * tell them from the new ones. Two helpers find the crosses on screen and measure how well an ink
 * reads on white.
 */
using Kivora.Games.Game21;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game21Tests
{
    private const int Colors = 6;

    public static TheoryData<string> AllLanguages => [.. Languages.All];

    // The words must name the inks that they stand beside, so the inks are the same in every language.
    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryLanguageNamesTheSameSixInksEachOfWhichReadsOnTheCard(string language)
    {
        const float leastContrast = 3;
        using var rig = new GameRig(language: language);
        rig.Rules<Game21GameManager>(gameId: 21, level: 10);

        var words = GameAssets.Words("texts");
        var inks = GameAssets.Words("colors");

        // Distinct guards against two inks sharing a word, which would leave a question with two
        // fitting buttons.
        Assert.Equal(Colors, words.Distinct().Count());
        Assert.Equal(["#E53935", "#1E6FE0", "#1F8A34", "#23282F", "#E86A00", "#8E3CC8"], inks);
        Assert.All(inks, ink => Assert.True(Contrast(Color.Parse(ink), Color.White) >= leastContrast, ink));
    }

    /// <summary>
    /// Turkish shows whether casing follows the game's language: i becomes İ, as in MAVİ, where
    /// culture-neutral casing would write I, while ı becomes I, as in KIRMIZI.
    /// </summary>
    [Theory]
    [InlineData("de", 5, "LILA")]
    [InlineData("en", 5, "PURPLE")]
    [InlineData("tr", 1, "MAVİ")]
    [InlineData("tr", 0, "KIRMIZI")]
    public void TheWordIsWrittenInTheCapitalsOfTheGamesLanguage(string language, int word, string capitals)
    {
        using var rig = new GameRig(language: language);
        var driver = rig.Driver;
        var game = (Game21SceneController)GameVisit.Open(driver, gameId: 21, level: 10).Game;
        var board = game.gm.gvm;

        driver.WaitUntil(() => game.IsChoosing);
        // Boards are drawn at random, so the loop answers until the wanted word comes up. Button 0
        // is tapped whether it is right or wrong, since either verdict brings the next board.
        while (board.WordIndex != word)
        {
            driver.Tap(game.buttons[0]);
            driver.WaitUntil(() => game.IsChoosing);
        }

        Assert.Equal(capitals, game.questionText.Value);
    }

    [Fact]
    public void AButtonThatIsStillGrowingTakesNoTap()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game21SceneController)GameVisit.Open(driver, gameId: 21, level: 1).Game;
        driver.WaitUntil(() => game.IsChoosing);
        var board = game.buttons[0];
        driver.Tap(board);
        // The first button must be a different object from the one tapped; otherwise the second
        // tap could land on the old board. Three frames later the new button is still growing.
        driver.WaitUntil(() => game.buttons.Count > 0 && game.buttons[0] != board);
        driver.WaitFrames(3);

        driver.Tap(game.buttons[0]);

        // The first tap may have been right or wrong, so the sum is tested: 1 means that only that
        // tap was judged.
        Assert.Equal(1, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
    }

    [Fact]
    public void AWrongTapsCrossLeavesWithItsButtonBehindTheNextBoardWhichComesAtOnce()
    {
        using var rig = new GameRig();
        var game = (Game21SceneController)GameVisit.Open(rig.Driver, gameId: 21, level: 10).Game;
        List<string> problems = [];
        // Attached before the first tap so that it sees all three. It reports through problems,
        // which is checked after each board and again at the end.
        game.Node.Attach(new VerdictWatch(game, problems.Add, crossSeconds: G21OptionButton.LeaveSeconds / 2));
        rig.Driver.WaitUntil(() => game.IsChoosing);

        for (var wrong = 1; wrong <= 3; wrong++)
        {
            // Copied, because game.buttons lists the next board's buttons straight after the tap.
            var board = game.buttons.ToList();
            var tapped = board.First(button => button.WordIndex != game.gm.gvm.InkIndex);
            rig.Driver.Tap(tapped);

            Assert.Equal(wrong, game.gm.gvm.WrongCount);
            Assert.DoesNotContain(game.buttons, board.Contains);
            Assert.True(Crosses(game).Single().IsWithin(tapped.Node), "The cross stands on the button tapped.");
            // Waits one thirtieth of a second beyond the leaving time, so that the old button and
            // the cross inside it are gone but the new board is not yet ready.
            rig.Driver.Wait(G21OptionButton.LeaveSeconds + 1f / 30);
            Assert.Empty(problems);
            Assert.Empty(Crosses(game));
            Assert.False(game.IsChoosing, "The next board's buttons are still growing in.");
            rig.Driver.WaitUntil(() => game.IsChoosing);
        }

        Assert.Null(game.Node.FindByName("Reveal"));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Searches the whole scene by sprite, so a cross left anywhere, not just on the current
    /// buttons, is found.
    /// </summary>
    private static List<Node> Crosses(Game21SceneController game)
    {
        var cross = Art.FindSprite("theme/cross");
        return [.. game.Node.FindAll<Image>().Where(image => image.Sprite == cross).Select(image => image.Node)];
    }

    /// <summary>
    /// The WCAG contrast ratio, the same whichever colour comes first. White on black gives (1 +
    /// 0.05) / (0 + 0.05) = 21, and equal colours give 1.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        static float Channel(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        // The three weights add up to 1, so white has luminance 1. Channel must first undo the
        // sRGB curve, as the weights hold for linear light.
        static float Luminance(Color c) => 0.2126f * Channel(c.R) + 0.7152f * Channel(c.G) + 0.0722f * Channel(c.B);
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }
}
