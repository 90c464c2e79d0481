using Kivora.Games.Shared;

namespace Kivora.Games.Game26;

/// <summary>Deals ten different hand pictures of the bundle, and judges the button against the picture's hand.</summary>
public sealed class Game26GameManager : QuickChoiceManager<Game26GameViewModel, int>
{
    private const float BeforeSummary = 1;

    protected override IEnumerable<int> Questions => Enumerable.Range(1, Game26GameViewModel.TotalImageCount);

    /// <summary>Shows the next picture, or after the last answer ends the game.</summary>
    public override void CreateQuestion()
    {
        if (IsLastQuestion)
        {
            Finish(BeforeSummary);
            return;
        }
        BeginQuestion();
        base.CreateQuestion();
    }

    /// <summary>Judges a tap on the button of the right hand (1) or the left hand (2).</summary>
    public bool CheckAnswer(int hand) => RecordAnswer(hand == gvm.currentAnswer);

    /// <summary>The picture's time ran out: a wrong answer.</summary>
    public void TimedOut() => RecordAnswer(false);

    protected override void Initialize()
    {
        gvm.ReadContent(KRAssetBundleManager.instance.ReturnBundleName(), GameAssets.Data<string[]>("answers"));
        base.Initialize();
    }

    protected override void Ask(int picture)
    {
        gvm.currenQuestionImage = picture + Game26GameViewModel.TotalImageCount * (gvm.bundleID - 1);
        var hand = gvm.answers[gvm.currenQuestionImage - 1];
        gvm.currentAnswer =
            gvm.Row.QuestionType == 1 ? hand : Game26GameViewModel.RightHand + Game26GameViewModel.LeftHand - hand;
    }
}
