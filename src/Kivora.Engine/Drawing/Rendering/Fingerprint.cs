using System.Runtime.CompilerServices;

namespace Kivora.Engine;

/// <summary>
/// A 64-bit digest of everything that a frame shows, built in drawing order. Two frames with the same fingerprint
/// look the same, so the second need not be drawn.
/// </summary>
internal struct Fingerprint : IEquatable<Fingerprint>
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    private ulong value;

    public void Add(ulong part)
    {
        value = (value ^ part) * Multiplier;
        value ^= value >> 31;
    }

    public void Add(int part) => Add((ulong)(uint)part);

    public void Add(bool part) => Add(part ? 1 : 2);

    public void Add(float part) => Add(BitConverter.SingleToInt32Bits(part));

    public void Add(Vector2 part)
    {
        Add(part.X);
        Add(part.Y);
    }

    public void Add(Color part)
    {
        Add(part.R);
        Add(part.G);
        Add(part.B);
        Add(part.A);
    }

    public void Add(Matrix3x2 part)
    {
        Add(new Vector2(part.M11, part.M12));
        Add(new Vector2(part.M21, part.M22));
        Add(part.Translation);
    }

    public void Add(string part)
    {
        Add(part.Length);
        Add(part.GetHashCode());
    }

    public void Add(Fingerprint part) => Add(part.value);

    /// <summary>Counts an object by who it is, not by what it holds.</summary>
    public void AddIdentity(object? part) => Add(part is null ? 0 : RuntimeHelpers.GetHashCode(part) | 1);

    public readonly bool Equals(Fingerprint other) => value == other.value;

    public override readonly bool Equals(object? obj) => obj is Fingerprint other && Equals(other);

    public override readonly int GetHashCode() => value.GetHashCode();
}
