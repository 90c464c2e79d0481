namespace Kivora.Engine;

/// <summary>A named recipe for a node tree.</summary>
public sealed record Template(string Name, Func<Node> Build)
{
    /// <summary>Builds the tree, names its root after the template and adds it, which creates its components.</summary>
    public Node Instantiate(IHasNode parent) => parent.Node.Add(Build().Named(Name));

    /// <summary>Instantiates the template and returns the component on its root.</summary>
    public T Instantiate<T>(IHasNode parent)
        where T : Component => Instantiate(parent).Get<T>();
}
