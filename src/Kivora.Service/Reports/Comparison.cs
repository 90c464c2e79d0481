namespace Kivora.Service;

/// <summary>A child's average score in one category beside those of the real children it is compared with.</summary>
/// <param name="Score">The child's own average.</param>
/// <param name="GroupAverage">The average of all who have played the category, the child included.</param>
/// <param name="Rank">1 for the best; equal scores share a rank.</param>
/// <param name="GroupSize">How many are compared, the child included.</param>
/// <param name="Quantile">The share of the group that does no better than the child, from 1 to 100.</param>
internal sealed record Comparison(int Score, int GroupAverage, int Rank, int GroupSize, int Quantile)
{
    private const int LowestQuantile = 1;

    public static Comparison Of(IReadOnlyCollection<Play> plays, IReadOnlyCollection<int> othersAverages)
    {
        var size = othersAverages.Count + 1;
        if (plays.Count == 0)
            return new Comparison(0, Figures.Average(othersAverages), Rank: size, size, LowestQuantile);

        var score = Figures.AverageScore(plays);
        var better = othersAverages.Count(other => other > score);
        var quantile = Math.Max(LowestQuantile, Figures.Percent(size - better, size));
        return new Comparison(score, Figures.Average(othersAverages.Append(score)), better + 1, size, quantile);
    }
}
