namespace Kivora.Engine;

/// <summary>One running app: its node tree, time, randomness, log and services. Worlds share nothing.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> ownedServices = [];
    private readonly List<Action>[] steps = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private float unspentFixedTime;

    /// <summary>Makes an empty world, which becomes the current one on this thread.</summary>
    public World(int? seed = null, TimeProvider? clock = null)
    {
        MakeCurrent();
        Random = new RandomSource(seed ?? System.Random.Shared.Next());
        Clock = clock ?? TimeProvider.System;
        Dispatcher = new Dispatcher(Log);
        Background = new BackgroundWork(Log);
        Root = Node.CreateRoot();
    }

    /// <summary>The world that this thread made, stepped or made current last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The size of the screen in world units, whatever the size of the window.</summary>
    public static Vector2 ScreenSize => new(1080, 1920);

    /// <summary>The node that covers the screen. Only nodes below it run and are drawn.</summary>
    public Node Root { get; }

    public FrameTime Time { get; } = new();

    /// <summary>The calendar and wall clock.</summary>
    public TimeProvider Clock { get; }

    public RandomSource Random { get; }
    public Log Log { get; } = new();
    public Dispatcher Dispatcher { get; }
    public BackgroundWork Background { get; }

    /// <summary>The frames a second that the app asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsInBackground { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float FixedStepFraction => Math.Clamp(unspentFixedTime / Time.FixedStep, 0, 1);

    internal LifeCycle LifeCycle { get; } = new();

    /// <summary>
    /// Real seconds from the frame just stepped until anything in the world is due to change what is shown by itself:
    /// the next frame while something moves in every frame, a routine runs, work waits for the frame or a provisional
    /// drawing is due again; otherwise the next step of a stepped tween or figure, a call's time, or what a paced component
    /// tells; infinity when nothing is due. Input, and work that finishes on other threads, come on top.
    /// </summary>
    public double SecondsUntilChange()
    {
        var renderer = Optional<SceneRenderer>();
        if (Dispatcher.HasQueued || renderer?.IsRedrawDueNext(Time.Frame) == true)
            return 0;
        var soonest = Optional<TweenRunner>()?.SecondsUntilChange(renderer) ?? double.PositiveInfinity;
        if (soonest > 0)
            soonest = Math.Min(soonest, Optional<RoutineRunner>()?.SecondsUntilChange(Time) ?? double.PositiveInfinity);
        return soonest > 0 ? Math.Min(soonest, LifeCycle.SecondsUntilChange()) : 0;
    }

    public void MakeCurrent() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made at first use and disposed with the world.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        MakeCurrent();
        var service = new T();
        services.Add(typeof(T), service);
        if (service is IDisposable disposable)
            ownedServices.Add(disposable);
        return service;
    }

    /// <summary>Hands the world something that only its host can make. The host stays its owner.</summary>
    public void Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;

        // Texts are shaped with the fonts that the world provides.
        Changes.HappenedEverywhere();
    }

    /// <summary>Hands the world something for good: it is disposed with the world.</summary>
    public void Own<T>(T service)
        where T : class, IDisposable
    {
        Provide(service);
        ownedServices.Add(service);
    }

    public T Require<T>()
        where T : class =>
        Optional<T>() ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    public T? Optional<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Has <paramref name="step"/> run in every frame, in the given phase.</summary>
    public void AddStep(FramePhase phase, Action step) => steps[(int)phase].Add(step);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        MakeCurrent();
        Time.Advance(seconds);
        Background.DeliverFinished();
        Dispatcher.RunQueued();
        Run(FramePhase.Loads);
        Run(FramePhase.Input);
        LifeCycle.StartNewComponents();
        RunFixedSteps();
        LifeCycle.Step(Hook.Frame);
        Run(FramePhase.Routines);
        Run(FramePhase.Tweens);
        LifeCycle.StartNewComponents();
        LifeCycle.Step(Hook.LateFrame);
        LifeCycle.FinishDestroying();
        Run(FramePhase.Layout);
        Run(FramePhase.Present);
    }

    /// <summary>Tells every running component that the app has gone to the background, or has come back.</summary>
    public void SetInBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
            return;

        MakeCurrent();
        IsInBackground = isInBackground;
        Broadcast(isInBackground ? Hook.AppPause : Hook.AppResume);
    }

    /// <summary>Ends the app: components hear of it, the tree is destroyed and the services are disposed.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        MakeCurrent();
        Broadcast(Hook.AppQuit);
        Root.DestroyChildren();
        LifeCycle.FinishDestroying();
        IsDisposed = true;
        Background.CancelAll();
        for (var i = ownedServices.Count - 1; i >= 0; i--)
            Log.Guard(ownedServices[i].Dispose);
    }

    private void Broadcast(Hook hook)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    private void RunFixedSteps()
    {
        // Sixtieths and thirtieths of a second do not add up exactly in floats.
        const float roundingSlack = 1e-6f;
        unspentFixedTime += Time.Delta;
        while (Time.Scale > 0 && unspentFixedTime + roundingSlack >= Time.FixedStep)
        {
            unspentFixedTime -= Time.FixedStep;
            LifeCycle.Step(Hook.FixedStep);
            Run(FramePhase.Physics);
        }
    }

    private void Run(FramePhase phase)
    {
        var phaseSteps = steps[(int)phase];
        for (var i = 0; i < phaseSteps.Count; i++)
            Log.Guard(phaseSteps[i]);
    }
}
