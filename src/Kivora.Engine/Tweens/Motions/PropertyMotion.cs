namespace Kivora.Engine;

/// <summary>Takes a property of up to four numbers in a straight line to its end value, or on by an amount.</summary>
internal sealed class PropertyMotion(Func<Vector4> read, Action<Vector4> write, Vector4 target) : Motion
{
    private Vector4? givenStart;
    private Vector4 start;
    private Vector4 end;

    /// <summary>Whether the target is an amount to add to the start value.</summary>
    public bool IsRelative { get; init; }

    public static PropertyMotion Of(Func<float> read, Action<float> write, float target, bool isRelative = false) =>
        new(() => new Vector4(read()), value => write(value.X), new Vector4(target)) { IsRelative = isRelative };

    public static PropertyMotion Of(
        Func<Vector2> read,
        Action<Vector2> write,
        Vector2 target,
        bool isRelative = false
    ) => new(() => read().Packed(), value => write(value.AsVector2()), target.Packed()) { IsRelative = isRelative };

    public static PropertyMotion Of(
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 target,
        bool isRelative = false
    ) => new(() => read().Packed(), value => write(value.AsVector3()), target.Packed()) { IsRelative = isRelative };

    public static PropertyMotion Of(Func<Color> read, Action<Color> write, Color target) =>
        new(() => read().Packed(), value => write(new Color(value.X, value.Y, value.Z, value.W)), target.Packed());

    public override void StartFrom(Vector4 value)
    {
        givenStart = value;
        write(value);
    }

    public override void Begin()
    {
        start = givenStart ?? read();
        end = IsRelative ? start + target : target;
    }

    public override void Show(float share) => write(share == 1 ? end : start + (end - start) * share);
}
