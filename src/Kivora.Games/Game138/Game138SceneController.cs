namespace Kivora.Games.Game138;

/// <summary>
/// The notes of a melody fall down six lanes towards a row of keys. The child lets go of a note's key while the note
/// is in the zone over the keys: the note sounds and scores, twice in the zone's middle, so that a good run plays the
/// melody. A note that passes the zone unhit is a miss. The melody is played up to three times, with one empty step
/// between two passes; on the first level the first three notes wait in the zone while a hand shows their key.
/// </summary>
public sealed class Game138SceneController : StandardGameScene<Game138GameManager>
{
    public const string PoolName = "elements";
    private const float SummaryAfter = 1;
    private const int TutorialNotes = 3;
    private const float LabelRise = 75;
    private const float LabelSeconds = 0.5f;
    private const float EffectSeconds = 2;
    private const float EffectAbove = 50;

    /// <summary>Whether a wrong press is heard; a hit always is.</summary>
    public const bool allSoundActive = true;

    public Node lanes { get; internal set; } = null!;
    public Node zone { get; internal set; } = null!;
    public Node doubleBand { get; internal set; } = null!;
    public Node hitZone { get; internal set; } = null!;
    public Node doubleZone { get; internal set; } = null!;
    public Node noteElementsParent { get; internal set; } = null!;

    /// <summary>The parent of the effects of a hit.</summary>
    public Node notesPanel { get; internal set; } = null!;

    public Node x2Image { get; internal set; } = null!;
    internal HintHand hand { get; set; } = null!;

    /// <summary>The keys, in lane order.</summary>
    public List<G138Note> notes { get; } = [];

    /// <summary>The notes in the order in which they fall; its head is the note that a press is judged against.</summary>
    public IReadOnlyList<G138NoteElement> noteElements => queue;

    /// <summary>Whether presses are judged now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the first notes still wait in the zone for the key that the hand shows.</summary>
    public bool isTutorialActive { get; private set; }

