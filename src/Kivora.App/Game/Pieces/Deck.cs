namespace Kivora.App.Game;

/// <summary>Deals its items in random order, each once before any comes again, and never the same twice running.</summary>
public sealed class Deck<T>
{
    private readonly List<T> items;
    private readonly RandomSource random;

    // Indexes into the items, the next to be dealt first.
    private readonly List<int> pile = [];
    private int lastDealt = -1;

    public Deck(IEnumerable<T> items, RandomSource random)
    {
        this.items = [.. items];
        this.random = random;
        ArgumentOutOfRangeException.ThrowIfZero(this.items.Count, nameof(items));
    }

    public T Draw() => Draw(1)[0];

    /// <summary>Deals several different items, also when the deck is refilled on the way.</summary>
    public List<T> Draw(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, items.Count);
        var hand = new List<int>();
        while (hand.Count < count)
        {
            if (pile.Count == 0)
                pile.AddRange(random.Shuffled(Enumerable.Range(0, items.Count)));
            lastDealt = pile.Where(index => !hand.Contains(index)).OrderBy(index => index == lastDealt).First();
            pile.Remove(lastDealt);
            hand.Add(lastDealt);
        }
        return hand.ConvertAll(index => items[index]);
    }
}
