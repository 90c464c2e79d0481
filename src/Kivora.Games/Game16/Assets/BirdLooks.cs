namespace Kivora.Packer.Generators;

/// <summary>The body of a bird as seen from its side.</summary>
public enum BirdShape
{
    Round,
    Tall,
    Long,
}

public enum BirdCrest
{
    None,
    Tuft,
    Crown,
    Plume,
}

public enum BirdBeak
{
    Cone,
    Long,
    Hook,
    Big,
    Bill,
}

public enum BirdTail
{
    Short,
    Streamers,
    Fan,
}

public enum BirdMarking
{
    None,
    Spots,
    Mask,
    Breast,
}

/// <summary>The parts that one bird is drawn from.</summary>
public sealed record BirdLook(
    int Colour,
    BirdShape Shape,
    BirdCrest Crest,
    BirdBeak Beak,
    BirdTail Tail,
    BirdMarking Marking
)
{
    /// <summary>The features of its outline and markings, all but its colour.</summary>
    public object[] Build => [Shape, Crest, Beak, Tail, Marking];
}

/// <summary>
/// The seventy birds of the bird stones. Each is one of ten body colours with one of seven builds; the colours lie far
/// apart on the colour wheel, and any two builds differ in at least two of their parts, so that two birds of one colour
/// never share an outline and two of one outline never share a colour.
/// </summary>
public static class BirdLooks
{
    public const int Count = 70;

    /// <summary>The body colours, each with the colour of its chest patch.</summary>
    public static readonly (string Body, string Patch)[] Colours =
    [
        ("#E8443A", "#FFE07A"),
        ("#FF9326", "#FFFFFF"),
        ("#FFD23A", "#E8443A"),
        ("#6CC24A", "#FFE07A"),
        ("#17AFA3", "#FFFFFF"),
        ("#3A78E6", "#FFD23A"),
        ("#8E57D9", "#FFB3D9"),
        ("#F27AB8", "#FFFFFF"),
        ("#93643F", "#F5D9A8"),
        ("#474C5E", "#FF9326"),
    ];

    static readonly (BirdShape, BirdCrest, BirdBeak, BirdTail, BirdMarking)[] Builds =
    [
        (BirdShape.Round, BirdCrest.None, BirdBeak.Cone, BirdTail.Short, BirdMarking.None),
        (BirdShape.Round, BirdCrest.Tuft, BirdBeak.Hook, BirdTail.Streamers, BirdMarking.Mask),
        (BirdShape.Tall, BirdCrest.Crown, BirdBeak.Cone, BirdTail.Fan, BirdMarking.Breast),
        (BirdShape.Long, BirdCrest.None, BirdBeak.Long, BirdTail.Short, BirdMarking.Spots),
        (BirdShape.Tall, BirdCrest.Plume, BirdBeak.Big, BirdTail.Short, BirdMarking.None),
        (BirdShape.Long, BirdCrest.Tuft, BirdBeak.Bill, BirdTail.Fan, BirdMarking.Mask),
        (BirdShape.Round, BirdCrest.Crown, BirdBeak.Long, BirdTail.Streamers, BirdMarking.Spots),
    ];

    /// <summary>Bird n, from 1. Neighbouring numbers differ in colour and build, so that no run of them looks alike.</summary>
    public static BirdLook Of(int number)
    {
        var index = number - 1;
        var colour = index % Colours.Length;
        var (shape, crest, beak, tail, marking) = Builds[(index + index / Colours.Length) % Builds.Length];
        return new BirdLook(colour, shape, crest, beak, tail, marking);
    }

    public static IReadOnlyList<BirdLook> All => [.. Enumerable.Range(1, Count).Select(Of)];
}
