namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the scenes of the picture puzzles at any size: each is a place in bands from the back to the front, the bands'
/// grounds laid one over the other, and in each band its own things, each of them once, spread over the band in rows
/// that start at different places, so that every tile of a cut shows a different part of the place. A light falls across
/// it from the side of its sun, so that two stretches of the same ground differ too.
/// </summary>
static class SceneArt
{
    /// <summary>How much lower than the default quality a scene is stored: busy, with no hard edge that suffers.</summary>
    const int Quality = 80;

    /// <summary>The scene drawn to fill a picture of that size, in screen units, the same on every run.</summary>
    public static Svg Draw(string scene, double width, double height)
    {
        var look =
            SceneBook.All.FirstOrDefault(entry => entry.Name == scene)
            ?? throw new ArgumentException($"there is no scene \"{scene}\"", nameof(scene));
        var svg = new Svg(width, height);
        svg.Set("quality", Quality);
        new Painting(svg, look, new Random(Seed(scene, width, height))).Paint();
        return svg;
    }

    /// <summary>Adds the scene to the asking game's bundle as the picture <paramref name="name"/>, a pixel a unit.</summary>
    public static void Picture(Pack pack, string name, string scene, double width, double height) =>
        pack.Picture(name, Draw(scene, width, height));

    static int Seed(string scene, double width, double height)
    {
        var hash = 2166136261u;
        foreach (var letter in $"{scene}:{width:0}x{height:0}")
            hash = (hash ^ letter) * 16777619u;
        return (int)(hash & int.MaxValue);
    }

    sealed class Painting(Svg svg, SceneLook scene, Random random)
    {
        readonly double width = svg.Width;
        readonly double height = svg.Height;
        readonly List<(double Left, double Top, double Right, double Bottom)> taken = [];

        /// <summary>The things of every band, each once: a thing that two bands name stands in the first, and a landmark in no band.</summary>
        readonly string[][] things = Once(
            scene.Landmarks.Select(landmark => landmark.Thing),
            scene.Bands.Select(band => band.Things)
        );

        /// <summary>The side of the square that each thing has to itself, the picture shared out among them all.</summary>
        double Cell =>
            Math.Sqrt(width * height / Math.Max(1, things.Sum(list => list.Length) + scene.Landmarks.Length));

        public void Paint()
        {
            var bands = scene.Bands;
            for (var index = 0; index < bands.Length; index++)
            {
                var band = bands[index];
                var top = band.Top * height;
                var bottom = index + 1 < bands.Length ? bands[index + 1].Top * height : height;
                band.Ground(new SceneGround(svg, width, top, height, Cell, random));
                foreach (var landmark in scene.Landmarks.Where(landmark => BandOf(landmark.Y) == index))
                    PlaceLandmark(landmark);
                PlaceThings(band, things[index], top, bottom);
            }
            Light();
        }

        static string[][] Once(IEnumerable<string> landmarks, IEnumerable<string[]> lists)
        {
            var seen = landmarks.ToHashSet();
            return [.. lists.Select(list => list.Where(seen.Add).ToArray())];
        }

        int BandOf(double share) =>
            scene.Bands.Select((band, index) => (band, index)).Last(b => b.band.Top <= share).index;

        /// <summary>
        /// The light of the place: warm from the side of its sun (or the left, where it has none), a little shade on the
        /// other, and the near ground a touch darker than the far, as on a day outside or in a room by its window.
        /// </summary>
        void Light()
        {
            var sun = scene.Landmarks.FirstOrDefault(landmark =>
                landmark.Thing.StartsWith("sun", StringComparison.Ordinal)
            );
            var fromRight = sun is { X: > 0.5 };
            string[] across = ["#FFE08A", "#7F8FD0"];
            svg.Rect(0, 0, width, height, svg.Across(fromRight ? [.. across.Reverse()] : across)).Opacity(0.14);
        }

        void PlaceLandmark(SceneLandmark landmark)
        {
            var size = landmark.Size * Math.Min(width, height);
            var (x, foot) = (landmark.X * width, landmark.Y * height);
            svg.Ellipse(x, foot - size * 0.04, size * 0.42, size * 0.06, "#1B2A3A").Opacity(0.16);
            var use = svg.Place("lib:" + landmark.Thing, x, foot - size / 2, size);
            if (landmark.Recolor is { } change)
                use.Recolor(change);
            var inset = size * 0.18;
            taken.Add((x - size / 2 + inset, foot - size + inset, x + size / 2 - inset, foot - inset));
        }

