namespace Kivora.Games.Game22;

/// <summary>A voice calls "Giant" or "Dwarf"; the child taps the monster to make it stand or crouch, or leaves it be.</summary>
public sealed class Game22SceneController : StandardGameScene<Game22GameManager>
{
    private const float BeforeOpeningCall = 1;
    private const float BeforeNextCall = 1.1f;
    private const float AnswerVolume = 0.6f;
    private const float ArrowScale = 0.8f;
    private const float ArrowSeconds = 0.5f;
    private const float VerdictSeconds = 0.9f;
    private const float BadgeSize = 200;

    private static readonly Vector2 BadgePlace = new(0, 120);

    public G22Monster monster { get; internal set; } = null!;
    public G22Call call { get; internal set; } = null!;
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;
    public List<Node> arrows { get; } = [];

    /// <summary>Whether a tap on the monster counts: from a call's end until the answer, and from the opening call on.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the opening question still waits for its tap.</summary>
    public bool firstIn { get; private set; } = true;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(340, 1400),
            ColorCode = "#4D3125FF",
            ScenerySlides = true,
            UnderlayFades = true,
            LeaveDelay = 0,
        };

    private Game22GameViewModel gvm => gm.gvm;

    /// <summary>The monster's button.</summary>
    public void ButtonClick()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        EndQuestion();
        responseTimeObject.Node.Active = true;
        if (!firstIn)
        {
            monster.Switch(createNewQuestion);
            return;
        }
        CreditOpening();
        monster.Switch(GoOn);
    }

    protected override void OnGameLoaded() => monster.Show(Random.Range(1, G22Monster.MonsterCount + 1));

    protected override void OnCountdownEnded()
    {
        GameAssets.Play("LevelSlideIn");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        foreach (var arrow in arrows)
            arrow.ScaleTo(ArrowScale, ArrowSeconds).PingPong();
        this.After(BeforeOpeningCall, OpeningCall);
    }

    // The opening tap is taken only from the opening call on, so that the arrows have pointed and the call is heard.
    private void OpeningCall()
    {
        gm.BeginOpening();
        call.Say(GameAssets.Text("Dwarf"), CallClip(isGiant: false));
        isInteractable = true;
    }

    private void CreditOpening()
    {
        firstIn = false;
        arrows.ForEach(arrow => arrow.Destroy());
        gm.TrueFunc();
        GameAssets.Play("right", AnswerVolume);
        Feedback.Verdict(monster, isRight: true, seconds: VerdictSeconds, size: BadgeSize, offset: BadgePlace);
    }

    /// <summary>The bar has run out: the posture that the monster has is the answer.</summary>
    private void AutomatedTimeButton()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        EndQuestion();
        createNewQuestion();
    }

    // Once the last question is answered, pausing is off at once.
    private void EndQuestion()
    {
        if (gm.IsLastQuestion)
            gm.MarkEnd();
    }

    private void createNewQuestion()
    {
        Judge();
        GoOn();
    }

    private void GoOn()
    {
        if (gm.IsLastQuestion)
            gm.Finish(BeforeNextCall);
        else
            this.After(BeforeNextCall, NextQuestion);
    }

    private void Judge()
    {
        responseTimeObject.Stop();
        var isRight = gm.CheckAnswer(monster.standUp);
        GameAssets.Play(isRight ? "Success" : "wrong", AnswerVolume);
        Feedback.Verdict(monster, isRight, seconds: VerdictSeconds, size: BadgeSize, offset: BadgePlace);
        if (isRight)
            comboBar.ComboUp();
        else
            comboBar.ComboDown();
    }

    private void NextQuestion()
    {
        gm.CreateQuestion();
        responseTimeObject.Refill();
        var word = GameAssets.Text(gvm.isStandUp ? "Giant" : "Dwarf");
        this.After(call.Say(word, CallClip(gvm.isStandUp)), OpenResponseWindow);
    }

    private void OpenResponseWindow()
    {
        isInteractable = true;
        responseTimeObject.Run(gvm.Row.ResponseTime, AutomatedTimeButton);
    }

    private static AudioClip? CallClip(bool isGiant) =>
        GameAssets.Sound($"{(isGiant ? "giant" : "dwarf")}-{GameAssets.Language}");
}
