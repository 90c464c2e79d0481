namespace Kivora.Engine;

/// <summary>Calls that come later, again and again, or with a changing value, for as long as their node lives.</summary>
public static class TimedCalls
{
    extension(IHasNode owner)
    {
        /// <summary>Calls back after a time; on the next frame at the earliest.</summary>
        public Tween After(float seconds, Action? callback) => TweenRunner.Start(owner, seconds).Then(callback);

        /// <summary>Calls back each time the interval has passed: for ever, or as often as <c>Loop</c> then says.</summary>
        public Tween Every(float seconds, Action callback) => TweenRunner.Start(owner, seconds).Loop().OnLoop(callback);

        public Tween Value(float from, float to, float seconds, Action<float> show) =>
            TweenRunner.Start(owner, seconds, PropertyMotion.Of(() => from, show, to));

        public Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> show) =>
            TweenRunner.Start(owner, seconds, PropertyMotion.Of(() => from, show, to));

        public Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> show) =>
            TweenRunner.Start(owner, seconds, PropertyMotion.Of(() => from, show, to));

        public Tween Value(Color from, Color to, float seconds, Action<Color> show) =>
            TweenRunner.Start(owner, seconds, PropertyMotion.Of(() => from, show, to));

        /// <summary>Shows the items one after another, each for the same time.</summary>
        public Tween Frames<T>(IReadOnlyList<T> frames, float framesPerSecond, Action<T> show)
        {
            if (frames.Count == 0)
                return TweenRunner.Start(owner, 0);

            return owner.Value(
                0,
                frames.Count,
                frames.Count / framesPerSecond,
                frame => show(frames[Math.Clamp((int)frame, 0, frames.Count - 1)])
            );
        }
    }
}
