using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Kivora.Engine;

/// <summary>Cuts a 2D collider into the convex shapes that the solver knows. One shrunk to nothing gives none.</summary>
internal static class ShapeMaker2D
{
    private const float OnePixel = 1 / SolverUnits.PixelsPerMetre;

    public static IEnumerable<SolverShape> ShapesOf(RigPart part)
    {
        if (part.Collider.Outline is not { } outline)
            return Circle(part.ShapeToRig);

        var points = new Vertices(outline.Select(point => Vector2.Transform(point, part.ShapeToRig).ToMetres()));
        return part.Collider is EdgeCollider2D ? Edges(points) : Polygons(points);
    }

    private static IEnumerable<SolverShape> Circle(Matrix4x4 toRig)
    {
        var radius = Math.Max(toRig.X.AsVector2().Length(), toRig.Y.AsVector2().Length()) / 2 * OnePixel;
        return radius < OnePixel / 2 ? [] : [new CircleShape(radius, 1) { Position = toRig.Translation.ToMetres() }];
    }

    private static IEnumerable<SolverShape> Polygons(Vertices points)
    {
        if (!HasArea(points))
            return [];

        points.ForceCounterClockWise();
        return Triangulate
            .ConvexPartition(points, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false)
            .Where(HasArea)
            .Select(piece => new PolygonShape(piece, 1));
    }

    private static bool HasArea(Vertices points) => points.Count >= 3 && points.GetArea() >= OnePixel * OnePixel;

    // The solver's own chain shape works through scratch edges that all threads share, so worlds would garble each
    // other's walls. Single edges that know their neighbours are as smooth, and share nothing.
    private static IEnumerable<SolverShape> Edges(Vertices points)
    {
        for (var i = 0; i + 1 < points.Count; i++)
        {
            if ((points[i + 1] - points[i]).Length() < OnePixel / 2)
                continue;

            yield return new EdgeShape(points[i], points[i + 1])
            {
                HasVertex0 = i > 0 && points[i - 1] != points[i],
                Vertex0 = points[Math.Max(i - 1, 0)],
                HasVertex3 = i + 2 < points.Count && points[i + 2] != points[i + 1],
                Vertex3 = points[Math.Min(i + 2, points.Count - 1)],
            };
        }
    }
}
