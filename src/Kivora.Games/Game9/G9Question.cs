namespace Kivora.Games.Game9;

/// <summary>A set of look-alikes, and which of them the stack shows; both count from 1.</summary>
public sealed record G9Question(int Set, int ShownVariant)
{
    public const int VariantCount = 4;

    public string ShownPicture => $"{Set}-{ShownVariant}";

    /// <summary>The set's pictures, the shown one first.</summary>
    public IEnumerable<string> Options =>
        Enumerable
            .Range(1, VariantCount)
            .OrderBy(variant => variant != ShownVariant)
            .Select(variant => $"{Set}-{variant}");

    /// <summary>Draws questions on different sets, from those that the bundle of that name holds.</summary>
    /// <exception cref="InvalidDataException">The bundle is unknown, or holds too few sets.</exception>
    public static List<G9Question> Draw(string bundle, int count, RandomSource random)
    {
        var (first, last) = bundle switch
        {
            "game_9_0_1" => (1, 58),
            "game_9_0_2" => (59, 116),
            "game_9_0_3" => (117, 179),
            _ => throw new InvalidDataException($"The bundle \"{bundle}\" holds no look-alikes."),
        };
        var sets = Enumerable.Range(first, last - first + 1).ToList();
        if (count > sets.Count)
            throw new InvalidDataException($"Game9Params: {count} questions are more than the sets of {bundle}.");
        return random.Draw(sets, count).ConvertAll(set => new G9Question(set, random.Range(1, VariantCount + 1)));
    }
}
