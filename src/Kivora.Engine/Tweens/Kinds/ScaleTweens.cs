/*
 * Starts tweens that take a node's scale, or the size of its rectangle, to an end value. Each
 * method hands TweenRunner a PropertyMotion made of a getter, a setter and the target, and returns
 * the Tween for chaining. The start value is read only when the delay is over, unless From has
 * given one.
 */
namespace Kivora.Engine;

/// <summary>Tweens of a node's scale and of the size of its rectangle.</summary>
public static class ScaleTweens
{
    extension(IHasNode owner)
    {
        /// <summary>Scales width and height alike; the depth keeps its scale.</summary>
        public Tween ScaleTo(float scale, float seconds) => owner.ScaleTo(new Vector2(scale), seconds);

        // Both axes are written at each shown step: from (1, 1) to (2, 3), a share of 0.5 gives
        // (1.5, 2).
        public Tween ScaleTo(Vector2 scale, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Scale, value => owner.Node.Scale = value, scale)
            );

        // Goes through Scale3, so the depth is taken to the target's Z as well.
        public Tween ScaleTo(Vector3 scale, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Scale3, value => owner.Node.Scale3 = value, scale)
            );

        // The setter reads the scale afresh and replaces X alone, so a ScaleYTo can run alongside
        // without either undoing the other.
        public Tween ScaleXTo(float x, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.Scale.X,
                    value => owner.Node.Scale = owner.Node.Scale with { X = value },
                    x
                )
            );

        public Tween ScaleYTo(float y, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.Scale.Y,
                    value => owner.Node.Scale = owner.Node.Scale with { Y = value },
                    y
                )
            );

        /// <summary>Jumps to a scale and quivers back to the one it had.</summary>
        public Tween Punch(float scale = 1.2f, float seconds = 0.4f) => owner.ScaleTo(scale, seconds).Ease(Ease.Punch);

        public Tween SizeTo(Vector2 size, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Size, value => owner.Node.Size = value, size)
            );

        public Tween SizeDeltaTo(Vector2 sizeDelta, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.SizeDelta, value => owner.Node.SizeDelta = value, sizeDelta)
            );

        // From 100 to 200, a share of 0.25 gives 125; a share of 1 writes the target itself, free
        // of rounding.
        public Tween WidthTo(float width, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Width, value => owner.Node.Width = value, width)
            );

        // A chained From(50) sets the height at once, even before a delay.
        public Tween HeightTo(float height, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Height, value => owner.Node.Height = value, height)
            );
    }
}
