namespace Kivora.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>Raised at each change, by a click or by code; the toggle that a group switches off hears first.</summary>
    public event Action<bool>? Changed;

    /// <summary>For the look: raised when the toggle starts and at every change, silent ones included.</summary>
    public event Action<bool>? Shown;

    /// <summary>The group that it belongs to; when unset, the nearest one above it.</summary>
    public ToggleGroup? Group
    {
        get => field ?? Node?.FindAbove<ToggleGroup>();
        set
        {
            field = value;
            if (isOn)
                value?.Choose(this, notify: false);
        }
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Switches it without raising <see cref="Changed"/>, here or on the others of its group.</summary>
    public void SetSilently(bool value) => Set(value, notify: false);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        if (value)
            Group?.Choose(this, notify);
        Show();
        if (notify)
            Changed?.Invoke(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isOn)
            Group?.Choose(this, notify: false);
        Show();
    }

    private void Show()
    {
        Mark?.Active = isOn;
        Shown?.Invoke(isOn);
    }
}
