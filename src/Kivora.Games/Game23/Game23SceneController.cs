/*
 * Runs the board of the waste sorting, from the first question to the last drop. Once the
 * countdown ends the board slides in, and its arrival calls ShowQuestion, which asks the game
 * manager for the items, flies them to their slots and sets up the bins. Each bin reports a drop
 * to OnDrop, where the manager judges it and the scene shows the verdict. The last right drop of a
 * question completes it and, after a pause, calls ShowQuestion again, so the questions form a
 * loop.
 */
namespace Kivora.Games.Game23;

/// <summary>
/// Waste items fly onto the board, and the child drags each onto the bin of its material. Levels 1 to 3 open with two
/// guided questions of one item each, with an arrow over the right bin and no clock.
/// </summary>
public sealed class Game23SceneController : StandardGameScene<Game23GameManager>
{
    private const float FlyInSeconds = 0.3f;
    private const float FlyInStagger = 0.05f;
    private const float FlyInFrom = 2500;
    private const float FlyInMargin = 200;
    private const float BinPopSeconds = 0.1f;
    private const float NextQuestionAfter = 1;
    private const float MarkSeconds = 0.9f;
    private const float MarkSize = 110;

    // A verdict sits on the bin's lid at its upper right, clear of the picture and the name that the bin shows.
    private static readonly Vector2 MarkPlace = new(95, 160);

    /// <summary>The slots of the items by their count, as indices of <see cref="wasteContainers"/>, in item order.</summary>
    private static readonly int[][] Slots =
    [
        [7],
        [7, 3],
        [7, 3, 1],
        [7, 3, 1, 2],
        [0, 2, 4, 6, 8],
        [0, 1, 2, 3, 4, 7],
        [0, 1, 2, 3, 4, 6, 8],
        [0, 1, 2, 3, 4, 6, 7, 8],
        [0, 1, 2, 3, 4, 6, 7, 8, 5],
        [0, 1, 2, 3, 4, 6, 7, 8, 5, 9],
    ];

    /// <summary>
    /// Indexed by waste class, so the names in the text must stand in the order of
    /// Game23GameViewModel.Items.
    /// </summary>
    private string[] trashNames = [];
    /// <summary>
    /// The manager's Initialize has already chosen the first question's bins, so only later
    /// questions call CreateNextQuestion.
    /// </summary>
    private bool isFirstIn = true;
    private bool started;
    /// <summary>
    /// Right drops in the current question; a wrong drop leaves it as it is.
    /// </summary>
    private int innerCorrectCount;

    /// <summary>The ten places where a question's items stand.</summary>
    public List<Node> wasteContainers { get; } = [];

    /// <summary>Where the bins stand: a row up to level 6, a grid from level 7.</summary>
    public Node garbageBox0Container { get; internal set; } = null!;

    public Node garbageBox1Container { get; internal set; } = null!;

    /// <summary>
    /// Items already in their bins stay listed until the next question, so the count remains the
    /// size of the question.
    /// </summary>
    public List<G23Waste> _createdWasteList { get; } = [];
    public List<G23Trash> _createdTrashList { get; } = [];

    /// <summary>The bin that the guiding arrow points at, if any.</summary>
    public G23Trash? _currentTrash { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#441306FF",
            StartPicture = "StartScreen",
            FirstMove = StartMove.Drag(545, 1160, 540, 1500),
        };

    private Game23GameViewModel gvm => gm.gvm;

    private bool HasGrid => gvm.Level > 6;

    private Node BinContainer => HasGrid ? garbageBox1Container : garbageBox0Container;

