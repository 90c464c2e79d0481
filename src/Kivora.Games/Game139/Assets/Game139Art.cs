using System.Numerics;
using static Kivora.Packer.Model;

namespace Kivora.Packer.Generators;

/// <summary>
/// Draws the race: the low-poly car and racers, the two road pieces through green hills, the barrier, the mud puddle,
/// the finish, the crash star; and the sky, the dashboard, the warning sign, the podium with its pilots and flag.
/// </summary>
static class Game139Art
{
    const string Asphalt = "#6B7386";
    const string Grass = "#8CD468";
    const string DarkGrass = "#6CBF55";
    const string Hill = "#79C95E";
    const string White = "#FFFFFF";
    const string Ink = "#23305A";
    const string Orange = "#FF8A1E";
    const string Yellow = "#FFD23F";
    const string Kerb = "#F26B6B";
    const string Sky = "#6EC3FF";
    const string Haze = "#D6F0FF";

    /// <summary>The racers' bodies: blue, yellow and purple, none near the verdicts' green and red.</summary>
    static readonly string[] RacerColors = ["#3F7FE0", "#F7CF3B", "#9460D1"];

    /// <summary>The pilots' suits, one for each of the three.</summary>
    static readonly string[] Suits = ["#FF8A1E", "#3F7FE0", "#9460D1"];

    const float Piece = 12.66f;

    [Generator]
    static void Models(Pack pack)
    {
        pack.Data("car", Car(Orange, "#FFF3E0").ToData());
        for (var i = 0; i < RacerColors.Length; i++)
            pack.Data($"racer-{i + 1}", Car(RacerColors[i], White).ToData());
        pack.Data("road-0", Road(trees: true).ToData());
        pack.Data("road-1", Road(trees: false).ToData());
        pack.Data("finish-line", FinishLine().ToData());
        pack.Data("finish-arch", FinishArch().ToData());
        pack.Data("barrier", Barrier().ToData());
        pack.Data("puddle", Puddle().ToData());
        pack.Data("crash", Crash().ToData());
    }

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>A chunky little racing car, facing −z: body, cabin, spoiler, lights and four black wheels.</summary>
    static Model Car(string body, string stripe)
    {
        var car = new Model();
        car.Box(body, V(1.3f, 0.42f, 2.5f), V(0, 0.42f, 0));
        car.Box(stripe, V(0.3f, 0.02f, 2.52f), V(0, 0.64f, 0));
        car.Wedge("#BFE6FF", V(1.05f, 0.42f, 1.2f), Pose(V(0, 0.63f, 0.2f)), ridge: 0.7f);
        car.Box(body, V(1.4f, 0.08f, 0.35f), V(0, 0.95f, 1.15f));
        car.Box(Ink, V(0.1f, 0.3f, 0.1f), V(-0.5f, 0.78f, 1.15f));
        car.Box(Ink, V(0.1f, 0.3f, 0.1f), V(0.5f, 0.78f, 1.15f));
        car.Box(Yellow, V(0.3f, 0.14f, 0.04f), V(-0.42f, 0.5f, -1.26f));
        car.Box(Yellow, V(0.3f, 0.14f, 0.04f), V(0.42f, 0.5f, -1.26f));
        car.Box("#FF5B5B", V(0.3f, 0.12f, 0.04f), V(-0.42f, 0.5f, 1.26f));
        car.Box("#FF5B5B", V(0.3f, 0.12f, 0.04f), V(0.42f, 0.5f, 1.26f));
        foreach (var side in new[] { -1, 1 })
        foreach (var end in new[] { -0.85f, 0.85f })
            car.Cylinder(Ink, 0.3f, 0.26f, Pose(V(side * 0.55f, 0.3f, end), aboutZ: side * 90), sides: 8);
        return car;
    }

