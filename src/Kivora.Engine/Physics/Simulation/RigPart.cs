namespace Kivora.Engine;

/// <summary>A collider as it was when its rig was built; the rig is built anew once that no longer holds.</summary>
internal readonly record struct RigPart(Collider Collider, Matrix4x4 ShapeToRig)
{
    private readonly (bool, PhysicsMaterial, uint, uint, Vector2[]?) settings = (
        Collider.IsTrigger,
        Collider.Material,
        Collider.Layers,
        Collider.MeetsLayers,
        Collider.Outline
    );

    public bool IsLike(RigPart other) =>
        Collider == other.Collider && settings == other.settings && IsShapedLike(other.ShapeToRig);

    private bool IsShapedLike(Matrix4x4 other)
    {
        const float rounding = 2e-3f;
        var change = ShapeToRig - other;
        return change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < rounding;
    }
}
