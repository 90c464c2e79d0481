/*
 * Handles the fitness calls, which AddTo registers by name. Each handler first resolves the
 * profile named in the request; those that need its progress or choices load a GymState from the
 * store, and those that change it save it again. Exercise, costume and background ids are checked
 * against the catalogue, and GymWorkouts puts together the exercise lists that are sent back.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>The fitness module's profile, workouts, trainings and choices, each for a child of the caller's account.</summary>
internal sealed class GymCalls(
    ProfileRepository profiles,
    GymProfileStore store,
    GymCatalogue catalogue,
    LocalCalendar calendar
)
{
    private readonly GymWorkouts workouts = new(catalogue);

    /// <summary>
    /// The write calls carry CallTraits.Once. The two updates do not: they set values outright, so
    /// a repeat leaves the same state.
    /// </summary>
    public void AddTo(CallTable calls)
    {
        calls.Add("getGymProfile", GetProfile);
        calls.Add("getGymWorkout", GetWorkout);
        calls.Add("getGymTraining", GetTraining);
        calls.Add("writeGymWorkout", WriteWorkout, CallTraits.Once);
        calls.Add("writeGymTraining", WriteTraining, CallTraits.Once);
        calls.Add("writeGymActivity", WriteActivity, CallTraits.Once);
        calls.Add("updateGymUserPreferences", UpdatePreferences);
        calls.Add("updateGymDifficulty", UpdateDifficulty);
    }

    private JsonObject GetProfile(Request request)
    {
        var state = store.Of(profiles.NamedIn(request));
        return new()
        {
            ["gymUserProfile"] = new JsonObject
            {
                ["modelId"] = state.ModelId,
                ["costumeId"] = state.CostumeId,
                ["backgroundId"] = state.BackgroundId,
                ["gymDifficulty"] = state.Difficulty,
                ["workoutIndex"] = state.WorkoutIndex,
            },
        };
    }

    private JsonObject GetWorkout(Request request) => WorkoutOf(store.Of(profiles.NamedIn(request)));

    private JsonObject GetTraining(Request request)
    {
        profiles.NamedIn(request);
        // Text that is no number becomes 0, which yields an empty list and so the same refusal as
        // a category without exercises. Category 0 may stand in the catalogue but cannot be asked
        // for here.
        var category = int.TryParse(request.Text("gymCategoryId", longest: 4), out var id) ? id : 0;
        var list = category >= 1 ? workouts.Training(category, calendar.Today) : [];
        if (list.Count == 0)
            throw Refusal.Reject(ErrorCodes.NotAvailable);
        return new() { ["trainingExerciseList"] = list.ToJson() };
    }

    // A workout sent again, or one of another day, moves nothing on: only the day that is due counts.
    private JsonObject WriteWorkout(Request request)
    {
        var state = store.Of(profiles.NamedIn(request));
        var index = request.Int("workoutIndex", least: 1);
        var difficulty = request.Int("gymLevel", least: 1, most: 3);
        // Level and exercises are checked before the index is compared, so a repeated workout with
        // bad values is still refused.
        var ids = KnownExercises(request);
        if (index == state.WorkoutIndex)
        {
            // Recorded while the state still holds the finished index. At index 5, a request for 5
            // is recorded and moves the state to 6; the same request again matches nothing and is
            // just answered with workout 6.
            store.RecordWorkout(state, difficulty, ids);
            state.WorkoutIndex++;
            store.Save(state);
        }
        // Built from the difficulty kept in the state, not from the gymLevel sent, which goes only
        // into the record.
        var next = WorkoutOf(state);
        next["workoutIndex"] = state.WorkoutIndex;
        return next;
    }

    /// <summary>
    /// Checks the profile and the exercises but stores nothing.
    /// </summary>
    private JsonObject WriteTraining(Request request)
    {
        profiles.NamedIn(request);
        KnownExercises(request);
        return [];
    }

    private JsonObject WriteActivity(Request request)
    {
        profiles.NamedIn(request);
        if (!catalogue.Knows(request.Int("gymId")))
            throw Refusal.BadValue("gymId");
        return [];
    }

    private JsonObject UpdatePreferences(Request request)
    {
        var state = store.Of(profiles.NamedIn(request));
        var (model, costume, background) = (
            request.Int("modelId"),
            request.Int("costumeId"),
            request.Int("backgroundId")
        );
        // The costume must belong to the chosen trainer, not merely exist. All three choices are
        // checked before any is set, so a refusal leaves the state as it was.
        if (
            !catalogue.CostumesOfTrainer.TryGetValue(model, out var costumes)
            || !costumes.Contains(costume)
            || !catalogue.Backgrounds.Contains(background)
        )
            throw Refusal.Reject(ErrorCodes.NotAvailable);

        (state.ModelId, state.CostumeId, state.BackgroundId) = (model, costume, background);
        store.Save(state);
        return [];
    }

    private JsonObject UpdateDifficulty(Request request)
    {
        var state = store.Of(profiles.NamedIn(request));
        // A missing level and one out of range, such as 4, both get NotAvailable here, as the
        // range is tested outside Int.
        if (!request.Has("gymLevel") || request.Int("gymLevel") is < 1 or > 3)
            throw Refusal.Reject(ErrorCodes.NotAvailable);
        state.Difficulty = request.Int("gymLevel");
        store.Save(state);
        // The workout index stays, so the app gets the same day's workout at the new difficulty.
        return WorkoutOf(state);
    }

    private JsonObject WorkoutOf(GymState state) =>
        new() { ["workoutExerciseList"] = workouts.Workout(state.WorkoutIndex, state.Difficulty).ToJson() };

    /// <summary>
    /// The length is tested because All is true for an empty array. Repeated ids pass.
    /// </summary>
    private int[] KnownExercises(Request request)
    {
        var ids = request.Ints("gymIdList");
        return ids.Length > 0 && ids.All(catalogue.Knows) ? ids : throw Refusal.BadValue("gymIdList");
    }
}
