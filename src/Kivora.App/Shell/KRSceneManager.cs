namespace Kivora.App.Shell;

/// <summary>Switches the main screens under the canvas, and carries parameters from one screen to the next.</summary>
public sealed partial class KRSceneManager : KRSingleton<KRSceneManager>
{
    public const string LaunchScene = "LaunchSceneV2";
    public const string MenuScene = "MenuScene";
    public const string LoginScene = "LoginScene";
    public const string OnboardingScene = "Onboarding1Scene";
    public const string RegisterScene = "RegisterScene";

    private const float MenuCoverSeconds = 1.5f;

    private readonly Dictionary<Type, Dictionary<string, object?>> sceneParameters = [];

    /// <summary>The name of the main screen shown last; it changes before the new screen is built.</summary>
    public string currentScene { get; private set; } = "LaunchScene";

    /// <summary>The parent of every main screen and of every game.</summary>
    public Node mainCanvas =>
        field ??=
            World.Root.FindByTag(Tags.Canvas, includeInactive: true)
            ?? throw new InvalidOperationException("The main scene has no canvas.");

    public void GotoLaunchScene() => GotoScene(LaunchScene);

    public void GotoMenuScene() => GotoScene(MenuScene);

    public void GoToLoginScene() => GotoScene(LoginScene);

    public void GotoOnboardingScene() => GotoScene(OnboardingScene);

    /// <summary>Destroys all of the current screen and builds the template of the given name in its place.</summary>
    public void GotoScene(string name)
    {
        ReturnToMainApp();
        foreach (var tag in new[] { Tags.Scene, Tags.MenuScene, Tags.Game })
        {
            foreach (var screen in World.Root.FindAllByTag(tag, includeInactive: true))
                screen.Destroy();
        }

        currentScene = name;
        Templates.Instantiate(name, mainCanvas);
        if (name == MenuScene)
            StartRoutine(CoverWhileTheMenuSettles(), ignoreTimeScale: true);
    }

    /// <summary>Leaves a value for the screens whose controller is, or derives from, <paramref name="controllerType"/>.</summary>
    public void SetParam(Type controllerType, string key, object? value)
    {
        sceneParameters.TryAdd(controllerType, []);
        sceneParameters[controllerType][key] = value;
    }

    public IReadOnlyDictionary<string, object?>? GetParams(Component controller) =>
        sceneParameters.GetValueOrDefault(controller.GetType());

    /// <summary>What was left for the nearest of the controller's base classes that has anything.</summary>
    public IReadOnlyDictionary<string, object?>? GetParamsByBase(Component controller) =>
        NearestBaseWithParams(controller) is { } type ? sceneParameters[type] : null;

    public void RemoveParams(Component controller) => sceneParameters.Remove(controller.GetType());

    public void RemoveParamsByBase(Component controller)
    {
        if (NearestBaseWithParams(controller) is { } type)
            sceneParameters.Remove(type);
    }

    private Type? NearestBaseWithParams(Component controller)
    {
        var type = controller.GetType().BaseType;
        while (type is not null && !sceneParameters.ContainsKey(type))
            type = type.BaseType;
        return type;
    }

    private IEnumerable<Wait> CoverWhileTheMenuSettles()
    {
        const float fadeSeconds = 0.5f;
        var cover = mainCanvas.Add(Ui.Dim(alpha: 1).Named("SceneBlackener"));
        cover.AlphaTo(0, fadeSeconds).Delay(MenuCoverSeconds - fadeSeconds);
        yield return Wait.Seconds(MenuCoverSeconds);
        cover.Node.Destroy();
        Post(NotificationType.ShowPathFlow);
    }
}
