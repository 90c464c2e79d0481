namespace Kivora.App.Theme;

/// <summary>Small endless motions that bring a picture to life. Place the node first; each call returns what it was given.</summary>
public static class Idle
{
    /// <summary>
    /// How often a second these motions show where they are, all in the same frames: slow motions look as smooth at
    /// this rate, and the frames between them are not drawn.
    /// </summary>
    public const float StepsASecond = 20;

    /// <summary>
    /// How often a second the gentlest of them show where they are: a star's fading, and a slow turn that moves no
    /// more than <see cref="MostDegreesAStep"/> a step, look the same at this rate; these steps fall in the same frames
    /// as every other one of the faster rate.
    /// </summary>
    public const float GentleStepsASecond = StepsASecond / 2;

    /// <summary>The largest turn in one of the gentle steps.</summary>
    private const float MostDegreesAStep = 1.5f;

    public static T Bobbing<T>(this T item, float height = 18, float seconds = 1.6f)
        where T : IHasNode
    {
        item.Node.MoveAnchoredYTo(item.Node.AnchoredPosition.Y + height, seconds)
            .Ease(Ease.InOutSine)
            .PingPong()
            .Stepped(StepsASecond);
        return item;
    }

    /// <summary>Wanders sideways and back, as a cloud does.</summary>
    public static T Drifting<T>(this T item, float distance = 70, float seconds = 9)
        where T : IHasNode
    {
        item.Node.MoveAnchoredXTo(item.Node.AnchoredPosition.X + distance, seconds)
            .Ease(Ease.InOutSine)
            .PingPong()
            .Stepped(StepsASecond);
        return item;
    }

    /// <summary>Leans to and fro about its pivot.</summary>
    public static T Swaying<T>(this T item, float degrees = 4, float seconds = 2)
        where T : IHasNode
    {
        item.Node.Angle -= degrees;
        item.Node.RotateBy(2 * degrees, seconds).Ease(Ease.InOutSine).PingPong().Stepped(StepsASecond);
        return item;
    }

    /// <summary>Swells and shrinks, to say "press me".</summary>
    public static T Pulsing<T>(this T item, float scale = 1.07f, float seconds = 0.7f)
        where T : IHasNode
    {
        item.Pulse(scale, seconds);
        return item;
    }

    /// <summary>Swells and shrinks until the tween that it returns is cancelled.</summary>
    public static Tween Pulse(this IHasNode item, float scale = 1.07f, float seconds = 0.7f) =>
        item.Node.ScaleTo(item.Node.Scale * scale, seconds).Ease(Ease.InOutSine).PingPong().Stepped(StepsASecond);

    public static T Twinkling<T>(this T item, float seconds = 1.2f)
        where T : IHasNode
    {
        const float faintest = 0.25f;
        item.Node.FadeTo(faintest, seconds).Ease(Ease.InOutSine).PingPong().Stepped(GentleStepsASecond);
        return item;
    }

    public static T Spinning<T>(this T item, float secondsATurn = 30)
        where T : IHasNode
    {
        var isGentle = 360 / secondsATurn / GentleStepsASecond <= MostDegreesAStep;
        item.Node.RotateBy(-360, secondsATurn).Loop().Stepped(isGentle ? GentleStepsASecond : StepsASecond);
        return item;
    }
}
