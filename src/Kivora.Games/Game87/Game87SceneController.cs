using Kivora.Games.Shared;

namespace Kivora.Games.Game87;

/// <summary>
/// Snowflakes of three sizes fall one by one from the sign at the top, which lights the sizes to catch. The child taps
/// each snowflake of those sizes, and when the snow has settled types how many of them fell.
/// </summary>
public sealed class Game87SceneController : StandardGameScene<Game87GameManager>
{
    private const float FirstQuestionDelay = 0.4f;
    private const float ClearSeconds = 0.05f;
    private const float PadFadeSeconds = 0.2f;
    private const float ResetDisplayAfter = 0.3f;
    private const float CaughtFallSeconds = 1;
    private const float PadAfterLastTap = 1.5f;
    private const float PadAfterLastFlake = 3;
    private const float NextQuestionAfter = 1.5f;
    private const float EndAfterLastAnswer = 2.5f;
    private const float HandAfterAppearing = 1.5f;
    private const float TapAfterHand = 0.2f;
    private const float FadedSize = 0.4f;

    /// <summary>The snowflakes that the demonstration points at.</summary>
    private const int TutorialSnowflakeCount = 1;

    private readonly List<G87Snowflake> snowflakesList = [];
    private float? prevPosX;
    private int innerCorrectCount;
    private int spawnedSnowflakeCount;
    private int landedSnowFlakeCount;
    private bool isLandingFrozen;
    private bool displayQuestion;
    private bool isPadShown;
    private int tutorialIndex;
    private bool isHandScheduled;
    private bool isTutorialActive;
    private FrozenPlay? frozen;

    /// <summary>What the snowflakes are made under.</summary>
    public Node snowflakeContainer { get; internal set; } = null!;

    /// <summary>The x of each column in which snowflakes fall.</summary>
    public IReadOnlyList<float> positionObjects { get; internal set; } = [];

    /// <summary>The sign that shows the three sizes; snowflakes appear at its height.</summary>
    public Node questionTable { get; internal set; } = null!;

    /// <summary>For each size, the glow on the sign that marks it a target.</summary>
    public IReadOnlyList<Node> backActives { get; internal set; } = [];

    /// <summary>For each size, its snowflake on the sign.</summary>
    public IReadOnlyList<Node> signFlakes { get; internal set; } = [];

    /// <summary>The snow that the snowflakes land on.</summary>
    public Node line { get; internal set; } = null!;

    /// <summary>The height at which a snowflake lies once it has landed.</summary>
    public float landingY { get; internal set; }

    public NumberPad pad { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>Whether taps on snowflakes count.</summary>
    public bool interactable { get; private set; }

    /// <summary>The snowflakes of this rain still in sight.</summary>
    public IEnumerable<G87Snowflake> Snowflakes => snowflakesList.Where(flake => flake.IsAlive);

    /// <summary>Whether the pad waits for the count.</summary>
    public bool IsTyping => isPadShown && pad.IsOpen;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "Startscreen",
            FirstMove = StartMove.Tap(Game87Templates.StartTapX, Game87Templates.StartTapY),
        };

    private G87Question Rain => gm.Question;
    private bool IsTutorial => gm.gvm.Level == 1 && gm.gvm.currentQuestionIndex == 1;

    /// <summary>The column of the next snowflake: any but the last one's.</summary>
    public static float NextColumn(IReadOnlyList<float> columns, float? previous, RandomSource random)
    {
        var others = columns.Where(x => x != previous).ToList();
        if (others.Count == 0)
            throw new InvalidDataException(
                $"Snowflakes need two columns apart to fall in turn, not {string.Join(", ", columns)}."
            );
        return random.Pick(others);
    }

    protected override void OnHudReady()
    {
        pad.Submitted += CountTyped;
        HidePad();
        questionTable.Active = line.Active = false;
    }

    protected override void OnBoardArrived()
    {
        Hud.instrutionChange("", 1);
        if (gm.gvm.Level > 1)
            AllowPause();
        this.After(FirstQuestionDelay, ShowQuestion);
    }

    public void SnowflakeClick(G87Snowflake flake)
    {
        if (!interactable)
            return;
        if (Rain.IsTarget[flake.Kind])
            CorrectAnswer(flake);
        else
            WrongAnswer(flake);
        if (isTutorialActive)
            EndTutorial();
    }

    private void ShowQuestion()
    {
        (landedSnowFlakeCount, isLandingFrozen, isPadShown) = (0, false, false);
        HidePad();
        this.After(ResetDisplayAfter, pad.Clear);
        prevPosX = null;
        gm.CreateQuestion();
        foreach (var flake in snowflakesList)
            flake.Node.Destroy();
        snowflakesList.Clear();
        this.After(ClearSeconds, StartRain);
    }

    private void StartRain()
    {
        (innerCorrectCount, spawnedSnowflakeCount, displayQuestion) = (0, 0, false);
        questionTable.Active = line.Active = true;
        for (var kind = 0; kind < Game87GameViewModel.SnowflakeCount; kind++)
        {
            backActives[kind].Active = Rain.IsTarget[kind];
            signFlakes[kind].Alpha = Rain.IsTarget[kind] ? 1 : FadedSize;
        }
        GameAssets.Loop("background");
        interactable = !IsTutorial;
        SnowRain();
    }

