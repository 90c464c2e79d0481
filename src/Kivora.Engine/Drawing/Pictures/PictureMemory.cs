/*
 * Sprites enter through Track, and a sweep in the Present phase, at most once per real second,
 * releases those whose KeptUntil has passed.
 */
namespace Kivora.Engine;

/// <summary>Knows a world's decoded sprites and gives back the pixels of those that have long gone unused.</summary>
internal sealed class PictureMemory : IDisposable
{
    private readonly World world = World.Current;
    private readonly HashSet<Sprite> decoded = [];
    private double nextSweep;

    public PictureMemory() => world.AddStep(FramePhase.Present, Sweep);

    public void Track(Sprite sprite) => decoded.Add(sprite);

    /// <summary>
    /// No sprite is kept until infinity, so this releases all that are tracked.
    /// </summary>
    public void Dispose() => ReleaseDue(double.PositiveInfinity);

    private void Sweep()
    {
        var now = world.Time.RealNow;
        if (now < nextSweep)
            return;

        nextSweep = now + 1;
        ReleaseDue(now);
    }

    private void ReleaseDue(double time)
    {
        foreach (var sprite in decoded)
        {
            if (sprite.KeptUntil >= time)
                continue;

            sprite.Release();
            // A HashSet allows removal during its enumeration; decoding the sprite again tracks it
            // anew.
            decoded.Remove(sprite);
        }
    }
}
