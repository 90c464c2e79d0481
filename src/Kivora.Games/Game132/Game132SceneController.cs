namespace Kivora.Games.Game132;

/// <summary>
/// A path of stars lights up in the night sky for three seconds, then goes out but for its first star and waits on a
/// small map; the child draws it again star by star with a finger, and a back button takes back the last star. Each
/// path drawn right scores, and the next follows; a minute of drawing, the previews not counted.
/// </summary>
public sealed class Game132SceneController : StandardGameScene<Game132GameManager>
{
    private const float PreviewSeconds = 3;
    private const float NextAfter = 0.5f;
    private const float ResumeAfter = 0.5f;
    private const float HintSeconds = 1;

    public Node sky { get; internal set; } = null!;
    public List<G132Node> nodes { get; } = [];
    public LineRendererHelper line { get; internal set; } = null!;
    public Node map { get; internal set; } = null!;
    public Node mapLine { get; internal set; } = null!;
    public List<Image> mapNodes { get; } = [];
    public QuestionTimeBar timeBar { get; internal set; } = null!;
    public SlabButton skipButton { get; internal set; } = null!;
    public SlabButton backButton { get; internal set; } = null!;
    public PointerSweep sweep { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>Whether the child may draw now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the path is being shown, before the child draws it.</summary>
    public bool IsPreviewing { get; private set; }

    /// <summary>The stars drawn so far, the first star first.</summary>
    public List<G132Node> Route { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "startscreen",
            FirstMove = StartMove.DragStored("startscreen-drag"),
            StartExit = ScreenAnimationSide.Right,
            TimerSound = false,
        };

    private Game132GameViewModel gvm => gm.gvm;

    public G132Node NodeAt((int X, int Y) index) => nodes[index.Y * Game132GameViewModel.Columns + index.X];

    protected override void OnGameLoaded()
    {
        sweep.Swept += Draw;
        hand.Hide();
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        NextQuestion();
    }

    protected override void OnBoardArrived() => AllowPause();

    protected override void OnStopPlay() => isInteractable = false;

    /// <summary>Time is up: a path finished in the last moment still counts, and the summary comes.</summary>
    protected override void OnTimeOver()
    {
        isInteractable = false;
        gm.LastCheck();
    }

    /// <summary>After a pause while drawing, the stars take the finger again half a second later.</summary>
    protected override void OnPaused()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        resumeDrawing = true;
    }

    protected override void OnResumed()
    {
        if (!resumeDrawing)
            return;
        resumeDrawing = false;
        this.After(ResumeAfter, () => isInteractable = !gm.IsEnded && !gm.IsSolved && !IsPreviewing);
    }

    private bool resumeDrawing;

    /// <summary>Makes the next path and shows it lit, with its line, while the time bar runs and the clock stands.</summary>
    private void NextQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        Clear();
        foreach (var index in gm.Path)
        {
            NodeAt(index).Light(true);
            line.AddPoint(Game132Templates.Place(index));
        }
        IsPreviewing = true;
        Instruct("instruction1", gap: 0);
        HoldClock();
        map.Active = false;
        backButton.Node.Active = false;
        timeBar.Node.Active = skipButton.Node.Active = true;
        timeBar.Run(PreviewSeconds, StartDrawing);
    }

    public void Skip()
    {
        if (!IsPreviewing || !IsPlaying)
            return;
        GameAssets.Play("click");
        timeBar.Stop();
        StartDrawing();
    }

    /// <summary>Puts out all but the first star, which pulses, shows the path on the map, and lets the child draw.</summary>
    private void StartDrawing()
    {
        if (!IsPreviewing)
            return;
        IsPreviewing = false;
        Instruct("instruction2");
        Clear();
        var first = NodeAt(gm.Path[0]);
        first.Light(true);
        first.Pulse();
        Route.Add(first);
        line.AddPoint(Game132Templates.Place(first.Index));

        timeBar.Node.Active = skipButton.Node.Active = false;
        map.Active = backButton.Node.Active = true;
        backButton.Interactable = true;
        var mapPoints = new List<Vector2>();
        foreach (var (i, dot) in mapNodes.Index())
            dot.Sprite = GameAssets.Sprite("dot-off");
        foreach (var index in gm.Path)
        {
            mapNodes[index.Y * Game132GameViewModel.Columns + index.X].Sprite = GameAssets.Sprite("dot-on");
            mapPoints.Add(Game132Templates.MapPlace(index));
        }
        mapLine.Get<Polyline>().Points = mapPoints;

        ResumeClock();
        isInteractable = true;
        if (gvm.Level == 1 && gm.QuestionIndex == 1)
            hand.ShowDrag(
                sky.ToWorld(Game132Templates.Place(gm.Path[0])),
                sky.ToWorld(Game132Templates.Place(gm.Path[1])),
                HintSeconds
            );
    }

    /// <summary>Draws on through the stars under the finger, front first, and then judges the path.</summary>
    private void Draw(IReadOnlyList<Node> touched)
    {
        if (!isInteractable || Route.Count == 0)
            return;
        foreach (var hit in touched)
        {
            if (hit.TryGet<G132Node>() is not { } star || star == Route[^1])
                continue;
            var last = Route[^1];
            if (Math.Abs(star.Index.X - last.Index.X) > 1 || Math.Abs(star.Index.Y - last.Index.Y) > 1)
                return;
            if (Route.Contains(star))
                return;
            Route[0].StopPulse();
            star.Light(true);
            line.AddPoint(Game132Templates.Place(star.Index));
            if (gm.UpdateAnswer(star.Index))
                GameAssets.Play("pop");
            Route.Add(star);
        }
        if (gm.HasFirstStep)
            hand.Hide();
        if (gm.CheckAnswer())
            Solved();
    }

    public void Back()
    {
        if (!isInteractable)
            return;
        GameAssets.Play("click");
        if (Route.Count <= 1)
            return;
        Route[^1].Light(false);
        Route.RemoveAt(Route.Count - 1);
        line.RemoveLastNode();
        gm.RemoveLast();
    }

    private void Solved()
    {
        isInteractable = false;
        backButton.Interactable = false;
        hand.Hide();
        GameAssets.PlayVerdict(true);
        PuzzleParticleController.BurstOver(NodeAt(gm.Path[^1]));
        this.After(NextAfter, NextQuestion);
    }

    private void Clear()
    {
        foreach (var star in nodes)
        {
            star.StopPulse();
            star.Light(false);
        }
        Route.Clear();
        line.Clean();
    }
}
