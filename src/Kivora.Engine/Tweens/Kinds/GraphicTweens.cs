namespace Kivora.Engine;

/// <summary>Tweens of opacity, colour and pictures.</summary>
public static class GraphicTweens
{
    extension(IHasNode owner)
    {
        /// <summary>Fades the node and all below it, through <see cref="Node.Alpha"/>.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            TweenRunner.Start(
                owner,
                seconds,
                PropertyMotion.Of(() => owner.Node.Alpha, value => owner.Node.Alpha = value, alpha)
            );

        /// <summary>Fades the colour of each graphic on and below the node, from whatever alpha it has.</summary>
        public Tween FadeGraphicsTo(float alpha, float seconds) =>
            TweenRunner.Start(owner, seconds, new SubtreeFade(owner.Node, alpha));
    }

    /// <summary>Shows the sprites one after another, and stays on the last.</summary>
    public static Tween PlayFrames(this Image image, IReadOnlyList<Sprite> frames, float framesPerSecond) =>
        image.Frames(frames, framesPerSecond, frame => image.Sprite = frame);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        TweenRunner.Start(
            image,
            seconds,
            PropertyMotion.Of(() => image.FillAmount, value => image.FillAmount = value, amount)
        );

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color color, float seconds) =>
            TweenRunner.Start(
                graphic,
                seconds,
                PropertyMotion.Of(() => graphic.Color, value => graphic.Color = value, color)
            );

        /// <summary>Fades this one graphic, through the alpha of its colour.</summary>
        public Tween AlphaTo(float alpha, float seconds) =>
            TweenRunner.Start(
                graphic,
                seconds,
                PropertyMotion.Of(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha)
            );
    }
}
