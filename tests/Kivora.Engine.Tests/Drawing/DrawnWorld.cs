using SkiaSharp;

namespace Kivora.Engine.Tests;

/// <summary>A base for tests that look at what a world draws, frame by frame, at half the screen's size.</summary>
public abstract class DrawnWorld : SteppedWorld
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    private readonly SKBitmap frame = new(540, 960);
    private readonly SKSurface surface;

    protected DrawnWorld() => surface = SKSurface.Create(frame.Info, frame.GetPixels());

    /// <summary>Red at the top left, green at the top right, blue at the bottom left, white at the bottom right.</summary>
    protected static Sprite Quarters(SliceBorder border = default) =>
        Sprite.FromPixels(
            "quarters",
            80,
            80,
            (x, y) => y >= 40 ? (x < 40 ? Red : Green) : (x < 40 ? Blue : Color.White),
            border
        );

    /// <summary>Puts a component on a new node in the middle of the screen, or of a parent.</summary>
    protected T Show<T>(T component, float width = 400, float height = 400, Component? parent = null)
        where T : Component => (parent?.Node ?? World.Root).Add(new Node().Sized(width, height)).Attach(component);

    protected void DrawFrame()
    {
        Step();
        World.Renderer.Draw(surface.Canvas, frame.Info.Rect);
    }

    /// <summary>Steps, and draws as a window does: only when the frame would differ. Returns whether it drew.</summary>
    protected bool DrawFrameIfDue()
    {
        Step();
        if (!World.Renderer.IsFrameDue(frame.Info.Rect))
            return false;

        World.Renderer.Draw(surface.Canvas, frame.Info.Rect);
        return true;
    }

    /// <summary>Steps, and draws only what changed over the last frame; returns the pixels drawn.</summary>
    protected int DrawChangedParts()
    {
        Step();
        var (areas, pixels) = (World.Renderer.DrawChanges(surface.Canvas, frame.Info.Rect), 0);
        for (var i = 0; i < areas.Count; i++)
            pixels += areas[i].Width * areas[i].Height;
        return pixels;
    }

    /// <summary>How many pixels of the frame differ clearly from the same frame drawn whole.</summary>
    protected int PixelsUnlikeWholeFrame()
    {
        using var whole = new SKBitmap(frame.Info);
        using (var canvas = SKSurface.Create(whole.Info, whole.GetPixels()))
            World.Renderer.Draw(canvas.Canvas, whole.Info.Rect);
        return PixelsUnlike(whole);
    }

    /// <summary>How many pixels of the frame differ clearly from a still picture of the screen, at its best quality.</summary>
    protected int PixelsUnlikeStillPicture()
    {
        using var still = World.Renderer.Capture(frame.Width);
        return PixelsUnlike(still);
    }

    private int PixelsUnlike(SKBitmap whole)
    {
        const int clearly = 48;
        var (drawn, expected) = (frame.Pixels, whole.Pixels);
        return drawn
            .Zip(expected)
            .Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) > clearly
                || Math.Abs(pair.First.Green - pair.Second.Green) > clearly
                || Math.Abs(pair.First.Blue - pair.Second.Blue) > clearly
            );
    }

    /// <summary>The screen point that lies x and y from the middle.</summary>
    protected static Vector2 Point(float x, float y) => World.ScreenSize / 2 + new Vector2(x, y);

    protected Color ColorAt(float x, float y)
    {
        var color = frame.GetPixel(270 + (int)MathF.Floor(x / 2), 479 - (int)MathF.Floor(y / 2));
        return Color.FromBytes(color.Red, color.Green, color.Blue);
    }

    protected void AssertColor(Color expected, float x, float y)
    {
        var actual = ColorAt(x, y);
        AssertNear(new Vector3(expected.R, expected.G, expected.B), new Vector3(actual.R, actual.G, actual.B), 0.03f);
    }

    protected int CountPixels(Color color) => frame.Pixels.Count(pixel => pixel == color.ToSkia());
}
