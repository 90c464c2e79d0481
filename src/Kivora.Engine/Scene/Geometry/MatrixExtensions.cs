namespace Kivora.Engine;

internal static class MatrixExtensions
{
    /// <summary>What a transform does to the x-y plane, seen straight on.</summary>
    public static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Whether two matrices differ by no more than rounding.</summary>
    public static bool IsCloseTo(this Matrix4x4 matrix, Matrix4x4 other)
    {
        const float rounding = 1e-4f;
        var difference = matrix - other;
        return difference.X.Length() + difference.Y.Length() + difference.Z.Length() + difference.W.Length() < rounding;
    }
}
