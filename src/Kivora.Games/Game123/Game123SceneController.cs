using Kivora.Games.Shared;

namespace Kivora.Games.Game123;

/// <summary>
/// A shape of unit squares on a faint grid; the child counts the squares, types the area on the pad and checks it
/// before the bar runs out. Eight pictures, none twice; after each the right area shows, in the go colour.
/// </summary>
public sealed class Game123SceneController : StandardGameScene<Game123GameManager>
{
    private const float FadeSeconds = 0.3f;
    private const float FadeOutAfter = 1.7f;
    private const float NextAfter = 2;

    public Image ContentImage { get; internal set; } = null!;

    public NumberPad pad { get; internal set; } = null!;

    public QuestionTimeBar timebar { get; internal set; } = null!;

    /// <summary>Whether the current picture takes the pad's keys.</summary>
    public bool isInteractable => pad.IsOpen;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            ColorCode = "#000000FF",
            TimerSound = false,
            FirstMove = StartMove.Tap(Game123Templates.StartTapX, Game123Templates.StartTapY),
        };

    protected override void OnHudReady() => pad.Submitted += Submitted;

    protected override void OnBoardArrived()
    {
        AllowPause();
        NextQuestionCreated();
    }

    /// <summary>Shows a new picture, empties the pad and starts the bar.</summary>
    private void NextQuestionCreated()
    {
        gm.CreateQuestion();
        ContentImage.Sprite = GameAssets.Sprite(gm.gvm.currentImage);
        ContentImage.Node.Alpha = 0;
        ContentImage.Node.FadeTo(1, FadeSeconds);
        pad.Open();
        timebar.Run(gm.gvm.Row.Duration, TimeOut);
    }

    /// <summary>A picture not answered in time is handed in empty, with the click of the check key.</summary>
    private void TimeOut()
    {
        GameAssets.Play(PadKey.ClickSound);
        pad.Clear();
        pad.Check();
    }

    private void Submitted(int answer)
    {
        timebar.Stop();
        var right = gm.gvm.currentAnswer;
        if (gm.CheckAnswer(answer))
        {
            pad.ShowRight();
            PuzzleParticleController.BurstOver(ContentImage);
            KRSoundManager.instance.PlayCorrectSound();
        }
        else
        {
            pad.ShowWrong(right);
            ContentImage.Node.Shake(degrees: 7, secondsEach: 0.15f, times: 5);
            KRSoundManager.instance.PlayWrongSound();
        }
        ContentImage.Node.FadeTo(0, FadeSeconds).Delay(FadeOutAfter);
        if (gm.IsLastQuestion)
            gm.Finish(NextAfter);
        else
            this.After(NextAfter, NextQuestionCreated);
    }
}
