namespace Kivora.App.Game;

/// <summary>The moves that the pieces of many games make alike.</summary>
public static class PieceMoves
{
    private const float EdgeOn = 90;

    extension(IHasNode piece)
    {
        /// <summary>The quick waggle that goes with a wrong answer.</summary>
        public Tween ShakeNo() => piece.Shake(degrees: 7.5f, secondsEach: 0.1f, times: 4);

        /// <summary>Turns over like a page; <paramref name="changeSide"/> is called while only its edge shows.</summary>
        public void FlipSideways(float halfSeconds, Action changeSide, Action? turned = null) =>
            Flip(degrees => piece.RotateYTo(degrees, halfSeconds), changeSide, turned);

        /// <summary>Turns head over heels; <paramref name="changeSide"/> is called while only its edge shows.</summary>
        public void FlipUpwards(float halfSeconds, Action changeSide, Action? turned = null) =>
            Flip(degrees => piece.RotateXTo(degrees, halfSeconds), changeSide, turned);
    }

    // Turning back looks the same as turning on, and leaves the new side unmirrored.
    private static void Flip(Func<float, Tween> turnTo, Action changeSide, Action? turned) =>
        turnTo(EdgeOn).Then(changeSide).Then(() => turnTo(0).Then(turned));
}