    /// <summary>
    /// One piece of road, centred on its origin: grey asphalt with white dashes between the three lanes, red and white
    /// kerbs, and wide grass with trees or round hills and flowers on either side.
    /// </summary>
    static Model Road(bool trees)
    {
        // The ground is cut into short rows: a triangle that reaches behind the eye is left out whole, and a short
        // one is left out only where the camera looks past it anyway.
        var road = new Model();
        const int rows = 4;
        for (var row = 0; row < rows; row++)
        {
            var z = -Piece / 2 + (row + 0.5f) * Piece / rows;
            road.Plate(Asphalt, 6.6f, Piece / rows, V(0, 0, z));
            foreach (var (from, to) in new[] { (3.8f, 7f), (7f, 20f), (20f, 80f) })
            {
                foreach (var side in new[] { -1, 1 })
                    road.Plate(
                        from < 4 ? DarkGrass : Grass,
                        to - from,
                        Piece / rows,
                        V(side * (from + to) / 2, -0.01f, z)
                    );
            }
        }
        foreach (var x in new[] { -1f, 1f })
        {
            road.Plate(White, 0.14f, 2.6f, V(x, 0.01f, -Piece / 4));
            road.Plate(White, 0.14f, 2.6f, V(x, 0.01f, Piece / 4));
        }
        foreach (var side in new[] { -1, 1 })
        {
            for (var k = 0; k < 4; k++)
                road.Plate(
                    k % 2 == 0 ? Kerb : White,
                    0.5f,
                    Piece / 4,
                    V(side * 3.55f, 0.01f, -Piece / 2 + Piece / 8 + k * Piece / 4)
                );
        }

        if (trees)
        {
            foreach (var (x, z) in new[] { (-6.5f, -3f), (7.5f, 2.5f), (-11f, 4f), (12f, -4.5f) })
            {
                road.Cylinder("#A8683A", 0.22f, 1.1f, Pose(V(x, 0, z)), sides: 6);
                road.Cone("#3FA34D", 1.3f, 3.2f, Pose(V(x, 0.9f, z)), sides: 6);
            }
        }
        else
        {
            foreach (var (x, z, r) in new[] { (-16f, 0f, 7f), (19f, 3f, 8f), (-34f, -4f, 12f), (38f, 1f, 13f) })
                road.Cylinder(Hill, r, r * 0.55f, Pose(V(x, -0.5f, z)), sides: 9, topRadius: r * 0.45f);
            foreach (
                var (x, z, color) in new[]
                {
                    (-5.5f, -4f, "#FF9EC4"),
                    (6f, 1f, Yellow),
                    (-8f, 3f, White),
                    (9f, -3f, "#FF9EC4"),
                }
            )
            {
                road.Cylinder("#3FA34D", 0.04f, 0.3f, Pose(V(x, 0, z)), sides: 4);
                road.Sphere(color, 0.22f, Pose(V(x, 0.38f, z)), rings: 3, segments: 5);
            }
        }
        return road;
    }

    /// <summary>The chequered band across the road at the finish.</summary>
    static Model FinishLine()
    {
        var line = new Model();
        for (var column = 0; column < 12; column++)
        for (var row = 0; row < 2; row++)
            line.Plate(
                (column + row) % 2 == 0 ? Ink : White,
                0.55f,
                0.55f,
                V(-3.025f + column * 0.55f, 0.02f, row * 0.55f - 0.275f)
            );
        return line;
    }

    /// <summary>The arch over the finish: two striped posts and a chequered banner.</summary>
    static Model FinishArch()
    {
        var arch = new Model();
        foreach (var side in new[] { -1, 1 })
        {
            arch.Cylinder(White, 0.22f, 4.2f, Pose(V(side * 3.8f, 0, 0)), sides: 8);
            arch.Sphere(Yellow, 0.35f, Pose(V(side * 3.8f, 4.3f, 0)));
        }
        for (var column = 0; column < 14; column++)
        for (var row = 0; row < 2; row++)
            arch.Box(
                (column + row) % 2 == 0 ? Ink : White,
                V(0.55f, 0.45f, 0.12f),
                V(-3.575f + column * 0.55f, 3.35f + row * 0.45f, 0)
            );
        return arch;
    }

