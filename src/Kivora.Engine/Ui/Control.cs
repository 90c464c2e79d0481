namespace Kivora.Engine;

/// <summary>Something that can be pressed. It takes hits in its rectangle, and has a state but no look of its own.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private bool isInteractable = true;

    [NotCloned]
    private bool isHeld;

    [NotCloned]
    private bool isHovered;

    [NotCloned]
    private ControlState? stateTold;

    /// <summary>Raised once when the control first runs, and at each change after that.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>When false it looks disabled, and swallows presses without answering them.</summary>
    public bool Interactable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            isHeld &= value;
            TellState();
        }
    }

    public ControlState State =>
        (isInteractable, isHovered, isHeld) switch
        {
            (false, _, _) => ControlState.Disabled,
            (_, true, true) => ControlState.Pressed,
            (_, true, false) => ControlState.Hovered,
            _ => ControlState.Normal,
        };

    /// <summary>Whether it would answer now: running, interactable and in no subtree that is closed to input.</summary>
    public bool IsUsable => isInteractable && IsRunning && Node.IsInteractableInTree;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        isHeld = isInteractable;
        TellState();
        if (isInteractable)
            OnPressed(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        isHeld = false;
        TellState();
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        TellState();
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        TellState();
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected override void OnCreate() => Node.TakingHits();

    protected override void OnEnable() => TellState();

    protected override void OnDisable()
    {
        isHeld = isHovered = false;
        TellState();
    }

    private void TellState()
    {
        var isTooEarly = stateTold is null && (Node is null || !IsRunning);
        if (isTooEarly || !IsAlive || State == stateTold)
            return;

        stateTold = State;
        StateChanged?.Invoke(State);
    }
}
