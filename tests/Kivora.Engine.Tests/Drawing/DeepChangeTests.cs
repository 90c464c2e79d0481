/*
 * Makes random changes to a random tree of nodes and checks that drawing the changed parts alone
 * still gives the whole picture. The constructor grows the tree with Grow and Dress from one fixed
 * generator, so every seed starts from the same tree. The test's seed drives a second generator,
 * which decides when Change runs and what it does. Each change returns a short description, and a
 * failure prints the last four, so that a seed can be replayed and its cause found.
 */
namespace Kivora.Engine.Tests;

/// <summary>
/// A tree four levels deep, where anything may change anywhere while the rest stands still: what is drawn of the
/// changes alone must always be the whole picture.
/// </summary>
public sealed class DeepChangeTests : DrawnWorld
{
    private static readonly Color[] Colors = [Red, Green, Blue, Color.White, new(1, 1, 0), new(0, 1, 1)];

    /// <summary>
    /// Trees and seeds can be repeated only while the draws from this generator keep their number
    /// and order; one more draw in Grow or Dress gives a different tree.
    /// </summary>
    private readonly Random random = new(11);
    /// <summary>
    /// Destroyed nodes stay in this list. Its count therefore only grows, which keeps the names
    /// built from it unique.
    /// </summary>
    private readonly List<Node> nodes = [];

    public DeepChangeTests()
    {
        World.Provide(PackedFonts.Set);
        // Three children at each of four levels make 3 + 9 + 27 + 81 = 120 nodes.
        Grow(World.Root, depth: 0);
    }

    public static TheoryData<int> Seeds => [1, 2, 3, 50, 58, 107, 113, 156, 333];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void DrawingOnlyWhatChangedGivesTheWholePictureWhereverTheChangeLies(int seed)
    {
        var changes = new Random(seed);
        // Lets the fresh tree come to rest before the first change.
        for (var frame = 0; frame < 40; frame++)
            DrawChangedParts();

        var made = new List<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            // Quiet frames between the changes leave most of the tree as the last survey found it.
            if (changes.Next(3) == 0)
                made.Add($"{frame}: {Change(changes)}");
            DrawChangedParts();
            // Compares every third frame, so a wrong pixel may stem from a change up to two frames
            // back; the message lists several for that reason.
            if (frame % 3 == 2)
            {
                var wrong = PixelsUnlikeWholeFrame();
                Assert.True(wrong == 0, $"{wrong} pixels are wrong after {string.Join("; ", made.TakeLast(4))}.");
            }
        }
    }

    private void Grow(Node parent, int depth)
    {
        for (var i = 0; i < 3; i++)
        {
            var node = parent.Add(new Node($"n{nodes.Count}").Sized(random.Next(40, 300), random.Next(40, 300)));
            node.AnchoredPosition = new Vector2(random.Next(-250, 250), random.Next(-450, 450));
            Dress(node);
            nodes.Add(node);
            if (depth < 3)
                Grow(node, depth + 1);
        }
    }

    private void Dress(Node node)
    {
        var color = Colors[random.Next(Colors.Length)];
        // Six outcomes for four cases: 4 and 5 leave the node bare, so that some nodes only carry
        // their children.
        switch (random.Next(6))
        {
            case 0:
                node.Attach(new Shape { Color = color, CornerRadius = random.Next(0, 20) });
                break;
            case 1:
                node.Attach(new Image { Sprite = Quarters() });
                break;
            case 2:
                node.Attach(new Text { Value = "deep", Color = color });
                break;
            case 3:
                // A soft mask blends what lies under it, so the backdrop must end before it.
                node.Attach(new Mask { CornerRadius = random.Next(2) * 30 });
                node.Attach(new Shape { Color = color });
                break;
        }
    }

    /// <summary>
    /// Walks up through the parents and counts a node as within itself.
    /// </summary>
    private static bool IsWithin(Node node, Node subtree)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == subtree)
                return true;
        }

        return false;
    }

    private string Change(Random changes)
    {
        var alive = nodes.Where(node => node.IsAlive).ToList();
        var node = alive[changes.Next(alive.Count)];
        var graphic = node.TryGet<Graphic>();
        // A case whose guard fails falls to the default: colouring a node without a graphic, or
        // rounding one without a mask, lifts it instead.
        switch (changes.Next(11))
        {
            case 0:
                node.AnchoredPosition += new Vector2(changes.Next(-60, 60), changes.Next(-60, 60));
                return $"moved {node.Path}";
            case 1 when graphic is not null:
                graphic.Color = Colors[changes.Next(Colors.Length)];
                return $"coloured {node.Path}";
            // This and the next few cases switch back and forth, and the message is the same both
            // ways: "hidden" may also mean shown again.
            case 2:
                node.Hidden = !node.Hidden;
                return $"hidden {node.Path}";
            case 3:
                node.Active = !node.Active;
                return $"switched {node.Path}";
            case 4:
                node.Alpha = node.Alpha < 1 ? 1 : 0.4f;
                return $"faded {node.Path}";
            case 5:
                node.Angle += 20;
                return $"turned {node.Path}";
            case 6:
                node.SiblingIndex = changes.Next(3);
                return $"reordered {node.Path}";
            case 7:
                var home = alive[changes.Next(alive.Count)];
                // A node moved under itself or its own descendant would close a ring, so this draw
                // changes nothing.
                if (IsWithin(home, node))
                    return "nothing";
                node.SetParent(home);
                return $"moved {node.Path} under {home.Path}";
            case 8:
                node.Destroy();
                var parent = alive[changes.Next(alive.Count)];
                var added = parent.Add(new Node($"n{nodes.Count}").Sized(120, 80));
                Dress(added);
                nodes.Add(added);
                return $"replaced a node, added {added.Path}";
            case 9:
                node.SizeDelta += new Vector2(40, -30);
                return $"resized {node.Path}";
            // Switches a mask between plain and rounded, which changes how all that lies under it
            // must be drawn.
            case 10 when node.TryGet<Mask>() is { } mask:
                mask.CornerRadius = mask.CornerRadius > 0 ? 0 : 25;
                return $"rounded {node.Path}";
            default:
                node.Lift = node.Lift == 0 ? 1 : 0;
                return $"lifted {node.Path}";
        }
    }
}
