namespace Kivora.Games.Game13;

/// <summary>The places of the pond, measured from the screen's lower left corner.</summary>
public static class G13Pond
{
    public static readonly Vector2 StartStone = new(400, 250);
    public static readonly Vector2 TargetStone = new(810, 1370);

    /// <summary>Where the frogs come from, out of sight.</summary>
    public static readonly Vector2 Offstage = new(0, -960);

    /// <summary>Where leaves may float. No two are further apart than a frog can jump at the quickest level.</summary>
    public static readonly IReadOnlyList<Vector2> Leaves =
    [
        new(165, 1390),
        new(425, 1330),
        new(175, 1125),
        new(450, 1070),
        new(710, 1030),
        new(940, 930),
        new(145, 865),
        new(405, 820),
        new(670, 775),
        new(185, 595),
        new(470, 575),
        new(920, 660),
        new(715, 500),
        new(905, 320),
    ];

    // Seats lie either side of a stone's middle, so that the two frogs do not cover each other.
    public static Vector2 BigStartSeat => StartStone * 1.15f;
    public static Vector2 SmallStartSeat => StartStone * 0.8f;
    public static Vector2 BigTargetSeat => TargetStone * 1.05f;
    public static Vector2 SmallTargetSeat => TargetStone * 0.92f;
}
