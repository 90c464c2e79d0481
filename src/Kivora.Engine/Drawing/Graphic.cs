namespace Kivora.Engine;

/// <summary>A component that draws in its node's rectangle and may take the pointer's hits there.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Whether a screen point lies on it, as far as the pointer is concerned.</summary>
    public virtual bool Covers(Vector2 worldPoint) => Node.Contains(worldPoint);

    /// <summary>Draws it; the painter has the node's pose and the opacity, that of <see cref="Color"/> included.</summary>
    internal abstract void Draw(Painter painter);

    /// <summary>What it may draw on, in its node's space; its node's rectangle unless it reaches beyond.</summary>
    internal virtual Rect DrawnArea => Node.LocalRect;

    /// <summary>
    /// A rectangle of its node's space in which it leaves no pixel see-through, whatever lies below; empty if it has
    /// none. The node's own opacity is not counted in.
    /// </summary>
    internal virtual Rect OpaqueArea => default;

    /// <summary>
    /// The areas of its node's space in which it draws separate things, such as particles, each of which stales only
    /// its own pixels when it moves; null where it draws one whole within <see cref="DrawnArea"/>.
    /// </summary>
    internal virtual IReadOnlyList<Rect>? DrawnParts => null;

    /// <summary>
    /// Whether it may look different in any frame without telling, so that every frame with it on the screen is
    /// looked over for changes.
    /// </summary>
    internal virtual bool IsRestless => false;

    /// <summary>Adds all that decides how it looks, besides its node's pose, size and opacity.</summary>
    internal virtual void AddLook(ref Fingerprint print) => print.Add(Color);
}
