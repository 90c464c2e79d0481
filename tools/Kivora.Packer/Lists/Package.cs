namespace Kivora.Packer;

/// <summary>A group of games in the catalogue, shown to every grade that one of its games suits.</summary>
sealed class Package
{
    const int IconKeyLength = 8;

    readonly Description description;

    public Package(string key, Description description, IReadOnlyList<Game> games, IRecipe icon, string file)
    {
        Languages.Require(description.Name, file, $"the name of \"{key}\"");
        Languages.Require(description.About, file, $"\"about\" of \"{key}\"");
        this.description = description;
        Games = games;
        // The app keeps downloaded pictures by their address, so a new icon needs a new one.
        Icon = new LooseFile($"remote/packages/{key}-{icon.Key[..IconKeyLength]}.png", icon, file);
    }

    public int Id => description.Id;

    public IReadOnlyList<Game> Games { get; }

    public LooseFile Icon { get; }

    public Dictionary<string, object> Entry(int order)
    {
        var entry = new Dictionary<string, object>
        {
            ["ID"] = Id,
            ["order"] = order,
            ["iconURL"] = Layout.Address(Icon.Path),
            ["name"] = description.Name,
            ["description"] = description.About,
            ["engagementHeader"] = description.Name,
        };
        foreach (var grade in Grades.All)
            entry[grade.PackageFlag] = Games.Any(game => game.Grades.Contains(grade));
        return entry;
    }

    /// <summary>One entry of packages.json.</summary>
    public sealed record Description(int Id, Dictionary<string, string> Name, Dictionary<string, string> About);
}
