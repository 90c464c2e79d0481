namespace Kivora.App.Progress;

/// <summary>A path's picture on perforated paper, cut into one puzzle piece for each day.</summary>
public sealed class Stamp : Component
{
    private const string Area = "stamps/";
    private const float PictureSize = 720;
    private const float Quarter = PictureSize / 4;

    /// <summary>The middle of each piece, by the number of pieces.</summary>
    private static readonly Dictionary<int, Vector2[]> Cuts = new()
    {
        [2] = [new(-Quarter, 0), new(Quarter, 0)],
        [3] = [new(-Quarter, -Quarter), new(Quarter, -Quarter), new(0, Quarter)],
        [4] = [new(-Quarter, -Quarter), new(Quarter, -Quarter), new(-Quarter, Quarter), new(Quarter, Quarter)],
    };

    private Sprite? picture;

    /// <summary>Blank paper, 840 units square.</summary>
    public static Stamp Create() => Ui.Image(Area + "paper").Named("Stamp").Node.Attach<Stamp>();

    /// <summary>Turns the paper into the soft outline of a stamp still to come, cut for its days.</summary>
    public void ShowOutline(int dayCount)
    {
        if (Cuts.ContainsKey(dayCount))
            Node.Get<Image>().Sprite = Art.Sprite($"{Area}outline-{dayCount}");
        else
            ShowWhole(null);
    }

    public Node ShowWhole(Sprite? sprite) => Node.Add(Picture(sprite).Named("Whole")).Node;

    /// <summary>Fills the first slots and returns their pieces. A picture for which no cut exists is one piece.</summary>
    public IReadOnlyList<Node> ShowPieces(Sprite? sprite, int dayCount, int earned)
    {
        picture = sprite;
        if (!Cuts.TryGetValue(dayCount, out var middles))
            return [ShowWhole(sprite)];

        Node.Add(Ui.Image($"{Area}slots-{dayCount}"));
        return [.. middles.Take(earned).Select((middle, index) => Node.Add(Piece($"{dayCount}-{index + 1}", middle)))];
    }

    /// <summary>Melts the pieces of a finished puzzle into one picture.</summary>
    public void HideSeams() => ShowWhole(picture).FadeTo(1, 0.6f).From(0);

    private static Image Picture(Sprite? sprite) =>
        Ui.Image(sprite ?? Art.Sprite(Area + "empty")).Sized(PictureSize, PictureSize);

    private Node Piece(string name, Vector2 middle)
    {
        var mask = Ui.Mask(PictureSize, PictureSize).At(-middle);
        mask.Sprite = Art.Sprite($"{Area}piece-{name}");
        mask.Node.Add(Picture(picture));
        return Ui.Node("Piece").At(middle).Containing(mask, Ui.Image($"{Area}seam-{name}").At(-middle));
    }
}
