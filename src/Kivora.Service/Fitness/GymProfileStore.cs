namespace Kivora.Service;

/// <summary>Keeps each child's fitness profile and the workouts that it has done.</summary>
internal sealed class GymProfileStore(Database database)
{
    /// <summary>The stored profile, or that of a child who has not been to the module yet.</summary>
    public GymState Of(Profile child) =>
        database.Find<GymState>("SELECT * FROM GymProfiles WHERE ProfileId = @Id", new { child.Id })
        ?? new GymState { ProfileId = child.Id };

    public void Save(GymState state) =>
        database.Execute(
            """
            REPLACE INTO GymProfiles VALUES (@ProfileId, @ModelId, @CostumeId, @BackgroundId, @Difficulty, @WorkoutIndex)
            """,
            state
        );

    public void RecordWorkout(GymState state, int difficulty, IEnumerable<int> exerciseIds) =>
        database.Execute(
            "INSERT INTO GymWorkouts (ProfileId, WorkoutIndex, Difficulty, ExerciseIds) VALUES (@id, @index, @difficulty, @ids)",
            new
            {
                id = state.ProfileId,
                index = state.WorkoutIndex,
                difficulty,
                ids = string.Join(',', exerciseIds),
            }
        );
}

/// <summary>A child's fitness profile; a new one has no trainer, the first background and the easiest workouts.</summary>
internal sealed class GymState
{
    public required string ProfileId { get; init; }
    public long ModelId { get; set; }
    public long CostumeId { get; set; }
    public long BackgroundId { get; set; } = 1;
    public long Difficulty { get; set; } = 1;
    public long WorkoutIndex { get; set; } = 1;
}
