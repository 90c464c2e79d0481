namespace Kivora.Fitness;

/// <summary>
/// A trainer in a costume drawn from its very model, still and facing the child: its head for a choice of trainer, or
/// the whole figure for a choice of costume. So the pictures always match the trainer who exercises.
/// </summary>
public sealed class GymTrainerPortrait : Component
{
    private static readonly Vector3 Facing = new(0, 180, 0);

    internal Stage3D stage = null!;
    internal Camera3D camera = null!;
    internal bool wholeFigure;
    private Node? figure;

    public int Trainer { get; private set; }

    public int Costume { get; private set; }

    public void Show(int trainer, int costume)
    {
        if (figure is { IsAlive: true } && (trainer, costume) == (Trainer, Costume))
            return;
        figure?.Destroy();
        (Trainer, Costume) = (trainer, costume);
        var body = Templates.Library[$"Character_{trainer}"].Instantiate(stage.Node);
        body.EulerAngles = Facing;
        var worn = Templates.Library[$"Costume_{costume}"].Instantiate(body);
        if (body.Find<ClipPlayer>() is { } player && worn.TryGet<Skeleton>() is { } bones)
            player.Drive(bones);
        figure = body;
    }

    protected override void OnCreate()
    {
        stage.DepthTested = true;
        stage.Ambient = 0.6f;
        camera.FieldOfView = wholeFigure ? 34 : 28;
        camera.Eye = wholeFigure ? new Vector3(0, 1.0f, -3.6f) : new Vector3(0, 1.7f, -1.75f);
        camera.LookAt(wholeFigure ? new Vector3(0, 0.93f, 0) : new Vector3(0, 1.66f, 0));
    }

    /// <summary>A portrait filling a square of the given side.</summary>
    public static GymTrainerPortrait Create(float side, bool wholeFigure)
    {
        var node = Ui.Node("Portrait", side, side);
        var stage = node.Add(new Node("Model")).Attach<Stage3D>();
        var camera = node.Attach<Camera3D>();
        camera.Stage = stage;
        return node.Attach(
            new GymTrainerPortrait
            {
                stage = stage,
                camera = camera,
                wholeFigure = wholeFigure,
            }
        );
    }
}
