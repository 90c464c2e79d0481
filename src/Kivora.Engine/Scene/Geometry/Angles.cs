namespace Kivora.Engine;

/// <summary>Arithmetic on angles in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one direction to another, from -180 up to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Of(Vector2 direction) => Wrap(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The turn about z, then x, then y.</summary>
    public static Quaternion ToRotation(Vector3 euler)
    {
        var radians = Vector3.DegreesToRadians(euler);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        // Looking straight up or down, the turns about y and z are the same turn: y takes all of it.
        const float straightUpOrDown = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(
            MathF.Abs(m.M32) < straightUpOrDown
                ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0)
        );
    }
}
