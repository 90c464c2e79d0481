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

    /// <summary>
    /// Reads a trainer's face settings as the catalogue writes them: <c>eye</c>, <c>eyebrow</c>, <c>mouth</c> and
    /// <c>smile</c> indices, <c>talkRange</c>, <c>blinkRange</c> and <c>smileRange</c> pairs and the three speeds. What
    /// is missing keeps its usual value.
    /// </summary>
    public static GymCharacterBlendShapeSettings Read(LenientJson face)
    {
        var usual = new GymCharacterBlendShapeSettings();
        var (talk, blink, smile) = (Pair(face["talkRange"]), Pair(face["blinkRange"]), Pair(face["smileRange"]));
        return new GymCharacterBlendShapeSettings
        {
            EyeBlendIndex = Whole(face["eye"], usual.EyeBlendIndex),
            EyebrowBlendIndex = Whole(face["eyebrow"], usual.EyebrowBlendIndex),
            MouthBlendIndex = Whole(face["mouth"], usual.MouthBlendIndex),
            SmileBlendIndex = Whole(face["smile"], usual.SmileBlendIndex),
            TalkStartRate = Whole(talk[0], usual.TalkStartRate),
            TalkFinishRate = Whole(talk[1], usual.TalkFinishRate),
            TalkingSpeed = Seconds(face["talkingSpeed"], usual.TalkingSpeed),
            BlinkStartRate = Whole(blink[0], usual.BlinkStartRate),
            BlinkFinishRate = Whole(blink[1], usual.BlinkFinishRate),
            BlinkSpeed = Seconds(face["blinkSpeed"], usual.BlinkSpeed),
            SmileStartRate = Whole(smile[0], usual.SmileStartRate),
            SmileFinishRate = Whole(smile[1], usual.SmileFinishRate),
            SmileSpeed = Seconds(face["smileSpeed"], usual.SmileSpeed),
        };

        static LenientJson[] Pair(LenientJson range) =>
            range.Items.ToArray() is { Length: 2 } pair ? pair : [default, default];

        static int Whole(LenientJson value, int otherwise) => value.Exists ? value.Int : otherwise;

        static float Seconds(LenientJson value, float otherwise) => value.Exists ? value.Float : otherwise;
    }
}
