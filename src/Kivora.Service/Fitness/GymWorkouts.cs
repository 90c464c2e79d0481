namespace Kivora.Service;

/// <summary>
/// Makes the lists of exercises: a day's workout, which is the same for the same day and difficulty, and a category's
/// training. A workout warms up first and stretches last, and a harder one is longer and livelier in between.
/// </summary>
internal sealed class GymWorkouts(GymCatalogue catalogue)
{
    public const int WarmUp = 1;
    public const int Stretching = 5;
    public const int TrainingLength = 5;

    private static readonly int[] MiddleCategories = [2, 3, 4];

    public List<int> Workout(long workoutIndex, long difficulty)
    {
        // A number that only the day and the difficulty decide, so that a day's list stays the same.
        var random = new Random(unchecked((int)(workoutIndex * 7919 + difficulty * 104729)));
        var (warmUps, middle) = difficulty switch
        {
            >= 3 => (2, 4),
            2 => (1, 3),
            _ => (1, 2),
        };

        var lively = difficulty >= 2;
        var middlePool = catalogue
            .Exercises.Where(exercise => MiddleCategories.Contains(exercise.Category))
            .OrderBy(_ => random.Next())
            .OrderByDescending(exercise => IsLively(exercise) == lively)
            .Take(middle)
            .OrderBy(_ => random.Next());
        return
        [
            .. Draw(catalogue.InCategory(WarmUp), warmUps, random),
            .. middlePool.Select(exercise => exercise.Id),
            .. Draw(catalogue.InCategory(Stretching), 1, random),
        ];
    }

    /// <summary>Some of the category's exercises in a new order each day; none for a category that has too few.</summary>
    public List<int> Training(int category, DateOnly day)
    {
        var exercises = catalogue.InCategory(category).ToList();
        if (exercises.Count < 4)
            return [];
        var random = new Random(day.DayNumber * 31 + category);
        return Draw(exercises, Math.Min(TrainingLength, exercises.Count), random);
    }

    private static bool IsLively(GymExercise exercise) => exercise.Type is 3 or 4;

    private static List<int> Draw(IEnumerable<GymExercise> exercises, int count, Random random) =>
        [.. exercises.OrderBy(_ => random.Next()).Take(count).Select(exercise => exercise.Id)];
}
