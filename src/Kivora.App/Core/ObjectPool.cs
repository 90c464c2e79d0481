namespace Kivora.App.Core;

/// <summary>Ready-made copies of a node, handed out in turn, for games that spawn many short-lived things.</summary>
public sealed class ObjectPool : IDisposable
{
    private readonly Queue<Node> queue = new();
    private readonly OpenPools openPools = World.Current.Get<OpenPools>();

    private ObjectPool() { }

    /// <summary>Makes inactive copies under <paramref name="parent"/>, numbered from 0 after the pool's name.</summary>
    public static ObjectPool CreatePool(string name, int size, IHasNode parent, IHasNode baseObject)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var pool = new ObjectPool();
        for (var i = 0; i < size; i++)
            pool.queue.Enqueue(parent.Node.Add(baseObject.Node.Clone().Named($"{name}{i}").Inactive()));
        pool.openPools[name] = pool;
        return pool;
    }

    /// <summary>
    /// Activates the copy whose turn it is, whether or not its last user has hidden it again. What its last use left
    /// running on it (tweens, delayed calls, routines) ends first, so that nothing moves a copy handed out anew.
    /// </summary>
    public Node GetPoolObject()
    {
        var node = queue.Dequeue();
        queue.Enqueue(node);
        node.CancelTweens(withChildren: true);
        foreach (var component in node.Subtree(includeInactive: true).SelectMany(below => below.Components))
            component.StopRoutines();
        node.Active = true;
        return node;
    }

    /// <summary>The copies, the next to be handed out first.</summary>
    public List<Node> GetPoolAsList() => [.. queue];

    /// <summary>Destroys the copies of every pool, not only of this one: a game closes all of its pools at once.</summary>
    public void Dispose()
    {
        foreach (var node in openPools.Values.SelectMany(pool => pool.queue))
            node.Destroy();
        openPools.Clear();
    }

    private sealed class OpenPools : Dictionary<string, ObjectPool>;
}
