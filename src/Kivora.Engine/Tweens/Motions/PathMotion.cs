namespace Kivora.Engine;

/// <summary>Moves a node along a path that is laid out from wherever the node stands when it sets off.</summary>
internal sealed class PathMotion(Node node, bool isLocal, Func<Vector2, Func<float, Vector2>> layOut) : Motion
{
    private Func<float, Vector2>? pointAt;

    public override void Begin() => pointAt = layOut(isLocal ? node.LocalPosition : node.Position);

    public override void Show(float share)
    {
        if (isLocal)
            node.LocalPosition = pointAt!(share);
        else
            node.Position = pointAt!(share);
    }
}
