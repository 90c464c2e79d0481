namespace Kivora.Games.Game101;

/// <summary>Every result that a draw can give, each with its chance, found by taking every choice of its picks in turn.</summary>
public static class G101Outcomes
{
    /// <summary>
    /// Runs the draw once for each way that its picks can fall. The draw must pick the same ranges whenever its earlier
    /// picks fell the same way, as a draw that depends only on them does.
    /// </summary>
    public static List<(T Value, double Chance)> Of<T>(Func<G101Pick, T> draw)
    {
        var outcomes = new List<(T, double)>();
        var path = new List<(int Chosen, int Last)>();
        while (true)
        {
            var depth = 0;
            var chance = 1.0;
            var value = draw(
                (min, max) =>
                {
                    max = Math.Max(min, max);
                    chance /= max - min + 1;
                    if (depth == path.Count)
                        path.Add((min, max));
                    return path[depth++].Chosen;
                }
            );
            path.RemoveRange(depth, path.Count - depth);
            outcomes.Add((value, chance));
            while (path.Count > 0 && path[^1].Chosen == path[^1].Last)
                path.RemoveAt(path.Count - 1);
            if (path.Count == 0)
                return outcomes;
            path[^1] = (path[^1].Chosen + 1, path[^1].Last);
        }
    }
}