    /// <summary>A striped road block between two traffic cones: plainly something to drive round.</summary>
    static Model Barrier()
    {
        var barrier = new Model();
        barrier.Box(White, V(1.3f, 0.5f, 0.25f), V(0, 0.55f, 0));
        barrier.Box(Orange, V(0.3f, 0.52f, 0.27f), V(-0.4f, 0.55f, 0));
        barrier.Box(Orange, V(0.3f, 0.52f, 0.27f), V(0.2f, 0.55f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            barrier.Box(Ink, V(0.1f, 0.35f, 0.1f), V(side * 0.5f, 0.15f, 0));
            barrier.Cone(Orange, 0.22f, 0.7f, Pose(V(side * 0.8f, 0, 0.3f)), sides: 8);
            barrier.Cylinder(White, 0.15f, 0.12f, Pose(V(side * 0.8f, 0.3f, 0.3f)), sides: 8, topRadius: 0.12f);
        }
        return barrier;
    }

    /// <summary>A brown mud puddle on the road, flat, with darker splodges.</summary>
    static Model Puddle()
    {
        var puddle = new Model();
        puddle.Cylinder("#9C6A3C", 0.95f, 0.03f, Pose(V(0, 0, 0)), sides: 10);
        puddle.Cylinder("#7A4E2A", 0.45f, 0.05f, Pose(V(0.25f, 0, -0.3f)), sides: 8);
        puddle.Cylinder("#7A4E2A", 0.3f, 0.05f, Pose(V(-0.35f, 0, 0.4f)), sides: 7);
        puddle.Cylinder("#B88452", 0.6f, 0.03f, Pose(V(-0.6f, 0, -0.5f)), sides: 8);
        return puddle;
    }

    /// <summary>A spiky yellow and orange star: the bang of a crash.</summary>
    static Model Crash()
    {
        var crash = new Model();
        crash.Sphere(Yellow, 0.45f, Pose(V(0, 0.6f, 0)), rings: 4, segments: 6);
        for (var i = 0; i < 8; i++)
            crash.Cone(i % 2 == 0 ? Orange : Yellow, 0.22f, 0.9f, Pose(V(0, 0.6f, 0), aboutZ: i * 45), sides: 5);
        return crash;
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        pack.Picture("background", SkyPicture());
        pack.Picture("start-screen", StartScreen());
        pack.Picture("icon", Icon());
        pack.Picture("button", Arrow(Sky, "#2E8BE0"));
        pack.Picture("button-press", Arrow(Yellow, "#F0A500"));
        pack.Picture("bar", Bar());
        pack.Picture("bar-arrow", Marker());
        pack.Picture("warning", Warning());
        pack.Picture("warning-point", WarningPoint());
        pack.Picture("dial", Dial());
        pack.Picture("needle", Needle());
        pack.Picture("podium", Podium());
        pack.Picture("finish-background", FinishScene());
        pack.Picture("confetti", Confetti());
        pack.Picture("show-arrow", ShowArrow());
        for (var frame = 1; frame <= 6; frame++)
            pack.Picture($"flag-{frame}", Flag(frame));
        for (var pilot = 1; pilot <= 3; pilot++)
        for (var place = 1; place <= 3; place++)
            pack.Picture($"pilot-{pilot}-{place}", Pilot(Suits[pilot - 1], place));
        pack.Picture("htp-1", Page(swipe: true));
        pack.Picture("htp-2", Page(swipe: false));
        pack.Picture("htp-3", Avoid());
    }

    static void Gradient(Svg svg, string id, string top, string bottom) =>
        svg.Markup(
            $"<defs><linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient></defs>"
        );

    /// <summary>The sky behind the road: blue above, hazy at the horizon, with clouds and far blue-green hills.</summary>
    static Svg SkyPicture()
    {
        // Soft shapes only, so half the pixels lose nothing, and redrawing it behind the moving road costs a quarter.
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        Gradient(svg, "sky", "#4FB2FF", Haze);
        svg.Rect(0, 0, 1080, 1920, "url(#sky)");
        svg.Rect(0, 900, 1080, 1020, Haze);
        svg.Circle(860, 260, 90, "#FFF3B0");
        foreach (var (x, y, s) in new[] { (180.0, 260.0, 1.0), (640, 420, 0.8), (930, 560, 0.6), (330, 600, 0.7) })
        {
            svg.Ellipse(x, y, 120 * s, 45 * s, White).Opacity(0.9);
            svg.Circle(x - 40 * s, y - 30 * s, 50 * s, White).Opacity(0.9);
            svg.Circle(x + 35 * s, y - 35 * s, 60 * s, White).Opacity(0.9);
        }
        svg.Path(
            "M0 860 Q160 700 320 820 Q470 690 640 830 Q800 720 940 810 Q1010 770 1080 800 L1080 960 L0 960 Z",
            "#A9D9C9"
        );
        svg.Path("M0 900 Q220 800 420 890 Q620 810 820 900 Q950 850 1080 880 L1080 980 L0 980 Z", "#BFE5D6");
        return svg;
    }

    /// <summary>
    /// The race as it starts, taken by the race's own camera: the very road pieces, car and racers that the race
    /// shows, seen from behind the car, bent over the crest and fading into the haze, with the dashboard below.
    /// </summary>
    static Svg StartScreen()
    {
        var svg = new Svg(1080, 1920);
        Race(
            svg,
            view =>
            {
                view.Add(Car(RacerColors[0], White), V(2, 0, -9));
                view.Add(Car(RacerColors[2], White), V(-2, 0, -15));
                view.Add(Barrier(), V(0, 0, -34));
            }
        );
        svg.Use("art:dial", 540 - 160, 1790 - 100, 320, 200);
        // The needle turns about a point below the dial's middle, at rest to the slow end.
        svg.Use("art:needle", 540 - 15, 1850 - 70 - 75, 30, 150).Rotate(-85, 540, 1850);
        svg.Use("art:button", 150 - 95, 1790 - 95, 190).Rotate(180, 150, 1790);
        svg.Use("art:button", 930 - 95, 1790 - 95, 190);
        return svg;
    }

    /// <summary>The screen of the race: the sky, the road ahead with the things placed on it, and the car.</summary>
    static void Race(SvgNode svg, Action<RaceView> place)
    {
        svg.Use("art:background", 0, 0, 1080, 1920);
        var view = new RaceView();
        for (var i = 0; i < 9; i++)
            view.Add(Road(trees: i % 2 == 0), V(0, 0, -Piece * i));
        place(view);
        view.Add(Car(Orange, "#FFF3E0"), V(0, 0, 0));
        view.Draw(svg);
    }

    /// <summary>
    /// Draws models as the race's camera shows them: from 3 up and 8 behind the car, looking at a point 14 ahead, 64
    /// degrees from the bottom of the screen to the top, the world bent down by the square of the distance, lit as
    /// the race's stage lights them, fading into the haze from 40 ahead until it is gone at 100. The ground is drawn
    /// first, layer by layer from the lowest up, and then every other face from the farthest to the nearest.
    /// </summary>
    sealed class RaceView
    {
        static readonly Vector3 Eye = V(0, 3, 8);
        static readonly Vector3 Target = V(0, 0.6f, -14);
        const float HalfView = 32 * MathF.PI / 180;
        const float Bend = 0.0005f;
        const float FogStart = 40;
        const float DrawDistance = 100;
        const float Nearest = 0.3f;
        const float Ambient = 0.62f;
        const float LightStrength = 0.45f;
        static readonly Vector3 ToLight = Vector3.Normalize(V(-0.4f, 0.8f, 0.45f));

        /// <summary>A face that lies flat within this of the ground belongs to the ground.</summary>
        const float Flat = 0.05f;

        readonly List<(Vector3 A, Vector3 B, Vector3 C, string Color)> faces = [];

        public void Add(Model model, Vector3 at)
        {
            foreach (var (a, b, c, color) in model.Triangles())
                faces.Add((a + at, b + at, c + at, color));
        }

        public void Draw(SvgNode svg)
        {
            var ahead = Vector3.Normalize(Target - Eye);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead));
            var up = Vector3.Cross(ahead, right);
            Vector3 ToView(Vector3 point) =>
                new(Vector3.Dot(point - Eye, right), Vector3.Dot(point - Eye, up), Vector3.Dot(point - Eye, ahead));

            var shown = faces
                .Select(face => (Face: face, A: ToView(face.A), B: ToView(face.B), C: ToView(face.C)))
                .Where(face => Math.Min(face.A.Z, Math.Min(face.B.Z, face.C.Z)) >= Nearest)
                .Where(face => Math.Max(face.A.Z, Math.Max(face.B.Z, face.C.Z)) <= DrawDistance)
                .Select(face =>
                {
                    var (a, b, c) = (face.Face.A, face.Face.B, face.Face.C);
                    var isGround =
                        Math.Max(a.Y, Math.Max(b.Y, c.Y)) < Flat && Math.Min(a.Y, Math.Min(b.Y, c.Y)) > -Flat;
                    return (face, Depth: (face.A.Z + face.B.Z + face.C.Z) / 3, IsGround: isGround, Height: a.Y);
                })
                .ToList();
            var order = shown
                .Where(face => face.IsGround)
                .OrderBy(face => face.Height)
                .ThenByDescending(face => face.Depth)
                .Concat(shown.Where(face => !face.IsGround).OrderByDescending(face => face.Depth));
            foreach (var (face, depth, _, _) in order)
            {
                var color = Shade(face.Face, depth);
                svg.Polygon([OnScreen(face.A), OnScreen(face.B), OnScreen(face.C)], color)
                    .Stroke(color, 1.5)
                    .Set("stroke-linejoin", "round");
            }
        }

