namespace Kivora.Engine;

/// <summary>A place and a turn in the world, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>The turn in radians of a pose that lies in the screen's plane.</summary>
    public float FlatAngle => 2 * MathF.Atan2(Rotation.Z, Rotation.W);

    public static RigidPose Flat(Vector2 position, float radians) =>
        new(position.AsVector3(), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians));

    public static RigidPose Lerp(RigidPose from, RigidPose to, float amount) =>
        new(
            from.Position + (to.Position - from.Position) * amount,
            from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, amount)
        );

    public bool IsTurnedLike(RigidPose other)
    {
        // A quaternion and its negative are the same turn.
        const float rounding = 1e-5f;
        return Math.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < rounding;
    }

    /// <summary>A transform to the world, as seen from this pose.</summary>
    public Matrix4x4 ToOwnSpace(Matrix4x4 toWorld) =>
        toWorld with
        {
            Translation = toWorld.Translation - Position,
        } * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
}
