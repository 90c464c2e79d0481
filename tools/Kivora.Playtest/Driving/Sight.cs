namespace Kivora.Playtest;

/// <summary>What a person in front of the screen can see of a world.</summary>
public static class Sight
{
    private const float FaintestAlpha = 0.05f;

    private static Rect Screen => new(Vector2.Zero, World.ScreenSize);

    /// <summary>The texts that are drawn on the screen, from the lowest to the topmost, covered or not.</summary>
    public static List<Text> Texts(World world)
    {
        List<Text> texts = [];
        CollectTexts(world.Root, alpha: 1, texts);
        return texts;
    }

    /// <summary>The nodes that are neither inactive nor hidden, wherever they lie, from the lowest to the topmost.</summary>
    public static List<Node> Nodes(World world)
    {
        List<Node> nodes = [];
        Collect(world.Root);
        return nodes;

        void Collect(Node node)
        {
            if (!node.Active || node.Hidden)
                return;
            nodes.Add(node);
            foreach (var child in node.DrawOrder)
                Collect(child);
        }
    }

    /// <summary>The part of a node's rectangle that the screen's edges and the masks above it leave.</summary>
    public static Rect AreaOf(Node node)
    {
        var area = node.WorldRect.Intersect(Screen);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.TryGet<Mask>() is { Enabled: true })
                area = area.Intersect(above.WorldRect);
        }

        return area;
    }

    /// <summary>The node itself and those above it, nearest first.</summary>
    public static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The words on a node, unless they have faded away.</summary>
    public static string? WordsOn(Node node) =>
        node.TryGet<Text>() is { } text && IsLegible(text, Lineage(node).Aggregate(1f, (alpha, n) => alpha * n.Alpha))
            ? text.PlainText
            : null;

    private static bool IsLegible(Text text, float alpha) =>
        text.Enabled && text.Value.Length > 0 && alpha * text.Color.A >= FaintestAlpha;

    private static void CollectTexts(Node node, float alpha, List<Text> texts)
    {
        if (!node.Active || node.Hidden)
            return;

        alpha *= node.Alpha;
        if (node.TryGet<Text>() is { } text && IsLegible(text, alpha) && !AreaOf(node).IsEmpty)
            texts.Add(text);
        foreach (var child in node.DrawOrder)
            CollectTexts(child, alpha, texts);
    }
}
