using System.Reflection;
using Kivora.App.Core;

namespace Kivora.Playtest;

/// <summary>
/// A trainer on a stage of its own, seen through the fitness camera: for pictures and timings of the trainer alone,
/// without the app around it. Clips come from the packed trainer bundle, as the app downloads it.
/// </summary>
internal sealed class TrainerStage : IDisposable
{
    public const string ClipPrefix = "clip_";

    /// <summary>The fitness camera's two places: the usual one, and the store's, farther back and higher.</summary>
    public static readonly (string Name, Vector3 Eye, float Pitch)[] Views =
    [
        ("exercise", new(0, 0.65f, -3), 10),
        ("store", new(0, 0.25f, -4.5f), 14),
    ];

    private static readonly Vector3 Feet = new(0, -0.5f, 0);

    private readonly AssetBundle bundle;
    private readonly TemplateLibrary templates = new(typeof(Templates).Assembly, Assembly.Load("Kivora.Fitness"));
    private Node? trainer;

    /// <summary>A stage with a plain sky and floor behind the trainer, or with nothing, to time the trainer alone.</summary>
    public TrainerStage(bool hasBackdrop = true)
    {
        Driver = new Driver(HostOptions.Bare);
        var root = World.Root;
        if (hasBackdrop)
        {
            root.Add(new Node("Sky").Fill()).Attach(new Image { Color = Color.Rgb(0xCFE9FF) });
            root.Add(new Node("Floor").Fill(0, 1100, 0, 0)).Attach(new Image { Color = Color.Rgb(0xF2E3C8) });
        }

        Stage = root.Add(new Node("World")).Attach(new Stage3D { DepthTested = true });
        Camera = root.Add(new Node("Camera").Fill()).Attach(new Camera3D { FieldOfView = 60 });
        Camera.Stage = Stage;
        Look(Views[0]);
        bundle = AssetBundle.Open(BundlePath);
    }

    public Driver Driver { get; }

    public World World => Driver.World;

    public Stage3D Stage { get; }

    public Camera3D Camera { get; }

    public ClipPlayer? Player =>
        trainer?.FindByName(Kivora.Fitness.Trainer.TrainerTemplates.BodyName)?.TryGet<ClipPlayer>();

    /// <summary>Every clip in the bundle, by its key, the poses first.</summary>
    public IReadOnlyList<string> ClipKeys =>
        [
            .. bundle
                .TextNames.Where(name => name.StartsWith(ClipPrefix, StringComparison.Ordinal))
                .Select(name => name[ClipPrefix.Length..])
                .OrderBy(key => int.Parse(key.Split('_')[0]))
                .ThenBy(key => key),
        ];

    private static string BundlePath =>
        Path.Combine(
            Path.GetDirectoryName(PlaytestHost.BuiltInContent)!,
            "remote",
            "catalog",
            "bundles",
            "fitness.trainer"
        );

    public void Look((string Name, Vector3 Eye, float Pitch) view) =>
        (Camera.Eye, Camera.EulerAngles) = (view.Eye, new Vector3(view.Pitch, 0, 0));

    /// <summary>Puts a trainer in an outfit where the fitness root would, at its resting place.</summary>
    public Node Dress(int character, int costume)
    {
        trainer?.Destroy();
        trainer = templates[$"Character_{character}"].Instantiate(Stage);
        (trainer.LocalPosition3, trainer.EulerAngles) = (Feet, new Vector3(0, 180, 0));
        var worn = templates[$"Costume_{costume}"].Instantiate(trainer);
        Player!.Drive(worn.Get<Skeleton>());
        // Posed in every frame, so that a picture taken at any moment shows the pose of that moment.
        Player.StepsASecond = 0;
        World.Step(0);
        return trainer;
    }

    public void Place(Vector3 position, Vector3 rotation, float scale)
    {
        (trainer!.LocalPosition3, trainer.EulerAngles, trainer.Scale3) = (position, rotation, new Vector3(scale));
    }

    public Clip Clip(string key) =>
        Engine.Clip.FromJson(
            key,
            bundle.FindText(ClipPrefix + key) ?? throw new PlaytestException($"No clip \"{key}\".")
        );

    /// <summary>Runs the world's clock on for so many seconds, a frame at a time.</summary>
    public void Run(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= 1f / PlaytestHost.FramesPerSecond)
            World.Step(Math.Min(left, 1f / PlaytestHost.FramesPerSecond));
    }

    public void Dispose()
    {
        bundle.Dispose();
        Driver.Dispose();
    }
}
