namespace Kivora.Games.Game76;

/// <summary>
/// Cats and dogs run past in three lanes, one after another, some of them more than once. Then each animal that took
/// part runs to a spot of its own and the child taps the one that passed most often. The right one jumps, after a
/// wrong tap too, and all of them run off before the next parade.
/// </summary>
public sealed class Game76SceneController : StandardGameScene<Game76GameManager>
{
    public const int LaneCount = 3;

    private const float ParadeDelay = 1;
    private const float PassFactor = 5;
    private const float RunOffFactor = 2;
    private const float GatherGapPerPass = 0.25f;
    private const float GatherEarlier = 1.5f;
    private const float StepToSpot = 0.2f;
    private const float JumpDelay = 0.4f;
    private const float RunOffDelay = 2;
    private const float NextParadeDelay = 5;
    private const float VerdictSeconds = 1.5f;

    /// <summary>The spots for four animals leave the middle one free.</summary>
    private static readonly int[] FourSpots = [0, 1, 3, 4];

    /// <summary>Where each lane begins, one screen to the right of the animals' parent.</summary>
    public List<Vector2> startPosition { get; } = [];

    /// <summary>The spots where the animals stop; an animal keeps its lane, so only their x counts.</summary>
    public List<Vector2> buttonPosition { get; } = [];

    public Node animalParent { get; internal set; } = null!;

    /// <summary>The animals on show: the passing copies during a parade, then one for each animal of the question.</summary>
    public List<G76Animal> activeAnimals { get; } = [];

    /// <summary>Whether the parade is running past.</summary>
    public bool IsParading { get; private set; }

    /// <summary>Whether a tap is taken: from the gathering until the answer.</summary>
    public bool isInteractable { get; private set; }

    private bool firstIn = true;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#23305AFF",
            StartExit = ScreenAnimationSide.Right,
            BoardWaits = ScreenAnimationSide.Left,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Right,
            StartPicture = "background-1",
            FirstMove = StartMove.Tap(270, 1550),
        };

    private Game76GameViewModel gvm => gm.gvm;
    private float ScreenWidth => World.ScreenSize.X;

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    /// <summary>Bound to each gathered animal's tap, with its place in the question's animals.</summary>
    public void AnimalSelected(int index)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        foreach (var animal in activeAnimals)
            animal.walker.Interactable = false;

        var tapped = activeAnimals[index];
        var right = activeAnimals[gm.currentCorrectAnswerIndex];
        var isRight = gm.CheckAnswer(index);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(tapped.walker, isRight, VerdictSeconds, size: 130);
        if (isRight)
            PuzzleParticleController.BurstOver(tapped);
        if (gm.IsLastQuestion)
            gm.MarkEnd();

        // The right animal jumps after a wrong tap too, which shows the answer.
        this.After(JumpDelay, right.Jump);
        this.After(RunOffDelay, RunOff);
        this.After(RunOffFactor * gvm.parade.PassingDuration + RunOffDelay, () => GameAssets.StopLoop("foot-steps"));
        this.After(NextParadeDelay, ShowQuestion);
    }

    private void ShowQuestion()
    {
        ClearAnimals();
        if (gm.IsEnded)
        {
            gm.Finish();
            return;
        }
        gm.CreateQuestion();
        if (!firstIn)
            Instruct("instruction1", gap: 0.1f);
        firstIn = false;

        var passes = Random.Shuffled(
            gm.animalIdList.SelectMany((animal, index) => Enumerable.Repeat(animal, gm.animalPassingCountList[index]))
        );
        foreach (var (place, animal) in passes.Index())
            activeAnimals.Add(MakeAnimal(animal, place, startPosition[0]));
        IsParading = true;
        this.After(ParadeDelay, RunParade);

        var parade = gvm.parade;
        var gatherAt =
            PassFactor * parade.PassingDuration
            + (gvm.Row.SpawnDuration + GatherGapPerPass) * passes.Count
            - GatherEarlier;
        this.After(gatherAt, Gather);
    }

    /// <summary>The copies set off one after another, never two in a row in the same lane.</summary>
    private void RunParade()
    {
        var pass = PassFactor * gvm.parade.PassingDuration;
        int? lastLane = null;
        foreach (var (place, copy) in activeAnimals.Index())
        {
            var lane = Random.Range(0, LaneCount);
            if (lane == lastLane)
                lane = lane == 0 ? 1 : lane - 1;
            lastLane = lane;
            copy.Node.AnchoredPosition = startPosition[lane];
            copy.Run();
            copy.Node.MoveAnchoredXTo(startPosition[lane].X - 2 * ScreenWidth, pass)
                .Delay(gvm.Row.SpawnDuration * place);
        }
        GameAssets.Loop("foot-steps");
    }

    /// <summary>Each animal of the question runs along its lane to a spot of its own and waits for the tap.</summary>
    private void Gather()
    {
        ClearAnimals();
        IsParading = false;
        var count = gm.animalIdList.Count;
        foreach (var (index, animal) in gm.animalIdList.Index())
        {
            // Two start in the far lane, one in the middle and the rest near; with four, the two after them near.
            var lane =
                index < 2 ? 0
                : index == 2 && count != 4 ? 1
                : 2;
            var spot = count == 4 ? FourSpots[index] : index;
            var walker = MakeAnimal(animal, index, startPosition[lane]);
            walker.AnimalClicked = AnimalSelected;
            activeAnimals.Add(walker);
            walker.RunForButtonPosition(buttonPosition[spot].X, (index + 1) * StepToSpot + gvm.parade.PassingDuration);
        }
        Instruct("instruction2");
        isInteractable = true;
        this.After(count * StepToSpot + gvm.parade.PassingDuration, () => GameAssets.StopLoop("foot-steps"));
    }

    private G76Animal MakeAnimal(int animal, int index, Vector2 at)
    {
        var made = GameAssets.Make<G76Animal>("G76Animal", animalParent);
        made.Node.AnchoredPosition = at;
        Sprite[] pictures = [.. Enumerable.Range(0, 5).Select(picture => GameAssets.Sprite($"{animal}_{picture}")!)];
        made.SetData(index, pictures, GameAssets.Sprite($"{animal}_5"), animal <= Game76GameViewModel.CatCount);
        return made;
    }

    private void RunOff()
    {
        GameAssets.Loop("foot-steps");
        foreach (var animal in activeAnimals)
        {
            animal.walker.Stand();
            animal.Run();
            animal.Node.MoveAnchoredXTo(-ScreenWidth, RunOffFactor * gvm.parade.PassingDuration);
        }
    }

    private void ClearAnimals()
    {
        foreach (var animal in activeAnimals)
            animal.Node.Destroy();
        activeAnimals.Clear();
    }
}
