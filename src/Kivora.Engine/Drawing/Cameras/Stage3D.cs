namespace Kivora.Engine;

/// <summary>
/// Holds a 3D scene that cameras elsewhere in the tree show, each in its own rectangle (<see cref="Camera3D.Stage"/>).
/// The nodes below it have poses in its space (x right, y up, z away) and are never drawn in the plane themselves; one
/// light and an even ambient light fall on their <see cref="Mesh3D"/>s.
/// </summary>
public sealed class Stage3D : Component
{
    /// <summary>The way that the light shines, as a direction in the stage's space.</summary>
    public Vector3 LightDirection { get; set; } = new(-0.35f, -0.8f, 0.5f);

    /// <summary>What the light adds to a face that it strikes straight on, beside <see cref="Ambient"/>.</summary>
    public float LightStrength { get; set; } = 0.65f;

    /// <summary>The light that every face gets, whichever way it faces; 1 shows the colours as they are.</summary>
    public float Ambient { get; set; } = 0.45f;

    /// <summary>How tight a highlight is: the higher, the smaller and crisper the gleam of a shiny mesh.</summary>
    public float HighlightSharpness { get; set; } = 24;

    /// <summary>
    /// Whether meshes hide one another pixel by pixel, where they cross or nest, rather than by the order of their
    /// triangles alone. Drawing on a graphics card keeps to the order.
    /// </summary>
    public bool DepthTested { get; set; }

    protected override void OnCreate() => Node.OpenSpace([]);

    protected override void OnDestroy() => Node.EndProjection();
}
