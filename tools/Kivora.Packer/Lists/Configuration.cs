namespace Kivora.Packer;

/// <summary>The sources in assets/config: the hand-written configuration files, the packages and the window's icon.</summary>
sealed class Configuration
{
    const string PackagesFile = "packages.json";
    const string GreatestScoresFile = "greatestScores.json";

    readonly Pack pack;

    public Configuration(Pack pack, ContentPlan plan, Painter painter)
    {
        this.pack = pack;
        var file = pack.Folder.PathOf(PackagesFile);
        var planned = Json.Read<OrderedDictionary<string, Package.Description>>(file);
        if (plan.Games.FirstOrDefault(game => !planned.ContainsKey(game.Description.Package)) is { } homeless)
            throw new SourceException(
                homeless.File,
                $"the package \"{homeless.Description.Package}\" is not one of {string.Join(", ", planned.Keys)}"
            );
        if (planned.Values.CountBy(package => package.Id).Any(id => id.Value > 1))
            throw new SourceException(file, "two packages have the same id");

        IRecipe Picture(string name) =>
            painter.Png(
                pack.Scope.Picture(name)
                    ?? throw new SourceException(pack.Folder.FullPath, $"the picture \"{name}\" is missing")
            );
        var games = plan.Games.ToLookup(game => game.Description.Package);
        Packages =
        [
            .. planned
                .Select(entry => new Package(
                    entry.Key,
                    entry.Value,
                    [.. games[entry.Key]],
                    Picture($"package-{entry.Key}"),
                    file
                ))
                .Where(package => package.Games.Count > 0),
        ];
        Pictures =
        [
            new LooseFile(Layout.WindowIcon, Picture("window-icon"), file),
            .. Packages.Select(package => package.Icon),
        ];
    }

    /// <summary>The packages that hold a game, in catalogue order.</summary>
    public IReadOnlyList<Package> Packages { get; }

    public IReadOnlyList<LooseFile> Pictures { get; }

    /// <summary>All of the folder's pictures, also those of packages that are still empty.</summary>
    public Bundle Drawn => new(SourceTree.ConfigArea, SourceTree.ConfigArea, pack.Assets, pack.Folder.FullPath);

    public Package PackageOf(Game game) => Packages.First(package => package.Games.Contains(game));

    /// <summary>
    /// The greatest score that each game's rules allow, by the game's id, which the service takes as its bound of a play:
    /// written by <c>./playtest greatest</c>, which opens every level of every game. A game that it lacks has none.
    /// </summary>
    public IReadOnlyDictionary<int, int> GreatestScores =>
        pack.Folder.Has(GreatestScoresFile) ? pack.Read<Dictionary<int, int>>(GreatestScoresFile) : [];

    /// <summary>A hand-written file, which holds what the app finds under "data".</summary>
    public JsonObject Read(string name) => pack.Read<JsonObject>(name);
}
