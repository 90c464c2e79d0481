/*
 * Checks the left-or-right-hand game in two ways. Question drawing and answers are tested on the
 * rules object that GameRig makes, without opening the scene, and the time limit is tested on an
 * opened scene with taps and waits. The content reader is also called alone with bundle names that
 * it must refuse. The Hands string is the expected result that drawn pictures are compared with.
 */
using Kivora.Games.Game26;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game26Tests
{
    // The hand of each picture from 1 to 300, as the game's description gives it.
    private const string Hands =
        "LRLLLRLRRL LLRRLLRRRR RRRRLRLLLL RRLRRLRLLL RRRRLRLLLL LLRRRRRRRR RRRRRRRRRR RRRRRRRRRR RRRRRLLLRR RRRRRLLRRL "
        + "LLLRLRRRRR RRRRRRRRRR RRRRLRLLLL LLLLLLLLRR RRRRRLLLLL RRRRLLLLLR RLRRRLLLLL LRRRRRRRRR RLLLLLLLRR RRRRLLLLLR "
        + "RLRLRLLLLL LLLLRRRRRR RRRRRRRRRL LLLRLRRRLL LRRLLRRRLR RLLLLRLLLR LLLLRRLRLR RRLLLRRRRR LRRLRRRLRR LLRRLRRLLL";

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    public void TenDifferentPicturesOfTheBundleAreAskedAndTheTopLevelsWantTheOtherHand(int level, bool isSwapped)
    {
        // The spaces only group the letters by ten, so they must go before a picture number can
        // serve as an index.
        var hands = Hands.Replace(" ", "");
        using var rig = new GameRig();
        var rules = rig.Rules<Game26GameManager>(gameId: 26, level);
        var bundle = int.Parse(KRAssetBundleManager.instance.ReturnBundleName().Split('_')[^1]);
        var shown = new List<int>();

        for (var question = 0; question < Game26GameViewModel.QuestionCount; question++)
        {
            rules.CreateQuestion();
            var picture = rules.gvm.currenQuestionImage;
            shown.Add(picture);
            var isRightHand = hands[picture - 1] == 'R';
            // The two flags work as an exclusive or: picture 1 is L, so level 6 wants LeftHand and
            // level 7 wants RightHand.
            var button = isRightHand != isSwapped ? Game26GameViewModel.RightHand : Game26GameViewModel.LeftHand;
            Assert.Equal(button, rules.gvm.currentAnswer);
            Assert.True(rules.CheckAnswer(button));
        }

        Assert.Distinct(shown);
        // Bundle 1 covers pictures 1 to 50, and bundle 6 covers 251 to 300.
        Assert.All(shown, picture => Assert.InRange(picture, 50 * bundle - 49, 50 * bundle));
        // One call beyond the last question must end the game and leave the index at 10.
        rules.CreateQuestion();
        Assert.True(rules.IsEnded);
        Assert.Equal(10, rules.gvm.currentQuestionIndex);
    }

    /// <summary>
    /// By the range used above, bundle 0 would cover -49 to 0 and bundle 7 would cover 301 to 350,
    /// where Hands has no letters.
    /// </summary>
    [Theory]
    [InlineData("game_26_0")]
    [InlineData("game_26_0_7")]
    public void ABundleWithoutPicturesOfTheAnswersIsRefused(string bundle) =>
        Assert.Throws<InvalidDataException>(() => new Game26GameViewModel().ReadContent(bundle, [Hands]));

    [Fact]
    public void TheFirstPictureWaitsWithoutALimitAndEveryLaterOneIsTimed()
    {
        using var rig = new GameRig();
        var game = (Game26SceneController)GameVisit.Open(rig.Driver, 26, level: 5).Game;
        var counts = game.gm.gvm;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 60));

        rig.Driver.Wait(20);
        Assert.True(game.isInteractable);
        Assert.Equal(0, counts.WrongCount);
        rig.Driver.Tap(game.buttonRight);
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 10));

        // Nothing is tapped here, so the Wrong mark at index 1, the second question, can come only
        // from the time running out.
        rig.Driver.Wait(6);
        Assert.Equal(counts.CorrectCount == 1 ? 1 : 2, counts.WrongCount + counts.CorrectCount);
        Assert.Equal(GameQuestionState.Wrong, counts.questionIndexHudList[1]);
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 10));
        rig.Driver.Wait(6);
        Assert.Equal(GameQuestionState.Wrong, counts.questionIndexHudList[2]);
    }
}
