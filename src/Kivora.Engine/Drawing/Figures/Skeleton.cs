namespace Kivora.Engine;

/// <summary>
/// A bone of a <see cref="Skeleton"/>: its joint lies <paramref name="Offset"/> from its parent's joint, or from the
/// figure's origin for the root. Bones of the left side end in "L", those of the right in "R".
/// </summary>
public sealed record Bone(string Name, string? Parent, Vector3 Offset);

/// <summary>
/// The bones of a figure, as nodes below its own that each turn about their joint; rigid parts hang on them as child
/// nodes, so that a pose moves them all. The first bone is the root, which a pose may also shift.
/// </summary>
public sealed class Skeleton : Component
{
    private Node[] nodes = [];
    private Vector3[] rest = [];
    private string[] names = [];

    public int BoneCount => nodes.Length;

    public IReadOnlyList<string> BoneNames => names;

    /// <summary>Makes the bones' nodes below a figure's node and the skeleton that poses them.</summary>
    /// <exception cref="ArgumentException">A bone's parent comes after it or does not exist, or two share a name.</exception>
    public static Skeleton Build(Node figure, IReadOnlyList<Bone> bones)
    {
        var made = new Dictionary<string, Node>();
        foreach (var bone in bones)
        {
            if (made.ContainsKey(bone.Name))
                throw new ArgumentException($"Two bones are called \"{bone.Name}\".");
            if (bone.Parent is not null && !made.ContainsKey(bone.Parent))
                throw new ArgumentException(
                    $"The bone \"{bone.Name}\" hangs on \"{bone.Parent}\", which comes later or not at all."
                );
            if (bone.Parent is null && made.Count > 0)
                throw new ArgumentException($"Only the first bone is the root, not \"{bone.Name}\".");

            var parent = bone.Parent is null ? figure : made[bone.Parent];
            made[bone.Name] = parent.Add(new Node(bone.Name) { LocalPosition3 = bone.Offset });
        }

        return figure.Attach(
            new Skeleton
            {
                nodes = [.. bones.Select(bone => made[bone.Name])],
                rest = [.. bones.Select(bone => bone.Offset)],
                names = [.. bones.Select(bone => bone.Name)],
            }
        );
    }

    /// <summary>The place of a bone in the pose arrays; -1 when there is none of that name.</summary>
    public int IndexOf(string name) => Array.IndexOf(names, name);

    /// <summary>The node of a bone, on which its parts hang.</summary>
    /// <exception cref="KeyNotFoundException">No bone has that name.</exception>
    public Node this[string name] =>
        IndexOf(name) is >= 0 and var index ? nodes[index] : throw new KeyNotFoundException($"No bone \"{name}\".");

    /// <summary>Turns each bone to its turn from the rest pose, and shifts the root from its rest place.</summary>
    public void Apply(ReadOnlySpan<Quaternion> turns, Vector3 rootShift)
    {
        for (var i = 0; i < nodes.Length && i < turns.Length; i++)
            nodes[i].LocalRotation = turns[i];
        if (nodes.Length > 0)
            nodes[0].LocalPosition3 = rest[0] + rootShift;
    }
}
