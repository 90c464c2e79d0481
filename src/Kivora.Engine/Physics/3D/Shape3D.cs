/*
 * Tests one 3D shape along the path its body took in the last step. Locate records where that path
 * began and how far it went, and Touches looks for an overlap at the start before it sweeps both
 * shapes along their paths. Locate must run once for each step, as it works out the path from its
 * own previous result.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kivora.Engine;

/// <summary>The shape of a 3D collider. It touches whatever lay on its way, so no ball is too fast for a trigger.</summary>
internal sealed class Shape3D(Collider collider, Rig rig, RigidBody body, RigidBodyShape shape) : IShape
{
    private readonly RigidBodyShape shape = shape;
    private JQuaternion rotation;
    private JVector start;
    private JVector travel;
    private Vector3 min;
    private Vector3 max;

    public Collider Collider => collider;
    public Rig Rig => rig;

    public void Locate(float seconds)
    {
        // The old start plus the old travel is where the body last was. From start 2 and travel 1,
        // a body now at 5 gets travel 2 and start 3. Zero seconds forgets the path.
        travel = seconds > 0 ? body.Position - (start + travel) : JVector.Zero;
        (start, rotation) = (body.Position - travel, body.Orientation);
        shape.CalculateBoundingBox(rotation, start, out var box);
        min = Vector3.Min(box.Min, box.Min + travel);
        max = Vector3.Max(box.Max, box.Max + travel);
    }

    public bool Touches(IShape other, out Vector3 point, out float share)
    {
        var that = (Shape3D)other;
        var (sharedMin, sharedMax) = (Vector3.Max(min, that.min), Vector3.Min(max, that.max));
        (point, share) = ((sharedMin + sharedMax) / 2, 0);
        if (Vector3.GreaterThanAny(sharedMin, sharedMax))
            return false;
        if (NarrowPhase.Overlap(shape, that.shape, rotation, that.rotation, start, that.start))
            return true;
        // Shapes that travel alike keep their distance, so if they began apart they stay apart.
        if (travel == that.travel)
            return false;

        var meets = NarrowPhase.Sweep(
            shape,
            that.shape,
            rotation,
            that.rotation,
            start,
            that.start,
            travel,
            that.travel,
            out var onThis,
            out _,
            out _,
            out share
        );
        // The sweep gives the point as it lies at the start, so it is carried along to the moment
        // of meeting. A share above 1 would be after the step's end.
        point = onThis + travel * share;
        return meets && share <= 1;
    }

    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        // The ray meets the shape at start, which is the body's present place after Locate with
        // zero seconds.
        var meets = NarrowPhase.RayCast(shape, rotation, start, origin, direction, out var distance, out var normal);
        return meets && distance > 0 && distance <= reach
            ? new RayHit(collider, origin + direction * distance, normal, distance)
            : null;
    }
}
