namespace Kivora.App.Progress;

/// <summary>The ways in which the avatar moves, as animators on its joints.</summary>
internal static class CharacterMotion
{
    public const string Wave = "Wave";
    public const string Speaking = "Speaking";
    public const string MouthIdle = "MouthIdle";
    public const string Winking = "Winking";

    private const string Resting = "Resting";
    private const float BreathSeconds = 3.6f;

    public static Animator Arm(CharacterRig rig, string side)
    {
        const float shoulderLift = 64;
        const float elbowBend = 42;
        const float swing = 22;
        const int swings = 4;
        const float shareForRaising = 0.18f;

        var (shoulder, elbow) = (rig.Joint(side + "Shoulder"), rig.Joint(side + "Elbow"));
        var (shoulderAtRest, elbowAtRest) = (shoulder.Angle, elbow.Angle);
        return Breathing(shoulder)
            .Looping(Resting, BreathSeconds, time => shoulder.Angle = shoulderAtRest - 2 * Cycle(time))
            .Once(
                Wave,
                seconds: 1.8f,
                time =>
                {
                    var rise = Math.Min(1, Math.Min(time, 1 - time) / shareForRaising);
                    var raised = MathF.Sin(rise * MathF.PI / 2);
                    shoulder.Angle = shoulderAtRest - raised * shoulderLift;
                    elbow.Angle = elbowAtRest - raised * (elbowBend + swing * Cycle(time * swings));
                },
                then: Resting
            );
    }

    /// <summary>Tilts the head gently from side to side, with the hair that hangs behind the body.</summary>
    public static void Sway(CharacterRig rig)
    {
        const float degrees = 2.2f;
        var (neck, nape) = (rig.Joint("neck"), rig.Joint("nape"));
        Breathing(neck).Looping(Resting, 2 * BreathSeconds, time => neck.Angle = nape.Angle = degrees * Cycle(time));
    }

    public static Animator Eyes(CharacterRig rig)
    {
        var lids = rig.Layer("eyeLid").Single().Node;
        lids.Hidden = true;
        return rig.Joint("nape")
            .Attach<Animator>()
            .Still(Resting, () => lids.Hidden = true)
            .Once(Winking, seconds: 0.14f, _ => lids.Hidden = false, then: Resting);
    }

    public static Animator Mouth(CharacterRig rig)
    {
        var mouth = rig.Layer("mouth").Single().Node;
        return mouth
            .Attach<Animator>()
            .Still(MouthIdle, () => Open(1))
            // Two rhythms over each other look like syllables rather than chewing.
            .Looping(Speaking, seconds: 1.3f, time => Open(0.7f + 0.32f * Cycle(time * 5) + 0.14f * Cycle(time * 2)));

        void Open(float share) => mouth.Scale = mouth.Scale with { X = 0.8f + 0.2f * share, Y = share };
    }

    private static float Cycle(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>An animator whose slow loops show with the other idle motions, so that a still avatar is drawn in few frames.</summary>
    private static Animator Breathing(Node joint) => joint.Attach(new Animator { StepsASecond = Idle.StepsASecond });
}
