namespace Kivora.App.Account;

/// <summary>The tour: the character explains one page of the menu, and its balloon fills word by word as the voice speaks.</summary>
public sealed class IntroductionController : GuideOverlay
{
    internal const string TemplateName = "Introduction";

    /// <summary>The room for the text, which holds <see cref="BalloonLines"/> lines.</summary>
    internal const float BalloonHeight = 472;

    private const int BalloonLines = 5;

    private const float SecondsBeforeBalloon = 1;

    internal Image topicPicture = null!;

    private List<IntroductionText> introductionTexts = [];
    private DirectionPage openedFrom;
    private Tween writing;
    private Tween timer;

    /// <summary>
    /// What each sentence speaks of, as an area of the screen that the spotlight lights while it is spoken. A sentence
    /// without one leaves the light where it is; without any, the first lights the page between the menu's bars.
    /// </summary>
    public IReadOnlyList<Func<Rect?>> Lights { get; set; } = [];

    /// <summary>The page of the menu, between its two bars.</summary>
    public static Rect PageArea
    {
        get
        {
            var screen = World.ScreenSize;
            var (bottom, top) = (MenuSceneController.TabBarHeight, screen.Y - MenuSceneController.TopBarHeight);
            return new Rect(0, bottom, screen.X, top - bottom);
        }
    }

    /// <summary>The button that starts the first level, and the hand that points at it, on the screen.</summary>
    public Rect FirstLevelArea =>
        firstLevel.FindByName("FirstLevel")!.WorldRect.Union(firstLevel.FindByName("Hand")!.WorldRect);

    /// <summary>The words that the balloon holds so far.</summary>
    public string ShownText => balloonText.Value.TrimEnd();

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    public static IntroductionController Open(IHasNode parent, DirectionPage page)
    {
        var tour = Templates.Instantiate<IntroductionController>(TemplateName, parent);
        tour.SetData(page);
        return tour;
    }

    /// <summary>Says which page to explain. Call it before the tour's first frame.</summary>
    public void SetData(DirectionPage page) => openedFrom = page;

    public override void Close()
    {
        FallSilent();
        base.Close();
    }

    public override void StartFirstLevel()
    {
        Sounds.StopAllSoundsAndClear();
        FallSilent();
        base.StartFirstLevel();
    }

    protected override void OnStart()
    {
        firstLevel.Active = openedFrom == DirectionPage.Path;
        if (Voice() is not null)
        {
            introductionTexts = IntroductionText.Parse(Texts.Get($"kIntroduction{openedFrom}"));
            topicPicture.Sprite = Art.Sprite($"{TourTemplates.Area}{openedFrom}");
        }

        Dim(seconds: 0.05f, delay: 0.05f);
        WalkIn(seconds: 0.3f, delay: 0.1f, arrived: Node.BringToFront);
        this.After(SecondsBeforeBalloon, () => OpenBalloon(StartSpeaking));
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private Action? Voice() =>
        openedFrom switch
        {
            DirectionPage.Path => Sounds.PlayLocalizedPathIntroductionSoundFX,
            DirectionPage.Packages => Sounds.PlayLocalizedPackagesIntroductionSoundFX,
            DirectionPage.Performance => Sounds.PlayLocalizedPerformanceIntroductionSoundFX,
            _ => null,
        };

    private void StartSpeaking()
    {
        Voice()?.Invoke();
        StartAnimationFor(0);
    }

    private void StartAnimationFor(int index)
    {
        balloonText.Aligned(Anchor.TopLeft).Value = "";
        if (introductionTexts.ElementAtOrDefault(index) is not { } segment)
            return;

        if (Lights.ElementAtOrDefault(index) is { } light)
            Light(light());
        else if (Lights.Count == 0 && index == 0)
            Light(PageArea);
        MakeRoomFor(segment.speakText);
        var unspoken = new Queue<string>(segment.words);
        character.StartSpeaking();
        writing = this.Value(0, segment.charLength, segment.speakLength, spoken => WriteUpTo(spoken, unspoken));
        timer = this.After(segment.speakLength, () => EndSegment(index));
    }

    // The room is centred and as high as the whole sentence, which so ends up in the middle though no word ever moves.
    private void MakeRoomFor(string sentence)
    {
        balloonText.Value = sentence;
        balloonText.Node.Parent!.Height = Math.Min(balloonText.PreferredHeight, BalloonHeight);
        balloonText.Value = "";
    }

    private void WriteUpTo(float spokenLetters, Queue<string> unspoken)
    {
        // From the last line on, new lines push the first ones out at the top.
        if (balloonText.LineCount >= BalloonLines)
            balloonText.Alignment = Anchor.BottomLeft;
        if (spokenLetters > balloonText.Value.Length && unspoken.TryDequeue(out var word))
            balloonText.Value += word + " ";
    }

    private void EndSegment(int index)
    {
        character.StopSpeaking();
        if (index + 1 < introductionTexts.Count)
            timer = this.After(introductionTexts[index].pauseLength, () => StartAnimationFor(index + 1));
    }

    private void FallSilent()
    {
        writing.Cancel();
        timer.Cancel();
        character.StopSpeaking();
    }
}
