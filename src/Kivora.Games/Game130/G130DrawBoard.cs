namespace Kivora.Games.Game130;

/// <summary>
/// The board of 7 x 9 nodes on which the route is drawn: a held finger on any node next to the route's end extends
/// it, diagonals included, but never straight back onto the node just left, and the line follows the route.
/// </summary>
public sealed class G130DrawBoard : Component
{
    private readonly List<Node> hits = [];

    /// <summary>The nodes by column and row, from the top left.</summary>
    public G130Node[,] Nodes { get; } = new G130Node[Pattern130.Columns, Pattern130.Rows];

    public LineRendererHelper _lineRenderer { get; internal set; } = null!;

    /// <summary>The drawn route, the starting node first.</summary>
    public List<G130Node> _path { get; } = [];

    /// <summary>Whether a finger draws now.</summary>
    public bool _isInteractable { get; set; }

    public event Action<(int X, int Y)>? UpdateAnswer;
    public event Action? CheckAnswer;
    public event Action? RemoveLastNode;
    public event Action? CleanAnswer;

    private G130Node LastNode => _path[^1];

    public void SetStart((int X, int Y) start)
    {
        var node = Nodes[start.X, start.Y];
        node.IsConnected = node.IsStartingNode = true;
        node.ChangeSprite();
        _path.Add(node);
        _lineRenderer.AddPoint(node.Node.LocalPosition);
    }

    /// <summary>Every node dark again, the line gone and the route empty.</summary>
    public void Clean()
    {
        foreach (var node in Nodes)
        {
            node.IsConnected = node.IsStartingNode = false;
            node.ChangeSprite();
        }
        _path.Clear();
        _lineRenderer.Clean();
        CleanAnswer?.Invoke();
    }

    /// <summary>Takes back the last node of the route, if there is more than the starting node.</summary>
    public void Back()
    {
        if (_path.Count <= 1)
            return;
        var last = LastNode;
        _path.RemoveAt(_path.Count - 1);
        last.IsConnected = _path.Contains(last);
        last.ChangeSprite();
        _lineRenderer.RemoveLastNode();
        RemoveLastNode?.Invoke();
    }

    /// <summary>One frame of a held finger: the nodes under it, front first, extend the route in turn.</summary>
    public void UIRaycast(Vector2 pointer)
    {
        if (!_isInteractable || _path.Count == 0)
            return;
        HitTest.AllAt(Node, pointer, hits);
        foreach (var hit in hits)
        {
            if (hit.FindAbove<G130Node>() is not { } node || node.Index == LastNode.Index)
                continue;
            if (Math.Abs(node.Index.X - LastNode.Index.X) > 1 || Math.Abs(node.Index.Y - LastNode.Index.Y) > 1)
                return;
            if (_path.Count > 1 && node.Index == _path[^2].Index)
                return;
            node.IsConnected = true;
            node.ChangeSprite();
            _lineRenderer.AddPoint(node.Node.LocalPosition);
            UpdateAnswer?.Invoke(node.Index);
            _path.Add(node);
            CheckAnswer?.Invoke();
            if (!_isInteractable)
                return;
        }
    }
}
