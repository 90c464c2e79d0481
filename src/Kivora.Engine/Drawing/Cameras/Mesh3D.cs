namespace Kivora.Engine;

/// <summary>How a mesh's light is worked out.</summary>
public enum Shading
{
    /// <summary>Once for each triangle, by the way that it faces: crisp facets.</summary>
    Flat,

    /// <summary>At each corner, by its normal, and blended across the triangle: rounded forms.</summary>
    Smooth,
}

/// <summary>
/// Shows a <see cref="Mesh"/> in its node's pose, in every camera that looks at the <see cref="Stage3D"/> above it. Its
/// node's alpha does not count; switching it or a node above it off, or hiding it, takes the mesh out of view.
/// </summary>
public sealed class Mesh3D : Component
{
    public Mesh? Mesh { get; set; }

    public Shading Shading { get; set; } = Shading.Flat;

    /// <summary>Multiplies the mesh's colours; where the mesh has texture coordinates, the picture's too.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>
    /// How strongly a smooth mesh gleams where it mirrors the light towards the eye, from 0 (matte) to 1: the one
    /// highlight of a rounded form.
    /// </summary>
    public float Shine { get; set; }

    /// <summary>
    /// Multiplies its colours, alpha too: a racer that blinks after a bump fades its tint's alpha and back, and keeps its
    /// own colours.
    /// </summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Whether it lies under everything else that the view shows, whatever its depth, as a shadow on the ground does.
    /// </summary>
    public bool Beneath { get; set; }
}
