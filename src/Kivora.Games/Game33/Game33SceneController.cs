using Kivora.Games.Shared.Arithmetic;

namespace Kivora.Games.Game33;

/// <summary>A statement stands on the whiteboard; the child taps the tick if it is true and the cross if it is not.</summary>
public sealed class Game33SceneController : StandardGameScene<Game33GameManager>
{
    private const float GrowDelay = 0.1f;
    private const float GrowSeconds = 0.2f;
    private const float EraseSeconds = 0.61f;
    private const float VerdictSize = 150;

    private static readonly Vector2 VerdictPlace = new(130, 110);

    public Text questionText { get; internal set; } = null!;
    public SlabButton rightButton { get; internal set; } = null!;
    public SlabButton wrongButton { get; internal set; } = null!;
    public Node eraseEffect { get; internal set; } = null!;
    public List<G33ErasingAnimation> erasers { get; } = [];

    /// <summary>Whether a press counts: from the statement's showing to the first press on it.</summary>
    public bool _isEabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "background-startscreen",
            FirstMove = StartMove.Tap(310, 1720),
            ColorCode = "#7B4110FF",
        };

    public void OnOptionClicked(bool isRightClicked)
    {
        if (!_isEabled)
            return;
        _isEabled = false;
        GameAssets.Play("click");
        var isRight = gm.CheckAnswer(isRightClicked);
        var pressed = isRightClicked ? rightButton : wrongButton;
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(pressed, isRight, size: VerdictSize, offset: VerdictPlace);
        // After a wrong press the other answer's ring comes and goes in the moment before the next statement; the
        // button keeps its own colour, so that a cross never turns green.
        if (!isRight)
            Feedback.Reveal(isRightClicked ? wrongButton : rightButton, endsBy: Game33GameViewModel.NextDelay);
        Erase();
        this.After(Game33GameViewModel.NextDelay, ShowQuestion);
    }

    protected override void OnGameLoaded() => questionText.Value = "";

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    private void ShowQuestion()
    {
        _isEabled = false;
        questionText.Node.Scale = Vector2.Zero;
        gm.CreateQuestion();
        questionText.Value = gm.Statement is Operation { JoinsBrackets: true } pair
            ? $"{pair.TwoLines} = {gm.gvm.answer}"
            : gm.gvm.questionText;
        questionText.ScaleTo(1, GrowSeconds).Delay(GrowDelay).Then(() => _isEabled = true);
    }

    private void Erase()
    {
        eraseEffect.Active = true;
        foreach (var eraser in erasers)
            eraser.AnimationEffectPlay();
        this.After(
            EraseSeconds,
            () =>
            {
                erasers.ForEach(eraser => eraser.Stop());
                eraseEffect.Active = false;
            }
        );
    }
}
