namespace Kivora.Playtest;

// How the driver finds a target and gets it within reach.
public sealed partial class Driver
{
    private const float LongestScroll = 3;
    private const float LongestArrival = 1;

    /// <summary>How many seconds it waits for a target to appear or be uncovered before it gives up.</summary>
    public float Patience { get; set; } = 5;

    /// <summary>Whether a text or a named node is on the screen, covered or not.</summary>
    public bool Sees(string textOrName) => Matches(textOrName).Any(IsOnScreen);

    /// <summary>Whether a tap would reach the target and be answered, without waiting or scrolling.</summary>
    public bool CanTap(IHasNode target) => Aim.IsOpen(target.Node) && Aim.At(target.Node) is not null;

    public bool CanTap(string textOrName) => Matches(textOrName).Any(CanTap);

    /// <summary>A point at which the target can be pressed, after waiting and scrolling for it if need be.</summary>
    public Vector2 Reach(IHasNode target)
    {
        var node = target.Node;
        TryWaitUntil(() => !node.IsAlive || BringWithinReach(node), Patience);
        return Aim.At(node) ?? throw Stuck($"Cannot reach {node.Path}: {Aim.Obstacle(node)}.");
    }

    /// <summary>
    /// The node that shows a text or has a name (or a path that ends so, as in "Dialog/Close"), once it is within
    /// reach, open to input and has arrived where it is going. Of several, the topmost.
    /// </summary>
    public Node Find(string textOrName)
    {
        Node? found = null;
        TryWaitUntil(() => (found = FindOpen(textOrName)) is not null, Patience);
        if (found is null)
            throw Stuck($"Cannot reach \"{textOrName}\": {ObstacleTo(textOrName)}.");

        Vector2? before = null;
        TryWaitUntil(() => before == (before = found.Position), LongestArrival);
        return found;
    }

    private static bool IsOnScreen(Node node) => Aim.Where(node, _ => true) is not null;

    private Node? FindOpen(string textOrName)
    {
        var open = Matches(textOrName).Where(Aim.IsOpen).OrderBy(node => Aim.ListenerOf(node) is null).ToList();
        return open.FirstOrDefault(CanTap) ?? open.FirstOrDefault(BringWithinReach);
    }

    private string ObstacleTo(string textOrName) =>
        Matches(textOrName).FirstOrDefault() is not { } node ? "nothing shows that text or has that name"
        : Aim.At(node) is null ? Aim.Obstacle(node)
        : "it is disabled";

    private IEnumerable<Node> Matches(string textOrName)
    {
        var isPath = textOrName.Contains('/');
        return Enumerable
            .Reverse(Sight.Nodes(World))
            .Where(node =>
                node.Name == textOrName
                || Sight.WordsOn(node) == textOrName
                || (isPath && $"/{node.Path}".EndsWith($"/{textOrName}", StringComparison.Ordinal))
            );
    }

    private bool BringWithinReach(Node target)
    {
        if (Aim.At(target) is not null)
            return true;

        var views = Sight.Lineage(target.Parent).Select(node => node.TryGet<ScrollView>()).OfType<ScrollView>();
        foreach (var view in views.Reverse().Where(view => view.IsRunning && target.IsWithin(view.Content)))
            ScrollTowards(target, view);
        return Aim.At(target) is not null;
    }

    private void ScrollTowards(Node target, ScrollView view)
    {
        var isOnThisPage = view is Pager && view.Viewport.Contains(target.WorldRect.Center);
        var way = (view.OffsetToCenter(target) - view.Offset) / ScrollView.WheelStep;
        const float leastNotches = 0.1f;
        if (isOnThisPage || way.Length() < leastNotches)
            return;

        if (
            Aim.Where(view.Viewport, point => HitTest.At(World.Root, point)?.IsWithin(view.Node) == true)
            is not { } spot
        )
            return;

        Wheel(spot, Math.Abs(way.X) > Math.Abs(way.Y) ? new Vector2(way.X, 0) : new Vector2(0, -way.Y));
        TryWaitUntil(() => !view.IsRunning || !view.IsMoving, LongestScroll);
    }
}
