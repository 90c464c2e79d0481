/*
 * Checks how a clip player moves a skeleton's bones as world time runs: posing, starting, ending,
 * pausing, looping, posing in steps and refusing bad input. The constructor builds a three-bone
 * arm, puts it under the player and gathers the clips that ended in a list, so a test plays a
 * clip, lets time run and reads the bones or that list. A skeleton is handed to Drive before Play
 * is called. The closing theory uses no player and checks only how skeletons are built.
 */
namespace Kivora.Engine.Tests;

public sealed class ClipPlayerTests : SteppedWorld
{
    /// <summary>
    /// Offsets are from the parent bone, so at rest the hand hangs at (0.2, 1, 0): up 1 to the
    /// hips, up 0.5 to the arm and down 0.5 again.
    /// </summary>
    private static readonly Bone[] Arm =
    [
        new("hips", null, new(0, 1, 0)),
        new("upperArmR", "hips", new(0.2f, 0.5f, 0)),
        new("handR", "upperArmR", new(0, -0.5f, 0)),
    ];

    // In one second the arm rises from hanging down to straight out to the side, and the hips sink by a tenth.
    private static readonly Clip Raise = Clip.FromJson(
        "raise_1",
        """{"length": 1, "keys": [{"at": 0, "upperArmR": [0, 0, 0], "shift": [0, 0, 0]}, {"at": 1, "upperArmR": [0, 0, 90], "shift": [0, -0.1, 0]}]}"""
    );

    /// <summary>
    /// Its single key holds the arm at 45 degrees throughout, and with no shift it leaves the hips
    /// at their rest height.
    /// </summary>
    private static readonly Clip Lowered = Clip.FromJson(
        "lowered",
        """{"length": 2, "keys": [{"at": 0, "upperArmR": [0, 0, 45]}]}"""
    );

    private readonly Skeleton body;
    private readonly ClipPlayer player;
    private readonly List<Clip> ended = [];

    public ClipPlayerTests()
    {
        var figure = World.Root.Add(new Node("Figure"));
        body = Skeleton.Build(figure, Arm);
        player = figure.Attach<ClipPlayer>();
        player.Drive(body);
        player.Ended += ended.Add;
    }

    [Fact]
    public void APoseTurnsTheBonesAndCarriesWhatHangsOnThem()
    {
        player.Play(Raise, loops: false);
        Run(1);

        // The arm turned counter-clockwise by 90 degrees points its hand out along +x, from a joint that sank.
        var origin = player.Node.Position3;
        AssertNear(new Vector3(0.2f, 1.4f, 0), body["upperArmR"].Position3 - origin);
        AssertNear(new Vector3(0.7f, 1.4f, 0), body["handR"].Position3 - origin);
    }

    [Fact]
    public void AClipStartsFromItsBeginningAtOnceCuttingOffTheLastOne()
    {
        player.Play(Raise);
        Run(0.5f);
        player.Play(Lowered);

        // No step lies between Play and these lines, so Play itself must pose the bones. The hips,
        // sunk halfway by Raise, must be back at y = 1 although Lowered says nothing of them.
        Assert.Equal(0, player.Position);
        AssertNear(new Vector3(0, 0, 45), body["upperArmR"].EulerAngles);
        AssertNear(new Vector3(0, 1, 0), body["hips"].LocalPosition3);
    }

    [Fact]
    public void AClipThatDoesNotLoopEndsOnceAfterItsLengthAndHoldsItsLastPose()
    {
        player.Play(Raise, loops: false);
        Run(0.95f);
        Assert.Empty(ended);

        // The clip stood at 0.95 s of 1 s, so this run goes far past its end; the single entry
        // shows that the end is told once and not in each later frame.
        Run(1);
        Assert.Equal([Raise], ended);
        Assert.False(player.IsPlaying);
        AssertNear(new Vector3(0, 0, 90), body["upperArmR"].EulerAngles);
    }

