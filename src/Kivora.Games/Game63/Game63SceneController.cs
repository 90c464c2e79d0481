namespace Kivora.Games.Game63;

/// <summary>
/// A letter machine rolls a word into its window and letters onto four bars; the child taps the bar whose letters make
/// the word.
/// </summary>
public sealed class Game63SceneController : StandardGameScene<Game63GameManager>
{
    private const string RollingLoop = "spin-loop-letter";
    private const float BlinkSeconds = 0.3f;
    private const float RebuildSeconds = 0.5f;

    /// <summary>How long after an answer the next word rolls in, or the bars are rebuilt for longer words.</summary>
    public const float NextWordSeconds = 0.7f;

    public Node Lights { get; internal set; } = null!;
    public Node RedLamp { get; internal set; } = null!;
    public Node GreenLamp { get; internal set; } = null!;
    public G63GameArea GameArea { get; internal set; } = null!;

    /// <summary>Whether a tap on a bar is taken.</summary>
    public bool isInteractable { get; private set; }

    public bool lightEffectActive { get; private set; }

    /// <summary>Whether the bars have been rebuilt after the first, and after the second, step up.</summary>
    public bool recreatedObjects1 { get; private set; }

    public bool recreatedObjects2 { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(748, 1478),
            TimerSound = false,
        };

    private Game63GameViewModel gvm => gm.gvm;

    public void SlotBarSelected(int indx)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        GameArea.SelectSlot(indx);
        var isRight = gm.CheckAnswer(indx);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
            GameArea.SuccessAnim(indx);
        else
        {
            GameArea.FailAnim(indx, gvm.rightAnswer);
            Lights.Active = false;
        }
        GreenLamp.Active = isRight;
        RedLamp.Active = !isRight;
        this.After(NextWordSeconds, CheckRecreate);
    }

    protected override void OnGameLoaded()
    {
        GameArea.SlotBarSelected = SlotBarSelected;
        GameArea.SetData(gvm.words, gvm.letters);
        RedLamp.Active = GreenLamp.Active = false;
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        StartClock();
        HoldClock();
        NextQuestion();
    }

    protected override void OnStopPlay()
    {
        lightEffectActive = false;
        GameAssets.StopLoop(RollingLoop);
    }

    private void NextQuestion()
    {
        gm.CreateQuestion();
        RedLamp.Active = GreenLamp.Active = false;
        lightEffectActive = true;
        LightsEffect();
        GameAssets.Loop(RollingLoop);
        GameArea.SetDataAndRoll(gvm.currentWord, gvm.options, RollEnded);
    }

    private void RollEnded()
    {
        ResumeClock();
        GameAssets.StopLoop(RollingLoop);
        lightEffectActive = false;
        isInteractable = true;
    }

    /// <summary>The bulbs blink while the machine rolls, and stay lit once it stands.</summary>
    private void LightsEffect()
    {
        Lights.Active = true;
        if (!lightEffectActive)
            return;
        this.After(
            BlinkSeconds,
            () =>
            {
                Lights.Active = !lightEffectActive;
                this.After(BlinkSeconds, LightsEffect);
            }
        );
    }

    /// <summary>The clock stands while the next word comes; after a step up the bars are first rebuilt for longer words.</summary>
    private void CheckRecreate()
    {
        HoldClock();
        if (!gvm.middleControl1 && !recreatedObjects1)
        {
            recreatedObjects1 = true;
            Rebuild();
        }
        else if (!gvm.middleControl2 && !recreatedObjects2)
        {
            recreatedObjects2 = true;
            Rebuild();
        }
        else
        {
            NextQuestion();
        }
    }

    private void Rebuild()
    {
        GameArea.SetData(gvm.words, gvm.letters);
        this.After(RebuildSeconds, NextQuestion);
    }
}
