namespace Kivora.Engine;

/// <summary>
/// Shows a mesh that bends over a joint, as a limb's skin does: its corners lie in its node's space with the joint at
/// rest, and each follows the bone below the joint by its share, from 0 (stays with this node) to 1 (turns wholly with
/// the joint). Corners near the joint, shared between the two, make a smooth bend rather than two parts meeting at a
/// seam. The shown mesh is made anew once a frame at most, when the joint has turned.
/// </summary>
public sealed class Bend3D : Component, IPaced
{
    private Matrix4x4 shown = new(float.NaN, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>The mesh as it lies with the joint at rest.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>For each corner of <see cref="Mesh"/>, how far it follows the joint.</summary>
    public float[] Shares { get; set; } = [];

    /// <summary>The bone below the joint; its turn about its own origin bends the mesh.</summary>
    public Node? Joint { get; set; }

    /// <summary>Where the joint lies in this node's space at rest.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>Works out, for each corner, how far it follows the joint, from its place at rest.</summary>
    public static float[] SharesOf(Mesh mesh, Func<Vector3, float> share) =>
        [.. mesh.Positions.Select(point => Math.Clamp(share(point), 0, 1))];

    protected override void OnStart() => Refresh();

    protected override void OnLateFrame() => Refresh();

    /// <summary>Shows the joint's turn at once, rather than at the frame's end.</summary>
    public void Refresh()
    {
        if (Mesh is not { } rest || Joint is not { IsAlive: true } joint || Shares.Length != rest.Positions.Length)
            return;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toHere))
            return;

        // From this node's space at rest, round the joint's turn and back.
        var bend = Matrix4x4.CreateTranslation(-Pivot) * joint.LocalToWorld * toHere;
        if (bend == shown)
            return;
        shown = bend;

        var count = rest.Positions.Length;
        var (positions, normals) = (new Vector3[count], new Vector3[count]);
        for (var i = 0; i < count; i++)
        {
            var (share, point, normal) = (Shares[i], rest.Positions[i], rest.Normals[i]);
            if (share <= 0)
                (positions[i], normals[i]) = (point, normal);
            else
                (positions[i], normals[i]) = (
                    Vector3.Lerp(point, Vector3.Transform(point, bend), share),
                    Vector3.Lerp(normal, Vector3.TransformNormal(normal, bend), share)
                );
        }

        Node.GetOrAttach<Mesh3D>().Mesh = new Mesh(rest, positions, normals);
    }
}
