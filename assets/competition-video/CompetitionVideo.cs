/*
 * Describes a 180 second video as a drawing function, a set of named pictures and a tune, and
 * hands them to the pack. Draw turns the time into a phase from 0 to 1 within the stage's cycle
 * and paints the scene from back to front, with the title on top during the first 15 seconds.
 * Stage methods take only that phase, and their motion must come back to its start when the phase
 * wraps, or the repeated frames would jump. Title methods take the time in seconds instead,
 * because they play once. Scattered positions come from Hash rather than a random source, so they
 * are the same on each run.
 */
using SkiaSharp;

namespace Kivora.Packer.Generators;

/// <summary>
/// The live quiz's video, one for every quiz: a title with a trophy that counts down 3, 2, 1 while the players gather,
/// then a quiet stage under the questions until the quiz is over. The stage moves in a cycle that ends where it
/// began, so it is stored once and repeated; its tune loops the same way.
/// </summary>
static class CompetitionVideo
{
    const int Width = 360;
    const int Height = 640;
    /// <summary>
    /// The frame counts below are cast to int, so a duration times this rate should be a whole
    /// number; 15 and 20 seconds give 180 and 240 frames.
    /// </summary>
    const int FramesPerSecond = 12;

    /// <summary>The quiz asks its first question when the title ends.</summary>
    const double TitleSeconds = 15;

    /// <summary>Longer than the quiz after its title: ten questions of ten seconds, each with five for its result.</summary>
    const double StageSeconds = 165;

    /// <summary>Everything on the stage comes back to where it was after this long.</summary>
    const double CycleSeconds = 20;

    /// <summary>
    /// Repeats counts in these frames: the title takes 0 to 179, and the one stored cycle 180 to
    /// 419.
    /// </summary>
    const int TitleFrames = (int)(TitleSeconds * FramesPerSecond);
    const int CycleFrames = (int)(CycleSeconds * FramesPerSecond);

    /// <summary>
    /// One full turn in radians. A sine of Tau * phase * n closes its loop only when n is a whole
    /// number; an added offset may be any fraction, as it merely shifts the start.
    /// </summary>
    const float Tau = MathF.Tau;

    /// <summary>
    /// Shared centre of the stage rays, the trophy with its burst and the countdown badge, so
    /// moving it moves them together.
    /// </summary>
    static readonly SKPoint Middle = new(Width / 2f, 270);

    /// <summary>
    /// Used by both the bunting and the confetti, which pick by index modulo the length, so colours
    /// can be added or removed as long as one remains.
    /// </summary>
    static readonly SKColor[] Flags =
    [
        SKColor.Parse("#FF6B5E"),
        SKColor.Parse("#FFC83D"),
        SKColor.Parse("#35B356"),
        SKColor.Parse("#3D8BFF"),
        SKColor.Parse("#8C6BFF"),
    ];

    /// <summary>Lights that drift up the stage: where they start, how big and how bright, and how they sway.</summary>
    static readonly (float X, float Start, float Radius, float Opacity, int Laps, float Sway)[] Lights = Scatter(18);

    /// <summary>
    /// Pace is the number of twinkles in a cycle and is an int so that each star ends where it
    /// began; Phase only shifts its start, to keep the stars out of step.
    /// </summary>
    static readonly (float X, float Y, float Size, int Pace, float Phase)[] Twinkles =
    [
        (38, 120, 14, 3, 0.1f),
        (322, 150, 12, 2, 0.4f),
        (70, 390, 10, 4, 0.7f),
        (300, 420, 15, 3, 0.25f),
        (180, 96, 11, 5, 0.55f),
        (110, 210, 9, 2, 0.85f),
        (258, 240, 10, 4, 0.15f),
        (200, 470, 8, 3, 0.6f),
    ];

