using System.Text.Json.Nodes;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the objects of the places, each once however many places hold it, and each place's start pictures, one for
/// each language: the place with the objects that stand below the instruction, four cards that ask for some of them
/// by their names, and where the hand taps the first. Also the icon, the pages, the magnifier and the backdrop behind the sliding pictures.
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
    const double LabelX = 74;
    const double LabelRoom = 320;
    const double LargestLabel = 48;
    const double SmallestLabel = 40;

    // About how wide a letter of the bold face runs, as a share of its size; a long name is set smaller to fit.
    const double LetterShare = 0.6;

    // The start pictures come in every language, so they are stored a little more lossily, which shows no marks here.
    const int StartQuality = 80;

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
        foreach (var file in pack.Files("texts/*.json"))
        {
            var language = System.IO.Path.GetFileNameWithoutExtension(file);
            var texts = pack.Read<JsonObject>(file);
            string NameOf(string thing) =>
                texts[thing]?.GetValue<string>() ?? throw new SourceException(file, $"There is no name of {thing}.");
            foreach (var (index, scene) in scenes.Index())
                StartPicture(pack, index + 1, scene, language, NameOf);
            pack.Picture($"htp-1-{language}", Page(scenes[0], wrong: false, NameOf));
            pack.Picture($"htp-2-{language}", Page(scenes[0], wrong: true, NameOf));
        }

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
    }

    /// <summary>A place's start picture in one language; the place of the first tap, the same in all, is stored once.</summary>
    static void StartPicture(Pack pack, int number, Scene scene, string language, Func<string, string> nameOf)
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", StartScale);
        svg.Set("quality", StartQuality);
        svg.Use($"art:background-{number}", 0, 0, 1080, 1920);
        svg.Use($"art:{number}x", 0, 0, 1080, 1920);
        var below = scene.Objects.Where(placed => placed.Y - placed.Size / 2 >= PiecesTop).ToList();
        foreach (var placed in below)
            Draw(svg, placed);
        var asked = below.Take(4).ToList();
        foreach (var (index, placed) in asked.Index())
            Card(svg, index, placed.Name, nameOf(placed.Name));
        if (language == "en")
            pack.Data($"start-move-{number}", new[] { asked[0].X, asked[0].Y });
        pack.Picture($"startscreen-{number}-{language}", svg);
    }

    static void Draw(SvgNode svg, Placed placed, double dx = 0, double dy = 0) =>
        svg.Group()
            .Rotate(placed.Angle, placed.X + dx, placed.Y + dy)
            .Place($"art:{placed.Name}", placed.X + dx, placed.Y + dy, placed.Size);

    static void Card(SvgNode svg, int index, string name, string label, double dx = 0, double dy = 0)
    {
        var (row, column) = Math.DivRem(index, 2);
        var x = 540 + (column - 0.5) * (CardWidth + CardGap) + dx;
        var y = CardsY + row * (CardHeight + CardGap) + dy;
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2 + 14, CardWidth, CardHeight, "#C9D3EA", 60);
        svg.Rect(x - CardWidth / 2, y - CardHeight / 2, CardWidth, CardHeight, "#FFFFFF", 60);
        svg.Place($"art:{name}", x + PictureX, y, CardPicture);
        Label(svg, label, x + LabelX, y);
    }

    /// <summary>A name on a card, on two lines where one would set it smaller than a child reads.</summary>
    static void Label(SvgNode svg, string label, double x, double y)
    {
        double Fit(string line) => Math.Min(LargestLabel, LabelRoom / (line.Length * LetterShare));
        var space = label.IndexOf(' ', label.Length / 2 - 1);
        if (space < 0)
            space = label.LastIndexOf(' ');
        if (Fit(label) >= SmallestLabel || space < 0)
        {
            svg.Text(label, x, y, Fit(label), "#23305A", 800);
            return;
        }
        var (first, second) = (label[..space], label[(space + 1)..]);
        var size = Math.Min(Fit(first), Fit(second));
        svg.Text(first, x, y - 0.55 * size, size, "#23305A", 800);
        svg.Text(second, x, y + 0.55 * size, size, "#23305A", 800);
    }

    /// <summary>The kitchen's counter with its objects and a card: the hand taps the wanted one, or a wrong one is crossed.</summary>
    static Svg Page(Scene scene, bool wrong, Func<string, string> nameOf)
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
        Card(svg, 0, wanted.Name, nameOf(wanted.Name), -left + 250, -top - 60);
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
