namespace Kivora.Engine;

/// <summary>A node, or a component standing for its node, so that templates can place and add either.</summary>
public interface IHasNode
{
    Node Node { get; }
}
