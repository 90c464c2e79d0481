namespace Kivora.Games.Shared.Fractions;

/// <summary>A proper fraction as a child is shown it: 2/4 stays 2/4.</summary>
public readonly record struct ShownFraction(int Numerator, int Denominator)
{
    public float Value => (float)Numerator / Denominator;

    /// <summary>Whether the two stand for the same number (2/4 and 1/2), worked out without rounding.</summary>
    public bool IsWorth(ShownFraction other) =>
        (long)Numerator * other.Denominator == (long)other.Numerator * Denominator;

    /// <summary>
    /// Whether the two are too alike to stand together: of the same value, or, where <paramref name="apart"/> is above
    /// 0, closer than that.
    /// </summary>
    public bool Clashes(ShownFraction other, float apart) =>
        IsWorth(other) || (apart > 0 && MathF.Abs(Value - other.Value) < apart);

    public override string ToString() => $"{Numerator}/{Denominator}";
}

/// <summary>
/// The fractions that a board may show: a denominator drawn evenly from a list, then a numerator evenly from the
/// smallest allowed up to one below it. A draw never gives a fraction that clashes with one already shown, and it
/// always ends: it picks among those that are still free, each as likely as drawing it again and again would make it.
/// </summary>
public sealed class FractionPool
{
    /// <summary>How far apart two values must lie to be told apart at a glance on one board.</summary>
    public const float Glance = 0.01f;

    private readonly (ShownFraction Fraction, double Weight)[] candidates;
    private readonly float apart;
    private readonly string? flaw;

    /// <param name="denominators">The denominators, each as likely as the others.</param>
    /// <param name="smallestNumerator">The smallest numerator; the largest is one below its denominator.</param>
    /// <param name="apart">How far apart values must lie; 0 for no more than unequal.</param>
    public FractionPool(IReadOnlyList<int> denominators, int smallestNumerator, float apart)
    {
        this.apart = apart;
        List<(ShownFraction, double)> all = [];
        foreach (var denominator in denominators)
        {
            var numerators = denominator - smallestNumerator;
            if (smallestNumerator < 1 || numerators < 1)
            {
                flaw ??= $"no numerator from {smallestNumerator} fits below the denominator {denominator}";
                continue;
            }
            for (var numerator = smallestNumerator; numerator < denominator; numerator++)
                all.Add((new ShownFraction(numerator, denominator), 1.0 / denominators.Count / numerators));
        }
        candidates = [.. all];
    }

    /// <summary>Every fraction that a draw may give.</summary>
    public IEnumerable<ShownFraction> Fractions => candidates.Select(candidate => candidate.Fraction);

    /// <summary>
    /// Why a board of <paramref name="count"/> could be left with nothing to draw; null if, whatever the others
    /// on it, one more can always be drawn.
    /// </summary>
    public string? FlawFor(int count)
    {
        if (flaw is not null)
            return flaw;
        var values = candidates.Select(candidate => candidate.Fraction).DistinctBy(fraction => fraction.Value).ToList();
        // Each fraction on the board shuts out at most the values that clash with it.
        var shutOut = values
            .Select(value => values.Count(other => other.Clashes(value, apart)))
            .OrderDescending()
            .Take(count - 1)
            .Sum();
        return values.Count > shutOut
            ? null
            : $"{values.Count} values cannot be kept apart by {apart} on a board of {count}";
    }

    /// <summary>A fraction that clashes with none of <paramref name="shown"/>.</summary>
    /// <exception cref="InvalidOperationException">Every fraction clashes with one shown: the level asks too much.</exception>
    public ShownFraction Draw(RandomSource random, IEnumerable<ShownFraction> shown)
    {
        var taken = shown.ToList();
        var free = candidates
            .Where(candidate => !taken.Any(other => other.Clashes(candidate.Fraction, apart)))
            .ToList();
        if (free.Count == 0)
            throw new InvalidOperationException($"No fraction is left beside {string.Join(", ", taken)}.");
        var pick = random.Value() * free.Sum(candidate => candidate.Weight);
        foreach (var (fraction, weight) in free)
        {
            pick -= weight;
            if (pick < 0)
                return fraction;
        }
        return free[^1].Fraction;
    }
}
