namespace Kivora.Games.Game79;

/// <summary>
/// A figure cut into equal parts, some of them coloured: a fraction in lowest terms. It is drawn in one of its kinds
/// (a round cake, a slab), turned by quarters, with the coloured parts scattered.
/// </summary>
public sealed class G79FigureCreator : G79Piece
{
    public const float Side = 240;
    public const int Variants = 2;

    /// <summary>The colour of the parts not coloured.</summary>
    public static readonly Color colorPassive = Color.Rgb(0xF1F1F1);

    /// <summary>The colours of the coloured parts; cream would not stand out from the rest.</summary>
    public static readonly Color[] colorsActive = [.. Palette.Pieces.Take(6)];

    /// <summary>The figure's parts.</summary>
    public int below { get; private set; }

    /// <summary>Its coloured parts.</summary>
    public int above { get; private set; }

    /// <summary>The part pictures on show, one for each part.</summary>
    public List<Image> createdImages { get; } = [];

    public int GetBelow() => below;

    public int GetAbove() => above;

    public bool HasEqual(int parts, int painted) => below == parts && above == painted;

    /// <summary>Draws the figure of <paramref name="above"/> coloured parts of <paramref name="below"/>.</summary>
    public void SetData(int below, int above)
    {
        Node.Active = false;
        (this.below, this.above) = (below, above);
        var random = Node.World.Random;
        var colour = colorsActive[random.Range(0, colorsActive.Length)];
        var variant = random.Range(1, Variants + 1);
        // Five draws for four turns: upright comes up twice as often as each of the others.
        var turn = random.Range(0, 5) * 90;
        foreach (var image in createdImages)
            image.Node.Destroy();
        createdImages.Clear();
        for (var i = 0; i < below; i++)
        {
            var part = Node.Add(GameAssets.Image(PartName(below, variant, i)).Named($"{below}-{above}-{i}"));
            part.Node.Size = new Vector2(Side);
            part.Node.Angle = turn;
            part.Color = colorPassive;
            createdImages.Add(part);
        }
        foreach (var part in random.Shuffled(createdImages).Take(above))
            part.Color = colour;
        Node.Scale = Vector2.Zero;
        Node.Active = true;
    }

    /// <summary>Part <paramref name="index"/> of a figure of that many parts, in that variant.</summary>
    public static string PartName(int parts, int variant, int index) => $"{parts}-{variant}-{index}";

    /// <summary>Leaves the board at once: its pair is made.</summary>
    public void Pair()
    {
        LeavePlay();
        Node.Active = false;
    }
}
