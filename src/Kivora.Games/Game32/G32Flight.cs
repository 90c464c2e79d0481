namespace Kivora.Games.Game32;

/// <summary>Where on its circle the plane may leave it: within a window of degrees around a target heading.</summary>
public static class G32Flight
{
    /// <summary>How far either side of the target the plane may be when it leaves the circle.</summary>
    public const float Window = 10;

    /// <summary>
    /// Whether a turn from <paramref name="from"/> on by <paramref name="turned"/> degrees (counter-clockwise, at most
    /// one round) starts inside the window round <paramref name="target"/> or passes through it. A fast plane moves
    /// several degrees a frame, and would overfly a window that is only checked where it stands.
    /// </summary>
    public static bool Crosses(float from, float turned, float target)
    {
        var pastStart = Wrap(from - (target - Window));
        return pastStart <= 2 * Window || pastStart + turned >= 360;
    }

    /// <summary>An angle in degrees brought into 0 to 360.</summary>
    public static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
