namespace Kivora.Engine;

/// <summary>What a tween changes, apart from when it does so.</summary>
internal abstract class Motion
{
    /// <summary>Reads whatever the motion starts from.</summary>
    public abstract void Begin();

    /// <summary>Shows a share of the way, which an easing may take below 0 or past 1.</summary>
    public abstract void Show(float share);

    public virtual void StartFrom(Vector4 value) =>
        throw new InvalidOperationException("Only a tween of one property can be given a start value.");
}
