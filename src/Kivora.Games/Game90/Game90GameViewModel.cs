using System.Text.Json.Serialization;

namespace Kivora.Games.Game90;

/// <summary>A level of the hidden objects, as the parameter file gives it for the child's grade.</summary>
/// <param name="OptimumQuestionCount">The finds that earn the full score.</param>
/// <param name="VisibleObjectCount">How many of the picture's objects are shown.</param>
/// <param name="FindableObjectCount">How many objects must be found to finish; also how many names the cards hand out.</param>
/// <param name="BackgroundType">Which picture, from 1.</param>
/// <param name="Time">The seconds on the clock.</param>
public sealed record G90Level(
    int OptimumQuestionCount,
    int VisibleObjectCount,
    int FindableObjectCount,
    int BackgroundType,
    int Time
) : ILimitedLevel
{
    public string? Flaw =>
        VisibleObjectCount < Game90GameViewModel.CardCount
            ? $"{VisibleObjectCount} objects shown cannot fill {Game90GameViewModel.CardCount} cards"
        : FindableObjectCount < 1 || FindableObjectCount > VisibleObjectCount
            ? $"{FindableObjectCount} objects to find are not between 1 and the {VisibleObjectCount} shown"
        : BackgroundType < 1 ? $"there is no picture {BackgroundType}"
        : OptimumQuestionCount < 1 ? "no find earns the score"
        : Time < 1 ? "the clock has no time"
        : null;

    /// <summary>Why the level cannot be played in these pictures; null if it can.</summary>
    public string? FlawIn(IReadOnlyList<G90Scene> scenes) =>
        BackgroundType > scenes.Count ? $"there is no picture {BackgroundType} among {scenes.Count}"
        : VisibleObjectCount > scenes[BackgroundType - 1].objects.Count
            ? $"picture {BackgroundType} has fewer than {VisibleObjectCount} objects to show"
        : null;
}

/// <summary>An object tucked into a picture, placed in the screen's units from its top left.</summary>
/// <param name="name">The name of its picture and of the text that names it; one in its scene.</param>
public sealed record G90Object(
    [property: JsonPropertyName("name")] string name,
    [property: JsonPropertyName("x")] float x,
    [property: JsonPropertyName("y")] float y,
    [property: JsonPropertyName("size")] float size,
    [property: JsonPropertyName("angle")] float angle = 0
);

/// <summary>A picture of a place with the objects that can be hidden in it.</summary>
public sealed record G90Scene(
    [property: JsonPropertyName("place")] string place,
    [property: JsonPropertyName("objects")] IReadOnlyList<G90Object> objects
)
{
    /// <summary>Why the scene cannot be played; null if it can.</summary>
    public string? Flaw =>
        objects.GroupBy(item => item.name).FirstOrDefault(group => group.Count() > 1) is { } twice
            ? $"the {place} holds \"{twice.Key}\" twice"
            : null;
}

/// <summary>The levels of the hidden objects and the pictures that they are played in.</summary>
public sealed class Game90GameViewModel : BaseGameViewModel<G90Level>
{
    /// <summary>The cards below the picture, each asking for one object.</summary>
    public const int CardCount = 4;

    public const int Hearts = 3;

    /// <summary>The pictures and their objects, from the game's data.</summary>
    public IReadOnlyList<G90Scene> Scenes { get; private set; } = [];

    /// <summary>The picture of the level.</summary>
    public G90Scene Scene => Scenes[Row.BackgroundType - 1];

    /// <summary>The parameter file's rows, refused where a row asks for more than its picture holds.</summary>
    protected override IReadOnlyList<G90Level> Levels => Checked(GameParameters.Load<G90Level>(GameId), LoadScenes());

    /// <summary>The rows, or an error naming the first that the pictures cannot play.</summary>
    /// <exception cref="InvalidDataException">A scene names an object twice, or a row asks for more than its picture holds.</exception>
    public static IReadOnlyList<G90Level> Checked(IReadOnlyList<G90Level> rows, IReadOnlyList<G90Scene> scenes)
    {
        if (scenes.Select(scene => scene.Flaw).FirstOrDefault(flaw => flaw is not null) is { } sceneFlaw)
            throw new InvalidDataException($"The pictures cannot be played: {sceneFlaw}.");
        foreach (var (index, row) in rows.Index())
        {
            if (row.FlawIn(scenes) is { } flaw)
                throw new InvalidDataException($"At level {index + 1}, {flaw}.");
        }
        return rows;
    }

    private IReadOnlyList<G90Scene> LoadScenes() => Scenes = GameAssets.Data<List<G90Scene>>("scenes");

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = Row.OptimumQuestionCount,
            Hearts = Hearts,
        };
}
