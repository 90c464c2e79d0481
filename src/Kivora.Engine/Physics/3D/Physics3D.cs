namespace Kivora.Engine;

/// <summary>A world's 3D physics: its gravity, and what a ray meets.</summary>
public sealed class Physics3D : IDisposable
{
    public Physics3D() => Gravity = new Vector3(0, -9.81f, 0);

    public Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    internal Simulation3D Simulation { get; } = new();

    /// <summary>The first collider or trigger that a ray enters.</summary>
    public RayHit? Raycast(Ray ray, float reach = float.MaxValue, uint layers = Collider.AllLayers) =>
        Simulation.Cast(ray.Origin, ray.Direction, reach, layers);

    void IDisposable.Dispose() => Simulation.Solver.Dispose();
}
