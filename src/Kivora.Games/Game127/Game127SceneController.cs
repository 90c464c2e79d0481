namespace Kivora.Games.Game127;

/// <summary>
/// Fish swim in a pond, each facing up, down, right or left. A voice and the card say a way, and the child taps every
/// fish facing that way: each one found swims off. A fish facing another way, or the bar running out, fails the
/// question: the other fish fade and the right ones swim off. The speaker says the way again.
/// </summary>
public sealed class Game127SceneController : StandardGameScene<Game127GameManager>
{
    private const float InstructionGap = 1;
    private const float SpokenAfter = 1.5f;
    private const float FadeInDelay = 1;
    private const float FadeInSeconds = 1;
    private const float OpenAfter = 1.1f;
    private const float SolvedNextAfter = 2;
    private const float fadeoutWaitTime = 1;
    private const float moveWaitTime = 4;
    private const float FailedNextAfter = moveWaitTime + 2;
    private const float BadgeSize = 100;
    private const float TimeOutBadgeSize = 90;

    /// <summary>The texts and clips of the ways by number: 1 right, 2 left, 3 up, 4 down; each way's number.</summary>
    private static readonly int[] SaidAs = [3, 4, 1, 2];

    public Speaker speaker { get; internal set; } = null!;
    public QuestionTimeBar timeBar { get; internal set; } = null!;

    /// <summary>The pond, which holds the places of the layout chosen for the game.</summary>
    public Node pond { get; internal set; } = null!;

    /// <summary>The places of the pond, place 0 first.</summary>
    public List<G127Fish> places { get; } = [];

    /// <summary>The places that hold a fish in the question on show.</summary>
    public List<G127Fish> activeFishes { get; private set; } = [];

    /// <summary>Whether a tap on a fish is taken now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>The way that the card asks for, in its words.</summary>
    public string AskedText { get; private set; } = "";

    // The fish of the question on show that have swum off.
    private readonly HashSet<G127Fish> found = [];

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.TapStored("startscreen-tap"),
            StartExit = ScreenAnimationSide.Right,
            ColorCode = "#000000FF",
            TimerSound = false,
        };

    private Game127GameViewModel gvm => gm.gvm;

    /// <summary>The pond is one of the two layouts of the level's type, chosen once a game.</summary>
    protected override void OnGameLoaded()
    {
        var variant = Random.Range(1, 3);
        pond.Name = $"Layout_{gvm.Row.LayoutType}_{variant}";
        foreach (var (index, place) in G127Ponds.Layout(gvm.Row.LayoutType, variant).Index())
        {
            var fish = GameAssets.Make<G127Fish>("G127Fish", pond);
            fish.Place(index, place);
            fish.OnClick = AnswerButtonClicked;
            fish.Node.Active = false;
            places.Add(fish);
        }
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        GameAssets.Loop("background", 0.6f);
        CreateQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        timeBar.Stop();
        speaker.Stop();
        GameAssets.StopLoop("fish-move");
    }

    private void CreateQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        gm.CreateQuestion();
        OnQuestionCreate();
    }

    /// <summary>Says the way, and fills the pond with the question's fish, which fade in as the question opens.</summary>
    private void OnQuestionCreate()
    {
        foreach (var place in places)
            place.Reset();
        found.Clear();
        var said = SaidAs[gvm.questionCorrectDir];
        AskedText = GameAssets.Text($"instruction{said}");
        Hud.instrutionChange(AskedText, InstructionGap);
        var clip = GameAssets.Voice($"{said}");
        this.After(SpokenAfter, () => speaker.Say(clip));
        var others = Enumerable.Range(0, 4).Where(dir => dir != gvm.questionCorrectDir).ToList();
        activeFishes = [.. places.Where(place => gvm.selectedFishes.Contains(place.Index))];
        foreach (var fish in activeFishes)
        {
            fish.Node.Active = true;
            fish.CreateFish(gvm.selectedFishSprites[IndexOf(fish)]);
            fish.FadeIn(FadeInSeconds, FadeInDelay);
            fish.SetDir(gvm.correctFishIndexes.Contains(fish.Index) ? gvm.questionCorrectDir : Random.Pick(others));
        }
        timeBar.Refill();
        this.After(OpenAfter, OpenQuestion);
    }

    private int IndexOf(G127Fish fish) => gvm.selectedFishes.ToList().IndexOf(fish.Index);

    private void OpenQuestion()
    {
        isInteractable = true;
        timeBar.Run(gvm.Row.TimeLimit, TimesUp);
        foreach (var fish in activeFishes)
            fish.IsValid = true;
    }

    private void AnswerButtonClicked(int index)
    {
        if (!isInteractable)
            return;
        var tapped = activeFishes.First(fish => fish.Index == index);
        var result = gm.CheckAnswer(index);
        // The badge stands on the fish's top right corner, clear of its head and tail, which show where it swims.
        Feedback.Verdict(tapped, result != G127Result.Wrong, size: BadgeSize, offset: tapped.Node.Size / 2);
        if (result == G127Result.Wrong)
        {
            GameAssets.Play("fail");
            StopTimeBar();
            tapped.Shake();
            RemoveFalseFishes();
            return;
        }
        GameAssets.Play("ding");
        SwimOff(tapped);
        if (result == G127Result.Found)
            return;
        GameAssets.Play("success");
        StopTimeBar();
        this.After(SolvedNextAfter, CreateQuestion);
    }

    /// <summary>The bar ran out: the question is failed, the fish facing other ways wobble and the right ones are shown.</summary>
    private void TimesUp()
    {
        if (!isInteractable)
            return;
        StopTimeBar();
        gm.CheckAnswer(-1);
        GameAssets.Play("fail");
        Feedback.Verdict(timeBar, isRight: false, size: TimeOutBadgeSize);
        foreach (var fish in activeFishes.Where(fish => fish.Dir != gvm.questionCorrectDir))
            fish.Shake();
        RemoveFalseFishes();
    }

    /// <summary>Closes the question; its last one closes the game's pausing at once, while its answer plays out.</summary>
    private void StopTimeBar()
    {
        isInteractable = false;
        timeBar.Stop();
        speaker.Stop();
        foreach (var fish in activeFishes)
            fish.IsValid = false;
        if (gm.IsLastQuestion)
            gm.MarkEnd();
    }

    /// <summary>The right fish not found are ringed and swim off later; the others fade once the cross has been seen.</summary>
    private void RemoveFalseFishes()
    {
        var left = activeFishes.Where(fish => fish.Dir == gvm.questionCorrectDir && !found.Contains(fish)).ToList();
        Feedback.Reveal(left);
        foreach (var fish in activeFishes.Except(left).Where(fish => fish.Dir != gvm.questionCorrectDir))
            fish.FadeOut(FadeInSeconds, fadeoutWaitTime);
        this.After(moveWaitTime, () => left.ForEach(SwimOff));
        this.After(FailedNextAfter, CreateQuestion);
    }

    private void SwimOff(G127Fish fish)
    {
        found.Add(fish);
        GameAssets.Loop("fish-move");
        fish.Move(pond.Size).Then(() => GameAssets.StopLoop("fish-move"));
    }
}
