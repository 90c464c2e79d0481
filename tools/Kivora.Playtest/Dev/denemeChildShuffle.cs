namespace Kivora.Playtest;

/// <summary>Moves its node's first child to the second place, and then that same child on to the fourth.</summary>
public sealed class denemeChildShuffle : Component
{
    protected override void OnStart()
    {
        // A place past the last is taken as the last; with fewer than two children nothing moves.
        if (Node.ChildCount < 2)
            return;

        Node.Children[0].SiblingIndex = 1;
        Node.Children[1].SiblingIndex = 3;
    }
}
