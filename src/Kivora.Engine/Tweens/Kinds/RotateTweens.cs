namespace Kivora.Engine;

/// <summary>Tweens of a node's local turn, in degrees.</summary>
public static class RotateTweens
{
    extension(IHasNode owner)
    {
        /// <summary>Turns the shorter way to an angle; to one of 360 or more, either way round, it turns in full.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => StartOfTurn(owner.Node.EulerAngles.Z, degrees),
                    value => owner.Node.EulerAngles = owner.Node.EulerAngles with { Z = value },
                    degrees
                )
            );

        public Tween RotateXTo(float degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => StartOfTurn(owner.Node.EulerAngles.X, degrees),
                    value => owner.Node.EulerAngles = owner.Node.EulerAngles with { X = value },
                    degrees
                )
            );

        /// <summary>Turns about the upright axis, as a card is flipped.</summary>
        public Tween RotateYTo(float degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => StartOfTurn(owner.Node.EulerAngles.Y, degrees),
                    value => owner.Node.EulerAngles = owner.Node.EulerAngles with { Y = value },
                    degrees
                )
            );

        public Tween RotateTo(Vector3 degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => StartOfTurn(owner.Node.EulerAngles, degrees),
                    value => owner.Node.EulerAngles = value,
                    degrees
                )
            );

        /// <summary>Turns on by any amount, counter-clockwise if it is positive.</summary>
        public Tween RotateBy(float degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Angle, value => owner.Node.Angle = value, degrees, isRelative: true)
            );

        public Tween RotateBy(Vector3 degrees, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(
                    () => owner.Node.EulerAngles,
                    value => owner.Node.EulerAngles = value,
                    degrees,
                    isRelative: true
                )
            );

        /// <summary>Waggles like a shaken head, and ends at the angle it had.</summary>
        public Tween Shake(float degrees = 7, float secondsEach = 0.15f, int times = 5) =>
            owner.RotateBy(degrees, secondsEach).Ease(Ease.Shake).Loop(times);
    }

    // Angles read back in 0..360, so a node tilted to -10 stands at 350, and must not spin round to get back to 0.
    private static float StartOfTurn(float angle, float target) =>
        Math.Abs(target) >= 360 || Math.Abs(target - angle) <= 180 ? angle : target - Angles.Between(angle, target);

    private static Vector3 StartOfTurn(Vector3 angles, Vector3 target) =>
        new(StartOfTurn(angles.X, target.X), StartOfTurn(angles.Y, target.Y), StartOfTurn(angles.Z, target.Z));
}
