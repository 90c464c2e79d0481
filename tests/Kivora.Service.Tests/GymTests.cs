/*
 * Checks the gym calls of the service: the profile, the workout of the day, the trainings, the
 * difficulty and the choice of trainer, costume and background. The tests act as the Guest
 * family's child and compare replies with a later read, so that a refused write is also seen to
 * have changed nothing. WorkoutAsync reads the list for the day that is due, and writeGymWorkout
 * with that day's index moves on to the next, so the order of these two calls decides which day a
 * test sees.
 */
namespace Kivora.Service.Tests;

public sealed class GymTests : ServiceTest
{
    /// <summary>
    /// Serves below as the least number of exercises a training may have.
    /// </summary>
    private const int Categories = 4;

    [Fact]
    public async Task ANewChildHasNoTrainerTheFirstBackgroundAndTheFirstEasyDay()
    {
        var reply = await Guest.CallAsync("getGymProfile");

        Assert.Equal(Reply.Accepted, reply.Statuses);
        Assert.Equal(
            (0, 0, 1, 1, 1),
            (
                reply.Int("gymUserProfile.modelId"),
                reply.Int("gymUserProfile.costumeId"),
                reply.Int("gymUserProfile.backgroundId"),
                reply.Int("gymUserProfile.gymDifficulty"),
                reply.Int("gymUserProfile.workoutIndex")
            )
        );
    }

    /// <summary>
    /// The rows pair a difficulty with the number of different exercises in its workout.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 7)]
    public async Task ADaysWorkoutWarmsUpFirstStretchesLastGrowsWithTheDifficultyAndStaysTheSame(int level, int length)
    {
        await Guest.CallAsync("updateGymDifficulty", new { gymLevel = level });
        var days = new List<int[]>();
        for (var day = 1; day <= 4; day++)
        {
            // The second read must give the same list in the same order, so a day's workout may
            // not be drawn anew for each call.
            var list = await WorkoutAsync();
            Assert.Equal(list, await WorkoutAsync());
            Assert.Equal(length, list.Distinct().Count());
            // Exercises 1 to 4 are the warm-ups and 17 to 20 the stretches.
            Assert.InRange(list[0], 1, 4);
            Assert.InRange(list[^1], 17, 20);
            days.Add(list);
            // Reporting the day as done makes the next one due. Without it the loop would read day
            // 1 four times and the last check would fail.
            await Guest.CallAsync(
                "writeGymWorkout",
                new
                {
                    workoutIndex = day,
                    gymIdList = list,
                    gymLevel = level,
                }
            );
        }

        // Two different lists among the four days are enough; neighbouring days may repeat.
        Assert.True(days.Distinct(new SameList()).Count() > 1);
    }

    [Fact]
    public async Task AHardWorkoutIsLivelierThanAnEasyOne()
    {
        // The easy list has to be read before the difficulty changes, as the call answers for the
        // level in force.
        var easy = await WorkoutAsync();
        await Guest.CallAsync("updateGymDifficulty", new { gymLevel = 3 });
        var hard = await WorkoutAsync();

        // Types 3 and 4 (fast and power) are the fixture's exercises 6, 7, 8, 9, 10, 12, 14, 15.
        int[] lively = [6, 7, 8, 9, 10, 12, 14, 15];
        Assert.True(hard.Count(lively.Contains) > easy.Count(lively.Contains));
    }

    [Fact]
    public async Task OnlyTheDayThatIsDueMovesTheWorkoutOnAndThatOutlastsARestart()
    {
        var list = await WorkoutAsync();
        var done = new
        {
            workoutIndex = 1,
            gymIdList = list,
            gymLevel = 1,
        };

        // Day 1 is due, so the index moves to 2, and the reply already carries the list that a
        // read of the new day gives.
        var first = await Guest.CallAsync("writeGymWorkout", done);
        Assert.Equal((Reply.Accepted, 2), (first.Statuses, first.Int("workoutIndex")));
        Assert.Equal(await WorkoutAsync(), first.Ints("workoutExerciseList"));

        // Day 1 is now past and day 7 is not due yet. Both writes still answer with 2, the day
        // that stays due.
        Assert.Equal(2, (await Guest.CallAsync("writeGymWorkout", done)).Int("workoutIndex"));
        Assert.Equal(
            2,
            (
                await Guest.CallAsync(
                    "writeGymWorkout",
                    new
                    {
                        workoutIndex = 7,
                        gymIdList = list,
                        gymLevel = 1,
                    }
                )
            ).Int("workoutIndex")
        );
        await Server.RestartAsync();
        Assert.Equal(2, (await Guest.CallAsync("getGymProfile")).Int("gymUserProfile.workoutIndex"));
    }

    [Fact]
    public async Task ADifficultyOutsideOneToThreeIsRefusedAndTheOldOneKept()
    {
        var changed = await Guest.CallAsync("updateGymDifficulty", new { gymLevel = 2 });
        Assert.Equal(Reply.Accepted, changed.Statuses);
        Assert.Equal(await WorkoutAsync(), changed.Ints("workoutExerciseList"));

        // 0 and 4 lie just outside the range at either end. The level read afterwards is still the
        // 2 set above, not the starting 1.
        foreach (var level in new[] { 0, 4 })
            Assert.Equal(
                Reply.Rejected,
                (await Guest.CallAsync("updateGymDifficulty", new { gymLevel = level })).Statuses
            );
        Assert.Equal(2, (await Guest.CallAsync("getGymProfile")).Int("gymUserProfile.gymDifficulty"));
    }

