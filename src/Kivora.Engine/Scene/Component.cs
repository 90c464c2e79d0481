namespace Kivora.Engine;

/// <summary>A piece of behaviour on a node. The engine calls its hooks while the node is active in the tree.</summary>
public abstract class Component : IHasNode
{
    private bool isEnabled = true;
    private bool isCreated;
    private bool isStarted;
    private bool isDestroyed;

    // Whether the last of OnEnable and OnDisable that it heard was OnEnable.
    private bool isAwake;

    public Node Node { get; internal set; } = null!;
    public World World => Node.World;
    public FrameTime Time => Node.World.Time;
    public RandomSource Random => Node.World.Random;

    /// <summary>False from the moment that it or its node is destroyed.</summary>
    public bool IsAlive => !isDestroyed && Node.IsAlive;

    /// <summary>Whether it is alive, switched on and on an active node, and so gets its steps.</summary>
    public bool IsRunning => isEnabled && !isDestroyed && Node.IsActiveInTree;

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled != value && this is Graphic or Mask)
                Changes.Happened(Node);
            isEnabled = value;
            FollowActivity();
        }
    }

    /// <summary>Takes this component off its node. Its last hooks run at the frame's end.</summary>
    public void Remove()
    {
        if (!IsAlive)
            return;

        Node.Detach(this);
        BeginDestroying();
    }

    /// <summary>Runs <paramref name="body"/> up to its first wait at once, and on from there in later frames.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body, bool ignoreTimeScale = false) =>
        World.Get<RoutineRunner>().Start(new Routine(this, body, ignoreTimeScale));

    public void StopRoutines() => World.Get<RoutineRunner>().StopAllOf(this);

    /// <summary>Sets a field that decides how the component looks, and tells the renderer if it changed.</summary>
    private protected void SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changes.Happened(Node);
    }

    /// <summary>Once, when the node first becomes active in the tree; its template has wired the fields by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step and after the creator has had its say; parents first.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause() { }

    protected virtual void OnAppResume() { }

    /// <summary>Just before the world ends, while everything is still alive.</summary>
    protected virtual void OnAppQuit() { }

    internal void FollowActivity()
    {
        if (Node is null || !IsAlive)
            return;

        if (Node.IsActiveInTree && !isCreated)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        if (!IsAlive || IsRunning == isAwake)
            return;

        isAwake = IsRunning;
        if (isAwake && !isStarted)
            World.LifeCycle.AwaitStart(this);
        Call(isAwake ? Hook.Enable : Hook.Disable);
    }

    internal bool TryStart()
    {
        if (isStarted || !IsRunning)
            return false;

        isStarted = true;
        Call(Hook.Start);
        return true;
    }

    internal void BeginDestroying()
    {
        isDestroyed = true;
        if (isCreated)
            World.LifeCycle.AwaitDestruction(this);
    }

    internal void FinishDestroying()
    {
        if (isAwake)
            Call(Hook.Disable);
        isAwake = false;
        Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception failure)
        {
            World.Log.Exception(failure, Node);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.AppPause:
                OnAppPause();
                break;
            case Hook.AppResume:
                OnAppResume();
                break;
            case Hook.AppQuit:
                OnAppQuit();
                break;
        }
    }
}
