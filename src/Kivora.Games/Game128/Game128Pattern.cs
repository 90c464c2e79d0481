using System.Globalization;
using System.Text.Json;

namespace Kivora.Games.Game128;

/// <summary>A picture to copy: a palette number for each cell, row by row from the top left, and its numbers in order.</summary>
public sealed record Game128Pattern(IReadOnlyList<int> data)
{
    /// <summary>The palette numbers that the picture uses, the blank background first.</summary>
    public IReadOnlyList<int> uniqueColors { get; } = [.. data.Distinct().Order()];

    /// <summary>
    /// Reads every picture of the file, whose cells are numbers or texts of digits, and refuses one that could not be
    /// copied on the board: one of the wrong size, with a number outside the palette, of a single colour, or without
    /// the blank background that the eraser paints.
    /// </summary>
    public static IReadOnlyList<Game128Pattern> ReadAll(Game128PatternFile file) =>
        [.. file.patterns.Select((cells, index) => Read(index + 1, cells))];

    private static Game128Pattern Read(int id, IReadOnlyList<JsonElement> cells)
    {
        InvalidDataException Refused(string fault) =>
            new($"{Game128GameViewModel.PatternsFile}, picture {id}: {fault}.");
        if (cells.Count != Game128GameViewModel.CellCount)
            throw Refused($"{cells.Count} cells, not {Game128GameViewModel.CellCount}");
        var data = cells.Select(Number).ToList();
        if (data.FirstOrDefault(value => value < 0 || value >= Game128GameViewModel.colors.Count) is var bad and not 0)
            throw Refused($"{bad} is no colour of the palette");
        if (!data.Contains(Game128GameViewModel.Blank))
            throw Refused("it has no blank background");
        if (data.Distinct().Count() < 2)
            throw Refused("it has nothing to paint");
        return new Game128Pattern(data);

        int Number(JsonElement cell) =>
            cell.ValueKind == JsonValueKind.Number && cell.TryGetInt32(out var number) ? number
            : cell.ValueKind == JsonValueKind.String
            && int.TryParse(cell.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var written)
                ? written
            : throw Refused($"{cell} is not a whole number");
    }
}

/// <summary>The file of pictures as it is written.</summary>
public sealed record Game128PatternFile(List<List<JsonElement>> patterns);
