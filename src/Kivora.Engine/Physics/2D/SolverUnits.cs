using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kivora.Engine;

/// <summary>Converts between pixels and the metres in which the 2D solver's tolerances are set.</summary>
internal static class SolverUnits
{
    // The solver lets nothing bounce below a metre a second, and nothing move more than two metres in a step.
    // At this scale that is a crawl, and four screen heights a second.
    public const float PixelsPerMetre = 32;

    public static SolverVector ToMetres(this Vector2 pixels) =>
        new(pixels.X / PixelsPerMetre, pixels.Y / PixelsPerMetre);

    public static SolverVector ToMetres(this Vector3 pixels) => pixels.AsVector2().ToMetres();

    public static Vector3 ToPixels(this SolverVector metres) => new Vector3(metres.X, metres.Y, 0) * PixelsPerMetre;
}
