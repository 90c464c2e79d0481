namespace Kivora.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,

    /// <summary>Shoots past the end and settles on it in a few shrinking swings.</summary>
    Spring,

    /// <summary>Swings to the end value, as far to the other side, and ends where it began.</summary>
    Shake,

    /// <summary>Strikes out to the end value, quivers, and ends where it began.</summary>
    Punch,
}
