namespace Kivora.Games.Game28;

/// <summary>
/// Things stand on a board, seen from above and through one of the cameras round it; the child taps the camera that
/// sees the board this way.
/// </summary>
public sealed class Game28SceneController : StandardGameScene<Game28GameManager>
{
    private const float GrowSeconds = 0.4f;
    private const float ShrinkAfter = 0.5f;
    private const float NextAfter = 0.5f;
    private const float LastAnswerToSummary = ShrinkAfter + NextAfter;

    // How far from the board's centre a camera stands along the board's axes, and how high it looks from. It stands
    // well back and looks through a narrow lens, so that the far rows' things are not dwarfed by the near ones.
    private const float Reach = 7.5f;
    private const float EyeHeight = 6.6f;
    private const float Aim = 0.1f;

    // The outer edge of the board's rim, from its centre along either axis.
    private const float RimReach = 4.8f;

    /// <summary>Where a thing stands in its cell, and how far the cell's scale is stretched back.</summary>
    public static readonly Vector3 StandPoint = new(0, 0.5269108f, 0);
    public static readonly Vector3 StandScale = new(1.536f, 3.072f, 1.536f);

    private readonly Dictionary<string, Mesh?> models = [];

    /// <summary>The stage that both cameras show.</summary>
    public Stage3D board { get; internal set; } = null!;

    /// <summary>The board's own mesh, with a pad under each camera of the level.</summary>
    public Mesh3D boardModel { get; internal set; } = null!;

    /// <summary>The 9 rows of cells, row 0 (the far edge in the overview) first; each holds 9 cells, column 0 first.</summary>
    public List<List<Node>> block { get; } = [];

    /// <summary>The camera of this question's view, and the one that shows the board from above.</summary>
    public Camera3D sideCamera { get; internal set; } = null!;
    public Camera3D mainCamera { get; internal set; } = null!;

    /// <summary>Camera i's button stands where camera i does on the overview, round the board; its first child shows its state.</summary>
    public List<Node> buttons { get; } = [];

    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    /// <summary>The things of the question on the board.</summary>
    public List<Node> OldListObject { get; } = [];

    /// <summary>Whether a tap on a camera's button counts.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen 1",
            FirstMove = StartMove.Tap(540, 1720),
            ColorCode = "#FFFFFFFF",
        };

    private Game28GameViewModel gvm => gm.gvm;

    /// <summary>
    /// Where camera i stands on the ground: just off the board, beyond the cell kept free for it, so that its button
    /// takes no cell and it sees the whole board.
    /// </summary>
    public static Vector3 CameraStand(int camera) => CellCenter(Game28GameManager.CameraCell(camera)) * (Reach / 4);

    /// <summary>Where camera i looks from, high above its stand.</summary>
    public static Vector3 CameraEye(int camera) => CameraStand(camera) + EyeHeight * Vector3.UnitY;

    /// <summary>
    /// Where camera i looks: a little short of the board's centre, so that its view is the board from the near rim to
    /// the far one.
    /// </summary>
    public static Vector3 CameraTarget(int camera) => CameraStand(camera) * Aim;

    /// <summary>The middle of a cell on the board's top; the board's centre is the stage's origin.</summary>
    public static Vector3 CellCenter(int cell) => new(cell % 10 - 4, 0, 4 - cell / 10);

    public void ButtonClick(int buttonIndex)
    {
        if (!isInteractable)
            return;

        isInteractable = false;
        var isRight = gm.CheckAnswer(buttonIndex);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
        {
            var shown = buttons[gvm.cameraIndex];
            Mark(shown, "button-right");
            Feedback.Verdict(shown, isRight: true);
        }
        else
            Mark(buttons[gvm.cameraIndex], "button-wrong");

        ClearBoard();
    }

    protected override void OnGameLoaded()
    {
        foreach (var kind in Game28GameViewModel.Kinds.Select(kind => kind.ToString()))
            models[kind] = GameAssets.Model(kind);
        boardModel.Mesh = GameAssets.Model($"board-{gvm.Row.CameraCount}");
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Active = i < gvm.Row.CameraCount;
            buttons[i].Position = ButtonPlace(CameraStand(i));
        }
    }

    // A button stands beside the board's rim in its camera's direction, clear of the rim however steep the overview is.
    private Vector2 ButtonPlace(Vector3 stand)
    {
        const float gap = 12;
        var centre = mainCamera.WorldToScreen(Vector3.Zero);
        var direction = new Vector3(MathF.Sign(stand.X), 0, MathF.Sign(stand.Z));
        var rim = mainCamera.WorldToScreen(direction * RimReach) - centre;
        var size = buttons[0].Size;
        return centre
            + rim
            + new Vector2(MathF.Sign(rim.X) * (gap + size.X / 2), MathF.Sign(rim.Y) * (gap + size.Y / 2));
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        if (!gm.CreateQuestion())
            return;

        sideCamera.Eye = CameraEye(gvm.cameraIndex);
        sideCamera.LookAt(CameraTarget(gvm.cameraIndex));
        foreach (var (cell, k) in gvm.objectBoardIndex.Select((cell, k) => (cell, k)))
            OldListObject.Add(Place(gvm.objectNames[k], block[cell / 10][cell % 10], gvm.objectTurns[k]));
        isInteractable = true;
        responseTimeObject.Run(gvm.Row.ResponseTime, AutomatedTimeButton);
    }

    private Node Place(string kind, Node cell, int turn)
    {
        const float eighth = 45;
        var thing = cell.Add(new Node(kind) { LocalPosition3 = StandPoint, Scale3 = Vector3.Zero });
        thing.EulerAngles = new Vector3(0, eighth * turn, 0);
        thing.Attach(new Mesh3D { Mesh = models[kind], Shading = Shading.Smooth });
        thing.ScaleTo(StandScale, GrowSeconds);
        return thing;
    }

    private void AutomatedTimeButton()
    {
        if (!isInteractable)
            return;

        isInteractable = false;
        gm.CheckAnswer(-1);
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(responseTimeObject, isRight: false);
        RevealShown();
        ClearBoard();
    }

    // After a time-out, which marks no button of its own, the camera that saw the board is pointed out, and lit in the
    // go colour with its ring, both gone before the next question.
    private void RevealShown()
    {
        var shown = buttons[gvm.cameraIndex];
        Feedback.Reveal(shown, endsBy: LastAnswerToSummary);
        this.After(Feedback.RevealDelay, () => Mark(shown, "button-right"));
    }

    // The right camera's button is marked after every answer, green after a right one and red after a wrong tap; the
    // tapped wrong button keeps its look.
    private static void Mark(Node button, string look) =>
        button.Children[0].Get<Image>().Sprite = GameAssets.Sprite(look);

    /// <summary>Lets the things shrink away, then asks the next question; after the last, the summary follows.</summary>
    private void ClearBoard()
    {
        if (gm.IsLastQuestion)
            gm.Finish(LastAnswerToSummary);
        this.After(
            ShrinkAfter,
            () =>
            {
                foreach (var thing in OldListObject)
                    thing.ScaleTo(Vector3.Zero, GrowSeconds).Then(thing.Destroy);
            }
        );
        this.After(LastAnswerToSummary, NextQuestion);
    }

    private void NextQuestion()
    {
        OldListObject.Clear();
        buttons[gvm.cameraIndex].Children[0].Get<Image>().Sprite = GameAssets.Sprite("button");
        ShowQuestion();
    }
}