    /// <summary>
    /// The refused rows have a trainer 3, costume 3 on trainer 1, costume 1 on trainer 2, and a
    /// background 9. The last row fits together: costume 4 belongs to trainer 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, false)]
    [InlineData(1, 3, 1, false)]
    [InlineData(2, 1, 1, false)]
    [InlineData(1, 2, 9, false)]
    [InlineData(2, 4, 3, true)]
    public async Task ChoicesAreKeptOnlyForATrainerItsOwnCostumeAndABackgroundThatExist(
        int modelId,
        int costumeId,
        int backgroundId,
        bool kept
    )
    {
        var reply = await Guest.CallAsync(
            "updateGymUserPreferences",
            new
            {
                modelId,
                costumeId,
                backgroundId,
            }
        );

        Assert.Equal(kept ? Reply.Accepted : Reply.Rejected, reply.Statuses);
        var profile = await Guest.CallAsync("getGymProfile");
        // A refusal discards the whole choice: with background 9, trainer 1 is not stored either,
        // and the profile keeps the 0, 0, 1 of a new child.
        Assert.Equal(
            kept ? (modelId, costumeId, backgroundId) : (0, 0, 1),
            (
                profile.Int("gymUserProfile.modelId"),
                profile.Int("gymUserProfile.costumeId"),
                profile.Int("gymUserProfile.backgroundId")
            )
        );
    }

    [Fact]
    public async Task ATrainingHoldsOnlyItsCategoryAndAnUnknownCategoryIsRefused()
    {
        var training = await Guest.CallAsync("getGymTraining", new { gymCategoryId = "2" });
        var list = training.Ints("trainingExerciseList");
        // At least four different ids, which must lie between 5 and 8, can only be those four, in
        // whatever order.
        Assert.True(list.Length >= Categories && list.Distinct().Count() == list.Length);
        Assert.All(list, id => Assert.InRange(id, 5, 8));

        foreach (var category in new[] { "0", "6", "two" })
            Assert.Equal(
                Reply.Rejected,
                (await Guest.CallAsync("getGymTraining", new { gymCategoryId = category })).Statuses
            );
    }

    /// <summary>
    /// One unknown exercise is enough to refuse a list: 5 is accepted beside 6 but not beside 99.
    /// </summary>
    [Fact]
    public async Task WritesOfTrainingsAndExercisesAcceptOnlyKnownExercises()
    {
        Assert.Equal(
            Reply.Accepted,
            (await Guest.CallAsync("writeGymTraining", new { gymIdList = new[] { 5, 6 } })).Statuses
        );
        Assert.Equal(Reply.Accepted, (await Guest.CallAsync("writeGymActivity", new { gymId = 12 })).Statuses);
        Assert.Equal(
            Reply.Rejected,
            (await Guest.CallAsync("writeGymTraining", new { gymIdList = new[] { 5, 99 } })).Statuses
        );
        Assert.Equal(Reply.Rejected, (await Guest.CallAsync("writeGymActivity", new { gymId = 0 })).Statuses);
    }

    /// <summary>
    /// The body carries fields for the whole set of calls, so that the foreign userId is the reason
    /// for the refusal and not a missing value.
    /// </summary>
    [Theory]
    [InlineData("getGymProfile")]
    [InlineData("getGymWorkout")]
    [InlineData("getGymTraining")]
    [InlineData("writeGymWorkout")]
    [InlineData("writeGymTraining")]
    [InlineData("writeGymActivity")]
    [InlineData("updateGymUserPreferences")]
    [InlineData("updateGymDifficulty")]
    public async Task AnotherFamilysChildIsRefused(string call)
    {
        var other = await Server.GuestAsync();
        var body = Guest.Body(
            new
            {
                userId = other.UserId,
                gymCategoryId = "1",
                workoutIndex = 1,
                gymIdList = new[] { 1, 2, 17, 18 },
                gymLevel = 2,
                gymId = 1,
                modelId = 1,
                costumeId = 1,
                backgroundId = 1,
            }
        );

        Assert.Equal(Reply.Rejected, (await Guest.SendAsync(call, body)).Statuses);
        // Day 1 is due for the other child and the body asks for level 2, so a write that got
        // through would show as a 2 in one of these reads.
        Assert.Equal(1, (await other.CallAsync("getGymProfile")).Int("gymUserProfile.workoutIndex"));
        Assert.Equal(1, (await other.CallAsync("getGymProfile")).Int("gymUserProfile.gymDifficulty"));
    }

    private async Task<int[]> WorkoutAsync() => (await Guest.CallAsync("getGymWorkout")).Ints("workoutExerciseList");

    /// <summary>
    /// Lets Distinct compare workouts by their content and order; arrays would otherwise count as
    /// equal only when they are the same object.
    /// </summary>
    private sealed class SameList : IEqualityComparer<int[]>
    {
        public bool Equals(int[]? x, int[]? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Equal lists have equal sums, as a hash code requires. Lists such as 1, 5 and 5, 1 share
        /// the sum 6 and are told apart by Equals.
        /// </summary>
        public int GetHashCode(int[] list) => list.Sum();
    }
}
