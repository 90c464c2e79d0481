/*
 * Reads the exercises of gymExercises.json in the file's order; without the file or its list, the
 * result is an empty list.
 */
namespace Kivora.App.Data;

/// <summary>The fitness module's exercises.</summary>
public sealed class GymExercisesConfig(LenientJson data)
{
    public List<GymExerciseConfigInfo> gymExerciseList { get; } =
        data["gymExerciseList"].List(exercise => new GymExerciseConfigInfo(exercise));
}

/// <summary>One exercise and its place in its category.</summary>
public sealed class GymExerciseConfigInfo(LenientJson json)
{
    public int gymCategoryId { get; } = json["gymCategoryId"].Int;
    public int gymId { get; } = json["gymId"].Int;
    public int gymTypeId { get; } = json["gymTypeId"].Int;
    /// <summary>
    /// Only stored here: the list above is not sorted by it.
    /// </summary>
    public int orderInCategory { get; } = json["orderInCategory"].Int;
}
