namespace Kivora.Games.Game135;

/// <summary>
/// Shapes fall down the lanes of a playroom towards a shelf of buttons, each button showing a shape. The child presses
/// the button of a falling shape before the shape reaches the shelf: every shape of that kind in the air bursts at once.
/// A missed shape, or a press that matches nothing, costs a heart. The row grows as the child scores, now and then a
/// button takes a new shape, and the falls grow quicker; the game ends after 59 seconds or with the third heart.
/// </summary>
public sealed class Game135SceneController : StandardGameScene<Game135GameManager>
{
    public const string PoolName = "elements";
    private const int PoolSize = 10;
    private const float SpawnsAfter = 1.5f;
    private const float SummaryAfter = 0.3f;
    private const float BurstFramesPerSecond = 15;
    private const int BurstFrames = 4;
    private const int ChangeTries = 5;
    private const float ButtonRise = 180;
    private const float ButtonGap = 14;
    private const float LaneWidth = 176;

    /// <summary>Where a shape appears, in the board's units.</summary>
    public static float SpawnY => Game135Templates.SpawnY;

    public Node boardBG { get; internal set; } = null!;
    public Node lanes { get; internal set; } = null!;
    public Node elements { get; internal set; } = null!;
    public Node buttonsPanel { get; internal set; } = null!;

    /// <summary>The buttons of the row, from the left.</summary>
    public List<G135Button> buttons { get; } = [];

    /// <summary>The pool's copies, whether in play or not.</summary>
    public IReadOnlyList<G135Element> shapes => pooled;

    /// <summary>Whether presses are judged now.</summary>
    public bool isInteractable { get; private set; }

    private readonly List<G135Element> pooled = [];
    private readonly List<string> usingShapes = [];
    private readonly Queue<string> selectedShapes = [];
    private readonly Dictionary<string, Sprite[]> bursts = [];

