namespace Kivora.Playtest;

/// <summary>Something that answers the pointer, and a point at which it is hit.</summary>
internal readonly record struct Target(Node Node, Vector2 Point)
{
    private const int TriesEach = 3;

    /// <summary>The same for all cells of a list, so that a hundred of them count as one thing to try.</summary>
    public string Kind => string.Concat(Node.Path.Where(letter => !char.IsAsciiDigit(letter)));

    /// <summary>What is within reach at this moment, from the lowest to the topmost.</summary>
    public static List<Target> All(World world, RandomSource random)
    {
        List<Target> targets = [];
        foreach (var node in Sight.Nodes(world).Where(node => node.TryGet<IPointerHandler>() is not null))
        {
            if (Aim.IsOpen(node) && PointOn(node, random) is { } point)
                targets.Add(new Target(node, point));
        }

        return targets;
    }

    private static Vector2? PointOn(Node node, RandomSource random)
    {
        var area = Sight.AreaOf(node);
        for (var tries = 0; tries < TriesEach && !area.IsEmpty; tries++)
        {
            var point = area.Min + area.Size * new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f));
            var hit = HitTest.At(node.World.Root, point);
            if (Aim.ListenerOf(hit) == node)
                return point;
            if (hit is not null && hit.Size == World.ScreenSize)
                break;
        }

        return null;
    }
}
