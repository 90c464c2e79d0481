namespace Kivora.Games.Game48;

/// <summary>The places of the lake, measured from the screen's lower left corner.</summary>
public static class G48Lake
{
    public const int RockPictures = 9;
    public const float StoneSize = 250;
    public const float StartStoneSize = 270;
    public const float TargetStoneSize = 400;
    public const float FrogSize = 210;

    /// <summary>Where the frog comes from, out of sight.</summary>
    public static readonly Vector2 Offstage = new(0, -960);

    public static readonly Vector2 StartStone = new(560, 190);
    public static readonly Vector2 TargetStone = new(790, 1370);

    /// <summary>Where the stepping stones lie. No hop between any two places takes as long as the quickest pause between hops.</summary>
    public static readonly IReadOnlyList<Vector2> Stones =
    [
        new(170, 520),
        new(540, 480),
        new(910, 540),
        new(330, 800),
        new(740, 790),
        new(150, 1090),
        new(520, 1080),
        new(930, 1010),
        new(250, 1370),
    ];
}
