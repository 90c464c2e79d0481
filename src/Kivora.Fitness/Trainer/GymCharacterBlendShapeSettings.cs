namespace Kivora.Fitness.Trainer;

/// <summary>
/// Which face weight of a trainer is which, and how far and how fast its face talks, blinks and smiles: weights run
/// 0-100, speeds are the seconds of a half swing.
/// </summary>
public sealed record GymCharacterBlendShapeSettings
{
    public int EyeBlendIndex { get; init; }

    /// <summary>Lifts the brows; nothing drives it.</summary>
    public int EyebrowBlendIndex { get; init; }

    public int MouthBlendIndex { get; init; }

    public int SmileBlendIndex { get; init; }

    public int TalkStartRate { get; init; } = 10;

    public int TalkFinishRate { get; init; } = 50;

    public float TalkingSpeed { get; init; } = 0.5f;

    public int BlinkStartRate { get; init; } = 10;

    public int BlinkFinishRate { get; init; } = 50;

    public float BlinkSpeed { get; init; } = 0.25f;

    public int SmileStartRate { get; init; } = 30;

    public int SmileFinishRate { get; init; } = 70;

    public float SmileSpeed { get; init; } = 0.5f;
}
