using SkiaSharp;

namespace Kivora.Engine;

/// <summary>How near the eye the triangle drawn at each pixel of a clip lies; 0 where none is drawn yet.</summary>
internal readonly struct DepthBuffer(float[] nearness, SKRectI clip)
{
    public readonly float[] Nearness = nearness;
    public readonly SKRectI Clip = clip;

    public int IndexOf(int x, int y) => (y - Clip.Top) * Clip.Width + (x - Clip.Left);
}