        /// <summary>Where a point of the camera's space shows on the 1080 x 1920 screen, once the world is bent.</summary>
        static (double X, double Y) OnScreen(Vector3 view)
        {
            var perUnit = 960 / (view.Z * MathF.Tan(HalfView));
            var shownY = view.Y - Bend * view.Z * view.Z;
            return (540 + view.X * perUnit, 960 - shownY * perUnit);
        }

        static string Shade((Vector3 A, Vector3 B, Vector3 C, string Color) face, float depth)
        {
            var normal = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
            if (Vector3.Dot(normal, Eye - face.A) < 0)
                normal = -normal;
            var lit = Math.Min(Ambient + LightStrength * Math.Max(Vector3.Dot(normal, ToLight), 0), 1);
            var color = Svg.Darker(face.Color, 1 - lit);
            var fog = Math.Clamp((depth - FogStart) / (DrawDistance - FogStart), 0, 1);
            return fog > 0 ? Svg.Mix(color, Haze, fog) : color;
        }
    }

    /// <summary>The car as the race shows it from behind.</summary>
    static Svg Icon()
    {
        var svg = new Svg(256, 256);
        var view = new RaceView();
        view.Add(Car(Orange, "#FFF3E0"), V(0, 0, 0));
        view.Draw(svg.Group().Scale(256.0 / 380).Group().Move(-350, -1120));
        return svg;
    }

    static Svg Arrow(string face, string rim)
    {
        var svg = new Svg(190, 190);
        svg.Circle(95, 95, 90, rim);
        svg.Circle(95, 88, 80, face);
        svg.Polygon([(70, 45), (140, 88), (70, 131)], White);
        return svg;
    }

    static Svg Bar()
    {
        var svg = new Svg(90, 760);
        svg.Rect(25, 40, 40, 680, "#FFFFFF", 20).Opacity(0.85);
        svg.Rect(33, 48, 24, 664, Asphalt, 12);
        for (var y = 60; y < 700; y += 60)
            svg.Rect(42, y, 6, 26, White);
        for (var i = 0; i < 4; i++)
        for (var j = 0; j < 2; j++)
            svg.Rect(15 + i * 15, j * 15, 15, 15, (i + j) % 2 == 0 ? Ink : White);
        return svg;
    }

    static Svg Marker()
    {
        var svg = new Svg(80, 80);
        svg.Circle(40, 40, 36, White);
        svg.Circle(40, 40, 28, Orange);
        svg.Rect(26, 24, 28, 32, "#BFE6FF", 8);
        return svg;
    }

    static Svg Warning()
    {
        var svg = new Svg(440, 170);
        svg.Rect(0, 0, 440, 170, Yellow, 40);
        svg.Rect(10, 10, 420, 150, "#FFE27A", 32);
        foreach (var x in new[] { 85.0, 220, 355 })
            svg.Rect(x - 55, 30, 110, 110, Asphalt, 20).Opacity(0.35);
        return svg;
    }

    static Svg WarningPoint()
    {
        var svg = new Svg(120, 120);
        svg.Polygon([(60, 6), (116, 110), (4, 110)], Orange);
        svg.Polygon([(60, 22), (100, 100), (20, 100)], "#FFB35C");
        svg.Rect(53, 44, 14, 36, Ink, 7);
        svg.Circle(60, 92, 8, Ink);
        return svg;
    }

    static Svg Dial()
    {
        var svg = new Svg(320, 200);
        svg.Path("M10 190 A150 150 0 0 1 310 190 Z", Ink);
        svg.Path("M30 185 A130 130 0 0 1 290 185 Z", "#34417A");
        svg.Path("M40 180 A120 120 0 0 1 90 95", "none").Stroke(Sky, 16);
        svg.Path("M110 75 A120 120 0 0 1 210 75", "none").Stroke(Yellow, 16);
        svg.Path("M230 95 A120 120 0 0 1 280 180", "none").Stroke(Orange, 16);
        return svg;
    }

    static Svg Needle()
    {
        var svg = new Svg(30, 150);
        svg.Polygon([(15, 0), (27, 130), (3, 130)], White);
        svg.Circle(15, 130, 15, Yellow);
        return svg;
    }

    /// <summary>The scene of the prize-giving: sky with rays, bunting, the hills, and the finish line on the road.</summary>
    static Svg FinishScene()
    {
        var svg = new Svg(1080, 1920);
        svg.Set("scale", 0.5);
        Gradient(svg, "finish", "#4FB2FF", "#BDE6FF");
        svg.Rect(0, 0, 1080, 1920, "url(#finish)");
        for (var ray = 0; ray < 12; ray++)
            svg.Polygon(
                    [
                        (540, 900),
                        (540 + 1400 * Math.Cos(ray * Math.PI / 6), 900 + 1400 * Math.Sin(ray * Math.PI / 6)),
                        (
                            540 + 1400 * Math.Cos(ray * Math.PI / 6 + 0.22),
                            900 + 1400 * Math.Sin(ray * Math.PI / 6 + 0.22)
                        ),
                    ],
                    White
                )
                .Opacity(0.18);
        svg.Path("M0 1180 Q270 1060 540 1150 Q800 1060 1080 1160 L1080 1920 L0 1920 Z", Hill);
        svg.Path("M0 1320 Q300 1230 560 1300 Q820 1240 1080 1310 L1080 1920 L0 1920 Z", Grass);
        svg.Polygon([(440, 1300), (640, 1300), (900, 1920), (180, 1920)], Asphalt);
        for (var column = 0; column < 10; column++)
        for (var row = 0; row < 2; row++)
            svg.Rect(250 + column * 58, 1700 + row * 40, 58, 40, (column + row) % 2 == 0 ? Ink : White);
        var colors = new[] { Yellow, "#FF9EC4", Sky, Orange, "#9460D1" };
        svg.Path("M0 470 Q540 600 1080 470", "none").Stroke(Ink, 6);
        for (var i = 0; i < 14; i++)
        {
            var x = 40 + i * 77.0;
            var y = 470 + 130 * (1 - Math.Pow((x - 540) / 540, 2));
            svg.Polygon([(x - 26, y - 4), (x + 26, y - 4), (x, y + 60)], colors[i % colors.Length]);
        }
        return svg;
    }

    static Svg Podium()
    {
        var svg = new Svg(1000, 560);
        svg.Rect(330, 100, 340, 460, "#FFD23F", 24);
        svg.Rect(20, 200, 320, 360, "#D7E0F0", 24);
        svg.Rect(660, 250, 320, 310, "#F0A35C", 24);
        svg.Text("1", 500, 330, 170, White);
        svg.Text("2", 180, 400, 150, White);
        svg.Text("3", 820, 430, 140, White);
        return svg;
    }

    static Svg Confetti()
    {
        var svg = new Svg(1000, 700);
        var colors = new[] { Yellow, Sky, "#FF9EC4", Orange, "#9460D1", White };
        var random = new Random(139);
        for (var i = 0; i < 90; i++)
            svg.Rect(random.Next(0, 980), random.Next(0, 680), 18, 30, colors[i % colors.Length], 4)
                .Rotate(random.Next(0, 180), 0, 0);
        return svg;
    }

    static Svg ShowArrow()
    {
        var svg = new Svg(120, 140);
        svg.Polygon([(30, 0), (90, 0), (90, 70), (120, 70), (60, 140), (0, 70), (30, 70)], Yellow).Stroke(Ink, 6);
        return svg;
    }

    /// <summary>A chequered flag, its cloth waving further with each frame.</summary>
    static Svg Flag(int frame)
    {
        var svg = new Svg(300, 240);
        svg.Rect(20, 10, 14, 230, Ink, 6);
        var wave = (frame - 1) * 4.0;
        for (var column = 0; column < 6; column++)
        for (var row = 0; row < 4; row++)
        {
            var x = 34 + column * 40;
            var y = 14 + row * 36 + wave * Math.Sin((column + frame) * 0.9);
            svg.Rect(x, y, 41, 37, (column + row) % 2 == 0 ? Ink : White);
        }
        return svg;
    }

    /// <summary>A child racing pilot in a suit and helmet: cheering with a cup on the first place, waving on the second, smiling on the third.</summary>
    static Svg Pilot(string suit, int place)
    {
        var picture = new Svg(320, 400);
        var svg = picture.Group().Scale(4 / 3.0);
        svg.Rect(70, 150, 100, 120, suit, 30);
        svg.Rect(78, 255, 36, 45, Ink, 12);
        svg.Rect(126, 255, 36, 45, Ink, 12);
        svg.Circle(120, 95, 62, suit);
        svg.Rect(78, 78, 84, 52, "#FFE0C2", 26);
        svg.Circle(103, 100, 7, Ink);
        svg.Circle(137, 100, 7, Ink);
        svg.Path("M104 114 Q120 128 136 114", "none").Stroke(Ink, 5);
        svg.Rect(60, 60, 120, 16, White, 8);
        if (place == 1)
        {
            svg.Rect(10, 40, 30, 130, suit, 15).Rotate(-15, 25, 170);
            svg.Rect(200, 40, 30, 130, suit, 15).Rotate(15, 215, 170);
            svg.Path("M175 0 L235 0 Q232 50 205 58 Q178 50 175 0 Z", Yellow);
            svg.Rect(196, 56, 18, 24, Yellow);
        }
        else if (place == 2)
        {
            svg.Rect(36, 160, 30, 90, suit, 15);
            svg.Rect(180, 70, 30, 110, suit, 15).Rotate(20, 195, 180);
        }
        else
        {
            svg.Rect(36, 160, 30, 90, suit, 15);
            svg.Rect(174, 160, 30, 90, suit, 15);
        }
        return picture;
    }

    /// <summary>A page of the race as the screen shows it round the car, with the car in its lower half.</summary>
    static Svg RacePage(Action<RaceView> place)
    {
        var svg = new Svg(900, 900);
        Race(svg.Group().Move(-90, -700), place);
        return svg;
    }

    static Svg Page(bool swipe)
    {
        if (swipe)
        {
            var svg = RacePage(_ => { });
            svg.Path("M640 330 L300 330", "none").Stroke(White, 24).Set("stroke-linecap", "round");
            svg.Polygon([(250, 330), (320, 285), (320, 375)], White);
            svg.Place("art:theme/hand", 660, 420, 200);
            return svg;
        }
        var overtake = RacePage(view => view.Add(Car(RacerColors[0], White), V(2, 0, -4)));
        overtake.Rect(40, 40, 250, 110, White, 40);
        overtake.Text("10/9", 165, 95, 70, Ink);
        return overtake;
    }

    static Svg Avoid() =>
        RacePage(view =>
        {
            view.Add(Puddle(), V(2, 0, -4.5f));
            view.Add(Barrier(), V(-2, 0, -6));
        });
}
