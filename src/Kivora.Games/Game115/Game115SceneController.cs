using Kivora.Games.Shared;

namespace Kivora.Games.Game115;

/// <summary>
/// A solid of cubes stands on a shop scale whose display stays empty; the child counts the cubes, the hidden ones under
/// the top ones too, and taps the number among four before the question's bar runs out. The display then shows the
/// value, dark green after a right tap and red after a miss. Ten questions, then the summary.
/// </summary>
public sealed class Game115SceneController : StandardGameScene<Game115GameManager>
{
    /// <summary>The seconds for which a question's answer stays in sight before the next question.</summary>
    public const float ShowAnswerSeconds = 2;

    /// <summary>The display's value after a right tap.</summary>
    public static readonly Color RightColor = Color.Rgb(0x0E594E);

    /// <summary>The display's value, and the button that holds it, after a wrong tap or a time-out.</summary>
    public static readonly Color WrongColor = new(1, 0, 0);

    /// <summary>The button tapped with the right value.</summary>
    public static readonly Color RightButtonColor = new(0, 1, 0);

    private const float TimeOutBadgeSize = 90;
    private const float GrowSeconds = 0.35f;

    /// <summary>The board that holds the scale and the solid on it.</summary>
    public Node GameArea { get; internal set; } = null!;

    /// <summary>The bar that runs down while a question waits for its answer.</summary>
    public QuestionTimeBar TimerBar { get; internal set; } = null!;

    /// <summary>The scale's display, where the value shows once the question is answered.</summary>
    public Text WeighingText { get; internal set; } = null!;

    /// <summary>The picture of the question's solid, on the scale's plate.</summary>
    public Image Shape { get; internal set; } = null!;

    /// <summary>The four number buttons.</summary>
    public NumberChoice Options { get; internal set; } = null!;

    /// <summary>Whether a tap on a button, or the bar running out, answers the question now.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            ColorCode = "#8A5E3CFF",
            TimerSound = false,
        };

    private Game115GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => Options.Chosen = TargetSelected;

    protected override void OnBoardArrived()
    {
        AllowPause();
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        Options.Close();
        TimerBar.Stop();
    }

    /// <summary>Stands the question's solid on the plate, puts up its numbers and starts its bar.</summary>
    private void CreateQuestion()
    {
        gm.CreateQuestion();
        ShowSolid(gvm.current.FileName);
        ShowDisplay("", Color.White);
        Options.Show(gvm.options);
        Options.Open();
        isInteractable = true;
        TimerBar.Run(gvm.Row.Duration, QuestionTimeOver);
    }

    // The solid is drawn at the size of its cubes and only made smaller where it would not fit above the plate.
    private void ShowSolid(string fileName)
    {
        Shape.Sprite = GameAssets.Sprite(fileName);
        Shape.SetNativeSize();
        var size = Shape.Node.Size;
        var room = Game115Templates.SolidRoom;
        var scale = Math.Min(1, Math.Min(room.X / size.X, room.Y / size.Y));
        var node = Shape.Node;
        node.Active = true;
        node.CancelTweens();
        node.AnchoredPosition = new Vector2(0, Game115Templates.PlateTop + size.Y * scale / 2);
        node.Scale = new Vector2(scale, 0);
        node.ScaleTo(new Vector2(scale), GrowSeconds).Ease(Ease.OutBack);
    }

    private void ShowDisplay(string text, Color color)
    {
        WeighingText.Value = text;
        WeighingText.Color = color;
    }

    private void TargetSelected(ChoiceButton tapped)
    {
        if (!TakeAnswer())
            return;
        var isRight = gm.CheckAnswer(tapped.Value);
        GameAssets.PlayVerdict(isRight);
        Options.Judge(tapped, gvm.current.Volume);
        ShowValue(isRight ? RightColor : WrongColor);
        if (isRight)
            PuzzleParticleController.BurstOver(Shape);
        this.After(ShowAnswerSeconds, CreateQuestionNext);
    }

    /// <summary>The bar ran out: a wrong answer, and the right number is revealed.</summary>
    private void QuestionTimeOver()
    {
        if (!TakeAnswer())
            return;
        gm.QuestionTimeOver();
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(TimerBar, isRight: false, size: TimeOutBadgeSize);
        Options.RevealRight(gvm.current.Volume);
        ShowValue(WrongColor);
        this.After(ShowAnswerSeconds, CreateQuestionNext);
    }

    private void ShowValue(Color color) => ShowDisplay($"{gvm.current.Volume}", color);

    /// <summary>Closes the question; its last one closes the game's pausing at once, while the answer plays out.</summary>
    private bool TakeAnswer()
    {
        if (!isInteractable)
            return false;
        isInteractable = false;
        Options.Close();
        TimerBar.Stop();
        if (gm.IsLastQuestion)
            gm.MarkEnd();
        return true;
    }

    private void CreateQuestionNext()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        Options.Hide();
        CreateQuestion();
    }
}
