namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the objects of the places, each once however many places hold it, and each place's start picture: the
/// place with the objects that stand below the instruction, four cards that ask for some of them, and where the hand
/// taps the first. Also the icon, the pages, the magnifier and the backdrop behind the sliding pictures.
/// </summary>
static class Game90Art
{
    const double ObjectSize = 160;
    const double StartScale = 0.6;

    // Only objects below this line are drawn on the start picture, where the title and the instruction leave room.
    const double PiecesTop = 1000;

    // The cards as the game lays them: two rows of two below the picture.
    const double CardWidth = 510;
    const double CardHeight = 150;
    const double CardGap = 20;
    const double CardsY = 1652;
    const double CardPicture = 124;
    const double PictureX = -176;

    sealed record Placed(string Name, double X, double Y, double Size, double Angle = 0, string? Art = null)
    {
        public string Drawing => $"lib:{Art ?? Name}";
    }

    sealed record Scene(string Place, Placed[] Objects);

    [Generator]
    static void Pictures(Pack pack)
    {
        var scenes = pack.Read<Scene[]>("data/scenes.json");
        foreach (var placed in scenes.SelectMany(scene => scene.Objects).DistinctBy(placed => placed.Name))
        {
            var svg = new Svg(ObjectSize, ObjectSize);
            svg.Place(placed.Drawing, ObjectSize / 2, ObjectSize / 2, ObjectSize);
            pack.Picture(placed.Name, svg);
        }
        foreach (var (index, scene) in scenes.Index())
            StartPicture(pack, index + 1, scene);

        var magnifier = new Svg(200, 200);
        magnifier.Place("lib:magnifying-glass-tilted-left", 100, 100, 200);
        pack.Picture("magnifier", magnifier);

        var background = new Svg(1080, 1920);
        background.Set("scale", 0.5);
        background.Use("art:background-1", 0, 0, 1080, 1920);
        background.Use("art:1x", 0, 0, 1080, 1920);
        pack.Picture("background", background);

        var icon = new Svg(256, 256);
        icon.Use("lib:teddy-bear", 20, 30, 150);
        icon.Use("lib:magnifying-glass-tilted-left", 80, 80, 170);
        pack.Picture("icon", icon);

        pack.Picture("htp-1", Page(scenes[0], wrong: false));
        pack.Picture("htp-2", Page(scenes[0], wrong: true));
    }

    static void StartPicture(Pack pack, int number, Scene scene)
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", StartScale);
        svg.Use($"art:background-{number}", 0, 0, 1080, 1920);
        svg.Use($"art:{number}x", 0, 0, 1080, 1920);
        var below = scene.Objects.Where(placed => placed.Y - placed.Size / 2 >= PiecesTop).ToList();
        foreach (var placed in below)
            Draw(svg, placed);
        var asked = below.Take(4).ToList();
        foreach (var (index, placed) in asked.Index())
            Card(svg, index, placed.Name);
        pack.Data($"start-move-{number}", new[] { asked[0].X, asked[0].Y });
        pack.Picture($"startscreen-{number}", svg);
    }

    static void Draw(SvgNode svg, Placed placed, double dx = 0, double dy = 0) =>
        svg.Group()
            .Rotate(placed.Angle, placed.X + dx, placed.Y + dy)
            .Place($"art:{placed.Name}", placed.X + dx, placed.Y + dy, placed.Size);

    static void Card(SvgNode svg, int index, string name, double dx = 0, double dy = 0)
    {
        var (row, column) = Math.DivRem(index, 2);
        var x = 540 + (column - 0.5) * (CardWidth + CardGap) + dx;
        var y = CardsY + row * (CardHeight + CardGap) + dy;
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2 + 14, CardWidth, CardHeight, "#C9D3EA", 60);
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2, CardWidth, CardHeight, "#FFFFFF", 60);
        svg.Place($"art:{name}", x + PictureX, y, CardPicture);
        svg.Rect(x - 60, y - 14, 220, 28, "#D5DBEA", 14);
    }

    /// <summary>The kitchen's counter with its objects and a card: the hand taps the wanted one, or a wrong one is crossed.</summary>
    static Svg Page(Scene scene, bool wrong)
    {
        const double left = 90;
        const double top = 960;
        var svg = new Svg(900, 900);
        svg.Use("art:background-1", -left, -top, 1080, 1920);
        svg.Use("art:1x", -left, -top, 1080, 1920);
        var shown = scene.Objects.Where(placed => placed.Y > top + 100).ToList();
        foreach (var placed in shown)
            Draw(svg, placed, -left, -top);
        var wanted = shown.First(placed => placed.Name == "banana");
        Card(svg, 0, wanted.Name, -left + 250, -top - 60);
        if (wrong)
        {
            var tapped = shown.First(placed => placed.Name == "tomato");
            svg.Place("art:theme/cross", tapped.X - left + 44, tapped.Y - top + 40, 86);
            svg.Slab(450, 815, 380, 120, "#FFFFFF", 60);
            for (var heart = 0; heart < 3; heart++)
                svg.Place(heart == 2 ? "art:theme/heart-empty" : "art:theme/heart", 340 + 110 * heart, 815, 90);
        }
        else
        {
            svg.Use("art:theme/hand", wanted.X - left - 50, wanted.Y - top - 10, 170);
        }
        return svg;
    }
}
