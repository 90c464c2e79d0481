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

    /// <summary>Camera i's button stands where camera i does on the overview; its first child shows its state.</summary>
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

    /// <summary>Where camera i stands in the stage: on its cell, above the board, looking at the board's centre.</summary>
    public static Vector3 CameraEye(int camera)
    {
        const float height = 3.1f;
        return CellCenter(Game28GameManager.CameraCell(camera)) + height * Vector3.UnitY;
    }

    /// <summary>The middle of a cell on the board's top; the board's centre is the stage's origin.</summary>
    public static Vector3 CellCenter(int cell) => new(cell % 10 - 4, 0, 4 - cell / 10);

    public void ButtonClick(int buttonIndex)
    {
        if (!isInteractable)
            return;

        isInteractable = false;
        var isRight = gm.CheckAnswer(buttonIndex);
        GameAssets.PlayVerdict(isRight);
        var shown = buttons[gvm.cameraIndex];
        shown.Children[0].Get<Image>().Sprite = GameAssets.Sprite(isRight ? "button-right" : "button-wrong");
        if (isRight)
        {
            Feedback.Verdict(shown, isRight: true);
        }
        else
        {
            Feedback.Verdict(buttons[buttonIndex], isRight: false);
            Feedback.Reveal(shown);
        }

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
            buttons[i].Position = mainCamera.WorldToScreen(CellCenter(Game28GameManager.CameraCell(i)));
        }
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
        sideCamera.LookAt(Vector3.Zero);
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
        ClearBoard();
    }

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
                this.After(NextAfter, NextQuestion);
            }
        );
    }

    private void NextQuestion()
    {
        OldListObject.Clear();
        buttons[gvm.cameraIndex].Children[0].Get<Image>().Sprite = GameAssets.Sprite("button");
        ShowQuestion();
    }
}