    /// <summary>
    /// Counting the number after a colon as a length in steps, each pitched layer has eight bars of
    /// eight steps, 64 in all, and the drum pattern has eight. Keep those sums equal when editing,
    /// so that the layers come round together.
    /// </summary>
    const string Tune = """
        {
          "loop": true, "step": 0.25, "gain": 0.55, "room": 0.22,
          "layers": [
            "marimba E5 G5 C6:2 G5 E5 G5:2 | A5 G5 E5 C5 D5:2 E5:2 | C6 B5 A5:2 E5 A5 C6:2 | B5 A5 G5 E5 A5:4 | A5 C6 F6:2 E6 C6 A5:2 | G5 A5 C6 A5 F5:4 | D6 B5 G5:2 A5 B5 D6:2 | C6 B5 A5 B5 G5 A5 B5 D6",
            "pizzicato gain=0.7 C3:4 G3:4 | C3:4 G3:4 | A2:4 E3:4 | A2:4 E3:4 | F2:4 C3:4 | F2:4 C3:4 | G2:4 D3:4 | G2:4 D3 E3 F3 B2",
            "harp gain=0.45 C4+E4+G4:8 | C4+E4+G4:8 | A3+C4+E4:8 | A3+C4+E4:8 | F3+A3+C4:8 | F3+A3+C4:8 | G3+B3+D4:8 | G3+B3+D4:8",
            "glockenspiel gain=0.25 -:7 G6 | -:8 | -:7 E6 | -:8 | -:7 A6 | -:8 | -:7 B6 | -:6 D6 B5",
            "drums gain=0.15 (kick shaker shaker shaker)x2"
          ]
        }
        """;

    /// <summary>
    /// Registers the whole video: 15 seconds of title and 165 of stage make 2160 frames. Repeats
    /// maps each frame to the one that shows the same picture, so only the first 420 are distinct:
    /// frame 420 gives 180 + 240 % 240 = 180, and frame 661 gives 181. The keys in Pieces are the
    /// names passed to frame.Place, so a key and its uses must change together.
    /// </summary>
    [Generator]
    static void Make(Pack pack) =>
        pack.RemoteVideo(
            "competitions/video/Competition.mp4",
            new VideoScript(Width, Height, FramesPerSecond, TitleSeconds + StageSeconds)
            {
                Pieces = new Dictionary<string, Svg>
                {
                    ["trophy"] = Piece("trophy", 190),
                    ["question"] = Piece("red-question-mark", 64),
                    ["star"] = Piece("glowing-star", 56),
                    ["balloon"] = Piece("balloon", 84),
                    ["blue-balloon"] = Piece("balloon", 70, "#3D8BFF"),
                    ["yellow-balloon"] = Piece("balloon", 70, "#FFC83D"),
                    ["green-balloon"] = Piece("balloon", 70, "#35B356"),
                    ["small-question"] = Piece("white-question-mark", 40),
                    ["owl"] = Piece("owl", 92),
                    ["penguin"] = Piece("penguin", 92),
                    ["sparkles"] = Piece("sparkles", 48),
                },
                Draw = Draw,
                Repeats = frame =>
                    frame < TitleFrames + CycleFrames ? frame : TitleFrames + (frame - TitleFrames) % CycleFrames,
                Tune = JsonNode.Parse(Tune),
            }
        );

    /// <summary>
    /// Wraps one library illustration in a square Svg of the given size, centred and filling it.
    /// The size is therefore the picture's base size, which the scale given to frame.Place then
    /// multiplies.
    /// </summary>
    static Svg Piece(string illustration, double size, string? recolor = null)
    {
        var svg = new Svg(size, size);
        svg.Place("lib:" + illustration, size / 2, size / 2, size).Set("recolor", recolor);
        return svg;
    }

    static void Draw(VideoFrame frame, double time)
    {
        // The stage's cycle begins as the title ends, so the title already stands on the same moving stage.
        var phase = (float)(((time - TitleSeconds) % CycleSeconds + CycleSeconds) % CycleSeconds / CycleSeconds);
        // Order matters from here on, as later calls paint over earlier ones: the floor goes
        // before the footlights and friends that stand on it, the curtains before the balloons
        // tied to them, and the title last.
        var canvas = frame.Canvas;
        Backdrop(canvas);
        Rays(canvas, phase);
        Spotlights(canvas, phase);
        DriftingLights(canvas, phase);
        FloatingMarks(frame, phase);
        Floor(canvas, phase);
        Footlights(canvas, phase);
        TwinklingStars(frame, phase);
        Curtains(canvas, phase);
        BalloonBunches(frame, phase);
        Friends(frame, phase);
        Bunting(canvas, phase);
        if (time < TitleSeconds)
            Title(frame, (float)time);
    }

