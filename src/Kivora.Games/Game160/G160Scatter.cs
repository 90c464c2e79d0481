namespace Kivora.Games.Game160;

/// <summary>
/// Where the loose pieces lie in their area: each at a random place in the quarter that its number gives, clockwise
/// from the upper left (piece 5 starts over), drawn again while it would lie on or against a piece placed before it.
/// </summary>
public static class G160Scatter
{
    /// <summary>The least room between two pieces, so that none covers or touches another.</summary>
    public const float Gap = 12;

    /// <summary>The share of the screen's width over which the pieces lie.</summary>
    private const float WidthShare = 0.95f;

    private const int TriesForAPiece = 60;
    private const int Rounds = 20;

    /// <summary>The room that the pieces lie in: most of the screen's width, and the height of their area.</summary>
    public static Vector2 Room => new(World.ScreenSize.X * WidthShare, Game160Templates.PiecesArea.Y);

    /// <summary>
    /// The middles of <paramref name="count"/> square pieces of side <paramref name="side"/>, from the area's middle,
    /// each within <paramref name="room"/> around it.
    /// </summary>
    public static IReadOnlyList<Vector2> Places(int count, float side, Vector2 room, RandomSource random)
    {
        var reach = (room - new Vector2(side)) / 2;
        for (var round = 0; round < Rounds; round++)
        {
            if (TryScatter(count, side, reach, random) is { } places)
                return places;
        }
        return Corners(count, side, reach);
    }

    /// <summary>Whether two pieces of this side, with these middles, keep the gap between them.</summary>
    public static bool KeepApart(Vector2 one, Vector2 other, float side)
    {
        var apart = Vector2.Abs(one - other);
        return MathF.Max(apart.X, apart.Y) >= side + Gap;
    }

    private static List<Vector2>? TryScatter(int count, float side, Vector2 reach, RandomSource random)
    {
        var places = new List<Vector2>(count);
        for (var n = 1; n <= count; n++)
        {
            var placed = false;
            for (var tries = 0; tries < TriesForAPiece && !placed; tries++)
            {
                var place = InQuarter(n, random.Range(0, reach.X), random.Range(0, reach.Y));
                if (places.All(other => KeepApart(place, other, side)))
                {
                    places.Add(place);
                    placed = true;
                }
            }
            if (!placed)
                return null;
        }
        return places;
    }

    /// <summary>Should the draws keep failing: each quarter's pieces side by side from its outer corner.</summary>
    private static List<Vector2> Corners(int count, float side, Vector2 reach) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(n => InQuarter(n, Math.Max(0, reach.X - (n - 1) / 4 * (side + Gap)), reach.Y)),
        ];

    private static Vector2 InQuarter(int n, float a, float b) =>
        (n % 4) switch
        {
            1 => new Vector2(-a, b),
            2 => new Vector2(a, b),
            3 => new Vector2(a, -b),
            _ => new Vector2(-a, -b),
        };
}
