/*
 * Runs the rounds of the game between the manager, which draws and judges questions, and the boxes
 * on screen. Once the board arrives, the manager creates a question and raises its event, which
 * rebuilds the boxes and opens them to taps. A tap closes them again, is judged and animated, and
 * leads after a pause to the next question or the finish.
 */
namespace Kivora.Games.Game20;

/// <summary>A sentence says which box to tap, if a condition about the boxes holds, and which otherwise.</summary>
public sealed class Game20SceneController : StandardGameScene<Game20GameManager>
{
    private const float AfterAnswer = 0.5f;

    /// <summary>The boxes on show, in box order.</summary>
    public List<G20Option> options { get; } = [];

    public Text QuestionText { get; internal set; } = null!;

    /// <summary>What holds the grid of boxes.</summary>
    public Node Options { get; internal set; } = null!;

    /// <summary>Whether a tap on a box counts.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(760, 1230),
            ColorCode = "#713500FF",
            TimerSound = false,
        };

    private Game20GameViewModel gvm => gm.gvm;

    public void OptionSelected(int box)
    {
        if (!isInteractable)
            return;
        // Closed before judging, so that a second tap during the animation is neither counted nor
        // starts another round.
        isInteractable = false;
        var isRight = gm.CheckAnswer(box);
        GameAssets.Play(isRight ? "Success" : "Fail");
        var tapped = options[box];
        if (isRight)
            tapped.SuccessAnim(Next);
        else
        {
            var right = options[gvm.currentAnswer];
            tapped.ShowWrong(shaken: () => right.FailRightAnim(Next));
        }
    }

    /// <summary>
    /// Must be subscribed before the first CreateQuestion, or that question would never reach the
    /// screen.
    /// </summary>
    protected override void OnGameLoaded() => gm.NextQuestionCreated += NextQuestionCreated;

    protected override void OnBoardArrived()
    {
        gm.CreateQuestion();
        AllowPause();
    }

    /// <summary>
    /// The pause starts when the animation ends: after a right tap, 0.1 + 0.3 seconds of pulse and
    /// then 0.5.
    /// </summary>
    private void Next() =>
        this.After(
            AfterAnswer,
            () =>
            {
                if (gm.IsEnded)
                    gm.Finish();
                else
                    gm.CreateQuestion();
            }
        );

    private void NextQuestionCreated()
    {
        foreach (var option in options)
            option.Node.Destroy();
        options.Clear();
        var (side, boxes) = (gvm.Row.Side, gvm.BoxCount);
        // Boxes are added in index order, so a box's number is also its position in the list, as
        // OptionSelected relies on.
        for (var box = 0; box < boxes; box++)
        {
            var option = Game20Templates.Box(Options, side, box);
            option.SetData(box, gvm.PictureOf(box));
            option.OnSelected = OptionSelected;
            options.Add(option);
        }
        QuestionText.Value = gvm.questionText;
        isInteractable = true;
    }
}
