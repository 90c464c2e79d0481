/*
 * Runs a round as a loop: ShowQuestion either finishes the game or starts Ask, which has the row
 * spoken, lays out the buoys and opens the shooter. From then on each hit reaches ButonClick,
 * which judges the letter and, once the question is over, schedules the next ShowQuestion.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game6;

/// <summary>A parrot calls a row of letters; the child hits their buoys with paint balls, in that order.</summary>
public sealed class Game6SceneController : StandardGameScene<Game6GameManager>
{
    /// <summary>The picture of the shut beak.</summary>
    internal const string ShutMouth = "mouth3";

    private const float DimSeconds = 0.8f;
    private const float ResultSeconds = 3.5f;
    private const float InstructionGap = 0.2f;
    private const float guideMouthSpeed = 0.1f;

    public Shooter Shooter { get; internal set; } = null!;
    public QuestionCard Card { get; internal set; } = null!;
    public Image guideMouth { get; internal set; } = null!;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(540, 1660, 540, 1110),
        };

    protected override void OnGameLoaded() => Shooter.ButonClick += ButonClick;

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        ForbidPause();
        Shooter.ClearAnswer();
        if (gm.IsLastQuestion)
            gm.Finish();
        else
            StartRoutine(Ask(gm.CreateQuestion()));
    }

    /// <summary>
    /// Runs step by step, each yield holding back the rest. The buoys are laid out only after the
    /// letters have been spoken, and the shooter opens last, when the card has dropped.
    /// </summary>
    private IEnumerable<Wait> Ask(LetterRow row)
    {
        GameAssets.StopLoop(Shooter.Music);
        yield return Card.Dim(DimSeconds);
        yield return Card.Rise();
        Shooter.aimController.GoHome();
        // Needed again for the first row: OnBoardArrived allows pausing right after ShowQuestion
        // has forbidden it.
        ForbidPause();
        yield return Wait.Seconds(SpokenLetters.Speak(this, row, TalkAnimation));

        GameAssets.Loop(Shooter.Music);
        Shooter.LayOut(row.Letters);
        yield return Card.Brighten();
        yield return Card.Drop();
        AllowPause();
        Shooter.Open();
        Instruct("instruction2", InstructionGap);
    }

    /// <summary>The beak moves for as long as a letter sounds.</summary>
    private void TalkAnimation(float seconds)
    {
        Sprite?[] frames = [GameAssets.Sprite("mouth2"), GameAssets.Sprite("mouth1"), GameAssets.Sprite("mouth2")];
        // The rate passed is 1 / 0.1 = 10. The loop has no end of its own, so StopTalking is
        // scheduled to cancel it.
        guideMouth.Frames(frames, 1 / guideMouthSpeed, frame => guideMouth.Sprite = frame).Loop();
        guideMouth.After(seconds, StopTalking);
    }

    private void StopTalking()
    {
        // Cancelled before the shut beak is set, or the loop would put another frame over it.
        guideMouth.CancelTweens();
        guideMouth.Sprite = GameAssets.Sprite(ShutMouth);
    }

    private void ButonClick(LetterTarget target, char letter)
    {
        if (gm.CheckAnswer(letter))
            gm.ScoreIncrease();
        // A wrong letter adds no score, but the display and the verdict follow every hit.
        gm.HudUpdater();
        Shooter.ShowVerdict(target, gm.gvm.Question);
        if (!gm.gvm.Question.IsOver)
            return;
        Instruct("instruction1", InstructionGap);
        this.After(ResultSeconds, ShowQuestion);
    }
}
