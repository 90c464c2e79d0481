using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.App.Game;

/// <summary>Reads a parameter file, which is keyed by parameter, then grade, then level, as one typed row a level.</summary>
public static class GameParameters
{
    private static readonly JsonSerializerOptions RowOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The rows of the loaded game for the grade of the child who plays.</summary>
    public static IReadOnlyList<TRow> Load<TRow>(int gameId)
    {
        var name = $"Game{gameId}Params";
        var json = KRAssetBundleManager.instance.GetText(name) ?? throw new InvalidDataException($"{name} is missing.");
        return Parse<TRow>(name, json, GameAssets.Grade);
    }

    /// <summary>
    /// The rows of a level table written in a game's code, refused whole, as a file would be, where one of them asks for
    /// more than the game's content holds.
    /// </summary>
    /// <exception cref="InvalidDataException">A row has a flaw.</exception>
    public static IReadOnlyList<TRow> Checked<TRow>(int gameId, IReadOnlyList<TRow> rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            if (row is ILimitedLevel { Flaw: { } flaw })
                throw new InvalidDataException($"Game {gameId}'s level {index + 1} cannot be played: {flaw}.");
        }
        return rows;
    }

    /// <summary>Fills each row's constructor parameters from the columns of the same names, whatever their case.</summary>
    /// <exception cref="InvalidDataException">A column lacks the grade or a level or does not fit the row, or a row has a flaw.</exception>
    public static IReadOnlyList<TRow> Parse<TRow>(string name, string json, Grade grade)
    {
        try
        {
            var columns = JsonSerializer
                .Deserialize<Dictionary<string, Dictionary<string, JsonArray>>>(json)!
                .ToDictionary(column => column.Key, column => column.Value.GetValueOrDefault($"{grade}") ?? []);
            var levelCount = columns.Values.Select(values => values.Count).DefaultIfEmpty().Max();
            if (levelCount == 0)
                throw new JsonException($"It has no level for {grade}.");
            if (columns.FirstOrDefault(column => column.Value.Count < levelCount).Key is { } shortColumn)
                throw new JsonException($"\"{shortColumn}\" has fewer than {levelCount} levels for {grade}.");
            return [.. Enumerable.Range(0, levelCount).Select(index => RowAt<TRow>(columns, index))];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name} cannot be read: {error.Message}", error);
        }
    }

    private static TRow RowAt<TRow>(Dictionary<string, JsonArray> columns, int index)
    {
        var values = columns.Select(column => KeyValuePair.Create(column.Key, column.Value[index]?.DeepClone()));
        var row = new JsonObject(values).Deserialize<TRow>(RowOptions)!;
        return row is ILimitedLevel { Flaw: { } flaw }
            ? throw new JsonException($"At level {index + 1}, {flaw}.")
            : row;
    }
}
