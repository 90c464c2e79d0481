namespace Kivora.Games.Shared;

/// <summary>One key of a <see cref="NumberPad"/>: its picture, which takes the press, and the label that sinks on it.</summary>
public sealed class PadKey : IHasNode
{
    public required Image Face { get; init; }
    public required Node Label { get; init; }
    public required PadKeyLook Look { get; init; }

    /// <summary>Where the label stands while the key rests.</summary>
    public Vector2 LabelRest { get; init; }

    public Button Button => Face.Node.Get<Button>();

    public Node Node => Face.Node;
}
