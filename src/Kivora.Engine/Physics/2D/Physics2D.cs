namespace Kivora.Engine;

/// <summary>A world's 2D physics: its gravity, and questions about what lies where on the screen.</summary>
public sealed class Physics2D
{
    public Physics2D() => Gravity = new Vector2(0, -981);

    /// <summary>Pixels a second, each second.</summary>
    public Vector2 Gravity
    {
        get => Simulation.Gravity.AsVector2();
        set => Simulation.Gravity = value.AsVector3();
    }

    internal Simulation2D Simulation { get; } = new();

    /// <summary>The colliders, triggers included, that cover a point.</summary>
    public IReadOnlyList<Collider> CollidersAt(Vector2 point, uint layers = Collider.AllLayers)
    {
        Simulation.Refresh();
        var covering = Simulation.Shapes.Cast<Shape2D>().Where(shape => shape.Contains(point));
        return [.. covering.Select(shape => shape.Collider).Where(hit => (hit.Layers & layers) != 0).Distinct()];
    }

    /// <summary>The first collider or trigger that a line enters.</summary>
    public RayHit? Raycast(Vector2 from, Vector2 to, uint layers = Collider.AllLayers) =>
        Simulation.Cast(from.AsVector3(), (to - from).AsVector3(), Vector2.Distance(from, to), layers);
}
