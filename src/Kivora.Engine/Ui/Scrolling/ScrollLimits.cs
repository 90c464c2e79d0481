namespace Kivora.Engine;

/// <summary>An offset runs from 0 to <paramref name="Range"/>, and can be pulled nearly <paramref name="Give"/> beyond.</summary>
internal readonly record struct ScrollLimits(float Range, float Give)
{
    public float Overshoot(float offset) => offset - Math.Clamp(offset, 0, Range);

    /// <summary>Moves an offset as on a rubber band: the further out, the less it follows; and the same way back.</summary>
    public float Move(float offset, float distance)
    {
        const float mostOfGive = 0.99f;
        if (Give <= 0)
            return Math.Clamp(offset + distance, 0, Range);

        var shown = Math.Clamp(Overshoot(offset), -Give * mostOfGive, Give * mostOfGive);
        var free = Math.Clamp(offset, 0, Range) + shown * Give / (Give - Math.Abs(shown)) + distance;
        var pulled = Overshoot(free);
        return free - pulled + pulled * Give / (Give + Math.Abs(pulled));
    }
}
