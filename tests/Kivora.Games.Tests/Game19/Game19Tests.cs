/*
 * Tests the game in which boxes are tapped in turn, a number, then a letter, then a number again.
 * The rules tests draw many questions through CreateQuestion and look at orderedList, the due
 * order of taps, whose even positions hold numbers and whose odd ones hold letters. The scene
 * tests tap boxes by value and use isEnabled to tell when taps count again after the car has
 * driven.
 */
using Kivora.Games.Game19;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game19Tests
{
    [Theory]
    [InlineData("tr", 1, true, true)]
    [InlineData("tr", 4, false, false)]
    [InlineData("tr", 10, false, true)]
    [InlineData("tr", 11, true, false)]
    [InlineData("us_es", 13, true, false)]
    [InlineData("en", 12, false, true)]
    public void TheTapsAlternateNumberAndLetterInTheLevelsOrderByTheLanguagesAlphabet(
        string language,
        int level,
        bool numbersRise,
        bool lettersRise
    )
    {
        using var rig = new GameRig(language: language);
        var rules = rig.Rules<Game19GameManager>(gameId: 19, level);
        // The letters as the game's text lists them, which is their order in the alphabet.
        var alphabet = GameAssets.Text(rules.gvm.LetterKey).Split(',').ToList();

        for (var question = 0; question < 40; question++)
        {
            rules.CreateQuestion();
            var order = rules.gvm.orderedList;
            var boxes = rules.gvm.Boxes;
            var numbers = order.Where((_, at) => at % 2 == 0).Select(int.Parse).ToList();
            var letters = order.Where((_, at) => at % 2 == 1).ToList();

            Assert.Equal(
                (boxes.BoxCount, boxes.NumberCount, boxes.CharCount),
                (order.Count, numbers.Count, letters.Count)
            );
            Assert.Equal(order.Count, order.Distinct().Count());
            // InRange takes in both ends, so MaxNumber itself must not be drawn.
            Assert.All(numbers, number => Assert.InRange(number, 1, rules.gvm.Row.MaxNumber - 1));
            Assert.Equal(numbersRise ? numbers.Order() : numbers.OrderDescending(), numbers);
            // Order is judged by place in the listed alphabet, not by character code, which would
            // put the Turkish Ç after Z. A letter missing from the list gives -1, so that is ruled
            // out before the order is compared.
            var places = letters.Select(letter => alphabet.IndexOf(letter)).ToList();
            Assert.DoesNotContain(-1, places);
            Assert.Equal(lettersRise ? places.Order() : places.OrderDescending(), places);
        }
    }

    [Theory]
    [InlineData(6, "A,B,C,D,E,F,G,H", false)]
    [InlineData(7, "A,B,C,D,E,F,G,H", true)]
    public void LevelsUpToTheSixthDrawFromTheShortRunOfLettersAndLaterOnesFromTheWholeAlphabet(
        int level,
        string shortRun,
        bool reachesPast
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game19GameManager>(gameId: 19, level);
        var drawn = new HashSet<string>();

        for (var question = 0; question < 60; question++)
        {
            rules.CreateQuestion();
            drawn.UnionWith(rules.gvm.orderedList.Where((_, at) => at % 2 == 1));
        }

        // Level 6 must keep its draws within A to H, while one letter beyond H in 60 questions is
        // enough for level 7.
        Assert.Equal(reachesPast, !drawn.IsSubsetOf(shortRun.Split(',')));
    }

    [Fact]
    public void TheSecondBoxesComeWithTheFirstQuestionAfterTheScoreReachesFifty()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game19GameManager>(gameId: 19, level: 2);
        List<int> boxes = [];

        // Four taps bring 25 and three more 43.75, so the second question is left with one box
        // untapped. The third ends at 68.75, and the fourth is the first to begin above 50 and
        // gets 6 boxes.
        for (var question = 0; question < 4; question++)
        {
            rules.CreateQuestion();
            boxes.Add(rules.gvm.Boxes.BoxCount);
            // 6.25 a tap: the third question begins at 43.75 and reaches 50 at its second tap, keeping its 4 boxes.
            foreach (var value in rules.gvm.orderedList.Take(question == 1 ? 3 : 4).ToList())
                Assert.True(rules.CheckAnswer(value));
            Assert.Equal(boxes[^1], rules.gvm.Boxes.BoxCount);
        }

        Assert.Equal([4, 4, 4, 6], boxes);
    }

    [Fact]
    public void ATapWhileTheCarDrivesIsIgnoredAndAWrongTapBringsFreshBoxesKeepingThePoints()
    {
        using var rig = new GameRig();
        var game = (Game19SceneController)GameVisit.Open(rig.Driver, gameId: 19, level: 3).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.isEnabled);
        // buttonList also holds boxes that are not in use, so only active ones are searched.
        G19ParkButton Box(string value) => game.buttonList.First(box => box.Node.Active && box.value == value);

        rig.Driver.Tap(Box(gvm.orderedList[0]));
        // This value is the one due, but the car is still driving to the first box, so it is not
        // counted.
        rig.Driver.Tap(Box(gvm.orderedList[1]));
        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));
        rig.Driver.WaitUntil(() => game.isEnabled);
        // A box already used counts neither as right nor as wrong when tapped again.
        rig.Driver.Tap(Box(gvm.orderedList[0]));
        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));

        var first = gvm.orderedList.ToList();
        // The second value is due, so tapping the third is the mistake.
        rig.Driver.Tap(Box(gvm.orderedList[2]));
        rig.Driver.WaitUntil(() => game.isEnabled);

        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(0, gvm.currentIndex);
        Assert.NotEqual(first, gvm.orderedList);
        Assert.All(game.buttonList.Where(box => box.Node.Active), box => Assert.True(box.isEnabled));
    }

    [Fact]
    public void AWrongTapBringsTheNextQuestionAsTheCarHasDrivenOffWithTheDueBoxsRingFadedBefore()
    {
        using var rig = new GameRig();
        var game = (Game19SceneController)GameVisit.Open(rig.Driver, gameId: 19, level: 1).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.isEnabled);
        var first = gvm.orderedList.ToList();

        rig.Driver.Tap(game.buttonList.First(box => box.Node.Active && box.value != first[0]));
        rig.Driver.Wait(0.5f);
        Assert.NotNull(game.Node.FindByName("Reveal"));
        // At 0.85 s after the tap the ring is gone and the next question is already in place.
        rig.Driver.Wait(0.35f);
        Assert.Null(game.Node.FindByName("Reveal"));
        Assert.NotEqual(first, gvm.orderedList);
    }
}