        /// <summary>
        /// Spreads the band's things over it, each once, in as many rows as its depth holds and as many to a row as they
        /// need; the rows start at different places along the band, and each thing stands somewhere in its own slot.
        /// </summary>
        void PlaceThings(SceneBand band, string[] bandThings, double top, double bottom)
        {
            if (bandThings.Length == 0)
                return;
            var cell = Cell;
            var rows = Math.Max(1, (int)Math.Round((bottom - top) / cell));
            rows = Math.Max(
                rows,
                (int)Math.Ceiling(bandThings.Length / Math.Max(1, Math.Floor(width / (cell * 0.85))))
            );
            rows = Math.Min(rows, bandThings.Length);
            var perRow = (int)Math.Ceiling((double)bandThings.Length / rows);
            var rowHeight = (bottom - top) / rows;
            var deck = new Queue<string>(bandThings.OrderBy(_ => random.Next()));
            for (var row = 0; row < rows && deck.Count > 0; row++)
            {
                var count = Math.Min(perRow, deck.Count);
                var columnWidth = width / count;
                var shift = (random.NextDouble() - 0.5) * 0.5;
                var placed = new List<(double X, double Y, double Size, string Thing, bool Mirror)>();
                for (var column = 0; column < count; column++)
                {
                    var thing = deck.Dequeue();
                    var room = Math.Min(cell, Math.Min(columnWidth * 1.1, rowHeight * 1.4));
                    var size = room * band.Size * (0.85 + 0.35 * random.NextDouble());
                    var x = (column + 0.5 + shift + (random.NextDouble() - 0.5) * 0.4) * columnWidth;
                    var y = band.Stands
                        ? top
                            + (row + 0.92) * rowHeight
                            - size / 2
                            - random.NextDouble() * Math.Max(0, rowHeight - size) * 0.8
                        : top + (row + 0.5 + (random.NextDouble() - 0.5) * 0.45) * rowHeight;
                    if (IsTaken(x, y, size))
                        x += columnWidth * 0.45 * (random.Next(2) * 2 - 1);
                    placed.Add(
                        (
                            Math.Clamp(x, size * 0.35, width - size * 0.35),
                            y,
                            size,
                            thing,
                            band.Mirrors && random.Next(2) == 0
                        )
                    );
                }
                if (band.Shelves)
                    Shelf(top + (row + 0.92) * rowHeight + 4, cell);
                foreach (var (x, y, size, thing, mirror) in placed.OrderBy(p => p.Y + p.Size / 2))
                {
                    if (band.Stands && !band.Shelves)
                        svg.Ellipse(x, y + size * 0.44, size * 0.34, size * 0.07, "#1B2A3A").Opacity(0.14);
                    var use = svg.Place("lib:" + thing, x, y, size);
                    if (mirror)
                        use.Mirror();
                    if (band.Fade > 0)
                        use.Opacity(1 - band.Fade);
                }
            }
        }

        void Shelf(double y, double cell)
        {
            svg.Rect(0, y, width, cell * 0.14, "#B7773F");
            svg.Rect(0, y + cell * 0.14, width, cell * 0.05, "#7E4B22").Opacity(0.7);
        }

        /// <summary>Whether a thing of that size there would stand over a big thing's middle.</summary>
        bool IsTaken(double x, double y, double size) =>
            taken.Any(box =>
                x + size * 0.35 > box.Left
                && x - size * 0.35 < box.Right
                && y + size * 0.35 > box.Top
                && y - size * 0.35 < box.Bottom
            );
    }
}

/// <summary>Where a band's ground is drawn: from its top down to the picture's bottom, for the next band to cover.</summary>
sealed record SceneGround(Svg Svg, double Width, double Top, double Bottom, double Cell, Random Random)
{
    public double Height => Bottom - Top;

    /// <summary>A top edge that rolls gently across the picture, as hills or waves do; straight along its top edge.</summary>
    public string RollingTop(double amplitude, double waves, double phase)
    {
        if (Top <= 0)
            amplitude = 0;
        var path = new System.Text.StringBuilder($"M0 {Bottom:0.#} L0 {Top + amplitude * Math.Sin(phase):0.#}");
        const int Steps = 24;
        for (var step = 1; step <= Steps; step++)
        {
            var x = Width * step / Steps;
            var y = Top + amplitude * Math.Sin(phase + waves * 2 * Math.PI * step / Steps);
            path.Append($" L{x:0.#} {y:0.#}");
        }
        return path.Append($" L{Width:0.#} {Bottom:0.#} Z").ToString();
    }

    /// <summary>Small marks strewn over the ground, so many to a grid cell, so that no stretch of it is flat.</summary>
    public void Strew(double perCell, Action<SvgNode, double, double> mark)
    {
        var count = (int)(Width * Height / (Cell * Cell) * perCell);
        for (var i = 0; i < count; i++)
            mark(Svg, Random.NextDouble() * Width, Top + Cell * 0.2 + Random.NextDouble() * (Height - Cell * 0.2));
    }

    /// <summary>
    /// One big mark to each stretch of the ground a grid cell across, somewhere in it, so that every stretch has a
    /// landmark of its own: a cloud in a sky, a dune or a crater on sand.
    /// </summary>
    public void Stretches(Action<SvgNode, double, double> mark)
    {
        var columns = Math.Max(2, (int)Math.Round(Width / Cell));
        var rows = Math.Max(1, (int)Math.Round(Height / Cell));
        var (across, down) = (Width / columns, Height / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            mark(Svg, (column + Vary(0.15, 0.85)) * across, Top + (row + Vary(0.2, 0.8)) * down);
    }

    /// <summary>A number between the two, for the strewn marks' sizes and places.</summary>
    public double Vary(double least, double most) => least + (most - least) * Random.NextDouble();
}

/// <summary>One band of a scene: its ground, and the things that stand (or fly, or swim) in it.</summary>
/// <param name="Top">Where it begins, as a share of the picture's height from the top.</param>
/// <param name="Size">The things' size beside the picture's grid cell.</param>
/// <param name="Stands">The things stand on a line, with a shadow, rather than floating about the row.</param>
/// <param name="Fade">How far the things fade into the distance.</param>
sealed record SceneBand(
    double Top,
    Action<SceneGround> Ground,
    string[] Things,
    double Size = 0.9,
    bool Stands = true,
    bool Shelves = false,
    bool Mirrors = false,
    double Fade = 0
);

/// <summary>A big thing that the scene is about, placed by shares of the picture: its foot's middle and its size.</summary>
sealed record SceneLandmark(string Thing, double X, double Y, double Size, string? Recolor = null);

sealed record SceneLook(string Name, SceneBand[] Bands, SceneLandmark[] Landmarks);