    /// <summary>Schedules every snowflake of the rain at once, the first now and each later one a pause after the last.</summary>
    private void SnowRain()
    {
        var row = gm.gvm.Row;
        var delay = 0f;
        for (var i = 0; i < Rain.Total; i++)
        {
            if (i > 0)
                delay += Random.Range(row.MinInterval, row.MaxInterval);
            var kind = Rain.Order[i];
            this.After(delay, () => SpawnSnowflake(kind));
        }
    }

    private void SpawnSnowflake(int kind)
    {
        spawnedSnowflakeCount++;
        if (!displayQuestion && innerCorrectCount == Rain.TargetTotal && spawnedSnowflakeCount == Rain.Total)
        {
            isLandingFrozen = displayQuestion = true;
            this.After(PadAfterLastFlake, DisplayQuestionboard);
        }

        var flake = GameAssets.Make<G87Snowflake>("G87Snowflake", snowflakeContainer);
        snowflakesList.Add(flake);
        flake.SetData(kind);
        flake.ButtonClicked = SnowflakeClick;
        flake.ScaleActualSize();
        var x = NextColumn(positionObjects, prevPosX, Random);
        prevPosX = x;
        flake.Node.AnchoredPosition = new Vector2(x, questionTable.AnchoredPosition.Y);
        flake.Node.MoveAnchoredYTo(landingY, gm.gvm.Row.Speed).Then(() => Landed(flake));

        if (IsTutorial && tutorialIndex < TutorialSnowflakeCount)
        {
            flake.Interactable = false;
            if (Rain.IsTarget[kind] && !isHandScheduled)
            {
                isHandScheduled = true;
                this.After(HandAfterAppearing, () => PointAt(flake));
            }
        }
    }

    private void CorrectAnswer(G87Snowflake flake)
    {
        flake.SetAsCorrect();
        flake.Node.MoveAnchoredYTo(landingY, CaughtFallSeconds);
        innerCorrectCount++;
        CountLanded(flake);
        gm.CountTap();
        GameAssets.Play("correct-short");
        if (displayQuestion || isLandingFrozen)
            return;
        var allCaught = innerCorrectCount == Rain.TargetTotal && spawnedSnowflakeCount == Rain.Total;
        if (allCaught || landedSnowFlakeCount == Rain.Total)
        {
            isLandingFrozen = true;
            this.After(PadAfterLastTap, DisplayQuestionboard);
        }
    }

    private void WrongAnswer(G87Snowflake flake)
    {
        flake.SetAsWrong();
        GameAssets.Play("wrong-short");
    }

    private void Landed(G87Snowflake flake)
    {
        CountLanded(flake);
        if (!displayQuestion && !isLandingFrozen && landedSnowFlakeCount == Rain.Total)
            DisplayQuestionboard();
    }

    /// <summary>A snowflake counts as landed once, whether it lands, is caught, or is caught where it lies.</summary>
    private void CountLanded(G87Snowflake flake)
    {
        if (flake.HasLanded)
            return;
        flake.HasLanded = true;
        if (!isLandingFrozen)
            landedSnowFlakeCount++;
    }

    /// <summary>The snow has settled: the sign and the snowflakes go, and the pad comes, once a rain.</summary>
    private void DisplayQuestionboard()
    {
        if (isPadShown)
            return;
        isPadShown = true;
        GameAssets.StopLoop("background");
        questionTable.Active = line.Active = false;
        pad.Node.FadeTo(1, PadFadeSeconds);
        pad.Node.Interactable = true;
        pad.Open();
        interactable = true;
        foreach (var flake in snowflakesList)
            flake.Node.Destroy();
    }

    private void CountTyped(int typed)
    {
        interactable = false;
        if (gm.JudgeCount(typed))
        {
            GameAssets.Play("Success");
            pad.ShowRight();
        }
        else
        {
            GameAssets.Play("Fail");
            pad.ShowWrong(Rain.TargetTotal);
        }

        if (gm.IsLastQuestion)
            gm.Finish(EndAfterLastAnswer);
        else
            this.After(NextQuestionAfter, ShowQuestion);
    }

    private void HidePad()
    {
        pad.Close();
        pad.Node.FadeTo(0, PadFadeSeconds);
        pad.Node.Interactable = false;
    }

    /// <summary>The demonstration: everything stands still while the hand points at the first target snowflake.</summary>
    private void PointAt(G87Snowflake flake)
    {
        tutorialIndex++;
        isTutorialActive = true;
        frozen = FreezePlay();
        hand.ShowTap(flake.Node.Position - new Vector2(0, flake.ShownSize / 4));
        this.After(
            TapAfterHand,
            () =>
            {
                interactable = true;
                flake.Interactable = true;
            }
        );
    }

    private void EndTutorial()
    {
        isTutorialActive = false;
        hand.Hide();
        frozen?.GoOn();
        interactable = true;
        AllowPause();
        foreach (var flake in Snowflakes.Where(flake => !flake.IsCaught))
            flake.Interactable = true;
    }
}
