namespace Kivora.Packer;

/// <summary>Expands one table of levels into a value for every key, grade and level.</summary>
sealed class ParameterFiles : ISourceKind
{
    const int KeptDecimals = 4;

    public IEnumerable<Asset> Read(SourceFolder folder)
    {
        foreach (var file in folder.Files(".", "*Params.json"))
        {
            var table = Json.Read<Table>(file);
            Check(table, file);
            if (GameDescription.In(folder) is { } game && game.Levels != table.Levels.Length)
                throw new SourceException(
                    file,
                    $"has {table.Levels.Length} rows, but the game has {game.Levels} levels"
                );
            yield return Asset.Text(Path.GetFileNameWithoutExtension(file), Expand(table, file), file);
        }
    }

    static void Check(Table table, string file)
    {
        if (table.Columns.Distinct().Count() != table.Columns.Length)
            throw new SourceException(file, "a column is named twice");
        foreach (var (index, row) in table.Levels.Index())
        {
            if (row.Length != table.Columns.Length || row.Any(value => value is null))
                throw new SourceException(
                    file,
                    $"level {index + 1} needs one value for each of the {table.Columns.Length} columns"
                );
        }
        foreach (var (grades, change) in table.Grades ?? [])
        {
            string[] named =
            [
                .. change.Add?.Keys.AsEnumerable() ?? [],
                .. change.Times?.Keys.AsEnumerable() ?? [],
                .. change.Set?.Keys.AsEnumerable() ?? [],
            ];
            if (named.Except(table.Columns).FirstOrDefault() is { } unknown)
                throw new SourceException(file, $"\"{grades}\" changes \"{unknown}\", which is not a column");
        }
    }

    static Dictionary<string, Dictionary<string, JsonNode[]>> Expand(Table table, string file)
    {
        var changes = (table.Grades ?? [])
            .SelectMany(entry => Grades.Parse(entry.Key, file), (entry, grade) => (grade, entry.Value))
            .ToLookup(pair => pair.grade, pair => pair.Value);
        var expanded = new Dictionary<string, Dictionary<string, JsonNode[]>>();
        foreach (var (index, column) in table.Columns.Index())
        {
            JsonNode[] values = [.. table.Levels.Select(row => row[index])];
            var whole = values.All(value => long.TryParse(value.ToJsonString(), out _));
            expanded[column] = Grades.All.ToDictionary(
                grade => grade.Name,
                grade => changes[grade].Aggregate(values, (row, change) => Apply(change, column, row, whole, file))
            );
            expanded[column][Grades.Unchosen] = expanded[column][Grades.UnchosenPlaysAs];
        }
        return expanded;
    }

    static JsonNode[] Apply(Change change, string column, JsonNode[] values, bool whole, string file)
    {
        if (change.Set?.GetValueOrDefault(column) is { } set)
        {
            JsonNode[] given = set is JsonArray each ? [.. each.OfType<JsonNode>()] : [.. values.Select(_ => set)];
            return given.Length == values.Length
                ? given
                : throw new SourceException(
                    file,
                    $"\"{column}\" is set to {given.Length} values for {values.Length} levels"
                );
        }

        var (factor, offset) = (
            change.Times?.GetValueOrDefault(column, 1) ?? 1,
            change.Add?.GetValueOrDefault(column) ?? 0
        );
        JsonNode Adjust(JsonNode value)
        {
            if (factor == 1 && offset == 0)
                return value;
            var adjusted = Json.Convert<double>(value, file) * factor + offset;
            return Math.Round(adjusted, whole ? 0 : KeptDecimals, MidpointRounding.AwayFromZero);
        }
        return [.. values.Select((_, level) => Adjust(values[Math.Clamp(level + change.Shift, 0, values.Length - 1)]))];
    }

    sealed record Table(string[] Columns, JsonNode[][] Levels, Dictionary<string, Change>? Grades = null);

    sealed record Change(
        int Shift = 0,
        Dictionary<string, double>? Add = null,
        Dictionary<string, double>? Times = null,
        Dictionary<string, JsonNode>? Set = null
    );
}