    protected override void OnGameLoaded()
    {
        trashNames = GameAssets.Text("trashClass").Split(',');
        garbageBox0Container.Active = !HasGrid;
        garbageBox1Container.Active = HasGrid;
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("Background");
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => ShowQuestion();

    private void ShowQuestion()
    {
        _createdWasteList.ForEach(item => item.Node.Destroy());
        _createdWasteList.Clear();
        innerCorrectCount = 0;
        // At levels 1 to 3 this first holds at the third question, from level 4 at the first;
        // started keeps later questions from starting the clock again.
        if (!gm.isTutorial && !started)
        {
            started = true;
            StartClock();
            AllowPause();
        }
        if (isFirstIn)
            isFirstIn = false;
        else
            gm.CreateNextQuestion();

        // Slots has rows for 1 to 10 items. The largest question just fits: level 11 grows from 8
        // by two, level 12 from 9 by one.
        var items = gm.CreateItems();
        foreach (var (i, (item, slot)) in items.Zip(Slots[items.Count - 1]).Index())
            FlyIn(item, wasteContainers[slot], i);
        // Must follow CreateNextQuestion, whose classes it reads, and precede the highlight, which
        // searches the new bins.
        if (_createdTrashList.Count == 0 || gvm.Level >= Game23GameViewModel.DrawnBinsLevel)
            SetBins();
        HighlightCurrentTrash();
    }

    private void FlyIn(G23Item item, Node slot, int order)
    {
        var waste = GameAssets.Make<G23Waste>("G23Waste", wasteContainers[0].Parent!);
        waste.SetData(slot.Position, item);
        waste.Node.Position = new Vector2(Random.Range(FlyInMargin, World.ScreenSize.X - FlyInMargin), FlyInFrom);
        waste.MoveTo(slot.Position, FlyInSeconds).Delay((order + 1) * FlyInStagger).Ease(Ease.InQuint);
        // An item can be caught in flight: BeginDrag cancels the tween, and EndDrag sends it to
        // the slot given in SetData.
        waste._canDrag = true;
        _createdWasteList.Add(waste);
    }

    private void SetBins()
    {
        _createdTrashList.ForEach(bin => bin.Node.Destroy());
        _createdTrashList.Clear();
        var columns = HasGrid ? (gvm.Level > 9 ? 3 : 2) : gvm.trashClass.Count;
        var step = Game23Templates.BinStep(HasGrid);
        // Rounds up, so that a part-filled row counts: 4 bins in 2 columns give (4 + 1) / 2 = 2
        // rows.
        var rows = (gvm.trashClass.Count + columns - 1) / columns;
        foreach (var (place, wasteClass) in gvm.trashClass.Index())
        {
            var bin = GameAssets.Make<G23Trash>("G23Trash", BinContainer);
            var (row, column) = Math.DivRem(place, columns);
            // Centres the bins on their container. Three in a row get columns -1, 0 and 1, so x is
            // -340, 0 and 340; a grid of 2 by 2 gets x of -165 and 165.
            bin.Node.AnchoredPosition = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * step;
            bin.SetData(wasteClass, trashNames[wasteClass]);
            bin.Dropped = OnDrop;
            bin.Node.Scale = Vector2.Zero;
            bin.ScaleTo(1, BinPopSeconds);
            _createdTrashList.Add(bin);
        }
    }

    private void HighlightCurrentTrash()
    {
        _currentTrash = gm.isTutorial ? GetTrashByClass(gm.GuidedClass) : null;
        _currentTrash?.AnimateArrow();
    }

    private G23Trash? GetTrashByClass(int wasteClass) =>
        _createdTrashList.FirstOrDefault(bin => bin.trashClass == wasteClass);

    /// <summary>
    /// A drop ignored here leaves _isOnTrash unset, so the item goes back to its slot through
    /// EndDrag.
    /// </summary>
    private void OnDrop(G23Trash bin, G23Waste item, Vector2 point)
    {
        if (!IsPlaying)
            return;
        GameAssets.Play("trash");
        if (gm.CheckDrop(item.Item, bin.trashClass))
            HandleCorrectAnswer(bin, item);
        else
            HandleWrongAnswer(bin, item);
    }

    private void HandleCorrectAnswer(G23Trash bin, G23Waste item)
    {
        bin.HideArrow();
        item.SetAsCorrect(bin.Node.Position);
        Feedback.Verdict(bin, isRight: true, seconds: MarkSeconds, size: MarkSize, offset: MarkPlace);
        GameAssets.Play("ding");
        if (++innerCorrectCount < _createdWasteList.Count)
            return;
        GameAssets.Play("Success");
        // Has to run before ShowQuestion, which reads the raised completedQuestions through
        // isTutorial and the new trashCount through CreateItems.
        gm.CompleteQuestion();
        this.After(NextQuestionAfter, ShowQuestion);
    }

    private void HandleWrongAnswer(G23Trash bin, G23Waste item)
    {
        Feedback.Verdict(bin, isRight: false, seconds: MarkSeconds, size: MarkSize, offset: MarkPlace);
        if (GetTrashByClass(item.Item.Class) is { } right)
            Feedback.Reveal(right);
        item.SetAsWrong(bin.Node.Position);
        GameAssets.Play("Fail");
    }
}
