using System.Globalization;

namespace Kivora.Games.Game104;

/// <summary>One gear of a chain, placed in the chain's own units (y up, the driving gear at the origin).</summary>
/// <param name="IsSmall">Whether it is the small gear, which turns faster.</param>
/// <param name="Position">The middle of the gear.</param>
/// <param name="Angle">Its turn at rest, in degrees counter-clockwise, set so that its teeth fall into its driver's.</param>
/// <param name="Driver">The gear that drives it; -1 for the driving gear.</param>
/// <param name="directionForClockwise">How it turns while the driving gear turns clockwise: 1 clockwise, -1 not.</param>
public sealed record G104Gear(bool IsSmall, Vector2 Position, float Angle, int Driver, int directionForClockwise)
{
    /// <summary>How it turns while the driving gear turns counter-clockwise.</summary>
    public int directionForCounterClockwise => -directionForClockwise;

    public float PitchRadius => IsSmall ? G104Chains.SmallPitch : G104Chains.LargePitch;

    public float OuterRadius => PitchRadius + G104Chains.ToothReach;

    public int Teeth => IsSmall ? G104Chains.SmallTeeth : G104Chains.LargeTeeth;

    /// <summary>How it turns while the driving gear turns that way.</summary>
    public int TurnFor(int drivingDirection) =>
        drivingDirection >= 0 ? directionForClockwise : directionForCounterClockwise;
}

/// <summary>
/// The nineteen gear chains of the game, from two gears in a row to nine in bends and branches. Each is written as a
/// list of steps, every gear set against the gear that drives it, so that the two mesh by construction; the last gear
/// of each chain is the one that the question asks about.
/// </summary>
public static class G104Chains
{
    public const float LargePitch = 130;
    public const float SmallPitch = 52;
    public const float ToothReach = 12;
    public const int LargeTeeth = 25;
    public const int SmallTeeth = 10;

    public const int Count = 19;

    // A gear is "B" (large) or "S" (small); after the first, "B2@-60" sets a large gear against gear 2, at -60 degrees
    // (counter-clockwise from the right) from its middle.
    private static readonly string[] Steps =
    [
        "B|B0@0",
        "B|B0@0|B1@0",
        "B|S0@0|B1@0",
        "B|B0@-35|B1@35|B2@-35",
        "B|B0@-60|B1@0|B2@60",
        "B|S0@0|B1@-45|S2@0|B3@45",
        "B|B0@-90|S1@0|B2@0|B3@90",
        "B|B0@0|B1@-60|B2@-120|B3@180",
        "S|B0@0|S1@-60|B2@0|S3@60|B4@0",
        "B|B0@0|B1@-90|B2@0|B3@-90",
        "B|S0@-30|B1@-30|S2@30|B3@30|S4@-30",
        "B|B0@0|B1@0|B2@-60|B3@-120|B4@180|B5@180",
        "B|B0@0|B1@60|B1@-60|B3@0|S4@0",
        "S|S0@0|B1@0|B2@-90|S3@180|S4@180|B5@-120",
        "B|B0@90|S0@-45|S2@-45|B3@-45|S4@45|B5@45",
        "B|B0@0|B1@0|B2@-60|B3@-120|B4@180|B5@180|B6@-120|S7@0",
        "S|B0@0|S1@-60|B2@-60|S3@0|B4@60|S5@60|B6@0",
        "B|S0@-30|B1@-90|S2@-150|B3@-90|S4@-30|B5@-90",
        "B|B0@-30|S1@-90|B2@-30|S3@30|B4@-30|B5@-90|S6@-150|B7@-150",
    ];

    /// <summary>The gears of chain <paramref name="number"/> (1 to 19), the driving gear first, the asked gear last.</summary>
    public static IReadOnlyList<G104Gear> Chain(int number) => Build(Steps[number - 1]);

    private static List<G104Gear> Build(string steps)
    {
        List<G104Gear> gears = [];
        foreach (var step in steps.Split('|'))
        {
            var isSmall = step[0] == 'S';
            if (gears.Count == 0)
            {
                gears.Add(new G104Gear(isSmall, Vector2.Zero, 0, -1, 1));
                continue;
            }
            var parts = step[1..].Split('@');
            var driverIndex = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var towards = float.Parse(parts[1], CultureInfo.InvariantCulture);
            var driver = gears[driverIndex];
            var reach = driver.PitchRadius + (isSmall ? SmallPitch : LargePitch);
            var radians = towards * MathF.PI / 180;
            var position = driver.Position + reach * new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            var angle = MeshingAngle(driver, towards, isSmall ? SmallTeeth : LargeTeeth);
            gears.Add(new G104Gear(isSmall, position, angle, driverIndex, -driver.directionForClockwise));
        }
        return gears;
    }

    /// <summary>
    /// The turn that puts a gap of the driven gear where the driver has a tooth, on the line between them. A tooth
    /// stands at every multiple of the pitch from a gear's own angle; as the two turn, the share of a pitch by which
    /// the driver's tooth has passed that line and the driven gear's have together stay at one half.
    /// </summary>
    private static float MeshingAngle(G104Gear driver, float towards, int teeth)
    {
        var driverPitch = 360f / driver.Teeth;
        var passed = (towards - driver.Angle) / driverPitch;
        passed -= MathF.Floor(passed);
        return towards + 180 - 360f / teeth * (0.5f - passed);
    }
}
