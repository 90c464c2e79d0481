/*
 * Builds tweens that move a node and hands them to TweenRunner.Start, which returns the running
 * tween to the caller. Moves to a target wrap one position property in PropertyMotion, as a
 * getter, a setter and the target value. Moves along a path go through Follow, which wraps a
 * function from share of the way to point in a PathMotion. ShakePosition has no motion of its own:
 * it is a relative MoveBy whose Shake easing goes out to the offset, across to its opposite and
 * back to 0.
 */
namespace Kivora.Engine;

/// <summary>Tweens of a node's place. A move along one axis leaves the others to other tweens.</summary>
public static class MoveTweens
{
    /// <summary>
    /// The lambdas below capture the owner and ask it for its node at each call, whereas Follow
    /// takes the node once, when the tween is made.
    /// </summary>
    extension(IHasNode owner)
    {
        /// <summary>Moves to a point on the screen.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Position, value => owner.Node.Position = value, position)
            );

        // Chosen by the type of the target: a Vector3 drives Position3, so depth takes part in the
        // same tween.
        public Tween MoveTo(Vector3 position, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Position3, value => owner.Node.Position3 = value, position)
            );

        // The setter reads the position afresh and replaces X alone. If the node stands at (10,
        // 25) and the tween writes 40, it ends up at (40, 25), so a MoveYTo running alongside
        // keeps its progress. Writing back a vector saved at the start would undo that progress in
        // every frame.
        public Tween MoveXTo(float x, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.Position.X,
                    value => owner.Node.Position = owner.Node.Position with { X = value },
                    x
                )
            );

        // The getter yields a single float, so the motion runs between numbers and the other axis
        // enters only in the setter.
        public Tween MoveYTo(float y, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.Position.Y,
                    value => owner.Node.Position = owner.Node.Position with { Y = value },
                    y
                )
            );

        /// <summary>Moves to a point measured from the parent's pivot.</summary>
        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.LocalPosition, value => owner.Node.LocalPosition = value, position)
            );

        // Reads and writes LocalPosition3, so the target needs a depth as well; pass a Vector2 to
        // drive LocalPosition instead.
        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.LocalPosition3, value => owner.Node.LocalPosition3 = value, position)
            );

        // Getter and setter must use the same space: a start read from Position but written to
        // LocalPosition would make the node jump wherever the two differ.
        public Tween MoveLocalXTo(float x, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.LocalPosition.X,
                    value => owner.Node.LocalPosition = owner.Node.LocalPosition with { X = value },
                    x
                )
            );

        // Can run beside MoveLocalXTo, as each setter carries over the axis it does not own.
        public Tween MoveLocalYTo(float y, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.LocalPosition.Y,
                    value => owner.Node.LocalPosition = owner.Node.LocalPosition with { Y = value },
                    y
                )
            );

        // Z is a property of its own, so no vector has to be read and rebuilt here.
        public Tween MoveLocalZTo(float z, float seconds) =>
            TweenRunner.Start(owner, seconds, PropertyMotion.Of(() => owner.Node.Z, value => owner.Node.Z = value, z));

        /// <summary>Moves to a point measured from the node's anchors.</summary>
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.AnchoredPosition,
                    value => owner.Node.AnchoredPosition = value,
                    position
                )
            );

        // Works on the same property as MoveBy, which writes both axes; run together, the two
        // would overwrite each other's X.
        public Tween MoveAnchoredXTo(float x, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.AnchoredPosition.X,
                    value => owner.Node.AnchoredPosition = owner.Node.AnchoredPosition with { X = value },
                    x
                )
            );

        // The counterpart for height: X is taken from the node as it stands at the moment of
        // writing.
        public Tween MoveAnchoredYTo(float y, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.AnchoredPosition.Y,
                    value => owner.Node.AnchoredPosition = owner.Node.AnchoredPosition with { Y = value },
                    y
                )
            );

        /// <summary>Moves on by an offset in the parent's space.</summary>
        public Tween MoveBy(Vector2 offset, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.AnchoredPosition,
                    value => owner.Node.AnchoredPosition = value,
                    offset,
                    isRelative: true
                )
            );

        /// <summary>Moves at an even speed from where it stands through the points, straight from each to the next.</summary>
        public Tween MoveThrough(IEnumerable<Vector2> points, float seconds, bool local = false)
        {
            // Copied right away, because the lambda below runs only when the motion asks for its
            // path; a lazy or later changed sequence could by then give other points.
            Vector2[] ahead = [.. points];
            // The start becomes the first point, so points (100, 0) and (100, 50) from (0, 0) make
            // a route of three. The returned delegate is bound to that one Route, which is
            // therefore not rebuilt for each point asked of it.
            return Follow(owner, seconds, local, start => new Route([start, .. ahead]).PointAt);
        }

        /// <summary>Follows a route at an even speed, from the route's own start.</summary>
        public Tween MoveAlong(Route route, float seconds, bool local = false) =>
            Follow(owner, seconds, local, _ => route.PointAt);

        /// <summary>Flies like a thrown ball; halfway it is <paramref name="height"/> above the straight line.</summary>
        public Tween ArcTo(Vector2 position, float height, float seconds, bool local = false) =>
            Follow(
                owner,
                seconds,
                local,
                start =>
                    share => Vector2.Lerp(start, position, share) + new Vector2(0, 4 * height * share * (1 - share))
            );

        /// <summary>Swings to either side by the offset, and ends where it began.</summary>
        public Tween ShakePosition(Vector2 offset, float secondsEach = 0.15f, int times = 3) =>
            owner.MoveBy(offset, secondsEach).Ease(Ease.Shake).Loop(times);
    }

    /// <summary>
    /// The path is laid out in two stages: layOut receives the start and returns the function that
    /// gives the point at a share of the way. MoveThrough puts the start before its points,
    /// MoveAlong ignores it, and ArcTo interpolates from it and adds 4 * height * share * (1 -
    /// share). With a height of 80 that adds 60 at a quarter of the way, 80 at half and 0 at both
    /// ends. Start and points must be in the space that local selects.
    /// </summary>
    private static Tween Follow(
        IHasNode owner,
        float seconds,
        bool local,
        Func<Vector2, Func<float, Vector2>> layOut
    ) => TweenRunner.Start(owner, seconds, new PathMotion(owner.Node, local, layOut));
}
