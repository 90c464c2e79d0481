/*
 * Answers point, overlap and ray queries for one shape of a 2D body, beside the solver's own
 * stepping. Locate stores the body's transform and the shape's bounds, and the other queries work
 * from those, so it has to run again after the body moves. Touches compares bounds first and asks
 * the solver for a manifold only if they overlap. Points come in as pixels, are tested in metres,
 * and go out as pixels.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Kivora.Engine;

/// <summary>A circle, a convex polygon or an edge of a 2D collider.</summary>
internal sealed class Shape2D(Collider collider, Rig rig, Solver.Body body, SolverShape shape) : IShape
{
    private readonly SolverShape shape = shape;
    private Transform transform;
    private AABB bounds;

    public Collider Collider => collider;
    public Rig Rig => rig;

    public void Locate(float seconds)
    {
        transform = body.GetTransform();
        shape.ComputeAABB(out bounds, ref transform, 0);
    }

    public bool Contains(Vector2 point)
    {
        var inMetres = point.ToMetres();
        return shape.TestPoint(ref transform, ref inMetres);
    }

    public bool Touches(IShape other, out Vector3 point, out float share)
    {
        var that = (Shape2D)other;
        (point, share) = (default, 1);
        if (!AABB.TestOverlap(ref bounds, ref that.bounds))
            return false;

        // The reported point is the middle of the region both bounds share, not a true contact
        // point. Bounds from 0 to 32 and from 24 to 64 share 24 to 32, which gives 28.
        var sharedMin = Vector3.Max(bounds.LowerBound.ToPixels(), that.bounds.LowerBound.ToPixels());
        var sharedMax = Vector3.Min(bounds.UpperBound.ToPixels(), that.bounds.UpperBound.ToPixels());
        point = (sharedMin + sharedMax) / 2;
        // A circle against a polygon gives null in this order, so the other shape asks with the
        // roles swapped. Two edges give null both ways and count as apart.
        return Overlaps(that) ?? that.Overlaps(this) ?? false;
    }

    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        var ray = new RayCastInput
        {
            Point1 = origin.ToMetres(),
            Point2 = (origin + direction * reach).ToMetres(),
            MaxFraction = 1,
        };
        if (!shape.RayCast(out var hit, ref ray, ref transform, 0))
            return null;

        // Fraction runs along the segment of length reach, so it needs no conversion from metres:
        // 0.25 of a reach of 400 is 100 pixels. This holds for a direction of unit length.
        var distance = hit.Fraction * reach;
        return new RayHit(collider, origin + direction * distance, new(hit.Normal.X, hit.Normal.Y, 0), distance);
    }

    /// <summary>Null if the solver has no test for the two kinds of shape in this order.</summary>
    private bool? Overlaps(Shape2D that)
    {
        Manifold touching = default;
        switch (shape, that.shape)
        {
            case (CircleShape a, CircleShape b):
                Collision.CollideCircles(ref touching, a, ref transform, b, ref that.transform);
                break;
            case (PolygonShape a, CircleShape b):
                Collision.CollidePolygonAndCircle(ref touching, a, ref transform, b, ref that.transform);
                break;
            case (PolygonShape a, PolygonShape b):
                Collision.CollidePolygons(ref touching, a, ref transform, b, ref that.transform);
                break;
            case (EdgeShape a, CircleShape b):
                Collision.CollideEdgeAndCircle(ref touching, a, ref transform, b, ref that.transform);
                break;
            case (EdgeShape a, PolygonShape b):
                Collision.CollideEdgeAndPolygon(ref touching, a, ref transform, b, ref that.transform);
                break;
            default:
                return null;
        }

        return touching.PointCount > 0;
    }
}
