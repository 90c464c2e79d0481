/*
 * Tests a game of finding the odd picture, from its assets to its timing. The first test compares
 * the shipped pictures pair by pair at the size they have on the screen, and the second feeds
 * Game11GameManager.PairCount unsuitable levels and texts. The last two play level 1 through the
 * driver, where exact waits matter: they place taps and checks at set moments between a question's
 * end and the next one.
 */
using Kivora.Games.Game11;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game11Tests
{
    // A grid of C columns and R rows gives each picture 0.9 x min((740 / C), (1120 / R)) of the screen's units, and a
    // window of 540 x 960 shows half of that in pixels. The fullest grids: 3 x 4, 4 x 5 and 5 x 6.
    [Theory]
    [InlineData(1, "easyImageCount", 111)]
    [InlineData(2, "mediumImageCount", 83)]
    [InlineData(3, "hardImageCount", 66)]
    public void EveryPairDiffersByAPatchTenPixelsAcrossAndStillLooksAlike(int difficulty, string countKey, int pixels)
    {
        // For 3 x 4, 740 / 3 = 246.7 is less than 1120 / 4 = 280, and 0.9 x 246.7 / 2 gives the
        // 111 pixels of the first case.
        const int leastPatch = 10;
        const float mostDifference = 0.25f;
        using var rig = new GameRig();
        rig.Rules<Game11GameManager>(gameId: 11, level: 1);
        Color[] Picture(int number) => Pixels.Of(GameAssets.Sprite($"{difficulty}-{number}")!, pixels);

        var pairs = Enumerable.Range(0, int.Parse(GameAssets.Text(countKey)));
        // Pictures are numbered from 1 and stand in twos: pair 0 is pictures 1 and 2, pair 3 is 7
        // and 8.
        var faint = pairs
            .Select(pair => (pair, Patch: Pixels.LargestDifference(Picture(2 * pair + 1), Picture(2 * pair + 2))))
            .Where(found => Math.Min(found.Patch.Width, found.Patch.Height) < leastPatch)
            .Select(found => $"{difficulty}-{2 * found.pair + 2} differs by {found.Patch.Width} x {found.Patch.Height}")
            .ToList();
        // Faint pairs are gathered first, so one failure names them all.
        Assert.True(faint.Count == 0, string.Join("; ", faint));
        Assert.All(
            pairs,
            pair => Assert.InRange(Pixels.Difference(Picture(2 * pair + 1), Picture(2 * pair + 2)), 0, mostDifference)
        );
    }

    [Theory]
    [InlineData(1, "5", "easyImageCount is \"5\"")]
    [InlineData(3, "many", "hardImageCount is \"many\"")]
    [InlineData(4, "24", "difficulty 4")]
    public void ALevelWithoutAPairForEveryQuestionIsRefused(int difficulty, string pairs, string complaint)
    {
        var level = new G11Level(QuestionCount: 6, 2, 2, difficulty, QuestionTime: 10);

        // PairCount reads its text through the function passed in, so the test can supply any
        // count: 5 is one short of the six questions, and difficulty 4 is refused even with 24.
        var error = Assert.Throws<InvalidDataException>(() => Game11GameManager.PairCount(level, _ => pairs));

        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void AnEmptyBarCountsAsWrongAndHalfABarEarnsHalfAsMuchAgain()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game11SceneController)GameVisit.Open(driver, gameId: 11, level: 1).Game;
        var gvm = game.gm.gvm;
        driver.WaitUntil(() => game.HasBegun);
        var firstPicture = gvm.correctImage;

        // The first bar lasts 15 s; the 0.7 s after it show the odd picture, the buttons shrink away in 0.3 s, and half
        // of the second bar is 7.5 s.
        driver.Wait(15 + 0.7f + 0.3f + 7.5f);
        driver.Tap(game.buttons[gvm.OddIndex]);
        // The second tap on the same button must add nothing: the count of right answers below
        // stays at 1.
        driver.Tap(game.buttons[gvm.OddIndex]);

        Assert.NotEqual(firstPicture, gvm.correctImage);
        Assert.Equal((1, 1, 25), (gvm.CorrectCount, gvm.WrongCount, gvm.Gold));
    }

    [Fact]
    public void AWrongTapsRevealFitsInTheSevenTenthsBeforeTheButtonsShrink()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game11SceneController)GameVisit.Open(driver, gameId: 11, level: 1).Game;
        driver.WaitUntil(() => game.isInteractable);
        var odd = game.buttons[game.gm.gvm.OddIndex];

        driver.Tap(game.buttons.First(button => button != odd));
        driver.Wait(0.4f);
        Assert.NotNull(odd.Node.FindByName("Reveal"));
        driver.Wait(0.25f);
        // By now 0.65 s have passed since the tap, just short of the 0.7 s after which the buttons
        // shrink, so the full size must still hold.
        Assert.Equal(Vector2.One, odd.Node.Scale);

        driver.Wait(0.15f);
        // At 0.8 s the reveal must be gone and the shrinking begun, which places the change
        // between the two checks.
        Assert.Null(odd.Node.FindByName("Reveal"));
        Assert.True(odd.Node.Scale.X < 1);
    }
}
