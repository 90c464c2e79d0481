using System.Runtime.CompilerServices;

namespace Kivora.App.Progress;

/// <summary>
/// The avatar's joints and layers as nodes, assembled by the same description that its pictures were cut by
/// (assets/avatar/data/rig.json). That gives places in one figure with y pointing down, and of two limbs the right one.
/// </summary>
[NotCloned]
internal sealed class CharacterRig
{
    public const string Left = "left";
    public const string Right = "right";

    /// <summary>
    /// The description as parsed from each bundle that holds it. A page of the store makes an avatar for each item that
    /// it shows, and reading and parsing it for each came to a fifth of the garbage that making one leaves.
    /// </summary>
    private static readonly ConditionalWeakTable<AssetBundle, Parsed> descriptions = [];

    private readonly LenientJson description = Description();
    private readonly Dictionary<string, Node> joints = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(string Side, string Layer, Image Image)> layers = [];

    public CharacterRig()
    {
        Figure = Ui.Node("Figure", description["width"].Float, description["height"].Float);
        var middle = Figure.Size / 2;
        foreach (var joint in description["joints"].List(json => json))
        {
            if (joint["paired"].Bool)
            {
                AddJoint(Figure, middle, joint, Right);
                var mirror = Figure.Add(Ui.Node("Mirror"));
                mirror.Scale = mirror.Scale with { X = -1 };
                AddJoint(mirror, middle, joint, Left);
            }
            else
            {
                AddJoint(Figure, middle, joint, side: "");
            }
        }
    }

    public Node Figure { get; }

    public IEnumerable<Image> Images => layers.Select(entry => entry.Image);

    public Node Joint(string name) => joints[name];

    /// <summary>The images of a layer: "hand" names both hands, "leftHand" one.</summary>
    public IEnumerable<Image> Layer(string name) =>
        layers
            .Where(entry =>
                entry.Layer == name || name.Equals(entry.Side + entry.Layer, StringComparison.OrdinalIgnoreCase)
            )
            .Select(entry => entry.Image);

    /// <summary>The layer of each piece of such an item, in the order of the pieces' numbers.</summary>
    public IEnumerable<string> PiecesOf(CharacterItemCategory category) => description["pieces"][$"{category}"].Texts();

    private static LenientJson Description() =>
        World.Current.Content.FindBundle("avatar") is { } bundle
            ? descriptions.GetValue(bundle, static _ => new Parsed(Read())).Description
            : Read();

    private static LenientJson Read() => LenientJson.Parse(Art.Text("avatar/rig") ?? "{}");

    private static Vector2 Offset(Vector2 from, Vector2 to) => new(to.X - from.X, from.Y - to.Y);

    private void AddJoint(Node parent, Vector2 parentPlace, LenientJson joint, string side)
    {
        var place = new Vector2(joint["x"].Float, joint["y"].Float);
        var node = parent.Add(Ui.Node(side + joint["name"].Text).At(Offset(parentPlace, place)));
        node.Angle = -joint["angle"].Float;
        joints[node.Name] = node;

        foreach (var (layer, box) in joint["layers"].Members)
        {
            var edges = box.Ints();
            var size = new Vector2(edges[2], edges[3]);
            var middle = new Vector2(edges[0], edges[1]) + size / 2;
            var image = node.Add(Ui.Node(layer, size.X, size.Y).At(Offset(place, middle))).Attach<Image>();
            layers.Add((side, layer, image));
        }

        foreach (var next in joint["joints"].List(json => json))
            AddJoint(node, place, next, side);
    }

    private sealed record Parsed(LenientJson Description);
}
