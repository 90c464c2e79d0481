namespace Kivora.Fitness.Trainer;

/// <summary>
/// The trainers' bodies "Character_1" to "Character_4" and their outfits "Costume_1" to "Costume_16", built by code.
/// A body stands on its origin at its rest scale with its clip player and ground shadow; an outfit has bones of the
/// same build, which the body's player drives once it is worn.
/// </summary>
public static class TrainerTemplates
{
    /// <summary>The scale at which a trainer 1.3 tall fills the fitness camera's view as it should.</summary>
    public const float RestScale = 1.45f;

    public const string BodyName = "Body";

    /// <summary>
    /// How often a second the trainer's body and face take a new pose. Each pose has the whole figure worked out and
    /// drawn again, over a third of the screen; at this rate the frames between stand, and the screen around it keeps
    /// its own rate.
    /// </summary>
    public const float PosesASecond = 30;

    /// <summary>
    /// How often a second a trainer that stands and waits takes a new pose: its breathing, its look round and its wave
    /// still read at a quarter of the exercise's rate, and a screen that a family leaves open with it costs a quarter
    /// of the drawing.
    /// </summary>
    public const float StandingPosesASecond = PosesASecond / 4;

    public static int TrainerCount => TrainerLooks.Trainers.Length;

    public static int CostumeCount => TrainerLooks.Costumes.Length;

    [Template("Character_1")]
    private static Node Character1() => Character(1);

    [Template("Character_2")]
    private static Node Character2() => Character(2);

    [Template("Character_3")]
    private static Node Character3() => Character(3);

    [Template("Character_4")]
    private static Node Character4() => Character(4);

    [Template("Costume_1")]
    private static Node Costume1() => Costume(1);

    [Template("Costume_2")]
    private static Node Costume2() => Costume(2);

    [Template("Costume_3")]
    private static Node Costume3() => Costume(3);

    [Template("Costume_4")]
    private static Node Costume4() => Costume(4);

    [Template("Costume_5")]
    private static Node Costume5() => Costume(5);

    [Template("Costume_6")]
    private static Node Costume6() => Costume(6);

    [Template("Costume_7")]
    private static Node Costume7() => Costume(7);

    [Template("Costume_8")]
    private static Node Costume8() => Costume(8);

    [Template("Costume_9")]
    private static Node Costume9() => Costume(9);

    [Template("Costume_10")]
    private static Node Costume10() => Costume(10);

    [Template("Costume_11")]
    private static Node Costume11() => Costume(11);

    [Template("Costume_12")]
    private static Node Costume12() => Costume(12);

    [Template("Costume_13")]
    private static Node Costume13() => Costume(13);

    [Template("Costume_14")]
    private static Node Costume14() => Costume(14);

    [Template("Costume_15")]
    private static Node Costume15() => Costume(15);

    [Template("Costume_16")]
    private static Node Costume16() => Costume(16);

    /// <summary>The costume ids that a trainer can wear, its own first.</summary>
    public static IReadOnlyList<int> CostumesOf(int trainer) =>
        [.. TrainerLooks.Costumes.Where(costume => costume.Trainer == trainer).Select(costume => costume.Id)];

    /// <summary>Where each face weight of a trainer lies: eyes closed, brows raised, mouth open, smile.</summary>
    public static (int Eye, int Eyebrow, int Mouth, int Smile) FaceOf(int trainer) =>
        TrainerLooks.Trainers[trainer - 1].Face is var face
            ? (face.Eye, face.Eyebrow, face.Mouth, face.Smile)
            : default;

    private static Node Character(int id)
    {
        var look = TrainerLooks.Trainers[id - 1];
        var root = new Node($"Character_{id}") { Scale3 = new Vector3(RestScale) };
        var body = root.Add(new Node(BodyName));
        var skeleton = Skeleton.Build(body, look.Build.Bones());
        TrainerModel.Body(skeleton, look);
        body.Attach(new ClipPlayer { StepsASecond = PosesASecond }).Drive(skeleton);

        var shadow = root.Add(new Node("Shadow"));
        shadow.Attach(new Mesh3D { Mesh = TrainerModel.Shadow(), Beneath = true });
        shadow.Attach(new GroundShadow { Under = skeleton["hips"], RestHeight = TrainerBuild.HipHeight });
        return root;
    }

    private static Node Costume(int id)
    {
        var costume = TrainerLooks.Costumes[id - 1];
        var build = TrainerLooks.Trainers[costume.Trainer - 1].Build;
        var root = new Node($"Costume_{id}");
        TrainerModel.Costume(Skeleton.Build(root, build.Bones()), costume, build);
        return root;
    }
}
