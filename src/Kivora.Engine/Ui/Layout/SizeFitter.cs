namespace Kivora.Engine;

/// <summary>Sizes its node, about its pivot, to what the layout group or the text on that node needs.</summary>
public sealed class SizeFitter : LayoutRule
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }
    public Vector2 MinSize { get; set; }
    public Vector2 MaxSize { get; set; } = new(float.MaxValue);

    private protected override void Describe(ref HashCode inputs)
    {
        inputs.Add((FitsWidth, FitsHeight, MinSize, MaxSize));
        if (Node.TryGet<LayoutGroup>() is { } group)
            group.DescribeTo(ref inputs);
        else if (Node.TryGet<Text>() is { } text)
            inputs.Add((text.PreferredWidth, text.PreferredHeight));
    }

    private protected override void Apply()
    {
        // The width comes first, since the height of a text or a grid depends on it.
        if (FitsWidth)
            Node.Width = Needed().X;
        if (FitsHeight)
            Node.Height = Needed().Y;
    }

    private Vector2 Needed()
    {
        var size =
            Node.TryGet<LayoutGroup>() is { } group ? group.PreferredSize
            : Node.TryGet<Text>() is { } text
                ? new Vector2(MathF.Ceiling(text.PreferredWidth), MathF.Ceiling(text.PreferredHeight))
            : Node.Size;
        return Vector2.Clamp(size, MinSize, MaxSize);
    }
}