    private readonly List<G138NoteElement> queue = [];
    private List<G138NoteElement> noteElementsTemp = [];
    private ObjectPool pool = null!;
    private Tween spawnTimer;
    private FrozenPlay? stopped;
    private int i = -1;
    private int loopCount = 1;
    private int totalNoteCount;
    private int noteCountForTutorial;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "start-screen",
            FirstMove = StartMove.Tap(540 + Game138Templates.LaneX(3), 1130 - Game138Templates.KeyY),
            StartExit = ScreenAnimationSide.Top,
            TimerSound = false,
        };

    private G138Level row => gm.gvm.Row;

    protected override void OnCountdownEnded()
    {
        Hud.instrutionChange("");
        InitGameScene();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        if (!isTutorialActive)
            AllowPause();
    }

    protected override void OnPaused()
    {
        foreach (var key in notes)
            key.Rest();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        spawnTimer.Cancel();
        foreach (var key in notes)
            key.Rest();
    }

    protected override void OnClose() => pool?.Dispose();

    private void InitGameScene()
    {
        LayOutZone();
        foreach (var lane in Enumerable.Range(0, G138Lanes.Count))
        {
            lanes.Add(
                GameAssets
                    .Image($"lane-{G138Lanes.Names[lane]}")
                    .Named("Lane")
                    .Sized(Game138Templates.LaneWidth, Game138Templates.SpawnY - Game138Templates.ZoneFoot + 60)
                    .At(Game138Templates.LaneX(lane), (Game138Templates.SpawnY + Game138Templates.ZoneFoot) / 2)
            );
        }

        var template = GameAssets.Make<G138NoteElement>("Game138/G138NoteElement", noteElementsParent);
        pool = ObjectPool.CreatePool(PoolName, row.MusicalNoteCount, noteElementsParent, template);
        template.Node.Destroy();
        noteElementsTemp = [.. pool.GetPoolAsList().Select(copy => copy.Get<G138NoteElement>())];
        queue.AddRange(noteElementsTemp);

        spawnTimer = this.Every(row.SpawnRate, StartSpawn);
        foreach (var key in notes)
            key.Click += OnClick;
        isTutorialActive = gm.gvm.Level == 1;
        if (isTutorialActive)
            ForbidPause();
        gm.BeginQuestion();
        isInteractable = true;
    }

    /// <summary>Sizes the zone to the level, its middle band within it, both resting on the top of the keys.</summary>
    private void LayOutZone()
    {
        var height = Game138Templates.ZoneHeight(row);
        var middle = Game138Templates.ZoneFoot + height / 2;
        hitZone.Size = new Vector2(1080, height);
        hitZone.AnchoredPosition = new Vector2(0, middle);
        doubleZone.Size = new Vector2(1080, height * Game138Templates.DoubleShare);
        doubleZone.AnchoredPosition = new Vector2(0, middle);
        zone.Size = new Vector2(1080, height + Game138Templates.NoteStrip);
        zone.AnchoredPosition = new Vector2(0, middle);
        doubleBand.Size = new Vector2(1080, height * Game138Templates.DoubleShare + Game138Templates.NoteStrip);
    }

    /// <summary>One step of the melody: a note falls down its lane, or the step is a rest or the pause between passes.</summary>
    private void StartSpawn()
    {
        if (++i == row.MusicalNoteCount)
        {
            if (++loopCount > row.LoopCount)
                spawnTimer.Cancel();
            else
                i = -1;
            return;
        }

        Hud.progressivePanel.UpdateProgressiveBar();
        var note = row.Music[i];
        if (note == 0)
            return;
        totalNoteCount++;
        var element = pool.GetPoolObject().Get<G138NoteElement>();
        var lane = G138Lanes.Of(note);
        element.Spawn(
            new Vector2(Game138Templates.LaneX(lane), Game138Templates.SpawnY),
            GameAssets.Sprite(G138Lanes.Names[lane]),
            note,
            last: totalNoteCount == row.OptimumQuestionCount
        );
        element.Move(row.Speed);
    }

    /// <summary>A note has come into the zone: a press may take it now, and a key of two notes plays this one.</summary>
    internal void OnEnterZone(G138NoteElement note)
    {
        note.isReady = true;
        var lane = G138Lanes.Of(note.noteElementId);
        if (G138Lanes.IsShared(lane))
            notes[lane].noteId = note.noteElementId;
        CheckTutorial(lane);
    }

    /// <summary>On the first level the first notes stop in the zone, and the hand shows their key.</summary>
    private void CheckTutorial(int lane)
    {
        if (!isTutorialActive)
            return;
        if (++noteCountForTutorial > TutorialNotes)
        {
            isTutorialActive = false;
            AllowPause();
            hand.Hide();
            return;
        }

        stopped ??= FreezePlay();
        hand.ShowTap(notes[lane].Node.Position);
    }

    private void OnStartMovement()
    {
        stopped?.GoOn();
        stopped = null;
    }

    /// <summary>A note reached the foot of the zone unhit: a miss, with a cross where it went and its key shown.</summary>
    internal void OnStopMovement(G138NoteElement note)
    {
        if (gm.IsEnded)
            return;
        Leave(note);
        var spot = notesPanel.Add(Ui.Node("Missed", Game138Templates.NoteSide, Game138Templates.NoteSide));
        spot.AnchoredPosition = note.Node.AnchoredPosition;
        Feedback.Verdict(spot, isRight: false, size: Game138Templates.NoteSide);
        spot.After(Feedback.RevealEnds, spot.Destroy);
        Feedback.Reveal(notes[G138Lanes.Of(note.noteElementId)]);
        gm.CheckAnswer(isCorrect: false, isDouble: false);
        note.FadeAway();
        if (note.isLast)
            gm.Finish(SummaryAfter);
    }

    /// <summary>A key let go: it takes the head of the queue if that is its lane's note and in the zone.</summary>
    private void OnClick(G138Note key)
    {
        if (!isInteractable || !IsPlaying)
            return;
        var head = queue[0];
        var isHit = head.isReady && head.noteElementId != 0 && G138Lanes.Of(head.noteElementId) == key.Lane;
        if (!isHit)
        {
            // The first key repeats the note at the head; before any note has come there is none, so it plays its own.
            if (allSoundActive)
                Game138GameManager.PlayNote(key.Lane == 0 && head.noteElementId != 0 ? head.noteElementId : key.noteId);
            return;
        }

        if (isTutorialActive)
            hand.Hide();
        Game138GameManager.PlayNote(head.noteElementId);
        CreateEffect(key);
        Feedback.Sparkle(key, radius: 110, offset: new Vector2(0, Game138Templates.KeyHeight / 2 - 40));
        gm.CheckAnswer(isCorrect: true, head.x2);
        if (head.x2)
            ShowDouble(head);
        if (head.isLast)
            gm.Finish(SummaryAfter);
        head.Explode();
        Leave(head);
        OnStartMovement();
    }

    // The pool hands its copies out in turn, so once every copy has been judged the queue starts again from the first.
    private void Leave(G138NoteElement note)
    {
        queue.Remove(note);
        if (queue.Count == 0)
            queue.AddRange(noteElementsTemp);
    }

    /// <summary>The double label rises from where the note was hit.</summary>
    private void ShowDouble(G138NoteElement head)
    {
        x2Image.CancelTweens();
        x2Image.AnchoredPosition = head.Node.AnchoredPosition + new Vector2(0, LabelRise);
        x2Image.Active = true;
        x2Image.BringToFront();
        var offset = new Vector2(Node.World.Random.Range(100, 200), 200);
        x2Image.MoveAnchoredTo(x2Image.AnchoredPosition + offset, LabelSeconds).Then(() => x2Image.Active = false);
    }

    /// <summary>A note of the key's colour flies off from above the key, wobbling as it fades.</summary>
    private void CreateEffect(G138Note key)
    {
        var random = Node.World.Random;
        var effect = notesPanel.Add(GameAssets.Icon($"note-{key.noteName}-effect", 110).Named("Effect")).Node;
        effect.AnchoredPosition = new Vector2(key.Node.AnchoredPosition.X, Game138Templates.ZoneFoot + EffectAbove);
        effect.Angle = 5;
        effect.MoveBy(new Vector2(random.Range(600, 800), random.Range(-100, 200)), EffectSeconds);
        effect.FadeTo(0, EffectSeconds);
        effect
            .RotateTo(-10, 0.05f)
            .Ease(Ease.InBounce)
            .PingPong(8)
            .Then(() =>
            {
                effect.Angle -= 5;
                effect.Destroy();
            });
    }
}
