namespace Kivora.Packer;

/// <summary>The files that describe the written bundles: catalogs, configuration archives and the service's lists.</summary>
sealed class Listings(ContentPlan plan, IReadOnlyDictionary<string, WrittenFile> written)
{
    // Content and app are built together, so every bundle suits every version of the app.
    const string LowestAppVersion = "0.0";
    const string HighestAppVersion = "9999.0";

    public IEnumerable<(string Path, byte[] Bytes)> Files() =>
        [
            (Layout.CatalogFolder(remote: false) + "catalog.json", Catalog(remote: false)),
            (Layout.CatalogFolder(remote: true) + "catalog.json", Catalog(remote: true)),
            (
                Layout.CommonArchive,
                Archive(
                    HandWritten("remoteConfig"),
                    ("settings", Settings()),
                    HandWritten("urlConfig"),
                    HandWritten("localPushes"),
                    ("gymExercises", new { gymExerciseList = plan.GymExercises }),
                    ("packagesInfo", Packages())
                )
            ),
            (Layout.PlatformArchive, Archive(("gamesInfo", GameVersions()), ("pathsInfo", PathVersions()))),
            (Layout.ServiceList("games"), Json.Bytes(GameLists.ForService(plan))),
            (
                Layout.ServiceList("paths"),
                Json.Bytes(
                    new
                    {
                        paths = plan.Paths.Select(path => new
                        {
                            path.Id,
                            dayCount = path.Rewards.Count,
                            path.Rewards,
                        }),
                    }
                )
            ),
            (Layout.ServiceList("store"), Json.Bytes(new { items = plan.StoreItems })),
        ];

    static byte[] Archive(params IEnumerable<(string Name, object Data)> files) =>
        Zip.Of(files.Select(file => ($"{file.Name}.json", Json.Bytes(new { data = file.Data }))));

    (string, object) HandWritten(string name) => (name, plan.Configuration.Read($"{name}.json"));

    byte[] Catalog(bool remote)
    {
        var areas = plan
            .Areas.Where(area =>
                area.Settings is { Bundle: null }
                && area.Settings.Remote == remote
                && written.ContainsKey(area.OutputPath)
            )
            .ToList();
        return Json.Bytes(
            new
            {
                bundles = areas.ToDictionary(area => area.Name, CatalogEntry),
                atlases = BundleByName(areas, area => area.Settings.Atlas is { } atlas ? [atlas] : []),
                keys = BundleByName(
                    areas,
                    area => area.Settings.Keys ? area.Assets.Select(asset => asset.Name).Distinct() : []
                ),
                labels = areas
                    .SelectMany(area => area.Settings.Labels ?? [], (area, label) => (area.Name, Label: label))
                    .GroupBy(entry => entry.Label, entry => entry.Name)
                    .ToDictionary(group => group.Key, group => group.ToArray()),
            }
        );
    }

    object CatalogEntry(Area area)
    {
        var file = written[area.OutputPath];
        return new
        {
            file = area.FileInCatalog,
            file.Hash,
            file.Crc,
            file.Size,
            onDemand = area.Settings.OnDemand,
        };
    }

    static Dictionary<string, string> BundleByName(List<Area> areas, Func<Area, IEnumerable<string>> namesOf)
    {
        var bundles = new Dictionary<string, string>();
        foreach (var (area, name) in areas.SelectMany(namesOf, (area, name) => (area, name)))
        {
            if (!bundles.TryAdd(name, area.Name))
                throw new SourceException(area.Origin, $"\"{name}\" is already offered by {bundles[name]}");
        }
        return bundles;
    }

    JsonObject Settings()
    {
        var settings = plan.Configuration.Read("settings.json");
        settings["userAvatarsMaxIndex"] = plan.Files.Count(file =>
            file.Path.StartsWith(Layout.Portraits, StringComparison.Ordinal)
        );
        return settings;
    }

    object Packages() =>
        new { packages = plan.Configuration.Packages.Select((package, index) => package.Entry(order: index + 1)) };

    object GameVersions() =>
        new
        {
            gameVersionList = from game in plan.Games
            from variant in game.Variants
            select new
            {
                gameId = game.Id,
                activeMinVersion = LowestAppVersion,
                packageId = plan.Configuration.PackageOf(game).Id,
                orderInPackage = game.Id,
                suffix = variant,
                versions = Versions(Layout.Game(game.BundleName(variant))),
            },
        };

    object PathVersions() =>
        new
        {
            pathVersionList = plan.Paths.Select(path => new
            {
                pathId = path.Id,
                dayCount = path.Rewards.Count,
                versions = Versions(Layout.Path(path.Id)),
            }),
        };

    // A bundle is unwritten only when others were packed alone.
    object[] Versions(string path) =>
        written.TryGetValue(path, out var file)
            ?
            [
                new
                {
                    version = Layout.BundleVersion,
                    file.Hash,
                    file.Crc,
                    minVersion = LowestAppVersion,
                    maxVersion = HighestAppVersion,
                    infoVersion = Layout.PathInfoVersion,
                },
            ]
            : [];
}
