/*
 * Turns the service's raw replies into typed values, with null standing for a call that gave
 * nothing usable. Most readers test Status first and DataStatus second, so the log tells a refused
 * call from an accepted one that brought no data. Exercise lists all pass through NonEmpty, which
 * reduces an empty list to null; each caller then decides whether that null counts as failure.
 * GymProfileManager keeps the GymProfile made here and changes it in place after later saves.
 */
namespace Kivora.Fitness;

/// <summary>The child's fitness profile: its trainer (0 before one is chosen), costume, background, next workout and difficulty.</summary>
public sealed record GymProfile(int BackgroundId, int CostumeId, int GymDifficulty, int ModelId, int WorkoutIndex)
{
    /// <summary>
    /// These redeclare the record's positional properties, which would otherwise be init-only, so
    /// that an accepted save can update the kept profile in place. Equality and hash code follow
    /// the current values, so a profile must not serve as a dictionary key while it can change.
    /// </summary>
    public int ModelId { get; set; } = ModelId;
    public int CostumeId { get; set; } = CostumeId;
    public int BackgroundId { get; set; } = BackgroundId;
    public int WorkoutIndex { get; set; } = WorkoutIndex;
    public int GymDifficulty { get; set; } = GymDifficulty;

    public override string ToString() =>
        $"WorkoutIndex: {WorkoutIndex} ModelId: {ModelId} CostumeId: {CostumeId} "
        + $"BackgroundId: {BackgroundId} Difficulty: {DifficultyName(GymDifficulty)}";

    /// <summary>
    /// A number that the enum does not define comes back as its digits.
    /// </summary>
    public static string DifficultyName(int difficulty) =>
        Enum.IsDefined((GymDifficulty)difficulty) ? ((GymDifficulty)difficulty).ToString() : $"{difficulty}";
}

/// <summary>The replies of the fitness calls: a field stays empty unless both verdicts are success.</summary>
public static class GymReplies
{
    private const string ListEmpty = "workoutExerciseList null or empty";

    public static GymProfile? Profile(ServerReply reply)
    {
        // A missing or non-object profile gives null just as a refusal does; GymProfileManager
        // then leaves for the main app.
        if (!reply.IsAccepted || reply.Data["gymUserProfile"] is not { IsObject: true } profile)
            return null;
        return new GymProfile(
            profile["backgroundId"].Int,
            profile["costumeId"].Int,
            profile["gymDifficulty"].Int,
            profile["modelId"].Int,
            profile["workoutIndex"].Int
        );
    }

    public static List<int>? Workout(ServerReply reply) =>
        ExerciseList(reply, "GetGymWorkoutResponse", "workoutExerciseList");

    public static List<int>? Training(ServerReply reply) =>
        ExerciseList(reply, "GetGymTrainingResponse", "trainingExerciseList");

    /// <summary>The next workout's index and list; none when the write was not accepted.</summary>
    public static (int WorkoutIndex, List<int>? List)? WrittenWorkout(ServerReply reply)
    {
        if (reply.Status != ServerReply.Success)
        {
            KRLogManager.Log("Write gym workout failed");
            return null;
        }
        if (reply.DataStatus != ServerReply.Success)
        {
            KRLogManager.Log("write gym workout success but data not received");
            return null;
        }
        // The pair is present whenever the write succeeded, but its List can still be null, so
        // callers must test both.
        return (reply.Data["workoutIndex"].Int, NonEmpty(reply.Data["workoutExerciseList"]));
    }

    /// <summary>Whether a training's or an activity's write was accepted.</summary>
    public static bool Written(ServerReply reply)
    {
        // The log line depends on Status alone and the result on IsAccepted, so a missing log line
        // does not prove acceptance.
        if (reply.Status == ServerReply.Fail)
            KRLogManager.Log("Write gym training failed");
        return reply.IsAccepted;
    }

    /// <summary>The daily workout at the new difficulty (possibly empty); none when the change was refused.</summary>
    public static List<int>? Difficulty(ServerReply reply)
    {
        if (reply.Status != ServerReply.Success)
        {
            KRLogManager.Log($"Gym difficulty update failed: {reply.ErrorCode}");
            return null;
        }
        if (reply.DataStatus != ServerReply.Success)
        {
            KRLogManager.Log("Gym difficulty updated but data not received");
            return null;
        }
        // An empty list here means accepted, unlike null: GymProfileManager.UpdateDifficulty stops
        // on null, but on an empty list it still stores the new difficulty and passes the list on.
        return NonEmpty(reply.Data["workoutExerciseList"]) ?? [];
    }

    private static List<int>? ExerciseList(ServerReply reply, string name, string key)
    {
        if (reply.Status != ServerReply.Success)
        {
            KRLogManager.Log($"{name} failed");
            return null;
        }
        if (reply.DataStatus != ServerReply.Success)
        {
            KRLogManager.Log($"{name} success but data not received");
            return null;
        }
        return NonEmpty(reply.Data[key]);
    }

    private static List<int>? NonEmpty(LenientJson list)
    {
        // The pattern asks for at least one id: [4, 7] is returned whole, while [] becomes null
        // and is logged.
        if (list.IsArray && list.Ints() is [_, ..] ids)
            return ids;
        KRLogManager.Log(ListEmpty);
        return null;
    }
}
