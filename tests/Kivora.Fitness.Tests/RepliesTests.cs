/*
 * Checks how GymReplies reads the service's answers, with no service involved: Reply parses a
 * literal JSON text into a ServerReply, and each test hands that to one reader. An answer carries
 * two verdicts, status outside and status inside data, and an outer SUCCESS does not make up for
 * an inner FAIL.
 */
namespace Kivora.Fitness.Tests;

public sealed class RepliesTests
{
    private readonly World world = new(seed: 1);

    /// <summary>
    /// In turn: an inner refusal, two successes without a profile, and a whole profile under an
    /// outer FAIL, which must not be read.
    /// </summary>
    [Theory]
    [InlineData("""{ "status": "SUCCESS", "data": { "status": "FAIL" } }""")]
    [InlineData("""{ "status": "SUCCESS", "data": { "status": "SUCCESS" } }""")]
    [InlineData("""{ "status": "FAIL", "data": { "status": "SUCCESS", "gymUserProfile": { "modelId": 1 } } }""")]
    public void AReplyWithoutAProfileGivesNone(string reply) => Assert.Null(GymReplies.Profile(Reply(reply)));

    [Fact]
    public void AProfileReadsWhatIsMissingAsZero()
    {
        var profile = GymReplies.Profile(
            Reply(
                """{ "status": "SUCCESS", "data": { "status": "SUCCESS", "gymUserProfile": { "modelId": 2, "backgroundId": 1 } } }"""
            )
        );
        // The values 1 and 2 are backgroundId and modelId; the zeros are the fields that the JSON
        // lacks.
        Assert.Equal(new GymProfile(1, 0, 0, 2, 0), profile);
    }

    [Theory]
    [InlineData("""{ "status": "FAIL", "errorCode": "NOT_AVAILABLE", "data": { "status": "FAIL" } }""", null)]
    [InlineData("""{ "status": "SUCCESS", "data": { "status": "FAIL" } }""", null)]
    [InlineData("""{ "status": "SUCCESS", "data": { "status": "SUCCESS" } }""", 0)]
    [InlineData("""{ "status": "SUCCESS", "data": { "status": "SUCCESS", "workoutExerciseList": [3, 1] } }""", 2)]
    public void ARefusedDifficultyGivesNoListAndAnAcceptedOneAListThatMayBeEmpty(string reply, int? count) =>
        Assert.Equal(count, GymReplies.Difficulty(Reply(reply))?.Count);

    [Fact]
    public void AWrittenWorkoutIsTakenOnlyWhenBothVerdictsAreSuccess()
    {
        Assert.Null(
            GymReplies.WrittenWorkout(
                Reply("""{ "status": "SUCCESS", "data": { "status": "FAIL", "workoutIndex": 0 } }""")
            )
        );
        Assert.Equal(
            (3, null),
            GymReplies.WrittenWorkout(
                Reply("""{ "status": "SUCCESS", "data": { "status": "SUCCESS", "workoutIndex": 3 } }""")
            )
        );
    }

    private static ServerReply Reply(string json) => new(LenientJson.Parse(json));
}
