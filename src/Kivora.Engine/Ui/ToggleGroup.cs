namespace Kivora.Engine;

/// <summary>Keeps at most one of its toggles on: those below its node, and those that name it.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? lastChosen;

    /// <summary>Whether a click may switch the chosen toggle off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => lastChosen is { IsOn: true, IsAlive: true } ? lastChosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        var former = Chosen;
        lastChosen = toggle;
        if (former != toggle)
            former?.Set(false, notify);
    }
}
