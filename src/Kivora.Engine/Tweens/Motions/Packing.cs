namespace Kivora.Engine;

/// <summary>Puts the values that tweens change into four numbers, so that one motion serves them all.</summary>
internal static class Packing
{
    public static Vector4 Packed(this Vector2 value) => value.AsVector4();

    public static Vector4 Packed(this Vector3 value) => value.AsVector4();

    public static Vector4 Packed(this Color value) => new(value.R, value.G, value.B, value.A);
}