    [Fact]
    public void AnEndIsHeldByAPauseAndTheClockAndCancelledByAStopOrTheFiguresEnd()
    {
        player.Play(Raise, loops: false);
        Run(0.5f);
        player.Pause();
        Run(2);
        Assert.Empty(ended);
        Assert.Equal(0.5f, player.Position, 2);

        player.Resume();
        World.Time.Scale = 0;
        Run(2);
        Assert.Empty(ended);

        // Half a second had played before the pause, so 0.6 s more crosses the end at 1 s. Time
        // spent paused or at scale 0 must not have counted.
        World.Time.Scale = 1;
        Run(0.6f);
        Assert.Single(ended);

        // The count stays at one from here on: both further plays are cut off at 0.5 s, one by
        // Stop and one by destroying the node, and the 2 s after each would have covered the rest.
        player.Play(Raise, loops: false);
        Run(0.5f);
        player.Stop();
        Run(2);
        Assert.Single(ended);

        player.Play(Raise, loops: false);
        Run(0.5f);
        player.Node.Destroy();
        Run(2);
        Assert.Single(ended);
    }

    [Fact]
    public void ALoopingClipGoesRoundWithoutEnding()
    {
        player.Play(Lowered);
        Run(5);
        Assert.Empty(ended);
        Assert.True(player.IsPlaying);
        // Five seconds are two rounds of 2 s and 1 s of the third.
        Assert.Equal(1, player.Position, 2);
    }

    [Fact]
    public void ASteppedPlayerPosesOnlyInItsStepsFramesWhereTheClipWasWhenTheStepFell()
    {
        // A second player without steps shows where the clip stands in every frame, to compare the
        // stepped pose with.
        var everyFrame = Skeleton.Build(World.Root.Add(new Node("Beside")), Arm);
        var beside = everyFrame.Node.Attach<ClipPlayer>();
        beside.Drive(everyFrame);
        player.StepsASecond = 20;
        player.Play(Raise, loops: false);
        beside.Play(Raise, loops: false);

        var (last, framesSince, poses) = (body["upperArmR"].EulerAngles.Z, 0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            framesSince++;
            var angle = body["upperArmR"].EulerAngles.Z;
            // An angle that has not moved by a thousandth of a degree counts as no new pose; the
            // frame only adds to framesSince.
            if (Math.Abs(angle - last) < 1e-3f)
                continue;

            // At 60 frames a second a step falls in every third, at the end of it: the pose of that very moment.
            Assert.Equal(3, framesSince);
            Assert.Equal(everyFrame["upperArmR"].EulerAngles.Z, angle, 2);
            (last, framesSince, poses) = (angle, 0, poses + 1);
        }

        // 30 frames with a pose in every third make 10, which also proves that the loop's
        // assertions ran.
        Assert.Equal(10, poses);
        Run(1);
        AssertNear(new Vector3(0, 0, 90), body["upperArmR"].EulerAngles);
    }

    [Fact]
    public void OnePoseDrivesEverySkeletonOfTheSameBones()
    {
        var worn = Skeleton.Build(player.Node.Add(new Node("Costume")), Arm);
        player.Drive(worn);
        player.Play(Raise, loops: false);
        Run(0.5f);

        Assert.Equal(body["upperArmR"].LocalRotation, worn["upperArmR"].LocalRotation);
        Assert.Equal(body["hips"].LocalPosition3, worn["hips"].LocalPosition3);
        // The player's first skeleton has three bones and this one only two, lacking the hand, so
        // it can't share the pose.
        Assert.Throws<ArgumentException>(() => player.Drive(Skeleton.Build(World.Root.Add(new Node()), Arm[..2])));
    }

    [Fact]
    public void AClipThatMovesABoneTheFigureLacksIsRefused()
    {
        // The clip loads without complaint, since it knows no skeleton; the missing bone comes to
        // light only when a player is to play it.
        var tail = Clip.FromJson("wag", """{"length": 1, "keys": [{"at": 0, "tail": [0, 30, 0]}]}""");
        Assert.Contains("\"tail\"", Assert.Throws<InvalidDataException>(() => player.Play(tail)).Message);
    }

    [Theory]
    [InlineData("spine", "hips", "comes later or not at all")]
    [InlineData("hips", null, "Two bones")]
    [InlineData("tail", null, "Only the first bone")]
    public void ASkeletonRefusesBonesThatDoNotMakeATree(string name, string? parent, string fault)
    {
        // A parent given as "hips" is turned into "chest", which is not in the list, so the first
        // case has a missing parent. The second case repeats "hips" and also lacks a parent, yet
        // the repeated name is what must be reported.
        Bone[] bones = [new("hips", null, Vector3.Zero), new(name, parent == "hips" ? "chest" : parent, Vector3.Zero)];
        Assert.Contains(fault, Assert.Throws<ArgumentException>(() => Skeleton.Build(new Node(), bones)).Message);
    }
}
