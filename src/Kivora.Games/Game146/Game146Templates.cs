namespace Kivora.Games.Game146;

/// <summary>
/// Builds the board: the fourteen pictures on a sheet of paper, each hidden until it is chosen, every part its own
/// shape, pale grey with its number until it is painted, under the picture's lines; and the palette of ten numbered colours below, the picked one ringed.
/// </summary>
internal static class Game146Templates
{
    public const float PictureY = 300;
    public const float PaletteTop = -320;
    public const float PaletteRowStep = 200;
    public const float PaletteColumnStep = 180;
    private const float ButtonSize = 150;
    private static readonly Color NumberInk = Palette.Text;

    /// <summary>The numbers' sizes: every part holds one a child reads at a glance, a large part a larger one.</summary>
    private const float SmallestNumber = 60,
        LargestNumber = 72;

    [Template("Game146")]
    private static Node Game() =>
        GameScreen.Build<Game146SceneController>(game =>
        {
            var area = game.gameBoard;
            area.Add(Ui.Card(G146Pictures.Size + 40, G146Pictures.Size + 40).At(0, PictureY));
            game.pictures = [.. G146Pictures.All.Select(picture => area.Add(Picture(picture, game).At(0, PictureY)))];
            game.paintColors =
            [
                .. Enumerable
                    .Range(1, G146Pictures.Colors.Length)
                    .Select(n =>
                        area.Add(
                            ColorButton(n, game)
                                .At(((n - 1) % 5 - 2) * PaletteColumnStep, PaletteTop - (n - 1) / 5 * PaletteRowStep)
                        )
                    ),
            ];
        });

    private static Node Picture(G146Artwork artwork, Game146SceneController game)
    {
        var node = Ui.Node($"Picture-{artwork.Name}", G146Pictures.Size, G146Pictures.Size).Inactive();
        for (var j = 0; j < artwork.Parts.Count; j++)
        {
            var region = artwork.Parts[j];
            var centre = region.Centre;
            var image = GameAssets.Image($"{artwork.Name}-{j + 1}").Named($"{artwork.Name}-{j + 1}");
            image.Node.At(Local(centre, new(G146Pictures.Size / 2)));
            var part = image.Node.Attach(
                new G146Picture
                {
                    image = image,
                    PartID = j + 1,
                    Color = region.Color,
                }
            );
            if (region.Color > 0)
            {
                image.Color = G146Pictures.Unpainted.ToColor();
                var size = Math.Clamp(
                    Math.Min(region.Max.X - region.Min.X, region.Max.Y - region.Min.Y) * 0.35f,
                    SmallestNumber,
                    LargestNumber
                );
                part.imageNumber = image.Node.Add(
                    Ui.Figure($"{region.Color}", size, size * 1.6f).Tinted(NumberInk).At(Local(region.Label, centre))
                );
                image.TakingHitsWithin([.. region.Outline.Select(point => Local(point, centre))]);
                image.OnClick(part.BtnClicked);
            }
            else
            {
                image.Node.BlocksHits = true;
                image.TakingHitsWithin([.. region.Outline.Select(point => Local(point, centre))]);
            }
            node.Add(image);
        }
        // The faces, veins and rays over every part, which a touch passes through to the part below.
        var lines = GameAssets.Image($"{artwork.Name}_lines").Named($"{artwork.Name}_lines");
        lines.Node.At(Local((artwork.LinesMin + artwork.LinesMax) / 2, new(G146Pictures.Size / 2)));
        lines.Node.BlocksHits = false;
        node.Add(lines);
        return node;
    }

    /// <summary>A point of the picture (y downwards) from a centre, in a node's own units (y upwards).</summary>
    private static Vector2 Local(Vector2 point, Vector2 centre) => new(point.X - centre.X, centre.Y - point.Y);

    /// <summary>A round button in its colour with its number, and its ring, hidden until the colour is picked.</summary>
    private static SlabButton ColorButton(int n, Game146SceneController game)
    {
        var color = G146Pictures.Colors[n - 1].ToColor();
        var edge = color == Color.White ? Palette.Card.Edge : Color.Lerp(color, Color.Black, 0.3f);
        var isLight = n is G146Pictures.White or G146Pictures.Yellow or G146Pictures.Sky;
        var tone = new Tone(color, edge, isLight ? Palette.Text : Color.White);
        var button = Ui.Answer($"{n}", ButtonSize, ButtonSize + Metrics.Edge, () => game.ColorSelect(n), tone, 64);
        button.Named($"G146Color{n}");
        var ring = Ui.Box(Color.Clear, ButtonSize + 30, ButtonSize + Metrics.Edge + 30, Metrics.Corner + 14)
            .Named("Marker");
        ring.Hollow = true;
        ring.StrokeWidth = 12;
        ring.StrokeColor = Palette.Reward.Face;
        ring.TakesHits = false;
        button.Node.Add(ring.Inactive());
        button.Tone = tone;
        return button;
    }
}