    static void Backdrop(SKCanvas canvas)
    {
        // The three colours are opaque and cover the whole frame, so this has to be the first
        // layer drawn.
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Height),
                [SKColor.Parse("#2A1F6E"), SKColor.Parse("#5232B8"), SKColor.Parse("#7E48D8")],
                [0, 0.55f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>Twelve soft rays that turn by one ray's width in a cycle, and so look the same at its end.</summary>
    static void Rays(SKCanvas canvas, float phase)
    {
        // A turn of 360 / 12 = 30 degrees puts each ray where its neighbour was, which is why the
        // count also sets the turn per cycle.
        const int Count = 12;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                Middle,
                520,
                [SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.Save();
        canvas.Translate(Middle);
        canvas.RotateDegrees(phase * 360f / Count);
        for (var ray = 0; ray < Count; ray++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(0, 0);
            // The ray's outer edge lies 560 from the centre, past the gradient's radius of 520
            // where the white has faded to nothing, so no hard end shows.
            path.LineTo(-60, -560);
            path.LineTo(60, -560);
            path.Close();
            Fill(canvas, path, paint);
            // The turns add up on the canvas from ray to ray; the Restore after the loop drops
            // them together with the shift to Middle.
            canvas.RotateDegrees(360f / Count);
        }

        canvas.Restore();
    }

    static void Spotlights(SKCanvas canvas, float phase)
    {
        // The second swing is half a turn behind the first, so the beams move against each other.
        // At phase 0.25 the left one aims at x 260 and the right one at 100, crossing; at 0.75
        // they aim at 40 and 320.
        foreach (var (x, swing) in new[] { (30f, MathF.Sin(Tau * phase)), (330f, MathF.Sin(Tau * phase + MathF.PI)) })
        {
            var toward = new SKPoint(Width / 2f + swing * 110 + (x < Width / 2 ? -30 : 30), Height - 70);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(x, -20),
                    toward,
                    [new SKColor(255, 246, 214, 70), new SKColor(255, 246, 214, 14)],
                    SKShaderTileMode.Clamp
                ),
            };
            using var cone = new SKPathBuilder();
            cone.MoveTo(x - 6, -20);
            cone.LineTo(toward.X - 62, toward.Y);
            cone.LineTo(toward.X + 62, toward.Y);
            cone.LineTo(x + 6, -20);
            cone.Close();
            Fill(canvas, cone, paint);

            using var pool = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    toward,
                    70,
                    [new SKColor(255, 240, 200, 90), new SKColor(255, 240, 200, 0)],
                    SKShaderTileMode.Clamp
                ),
            };
            canvas.Save();
            canvas.Scale(1, 0.35f, toward.X, toward.Y);
            canvas.DrawCircle(toward, 70, pool);
            canvas.Restore();
        }
    }

    /// <summary>Round lights that rise a whole number of times through the stage in a cycle.</summary>
    static void DriftingLights(SKCanvas canvas, float phase)
    {
        // The path runs from 40 below the frame to 40 above it. Scatter keeps each radius under
        // 32, so a light is out of sight when its rise wraps from 1 to 0.
        const float Span = Height + 80;
        foreach (var light in Lights)
        {
            // Laps is a whole number, so at phase 1 the remainder is back at Start. A light with
            // Start 0.7 and one lap wraps at phase 0.3.
            var rise = (light.Start + phase * light.Laps) % 1;
            var y = Height + 40 - rise * Span;
            var x = light.X + 14 * MathF.Sin(Tau * (phase * 2 + light.Sway));
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    new SKPoint(x, y),
                    light.Radius,
                    [new SKColor(255, 226, 250, (byte)(light.Opacity * 255)), new SKColor(255, 226, 250, 0)],
                    SKShaderTileMode.Clamp
                ),
            };
            canvas.DrawCircle(x, y, light.Radius, paint);
        }
    }

    static void Floor(SKCanvas canvas, float phase)
    {
        // The oval is wider than the frame and reaches below it, so only its curved upper part
        // shows, as the back edge of the stage.
        var floor = SKRect.Create(-150, Height - 118, Width + 300, 330);
        using var rim = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#C46A22") };
        // The same oval, 10 higher and drawn first, leaves a darker rim showing above the boards.
        canvas.DrawOval(SKRect.Create(floor.Left, floor.Top - 10, floor.Width, floor.Height), rim);
        using var boards = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, floor.Top),
                new SKPoint(0, Height),
                [SKColor.Parse("#FFC56B"), SKColor.Parse("#F19A3E"), SKColor.Parse("#D97A2B")],
                [0, 0.45f, 1],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawOval(floor, boards);

        // A warm glow that breathes twice a cycle in the middle of the stage.
        var glow = 0.5f + 0.5f * MathF.Sin(Tau * phase * 2);
        using var shine = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Width / 2f, Height - 80),
                150,
                [SKColors.White.WithAlpha((byte)(60 + 40 * glow)), SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.Save();
        // Scaling about the glow's own centre flattens the circle to 150 by 45 without moving it,
        // so that it seems to lie on the floor.
        canvas.Scale(1, 0.3f, Width / 2f, Height - 80);
        canvas.DrawCircle(Width / 2f, Height - 80, 150, shine);
        canvas.Restore();
    }

    /// <summary>Faint question marks and stars that float up the sides, each once a cycle.</summary>
    static void FloatingMarks(VideoFrame frame, float phase)
    {
        // The starts are a quarter apart, which spreads the four marks evenly up the stage. An
        // empty name is not a key in Pieces but selects the drawn Sparkle below.
        foreach (
            var (index, (x, start, name)) in new[]
            {
                (96f, 0f, "small-question"),
                (272f, 0.25f, ""),
                (104f, 0.5f, ""),
                (262f, 0.75f, "small-question"),
            }.Index()
        )
        {
            var rise = (start + phase) % 1;
            // Rises from y 470 to y 70 and then wraps. The jump is hidden because the opacity is
            // zero at both ends and reaches 0.5 halfway.
            var y = Height - 170 - rise * 400;
            var x2 = x + 10 * MathF.Sin(Tau * (phase * 2 + index / 4f));
            // Each fades in low and out high, so none appears or vanishes at once.
            var opacity = 0.5f * MathF.Sin(MathF.PI * rise);
            if (name.Length > 0)
                frame.Place(name, x2, y, 0.7f, 12 * MathF.Sin(Tau * (phase + index / 4f)), opacity);
            else
                Sparkle(frame.Canvas, x2, y, 12, opacity);
        }
    }

    /// <summary>Bulbs along the front of the stage, brightening one after another twice a cycle.</summary>
    static void Footlights(SKCanvas canvas, float phase)
    {
        const int Count = 11;
        for (var bulb = 0; bulb < Count; bulb++)
        {
            // Taking the middle of each bulb's slot keeps the row symmetrical, with shares from
            // about 0.045 to 0.955.
            var share = (bulb + 0.5f) / Count;
            var x = 24 + share * (Width - 48);
            // The half sine lifts the middle bulb 18 higher than a straight row would, so the row
            // curves like the stage.
            var y = Height - 24 - 18 * MathF.Sin(MathF.PI * share);
            // Subtracting the share delays each bulb after the one to its left, so the light runs
            // to the right. The factor 4 makes each bulb peak four times a cycle, and the square
            // shortens the bright part.
            var light = MathF.Pow(0.5f + 0.5f * MathF.Sin(Tau * (phase * 4 - share)), 2);
            using var glow = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateRadialGradient(
                    new SKPoint(x, y),
                    16,
                    [new SKColor(255, 236, 160, (byte)(90 + 120 * light)), new SKColor(255, 236, 160, 0)],
                    SKShaderTileMode.Clamp
                ),
            };
            canvas.DrawCircle(x, y, 16, glow);
            using var bulbPaint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 248, 220) };
            canvas.DrawCircle(x, y, 4.5f, bulbPaint);
        }
    }

    /// <summary>Three balloons tied at each side of the stage, swaying on their strings.</summary>
    static void BalloonBunches(VideoFrame frame, float phase)
    {
        var canvas = frame.Canvas;
        foreach (var side in new[] { -1, 1 })
        {
            // Tied to the cords that gather the drapes.
            var knot = new SKPoint(side < 0 ? 44 : Width - 44, 412);
            string[] colors =
                side < 0
                    ? ["blue-balloon", "yellow-balloon", "green-balloon"]
                    : ["green-balloon", "balloon", "blue-balloon"];
            foreach (var (index, name) in colors.Index())
            {
                // Degrees from upright, positive to the right. The index fans the three balloons
                // out, side * -4 tips each bunch towards the middle of the stage, and the sine
                // adds the sway. The last balloon on the left leans 13 + 4 = 17, give or take 6.
                var lean =
                    (index - 1) * 13
                    + side * -4
                    + 6 * MathF.Sin(Tau * (phase * 2 + index * 0.3f + (side < 0 ? 0 : 0.5f)));
                var radians = lean * MathF.PI / 180;
                var length = 78 + (index == 1 ? 20 : 0);
                // The string's end is found from the knot by length and angle; y grows downwards,
                // so the cosine is subtracted. The picture is centred 26 above it, which makes the
                // balloon cover the string's end.
                var top = new SKPoint(knot.X + length * MathF.Sin(radians), knot.Y - length * MathF.Cos(radians));
                using var thread = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 1.5f,
                    Color = SKColors.White.WithAlpha(190),
                };
                canvas.DrawLine(knot, top, thread);
                frame.Place(name, top.X, top.Y - 26, 1, lean * 0.6f);
            }
        }
    }

    /// <summary>An owl and a penguin who watch from the front of the stage, rocking a little to the tune.</summary>
    static void Friends(VideoFrame frame, float phase)
    {
        foreach (var (index, (name, x)) in new[] { ("owl", 70f), ("penguin", 290f) }.Index())
        {
            // Four rocks a cycle; each rises a little at the middle of its rock.
            var beat = Tau * (phase * 4 + index * 0.5f);
            var y = Height - 100 - 4 * MathF.Abs(MathF.Sin(beat));
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(120, 50, 10, 60) };
            frame.Canvas.DrawOval(new SKPoint(x, Height - 58), new SKSize(34, 7), shadow);
            frame.Place(name, x, y, 1, 5 * MathF.Sin(beat));
        }
    }

    static void TwinklingStars(VideoFrame frame, float phase)
    {
        foreach (var star in Twinkles)
        {
            // Cubing keeps a star dim for most of its twinkle: halfway through the swing the light
            // is 0.125, not 0.5. Size and opacity keep a base of 0.7 and 0.25, so it never goes
            // out.
            var light = MathF.Pow(0.5f + 0.5f * MathF.Sin(Tau * (phase * star.Pace + star.Phase)), 3);
            Sparkle(frame.Canvas, star.X, star.Y, star.Size * (0.7f + 0.3f * light), 0.25f + 0.75f * light);
        }
    }

    /// <summary>A four-pointed glint.</summary>
    static void Sparkle(SKCanvas canvas, float x, float y, float size, float opacity)
    {
        // Each curve joins two points of the glint with its control point at the centre, which
        // pulls the sides inwards and leaves four thin tips.
        using var path = new SKPathBuilder();
        path.MoveTo(x, y - size);
        path.QuadTo(x, y, x + size, y);
        path.QuadTo(x, y, x, y + size);
        path.QuadTo(x, y, x - size, y);
        path.QuadTo(x, y, x, y - size);
        path.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 250, 220, (byte)(255 * opacity)) };
        Fill(canvas, path, paint);
    }

    /// <summary>Red drapes at both sides, their folds swaying a little twice a cycle, under a scalloped valance.</summary>
    static void Curtains(SKCanvas canvas, float phase)
    {
        var sway = 4 * MathF.Sin(Tau * phase * 2);
        foreach (var side in new[] { -1, 1 })
        {
            var edge = side < 0 ? 0f : Width;
            // Here edge - side * d means d inwards from either edge. Multiplying sway by side as
            // well cancels the sign, so the folds on both sides move the same way, from 54 - sway
            // on the left to 306 - sway on the right, whereas the hem's plain sway mirrors them.
            var inner = edge - side * (54 + sway * side);
            using var drape = new SKPathBuilder();
            drape.MoveTo(edge, 0);
            drape.LineTo(edge - side * 74, 0);
            drape.CubicTo(inner - side * 6, 200, inner + side * 20, 420, edge - side * (26 + sway), Height - 100);
            drape.LineTo(edge, Height - 80);
            drape.Close();
            using var cloth = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(edge, 0),
                    new SKPoint(edge - side * 74, 0),
                    [
                        SKColor.Parse("#7E1028"),
                        SKColor.Parse("#D63248"),
                        SKColor.Parse("#A81A34"),
                        SKColor.Parse("#E2465A"),
                    ],
                    [0, 0.35f, 0.65f, 1],
                    SKShaderTileMode.Clamp
                ),
            };
            Fill(canvas, drape, cloth);

            // A golden cord gathers each drape.
            using var tie = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 7,
                StrokeCap = SKStrokeCap.Round,
                Color = SKColor.Parse("#FFC83D"),
            };
            // Follows the fold at half its sway and in the same direction, so the cord stays with
            // the cloth.
            var gathered = edge - side * (40 + sway * side * 0.5f);
            canvas.DrawLine(edge, 400, gathered, 414, tie);
            using var knot = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#E09B12") };
            canvas.DrawCircle(gathered, 414, 7, knot);
        }

        using var valance = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#B81F38") };
        using var trim = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFC83D") };
        canvas.DrawRect(0, 0, Width, 26, valance);
        for (var x = 0; x < Width; x += 40)
        {
            // The red circle is 1 smaller and 2 higher than the golden one, so a crescent of trim,
            // 3 deep at the bottom, stays visible. Drawing them the other way round would hide the
            // red.
            canvas.DrawCircle(x + 20, 26, 20, trim);
            canvas.DrawCircle(x + 20, 24, 19, valance);
        }
    }

    /// <summary>A string of flags under the valance that sags and lifts twice a cycle.</summary>
    static void Bunting(SKCanvas canvas, float phase)
    {
        const int Count = 9;
        var sag = 20 + 5 * MathF.Sin(Tau * phase * 2);
        // A parabola that is 0 at both ends and equals sag in the middle, since 4 * 0.5 * 0.5 = 1.
        // The string's ends stay at y 58 while its middle moves between 73 and 83.
        SKPoint At(float share) => new(share * Width, 58 + 4 * sag * share * (1 - share));

        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = SKColors.White.WithAlpha(200),
        };
        using var curve = new SKPathBuilder();
        curve.MoveTo(At(0));
        for (var i = 1; i <= 24; i++)
            curve.LineTo(At(i / 24f));
        Fill(canvas, curve, line);

        for (var flag = 0; flag < Count; flag++)
        {
            // The flag's upper corners are taken from the same curve as the string, at 0.2 and 0.8
            // of its slot, so flags follow the sag and leave gaps between them.
            var (left, right) = (At((flag + 0.2f) / Count), At((flag + 0.8f) / Count));
            var tip = At((flag + 0.5f) / Count) + new SKPoint(0, 30);
            using var path = new SKPathBuilder();
            path.MoveTo(left);
            path.LineTo(right);
            path.LineTo(tip);
            path.Close();
            using var paint = new SKPaint { IsAntialias = true, Color = Flags[flag % Flags.Length] };
            Fill(canvas, path, paint);
        }
    }

    /// <summary>The trophy with its orbiting question marks, stars and balloons, then the countdown.</summary>
    static void Title(VideoFrame frame, float time)
    {
        // The trophy leaves as the countdown begins.
        var leave = Smooth((time - 11.3f) / 0.7f);
        var arrive = BackOut(Math.Clamp((time - 0.3f) / 0.9f, 0, 1));
        // Used as a scale, not an opacity: the group grows in between 0.3 and 1.2 seconds, passing
        // full size by about a tenth, and shrinks away as leave goes to 1.
        var presence = arrive * (1 - leave);

        Balloons(frame, time, 1 - leave);
        // The paper fades over the last 0.8 seconds and reaches zero as the title ends, so the cut
        // to the bare stage does not show.
        Confetti(frame.Canvas, time, 1 - Smooth((time - 14.2f) / 0.8f));
        if (presence > 0)
        {
            Burst(frame.Canvas, time, presence);
            foreach (var (index, name) in new[] { "question", "star", "question", "star", "question", "star" }.Index())
            {
                // Six pieces a sixth of a turn apart go round once in 9 seconds, on an oval 128
                // wide and 62 high to each side of its centre. Depth makes the lower, nearer
                // pieces larger, from 0.7 up to 1. They are drawn before the trophy, so it covers
                // them where they meet.
                var angle = Tau * (time / 9 + index / 6f);
                var depth = MathF.Sin(angle);
                var x = Middle.X + 128 * MathF.Cos(angle);
                var y = Middle.Y + 20 + 62 * depth;
                frame.Place(name, x, y, presence * (0.85f + 0.15f * depth), 10 * MathF.Sin(Tau * time / 3 + index));
            }

            var bob = 7 * MathF.Sin(Tau * time / 2.4f);
            frame.Place("trophy", Middle.X, Middle.Y + bob, presence, 4 * MathF.Sin(Tau * time / 3.2f));
            frame.Place(
                "sparkles",
                Middle.X + 70,
                Middle.Y - 80 + bob,
                presence * (0.8f + 0.2f * MathF.Sin(Tau * time))
            );
        }

        // All three are called on each frame, and Countdown rejects an age outside its second. At
        // 13.4 seconds the ages are 1.4, 0.4 and -0.6, so only the 2 is drawn.
        for (var count = 3; count >= 1; count--)
            Countdown(frame, count, time - (float)(TitleSeconds - count));
    }

    /// <summary>
    /// Relies on Title calling it only with a presence above zero, since that sets the gradient's
    /// radius. It turns with the time, 12 degrees a second, and need not close a loop.
    /// </summary>
    static void Burst(SKCanvas canvas, float time, float presence)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                Middle,
                170 * presence,
                [new SKColor(255, 214, 90, 150), new SKColor(255, 214, 90, 0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawCircle(Middle, 170 * presence, glow);

        using var ray = new SKPaint { IsAntialias = true, Color = new SKColor(255, 226, 130, (byte)(70 * presence)) };
        canvas.Save();
        canvas.Translate(Middle);
        canvas.RotateDegrees(time * 12);
        for (var i = 0; i < 16; i++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(0, 0);
            path.LineTo(-14, -190 * presence);
            path.LineTo(14, -190 * presence);
            path.Close();
            Fill(canvas, path, ray);
            canvas.RotateDegrees(360f / 16);
        }

        canvas.Restore();
    }

    static void Balloons(VideoFrame frame, float time, float opacity)
    {
        foreach (var (index, (x, delay)) in new[] { (62f, 0f), (300f, 2.5f), (120f, 5.5f), (250f, 8f) }.Index())
        {
            // Each balloon starts 60 below the frame at its own delay and climbs 52 a second; the
            // check that follows skips it before it starts and after it has left the top.
            var y = Height + 60 - (time - delay) * 52;
            if (y < -60 || time < delay)
                continue;
            frame.Place(
                "balloon",
                x + 12 * MathF.Sin(Tau * time / 3 + index),
                y,
                1,
                6 * MathF.Sin(Tau * time / 2.5f + index),
                opacity
            );
        }
    }

    /// <summary>Bits of paper falling and turning: each starts above the screen, so none pops into view.</summary>
    static void Confetti(SKCanvas canvas, float time, float opacity)
    {
        if (opacity <= 0)
            return;

        for (var piece = 0; piece < 44; piece++)
        {
            // The offsets 100 and 200 keep the seeds for place, speed and starting height apart
            // for the 44 pieces, so the three do not vary together.
            var seed = Hash(piece);
            var x = seed * Width + 16 * MathF.Sin(time * (1 + seed) + piece);
            var speed = 55 + 50 * Hash(piece + 100);
            var y = -20 - Hash(piece + 200) * 500 + time * speed;
            if (y > Height + 20)
                y = -20 + (y - Height - 20) % (Height + 40);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(time * (90 + 140 * seed) + piece * 37);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = Flags[piece % Flags.Length].WithAlpha((byte)(235 * opacity)),
            };
            canvas.DrawRoundRect(
                SKRect.Create(-5, -3, 10, 6 * MathF.Abs(MathF.Cos(time * 3 + piece)) + 1),
                1.5f,
                1.5f,
                paint
            );
            canvas.Restore();
        }
    }

    /// <summary>A number in a round badge that pops in, holds, and grows away at the end of its second.</summary>
    static void Countdown(VideoFrame frame, int number, float age)
    {
        // The upper bound is excluded, so that one number ends on the instant the next begins and
        // two are never shown together.
        if (age is < 0 or >= 1)
            return;

        var canvas = frame.Canvas;
        var color = number switch
        {
            3 => SKColor.Parse("#FF6B5E"),
            2 => SKColor.Parse("#FFC83D"),
            _ => SKColor.Parse("#35B356"),
        };
        // Pops in over 0.3 seconds, then grows by up to 35 percent from 0.7 on while it fades from
        // 0.75. At age 0.85 the scale is 1.175 and the opacity about 0.65.
        var scale = BackOut(Math.Clamp(age / 0.3f, 0, 1)) * (1 + 0.35f * Smooth((age - 0.7f) / 0.3f));
        var opacity = 1 - Smooth((age - 0.75f) / 0.25f);

        // A ring goes out from the badge as the number lands.
        var ring = Math.Clamp(age / 0.6f, 0, 1);
        using var pulse = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10 * (1 - ring) + 1,
            Color = SKColors.White.WithAlpha((byte)(160 * (1 - ring))),
        };
        canvas.DrawCircle(Middle, 96 + 90 * ring, pulse);

        canvas.Save();
        canvas.Translate(Middle);
        canvas.Scale(scale);
        byte Alpha(float share) => (byte)(255 * share * opacity);
        using var edge = new SKPaint { IsAntialias = true, Color = Darker(color).WithAlpha(Alpha(1)) };
        using var face = new SKPaint { IsAntialias = true, Color = color.WithAlpha(Alpha(1)) };
        using var card = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(Alpha(1)) };
        // The darker disc lies 8 lower and goes first, so a strip of it shows under the face and
        // gives the badge some thickness.
        canvas.DrawCircle(0, 8, 100, edge);
        canvas.DrawCircle(0, 0, 100, face);
        canvas.DrawCircle(0, 0, 78, card);

        using var font = new SKFont(frame.Font(900), 124);
        using var ink = new SKPaint { IsAntialias = true, Color = Darker(color).WithAlpha(Alpha(1)) };
        var text = number.ToString();
        // The y passed to DrawText is the baseline, not the middle of the digit, so it lies 44
        // below the centre to make the digit look centred.
        canvas.DrawText(text, 0, 44, SKTextAlign.Center, font, ink);
        canvas.Restore();
    }

    /// <summary>
    /// Whether the shape is filled or outlined depends on the paint's style; Bunting passes a
    /// stroke paint for its string. The detached path is disposed here, so callers build a new
    /// shape for each call.
    /// </summary>
    static void Fill(SKCanvas canvas, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Darkens each channel by its own factor, dropping fractions and keeping the alpha: (53, 179,
    /// 86) becomes (41, 132, 68).
    /// </summary>
    static SKColor Darker(SKColor color) =>
        new((byte)(color.Red * 0.78f), (byte)(color.Green * 0.74f), (byte)(color.Blue * 0.8f), color.Alpha);

    /// <summary>
    /// Eases from 0 to 1 with a gentle start and end. The clamp lets callers pass a raw (time -
    /// start) / length: it stays 0 before the start and 1 after the end. A share of 0.25 gives
    /// about 0.16.
    /// </summary>
    static float Smooth(float share)
    {
        var t = Math.Clamp(share, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Runs from 0 at t = 0 to 1 at t = 1, overshooting to about 1.1 near t = 0.58 before it
    /// settles. It does not clamp, so callers must keep t between 0 and 1.
    /// </summary>
    static float BackOut(float t)
    {
        const float Overshoot = 1.7f;
        var u = t - 1;
        return 1 + u * u * ((Overshoot + 1) * u + Overshoot);
    }

    /// <summary>A fixed scatter from 0 to 1, so that the same source draws the same frames.</summary>
    static float Hash(int seed)
    {
        // The mixing depends on uint products wrapping round on overflow, so it must not run in a
        // checked context.
        var value = (uint)seed * 2654435761u;
        value ^= value >> 15;
        value *= 2246822519u;
        value ^= value >> 13;
        // Keeps the low 24 bits, which a float holds exactly, so the result can be 0 but never 1.
        // Scatter depends on that when it turns a hash into a lap count.
        return (value & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>
    /// Gives each light a block of seven seeds and uses six, so no two values share one: light 0
    /// takes 1 to 6, light 1 takes 8 to 13. The values must stay in the order of the tuple in
    /// Lights, as they are matched by position. Laps comes out as 1 or 2, because the hash doubled
    /// stays below 2 before the cast.
    /// </summary>
    static (float, float, float, float, int, float)[] Scatter(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(light =>
                    (
                        40 + Hash(light * 7 + 1) * (Width - 80),
                        Hash(light * 7 + 2),
                        10 + 22 * Hash(light * 7 + 3),
                        0.12f + 0.22f * Hash(light * 7 + 4),
                        1 + (int)(Hash(light * 7 + 5) * 2),
                        Hash(light * 7 + 6)
                    )
                ),
        ];
}
