namespace Kivora.Engine;

/// <summary>
/// A component that sizes or places nodes at the end of a frame in which something that it depends on has changed.
/// Switching it off first applies what is pending, and then leaves everything where it is.
/// </summary>
public abstract class LayoutRule : Component
{
    [NotCloned]
    private int? appliedTo;

    /// <summary>Has the rule applied again, as after a child was moved by hand.</summary>
    public void Invalidate() => appliedTo = null;

    /// <summary>Returns whether there was anything to do.</summary>
    internal bool ApplyIfChanged()
    {
        if (appliedTo == Fingerprint())
            return false;

        Apply();
        appliedTo = Fingerprint();
        return true;
    }

    /// <summary>Adds everything that the result depends on. Positions are not among it, so tweens may move children.</summary>
    private protected abstract void Describe(ref HashCode inputs);

    private protected abstract void Apply();

    protected override void OnEnable()
    {
        Invalidate();
        World.Get<LayoutRunner>().Add(this);
    }

    protected override void OnDisable()
    {
        var runner = World.Get<LayoutRunner>();
        if (IsAlive && Node.IsActiveInTree)
            runner.Settle();
        runner.Remove(this);
    }

    private int Fingerprint()
    {
        var inputs = new HashCode();
        inputs.Add(Node.Size);
        Describe(ref inputs);
        return inputs.ToHashCode();
    }
}
