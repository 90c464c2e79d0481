namespace Kivora.Games.Game137;

/// <summary>
/// A bare globe spins in the sky above a launcher. Each tap sends a sapling straight up: one that reaches the globe
/// takes root and turns with it, one that meets a planted tree falls away. Planting every tree turns the globe green.
/// </summary>
public sealed class Game137SceneController : StandardGameScene<Game137GameManager>
{
    private const float SummaryAfter = 3;

    private ObjectPool _treePool = null!;

    public G137World world { get; internal set; } = null!;
    public Image launcher { get; internal set; } = null!;

    /// <summary>The sapling shown on the launcher, waiting for its turn.</summary>
    public Node waitingTree { get; internal set; } = null!;

    public Text counter { get; internal set; } = null!;

    /// <summary>The sapling that the pool copies.</summary>
    public Node treeRef { get; internal set; } = null!;

    /// <summary>The tree launched last.</summary>
    public G137Tree? _tree { get; private set; }

    /// <summary>The trees planted, which the counter shows.</summary>
    public int TreeCount { get; private set; }

    /// <summary>Whether a tap on the launcher sends a tree.</summary>
    public bool IsClickable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(540, 1775),
            StartExit = ScreenAnimationSide.Right,
            TimerSound = false,
        };

    private Game137GameViewModel gvm => gm.gvm;

    /// <summary>A tap on the launcher.</summary>
    public void OnSpawnTree()
    {
        if (!IsClickable || !IsPlaying)
            return;
        IsClickable = false;
        _tree = _treePool.GetPoolObject().Get<G137Tree>();
        _tree.Fly(Game137GameViewModel.TreeSpeed);
        gm.Launch();
        GameAssets.Play("launch");
    }

    protected override void OnCountdownEnded()
    {
        InitGameScene();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        IsClickable = true;
    }

    protected override void OnStopPlay() => IsClickable = false;

    protected override void OnClose() => _treePool.Dispose();

    private void InitGameScene()
    {
        _treePool = ObjectPool.CreatePool("tree", Game137GameViewModel.MostTrees, gameBoard, treeRef);
        foreach (var copy in _treePool.GetPoolAsList())
        {
            var tree = copy.Get<G137Tree>();
            tree.WorldHit += () => OnWorldHit(tree);
            tree.TreeHit += () => OnTreeHit(tree);
        }
        world.SetRotation(gvm.Row.RotationTime, gvm.switchRotation, gvm.swapTime);
        ShowCount();
        gm.CreateQuestion();
    }

    private void OnWorldHit(G137Tree tree)
    {
        TreeCount++;
        ShowCount();
        tree.SetParent(world.Node);
        Feedback.Sparkle(tree, radius: 140);
        GameAssets.PlayVerdict(isRight: true);
        var outcome = gm.CheckAnswer(isPlanted: true);
        world.FillGreen((float)gvm.CorrectCount / gvm.Rules.QuestionCount);
        if (outcome.IsGreen)
        {
            world.ToGreen();
            GameAssets.Play("green");
            PuzzleParticleController.BurstOver(world);
        }
        Go(outcome);
    }

    private void OnTreeHit(G137Tree tree)
    {
        // The cross stands where the two trees met, while the fallen one tumbles away.
        var place = gameBoard.Add(Ui.Node("G137Crash", 1, 1));
        place.Position = tree.Node.Position + new Vector2(0, Game137Templates.TreeHeight / 2);
        Feedback.Verdict(place, isRight: false, size: 140);
        place.After(Feedback.ShortestVerdictSeconds + 0.5f, place.Destroy);
        GameAssets.PlayVerdict(isRight: false);
        GameAssets.Play("fall");
        Go(gm.CheckAnswer(isPlanted: false));
    }

    private void Go(G137Outcome outcome)
    {
        if (outcome.IsLast)
        {
            IsClickable = false;
            waitingTree.FadeTo(0, 0.3f);
            gm.Finish(SummaryAfter);
        }
        else
        {
            IsClickable = true;
        }
    }

    private void ShowCount() => counter.Value = GameAssets.Text("counter", TreeCount, gvm.Rules.QuestionCount);
}
