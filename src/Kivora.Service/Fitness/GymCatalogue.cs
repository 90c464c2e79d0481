/*
 * Reads the fitness list into exercises, the costumes each trainer may wear and the backgrounds,
 * and answers which exercises exist or belong to a category. A missing file gives Empty, with
 * which no exercise is known; a damaged one throws a ServiceStartException with the file and the
 * cause.
 */
using System.Text.Json;

namespace Kivora.Service;

/// <summary>The fitness exercises, trainers and backgrounds that exist, as the packer lists them.</summary>
internal sealed record GymCatalogue(
    IReadOnlyList<GymExercise> Exercises,
    IReadOnlyDictionary<int, int[]> CostumesOfTrainer,
    IReadOnlySet<int> Backgrounds
)
{
    public const string FileName = "gym.json";

    public static readonly GymCatalogue Empty = new([], new Dictionary<int, int[]>(), new HashSet<int>());

    public static GymCatalogue Read(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return Empty;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = new Fields(json.RootElement);
            // A trainer id listed twice makes ToDictionary throw an ArgumentException, which is
            // why the catch below names it. Repeated backgrounds merge, and repeated exercise ids
            // are kept.
            return new GymCatalogue(
                [.. root.Objects("exercises").Select(ReadExercise)],
                root.Objects("trainers")
                    .ToDictionary(trainer => trainer.Int("id", least: 1), trainer => trainer.Ints("costumes")),
                root.Ints("backgrounds").ToHashSet()
            );
        }
        catch (Exception e)
            when (e is Refusal or JsonException or InvalidOperationException or IOException or ArgumentException)
        {
            throw new ServiceStartException(StartFailure.ContentDamaged, file, e);
        }
    }

    public bool Knows(int exerciseId) => Exercises.Any(exercise => exercise.Id == exerciseId);

    /// <summary>
    /// Exercises of equal order keep their order in the file, since OrderBy is stable. The filter
    /// and sort run again on each enumeration.
    /// </summary>
    public IEnumerable<GymExercise> InCategory(int category) =>
        Exercises.Where(exercise => exercise.Category == category).OrderBy(exercise => exercise.Order);

    private static GymExercise ReadExercise(Fields exercise) =>
        new(
            exercise.Int("gymId", least: 1),
            exercise.Int("gymCategoryId", least: 0),
            exercise.Int("gymTypeId", least: 1, most: 5),
            exercise.Int("orderInCategory")
        );
}

/// <param name="Type">How fast it goes: 1 warm-up, 2 middle, 3 fast, 4 power, 5 stretching.</param>
internal sealed record GymExercise(int Id, int Category, int Type, int Order);
