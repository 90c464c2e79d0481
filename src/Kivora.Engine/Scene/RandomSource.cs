namespace Kivora.Engine;

/// <summary>Seeded randomness: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    public int Seed { get; } = seed;

    /// <summary>A number from 0 up to 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to just below the upper bound; an empty range yields its lower bound.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value();

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var copy = items.ToList();
        Shuffle(copy);
        return copy;
    }

    /// <summary>Draws <paramref name="count"/> of the items without replacement.</summary>
    public List<T> Draw<T>(IEnumerable<T> items, int count)
    {
        var shuffled = Shuffled(items);
        return count <= shuffled.Count
            ? shuffled[..count]
            : throw new ArgumentException($"Cannot draw {count} of {shuffled.Count} items.", nameof(count));
    }
}
