namespace Kivora.Games.Game47;

/// <summary>
/// A quiz host reads out a statement; the child answers it with one of two buttons, which stand in a random order.
/// A right answer makes the host beam and lifts the combo bar; a wrong one makes the host frown, shakes the tapped
/// button and points out the other. The next statement follows 0.8 s after each answer.
/// </summary>
public sealed class Game47SceneController : StandardGameScene<Game47GameManager>
{
    private const float FirstQuestionDelay = 1;
    private const float MarkSize = 120;

    /// <summary>The largest type of the answers: the same for both, so that neither stands out.</summary>
    public const float LargestLabel = 72;

    public Text question { get; internal set; } = null!;

    /// <summary>The button that answers a statement of type 0, wherever it stands.</summary>
    public SlabButton button1 { get; internal set; } = null!;

    /// <summary>The button that answers a statement of type 1.</summary>
    public SlabButton button2 { get; internal set; } = null!;

    public Image spikerMouth { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;

    /// <summary>Whether a tap on an answer counts now.</summary>
    public bool isInteractable { get; private set; }

    // The ticks, crosses and rings of the last answer, which go when the next statement comes.
    private readonly List<Node> marks = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#FFFFFFFF",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(480, 1790),
        };

    protected override void OnHudReady() => comboBar.SetLastSound();

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        SlideBoardIn();
        AllowPause();
        this.After(FirstQuestionDelay, ShowQuestion);
    }

    /// <summary>Bound to both buttons: the first passes 0 and the second 1, wherever each stands.</summary>
    public void ButonClicked(int butonIndex)
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        var (tapped, other) = butonIndex == 0 ? (button1, button2) : (button2, button1);
        var isRight = gm.CheckAnswer(butonIndex);
        if (isRight)
            ShowRight(tapped);
        else
            ShowWrong(tapped, other);
        this.After(Game47GameViewModel.NextQuestionDelay, NextQuestion);
    }

    private void ShowQuestion()
    {
        StartClock();
        CreateBoard();
    }

    private void NextQuestion()
    {
        gm.SwitchQuestionType();
        gm.CreateQuestion();
        foreach (var mark in marks)
            mark.Destroy();
        marks.Clear();
        spikerMouth.Sprite = GameAssets.Sprite("smile");
        button1.Tone = button2.Tone = Palette.Card;
        CreateBoard();
    }

    /// <summary>Shows the statement, puts the first answer first or last at random, and sizes both labels alike.</summary>
    private void CreateBoard()
    {
        if (Random.Range(0, 2) == 1)
            button1.Node.BringToFront();
        else
            button1.Node.SendToBack();
        question.Value = gm.gvm.questionString;
        button1.Label!.Value = gm.gvm.answer1String;
        button2.Label!.Value = gm.gvm.answer2String;
        new[] { button1.Label, button2.Label }.FitAlike(LargestLabel);
        isInteractable = true;
    }

    private void ShowRight(SlabButton tapped)
    {
        comboBar.ComboUp();
        spikerMouth.Sprite = GameAssets.Sprite("right-smile");
        GameAssets.Play("ItemSuccess");
        tapped.Tone = Palette.Go;
        marks.Add(Feedback.Mark(tapped, isRight: true, MarkSize, Corner(tapped)));
    }

    /// <summary>The tapped button shakes under a cross; the other, which was right, is lit in the go colour at once.</summary>
    private void ShowWrong(SlabButton tapped, SlabButton right)
    {
        comboBar.ComboDown();
        spikerMouth.Sprite = GameAssets.Sprite("wrong-smile");
        GameAssets.Play("ItemFail");
        GameAssets.Play("negative-crowd");
        tapped.ShakeNo();
        marks.Add(Feedback.Mark(tapped, isRight: false, MarkSize, Corner(tapped)));
        right.Tone = Palette.Go;
    }

    private static Vector2 Corner(SlabButton button) => button.Node.Size / 2 - new Vector2(MarkSize * 0.4f);
}
