namespace Kivora.Games.Shared;

/// <summary>
/// A figure with the length of each of its sides written beside one side that has it, on a white capsule clear of
/// every side: the games on perimeters show their shapes so. A game says only which figure and what each length reads.
/// </summary>
public sealed class FigureView : Component
{
    private const int MostLengths = 3;
    private const float LargestScale = 760;
    private const float LabelPadding = 26;
    private const float LineShare = 1.25f;

    private readonly List<Shape> capsules = [];
    private float labelSize;

    public Image Picture { get; private set; } = null!;

    /// <summary>The labels, in the order of the figure's lengths; those beyond its count are hidden.</summary>
    public IReadOnlyList<Text> Labels { get; private set; } = [];

    public FigureShape Outline { get; private set; } = FigureShape.Of(FigureKind.Square);

    /// <summary>Where the figure and its labels stand now, from the view's middle.</summary>
    public FigureLayout? Layout { get; private set; }

    /// <summary>An empty view of that size, whose numbers are set at <paramref name="size"/>.</summary>
    public static FigureView Create(float width, float height, float size)
    {
        var node = Ui.Node("Figure", width, height);
        var view = node.Attach(new FigureView { labelSize = size });
        view.Picture = node.Add(Ui.Image((Sprite?)null).Named("Outline"));
        view.Picture.Node.BlocksHits = false;
        var labels = new List<Text>();
        for (var i = 0; i < MostLengths; i++)
        {
            var capsule = node.Add(Ui.Pill(size, size * LineShare + 8).Named($"Length{i + 1}"));
            capsule.Node.BlocksHits = false;
            labels.Add(capsule.Node.Add(Ui.Figure("", size, size).Fill(0, 0, 0, 8)));
            view.capsules.Add(capsule);
        }
        view.Labels = labels;
        return view;
    }

    /// <summary>Shows the figure with its lengths, given in the order that its kind names them.</summary>
    public void Show(FigureKind kind, IReadOnlyList<string> lengths)
    {
        Outline = FigureShape.Of(kind);
        if (lengths.Count != Outline.SlotCount)
            throw new ArgumentException($"A {kind} figure shows {Outline.SlotCount} lengths, not {lengths.Count}.");
        var sizes = new List<Vector2>();
        for (var i = 0; i < MostLengths; i++)
        {
            var isUsed = i < lengths.Count;
            capsules[i].Node.Active = isUsed;
            if (!isUsed)
                continue;
            Labels[i].Value = lengths[i];
            Labels[i].FontSize = labelSize;
            var size = new Vector2(Labels[i].PreferredWidth + 2 * LabelPadding, labelSize * LineShare + 8);
            capsules[i].Node.Size = size;
            sizes.Add(size);
        }
        var layout = FigureLayout.Fit(Outline, sizes, Node.Size, FigureShape.LabelGap, LargestScale);
        Layout = layout;
        Picture.Sprite = GameAssets.Sprite(Outline.Picture);
        Picture.Node.Size = Outline.PictureSize * layout.Scale;
        Picture.Node.AnchoredPosition = layout.Middle;
        for (var i = 0; i < lengths.Count; i++)
            capsules[i].Node.AnchoredPosition = layout.LabelPlaces[i];
    }
}
