namespace Kivora.Engine;

internal static class MatrixExtensions
{
    /// <summary>Whether two matrices differ by no more than rounding.</summary>
    public static bool IsCloseTo(this Matrix4x4 matrix, Matrix4x4 other)
    {
        const float rounding = 1e-4f;
        var difference = matrix - other;
        return difference.X.Length() + difference.Y.Length() + difference.Z.Length() + difference.W.Length() < rounding;
    }
}
