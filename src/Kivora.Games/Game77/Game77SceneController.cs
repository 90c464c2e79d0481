namespace Kivora.Games.Game77;

/// <summary>
/// A target hangs at the top and objects hang below it on ropes that cross; the child follows the target's rope and
/// taps its object, as often as 60 seconds allow.
/// </summary>
public sealed class Game77SceneController : StandardGameScene<Game77GameManager>
{
    private const float AfterVerdict = 1.5f;
    private const float NarrowScreen = 0.55214727f;
    private const float NarrowBoardScale = 0.85f;
    private const float BadgeSize = 120;

    // The badge sits on the object's upper right, leaving the fruit in sight.
    private static readonly Vector2 BadgePlace = new(70, 70);

    /// <summary>The four places from the left; a level uses some of them.</summary>
    public List<G77Option> Options { get; } = [];

    /// <summary>The target's picture.</summary>
    public Image Content { get; internal set; } = null!;

    public HintHand hand { get; internal set; } = null!;

    /// <summary>Whether a tap on an object is judged: from the end of the target's fade to the first counted tap.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the first question of the first level shows the way, with the clock waiting.</summary>
    public bool IsTutorial => hand.Node.Active;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#623102FF",
            StartPicture = "Startscreen",
            FirstMove = StartMove.Tap(450, 1760),
        };

    private Game77GameViewModel gvm => gm.gvm;

    private IEnumerable<G77Option> Used => gvm.Row.LevelObjectLocations.Select(place => Options[place]);

    private G77Option RightOption => Options[gvm.Row.LevelObjectLocations[gvm.ropes.IndexOf(gvm.correctRope)]];

    public void OptionSelected(string ropeId)
    {
        if (!isInteractable)
            return;
        var tapped = Used.First(option => option.ropeStr == ropeId);
        if (gm.CheckAnswer(ropeId))
            Right(tapped);
        else if (IsTutorial)
            MissWhileShown(tapped);
        else
            Wrong(tapped);
    }

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            gameBoard.Scale = new Vector2(NarrowBoardScale);
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("JungleLoop");
        foreach (var option in Options)
            option.OnSelected = OptionSelected;
        Content.Node.Alpha = 0;
        NextQuestion();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        if (gvm.Level == 1)
            ShowTutorial();
        else
            StartClock();
    }

    // The jungle stays quiet for the rest of the game once it has been paused.
    protected override void OnPaused() => GameAssets.StopLoop("JungleLoop");

    private void NextQuestion()
    {
        gm.CreateQuestion();
        Content.Sprite = GameAssets.Sprite(gvm.targetImgStr);
        foreach (var (i, place) in gvm.Row.LevelObjectLocations.Index())
            Options[place].SetData(gvm.options[i], gvm.ropes[i], onComplete: null);
        GameAssets.Play("Show");
        Content.Node.FadeTo(1, G77Option.showHideAnimDuration).From(0).Then(() => isInteractable = true);
    }

    /// <summary>The right rope shows green and the hand points at its object; the clock waits for the first right tap.</summary>
    private void ShowTutorial()
    {
        var right = RightOption;
        right.RopeTraced();
        HoldClock();
        hand.ShowTap(right.Content.Node.WorldRect.Center);
    }

    private void Right(G77Option tapped)
    {
        isInteractable = false;
        gm.CountRightTap();
        if (IsTutorial)
        {
            hand.Hide();
            ResumeClock();
        }
        GameAssets.PlayVerdict(isRight: true);
        tapped.RopeGreen();
        Feedback.Verdict(tapped.Content, isRight: true, AfterVerdict, BadgeSize, BadgePlace);
        this.After(AfterVerdict, HideAll);
    }

    private void Wrong(G77Option tapped)
    {
        isInteractable = false;
        gm.CountWrongTap();
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(tapped.Content, isRight: false, AfterVerdict, BadgeSize, BadgePlace);
        var right = RightOption;
        tapped.FailAnim(() =>
        {
            right.RopeRed();
            this.After(AfterVerdict, HideAll);
        });
    }

    /// <summary>While the hand shows the way, a wrong tap counts and is marked, and the next tap is taken at once.</summary>
    private void MissWhileShown(G77Option tapped)
    {
        gm.CountWrongTap();
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(tapped.Content, isRight: false, size: BadgeSize, offset: BadgePlace);
    }

    private void HideAll()
    {
        var used = Used.ToList();
        var waiting = used.Count;
        foreach (var option in used)
            option.Hide(() =>
            {
                if (--waiting == 0)
                    NextQuestion();
            });
    }
}
