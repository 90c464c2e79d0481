/*
 * Generates the pictures "erase-1" to "erase-6" that Game33Templates loads by name for its sponge
 * wipes. Each is drawn from its frame number alone, through a phase that drives the size, turn and
 * sway of its shapes.
 */
namespace Kivora.Packer.Generators;

/// <summary>Draws the sponge's wipe over the whiteboard, frame by frame.</summary>
static class Game33Art
{
    private const int Frames = 6;
    private const double Width = 440;
    private const double Height = 320;

    [Generator]
    static void EraseFrames(Pack pack)
    {
        for (var frame = 1; frame <= Frames; frame++)
            pack.Picture($"erase-{frame}", Wipe(frame));
    }

    // A cloud of whiteboard white that grows and turns over the frames, with the grey streaks that a wipe leaves.
    private static Svg Wipe(int frame)
    {
        var svg = new Svg(Width, Height);
        // Runs from 0 at frame 1 to 1 at frame 6, in steps of 0.2; without the cast, whole-number
        // division would give 0 until the last frame.
        var phase = (frame - 1) / (double)(Frames - 1);
        var (cx, cy) = (Width / 2, Height / 2);
        var cloud = svg.Group().Rotate(-12 + 24 * phase, cx, cy);
        for (var i = 0; i < 7; i++)
        {
            // Seven puffs stand evenly on a flattened ring, which turns by 1.4 radians over the
            // frames beyond the tilt of the whole group.
            var angle = 2 * Math.PI * i / 7 + phase * 1.4;
            var reach = 70 + 18 * phase;
            var x = cx + Math.Cos(angle) * reach * 1.4;
            var y = cy + Math.Sin(angle) * reach * 0.7;
            cloud.Ellipse(x, y, 78 + 10 * phase, 62 + 8 * phase, "#FFFFFF");
        }
        // Fills the middle of the ring.
        cloud.Ellipse(cx, cy, 150, 100, "#FFFFFF");
        for (var i = 0; i < 4; i++)
        {
            var y = cy - 60 + i * 40 + 10 * Math.Sin(phase * Math.PI + i);
            // One full sine wave over the phase, so each streak ends at the sway it began with;
            // adding i keeps the four out of step.
            var sway = 30 * Math.Sin(phase * 2 * Math.PI + i);
            cloud
                .Path($"M {cx - 130 + sway:0.#} {y:0.#} Q {cx:0.#} {y - 26:0.#} {cx + 130 + sway:0.#} {y:0.#}")
                .Stroke("#DCE3F2", 9)
                .Set("stroke-linecap", "round")
                .Opacity(0.8);
        }
        return svg;
    }
}
