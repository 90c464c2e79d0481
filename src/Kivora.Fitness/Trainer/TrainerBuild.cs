namespace Kivora.Fitness.Trainer;

/// <summary>
/// A trainer's proportions, in units of the model before its rest scale: a child about 1.3 tall, standing on y = 0
/// and facing +z, the right side at +x. The bones and every part's size follow from them. The hips stand at one
/// height for all, since the clips that all of them share sit and lie them down by moving the hips. Each hand has two
/// bones of its own for its fingers, so that a clip can close it.
/// </summary>
internal sealed record TrainerBuild(
    float Waist = 0.115f,
    float Shoulders = 0.15f,
    float LimbThickness = 1,
    float HeadRadius = 0.172f,
    float ArmLength = 0.36f
)
{
    public const float HipHeight = 0.575f;
    public const float ChestHeight = 0.14f;
    private const float SpineHeight = 0.08f;
    private const float NeckHeight = 0.13f;
    private const float HeadLift = 0.075f;
    private const float AnkleHeight = 0.045f;

    public float ThighLength => (HipHeight - 0.03f - AnkleHeight) / 2;

    public float UpperArmLength => ArmLength * 0.52f;

    public float ForearmLength => ArmLength * 0.48f;

    /// <summary>From the wrist down to the knuckles, where the fingers bend.</summary>
    public float PalmLength => 0.056f * LimbThickness;

    /// <summary>The first joints of the fingers, from the knuckles to where their tips bend.</summary>
    public float FingerLength => 0.024f * LimbThickness;

    /// <summary>
    /// The bones, the hips first. Each turns about its joint; limbs hang down its -y, the figure faces its +z.
    /// </summary>
    public IReadOnlyList<Bone> Bones()
    {
        List<Bone> bones =
        [
            new("hips", null, new(0, HipHeight, 0)),
            new("spine", "hips", new(0, SpineHeight, 0)),
            new("chest", "spine", new(0, ChestHeight, 0)),
            new("neck", "chest", new(0, NeckHeight, 0)),
            new("head", "neck", new(0, HeadLift, 0)),
        ];
        foreach (var (side, sign) in new[] { ("R", 1f), ("L", -1f) })
        {
            bones.Add(new($"shoulder{side}", "chest", new(sign * 0.06f, 0.1f, 0)));
            bones.Add(new($"upperArm{side}", $"shoulder{side}", new(sign * (Shoulders - 0.05f), 0, 0)));
            bones.Add(new($"forearm{side}", $"upperArm{side}", new(0, -UpperArmLength, 0)));
            bones.Add(new($"hand{side}", $"forearm{side}", new(0, -ForearmLength, 0)));
            // A clip that turns the fingers and their tips forward by about a right angle each closes the hand.
            bones.Add(new($"fingers{side}", $"hand{side}", new(0, -PalmLength, 0.004f * LimbThickness)));
            bones.Add(new($"fingerTips{side}", $"fingers{side}", new(0, -FingerLength, 0)));
            bones.Add(new($"thigh{side}", "hips", new(sign * (Waist - 0.04f), -0.03f, 0)));
            bones.Add(new($"shin{side}", $"thigh{side}", new(0, -ThighLength, 0)));
            bones.Add(new($"foot{side}", $"shin{side}", new(0, -ThighLength, 0)));
        }

        return bones;
    }
}