    // The tick or cross of each button's last press, while it stands: it tells of the shape the button showed then.
    private readonly Dictionary<G135Button, (Node Badge, bool IsRight)> verdicts = [];
    private ObjectPool pool = null!;
    private G135Shapes catalogue = null!;
    private string currentColor = "";
    private List<float> laneXs = [];
    private Tween spawnTimer;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(383, 1730),
            StartExit = ScreenAnimationSide.Top,
        };

    private Game135GameViewModel gvm => gm.gvm;

    private bool MixesColors => gvm.Level <= 5;

    protected override void OnBoardArrived()
    {
        InitGameScene();
        StartClock();
        AllowPause();
    }

    protected override void OnTimeOver()
    {
        StopBoard();
        gm.Finish(SummaryAfter);
    }

    protected override void OnStopPlay() => StopBoard();

    protected override void OnClose() => pool?.Dispose();

    private void InitGameScene()
    {
        Hud.instrutionChange("");
        gm.CreateButton += () => CreateButton(initializing: false);
        gm.UpdateButton += UpdateButton;
        catalogue = new G135Shapes(name => GameAssets.Sprite(name) is not null, Game135GameViewModel.MostButtons + 1);
        foreach (var color in G135Shapes.Colors)
            bursts[color] =
            [
                .. Enumerable.Range(1, BurstFrames).Select(frame => GameAssets.Sprite($"bomb-{color}-{frame}")!),
            ];

        var template = GameAssets.Make<G135Element>("Game135/G135Element", elements);
        pool = ObjectPool.CreatePool(PoolName, PoolSize, elements, template);
        template.Node.Destroy();
        foreach (var copy in pool.GetPoolAsList())
        {
            var element = copy.Get<G135Element>();
            element.DecreaseHealth += OnMissed;
            pooled.Add(element);
        }

        var random = Node.World.Random;
        currentColor = random.Pick(G135Shapes.Colors);
        for (var i = 0; i < gvm.Row.ShapeCount; i++)
        {
            var shape = Check();
            selectedShapes.Enqueue(shape);
            usingShapes.Add(shape);
        }
        SetSpawnPoints();
        for (var i = 0; i < gvm.Row.ShapeCount; i++)
            CreateButton(initializing: true);

        this.After(
            SpawnsAfter,
            () =>
            {
                StartSpawn();
                spawnTimer = this.Every(gvm.Row.SpawnRate, StartSpawn);
                isInteractable = true;
            }
        );
    }

    /// <summary>A shape that no button shows yet; of a new colour each time on the levels that mix colours.</summary>
    private string Check()
    {
        var random = Node.World.Random;
        if (MixesColors)
            currentColor = random.Pick(G135Shapes.Colors);
        return catalogue.Pick(usingShapes, currentColor, random);
    }

    /// <summary>The lanes in use, spread evenly about the middle of the board, each drawn as a soft strip.</summary>
    private void SetSpawnPoints()
    {
        var count = gvm.Row.ColumnCount;
        var gap = Math.Min(300, 1040f / count);
        laneXs = [.. Enumerable.Range(0, count).Select(lane => (lane - (count - 1) / 2f) * gap)];
        var height = Game135Templates.SpawnY - Game135Templates.SensorY + Game135Templates.ShapeSide;
        var middle = (Game135Templates.SpawnY + Game135Templates.SensorY) / 2 + Game135Templates.ShapeSide / 4;
        foreach (var x in laneXs)
            lanes.Add(GameAssets.Image("lane").Named("Lane").Sized(Math.Min(LaneWidth, gap - 8), height).At(x, middle));
    }

    private void CreateButton(bool initializing)
    {
        var button = GameAssets.Make<G135Button>("Game135/G135Button", buttonsPanel);
        button.ButtonClicked += ButtonClick;
        buttons.Add(button);
        if (selectedShapes.Count == 0)
        {
            var shape = Check();
            selectedShapes.Enqueue(shape);
            usingShapes.Add(shape);
        }
        var name = selectedShapes.Dequeue();
        button.SetData(GameAssets.Sprite(name)!, name);
        LayOutButtons();
        if (!initializing)
        {
            var place = button.Node.AnchoredPosition;
            button.Node.AnchoredPosition = place - new Vector2(0, ButtonRise);
            button.Node.MoveAnchoredTo(place, 0.5f).Ease(Ease.Linear);
        }
    }

    // The more buttons, the smaller each, so that five still fit the shelf.
    private void LayOutButtons()
    {
        var (side, inset) = buttons.Count switch
        {
            <= 2 => (300f, 30f),
            3 => (280f, 24f),
            4 => (240f, 18f),
            _ => (200f, 12f),
        };
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            button.Node.CancelTweens();
            button.Node.Scale = Vector2.One;
            button.Resize(side, inset);
            button.Node.AnchoredPosition = new Vector2((i - (buttons.Count - 1) / 2f) * (side + ButtonGap), 0);
        }
    }

    private void StartSpawn()
    {
        if (!IsPlaying)
            return;
        var random = Node.World.Random;
        var x = random.Pick(laneXs);
        var element = pool.GetPoolObject().Get<G135Element>();
        var name = random.Pick(usingShapes);
        var side = Game135Templates.ShapeSide;
        element.Spawn(new Vector2(x, Game135Templates.SpawnY), new Vector2(side), GameAssets.Sprite(name)!, name);
        element.Node.BringToFront();
        if (gvm.Row.IsRotate)
            element.Rotate();
        element.Move(gvm.speed);
    }

    private List<G135Element> Falling(string name) =>
        [.. pooled.Where(shape => shape.IsFalling && shape.Node.Active && shape.Name == name)];

    private void ButtonClick(string name, G135Button button)
    {
        if (!isInteractable || !IsPlaying)
            return;
        var matched = Falling(name);
        foreach (var shape in matched)
        {
            ExplodeAnim(shape);
            shape.Explode();
        }
        var buttonsBefore = buttons.Count;
        var isRight = matched.Count > 0;
        button.Flash(isRight);
        var badge = BadgeOf(button);
        verdicts[button] = (Feedback.Verdict(button, isRight, size: badge.Size, offset: badge.Offset), isRight);
        if (!isRight)
        {
            Feedback.Reveal(buttons.Where(other => Falling(other._buttonName).Count > 0).ToList());
            OnDecreaseHealth();
        }
        if (gm.CheckAnswer(matched.Count, buttonsBefore) is { } sound)
            GameAssets.Play(sound);
    }

    // The badge sits in the button's top right corner, clear of its shape's middle and inside the button.
    private static (float Size, Vector2 Offset) BadgeOf(G135Button button)
    {
        var side = button.Node.Size.X;
        var size = side * 0.42f;
        return (size, new Vector2(side / 2 - size / 2, side / 2 - size / 2));
    }

    /// <summary>A shape crossed the sensor: a cross where it went, its button shown, and a heart gone.</summary>
    private void OnMissed(G135Element shape)
    {
        if (gm.IsEnded)
            return;
        var spot = elements.Add(Ui.Node("Missed", Game135Templates.ShapeSide, Game135Templates.ShapeSide));
        spot.AnchoredPosition = shape.Node.AnchoredPosition;
        Feedback.Verdict(spot, isRight: false, size: 120);
        spot.After(Feedback.RevealEnds, spot.Destroy);
        Feedback.Reveal(buttons.Where(button => button._buttonName == shape.Name).ToList());
        OnDecreaseHealth();
    }

    private void OnDecreaseHealth()
    {
        gm.WrongAnswer();
        LoseHeart();
        if (gm.IsEnded)
            StopBoard();
    }

    /// <summary>A burst of the shape's own colour where it was, four frames once.</summary>
    private void ExplodeAnim(G135Element shape)
    {
        var side = Game135Templates.ShapeSide * 1.4f;
        var burst = elements.Add(Ui.Image(bursts[G135Shapes.ColorOf(shape.Name)][0]).Named("Burst").Sized(side, side));
        burst.Node.AnchoredPosition = shape.Node.AnchoredPosition;
        burst.PlayFrames(bursts[G135Shapes.ColorOf(shape.Name)], BurstFramesPerSecond).Then(burst.Node.Destroy);
    }

    /// <summary>
    /// Gives a button a new shape, unless a shape of the kind that it shows is still in the air, or its cross still
    /// tells of a press on the shape that it shows; a tick on it goes with its old shape.
    /// </summary>
    private void UpdateButton()
    {
        var random = Node.World.Random;
        for (var attempt = 0; attempt < ChangeTries; attempt++)
        {
            var shape = Check();
            var index = random.Range(0, buttons.Count);
            var button = buttons[index];
            if (pooled.Any(element => element.Node.Active && element.Name == button._buttonName))
                continue;
            if (verdicts.TryGetValue(button, out var verdict) && verdict.Badge.IsAlive)
            {
                if (!verdict.IsRight)
                    continue;
                verdict.Badge.Destroy();
            }
            verdicts.Remove(button);
            usingShapes[index] = shape;
            button.SetData(GameAssets.Sprite(shape)!, shape);
            var picture = button.shape.Node;
            picture.Scale = new Vector2(0.2f);
            picture.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
            return;
        }
    }

    /// <summary>The board stands still: no shape falls further or meets the sensor, none comes, no press counts.</summary>
    private void StopBoard()
    {
        isInteractable = false;
        spawnTimer.Cancel();
        foreach (var button in buttons)
            button.isInteractable = false;
        foreach (var shape in pooled)
            shape.Freeze();
    }
}
