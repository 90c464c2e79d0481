/*
 * Turns a source tree into the full list of output files, without making their bytes. The private
 * constructor does all the work in a fixed order: it lists the folders, reads each into a Pack,
 * gathers texts and games, then builds the configuration, the areas and the bundles. Each step
 * reads what earlier ones left in the properties, in the shared text table or in the files list,
 * so the steps can't be reordered freely. A SourceException stops the plan at the first broken
 * rule, and the clash check comes last because it needs the complete list.
 */
namespace Kivora.Packer;

/// <summary>Everything that the sources of a checkout describe, read and checked but not yet made.</summary>
public sealed class ContentPlan
{
    const string AppBundle = "app";
    const string IconBundle = "game-icons";

    readonly List<OutputFile> files = [];

    ContentPlan(SourceTree tree, Toolset tools, IReadOnlyList<Generator> generators)
    {
        // Listed once and kept, so that the same SourceFolder objects are read below and then
        // serve as keys of packOf.
        var (areaFolders, gameFolders, sharedFolders) = (
            tree.Areas().ToList(),
            tree.Games().ToList(),
            tree.SharedFolders().ToList()
        );
        List<SourceFolder> folders =
        [
            .. areaFolders.Select(area => area.Folder),
            .. gameFolders.Select(game => game.Folder),
            .. sharedFolders.Select(shared => shared.Folder),
        ];
        RefuseStrayGenerators(generators, folders);
        // Folders are read in parallel, but AsOrdered keeps the packs in the order of the folders,
        // so the lists joined from them below come out alike on each run.
        var packs = folders.AsParallel().AsOrdered().Select(new FolderReader(tools, generators).Read).ToList();
        var packOf = packs.ToDictionary(pack => pack.Folder);

        var appTexts = new TextTable();
        foreach (var (name, folder) in areaFolders)
        {
            tools.Gallery.AddArea(name, packOf[folder].Scope);
            appTexts.AddAll(packOf[folder].Texts);
        }

        Games = [.. gameFolders.Select(game => new Game(game.Id, packOf[game.Folder]))];
        var shared = sharedFolders.ToDictionary(entry => entry.Name, entry => packOf[entry.Folder]);
        foreach (var game in Games)
        {
            // Must run before appTexts becomes assets of the app bundle further down, or the
            // game's name would be missing there.
            game.MoveNameTo(appTexts);
            files.AddRange(game.Bundles(shared));
        }

        Paths = [.. packs.SelectMany(pack => pack.Paths).OrderBy(path => path.Id)];
        StoreItems = [.. packs.SelectMany(pack => pack.StoreItems)];
        GymExercises = [.. packs.SelectMany(pack => pack.GymExercises)];
        var config = areaFolders
            .Where(area => area.Name == SourceTree.ConfigArea)
            .Select(area => packOf[area.Folder])
            .SingleOrDefault();
        // The configuration receives this plan half built: Games, Paths, StoreItems and
        // GymExercises are set by now, but Areas is still null and files holds only the games'
        // bundles. Its constructor must not rely on either.
        Configuration = new Configuration(
            config ?? throw new SourceException(tree.Root, $"assets/{SourceTree.ConfigArea} is missing"),
            this,
            tools.Painter
        );
        // Two bundles are composed here from all areas and games; the rest come from the area
        // folders. The config area is left out, as its pack went to Configuration. An area with
        // neither assets nor an atlas gets no bundle, for example a folder "game" that does
        // nothing but hold "game/hud".
        Areas =
        [
            new Area(
                AppBundle,
                new(Keys: true),
                [
                    .. appTexts.ToAssets("lng", tree.Root),
                    Asset.Text("gameInfoData", GameLists.BuiltIn(Games), tree.Root),
                ],
                tree.Root
            ),
            new Area(
                IconBundle,
                new(Atlas: "GameIcons"),
                [.. Games.Select(game => game.Icon(tools.Painter))],
                tree.Root
            ),
            .. areaFolders
                .Where(area => area.Name != SourceTree.ConfigArea)
                .Select(area => Area.Of(area.Name, packOf[area.Folder]))
                .Where(area => area.Assets.Count > 0 || area.Settings.Atlas is not null),
        ];

        files.AddRange(Areas.Select(area => new Bundle(area.OutputPath, area.BundleName, area.Assets, area.Origin)));
        files.AddRange(
            Paths.Select(path => new Bundle(
                Layout.Path(path.Id),
                Layout.PathName(path.Id),
                path.Bundle.Assets,
                path.Origin
            ))
        );
        files.AddRange([.. packs.SelectMany(pack => pack.RemoteFiles), .. Configuration.Pictures, .. Fonts(tools)]);
        RefuseClashes();
    }

    /// <summary>The bundles and loose files; the lists that describe them follow once they are written.</summary>
    public IReadOnlyList<OutputFile> Files => files;

    internal IReadOnlyList<Area> Areas { get; }

    internal IReadOnlyList<Game> Games { get; }

    internal IReadOnlyList<PathDraft> Paths { get; }

    internal IReadOnlyList<object> StoreItems { get; }

    internal IReadOnlyList<object> GymExercises { get; }

    internal Configuration Configuration { get; }

    public static ContentPlan Read(SourceTree tree, Toolset tools, IReadOnlyList<Generator> generators) =>
        new(tree, tools, generators);

    /// <summary>
    /// The key comes from the style name and the key of the node packages, so planning does not
    /// read the font; its bytes are loaded only when the recipe is run.
    /// </summary>
    static IEnumerable<LooseFile> Fonts(Toolset tools) =>
        Typefaces.Weights.Select(style => new LooseFile(
            Layout.Font(style.Name),
            new Recipe(
                Hashes.Key("font", style.Name, tools.Workshop.Node.Key),
                async () => new Product(await File.ReadAllBytesAsync(tools.Typefaces.FileOf(style.Weight)))
            ),
            tools.Workshop.ToolFolder
        ));

    static void RefuseStrayGenerators(IReadOnlyList<Generator> generators, List<SourceFolder> folders)
    {
        // FolderReader looks generators up by the exact path of the folder it reads, so one lying
        // elsewhere, say in a folder's art subfolder, would never run and nobody would notice.
        // Hence the error.
        var known = folders
            .Concat(folders.SelectMany(SourceTree.Variants).Select(variant => variant.Folder))
            .Select(folder => folder.FullPath)
            .ToHashSet();
        if (
            generators.FirstOrDefault(generator => !known.Contains(Path.GetDirectoryName(generator.File)!)) is { } stray
        )
            throw new SourceException(stray.File, "a generator must lie directly in a source folder");
    }

    void RefuseClashes()
    {
        // Case is ignored because two paths that differ only in case are one file on some file
        // systems. Groups keep the order of the list, so First is the file added earlier and Last
        // the one blamed for the clash.
        if (
            files
                .GroupBy(file => file.Path, StringComparer.OrdinalIgnoreCase)
                .FirstOrDefault(same => same.Count() > 1) is
            { } clash
        )
            throw new SourceException(clash.Last().Origin, $"{clash.Key} is already made by {clash.First().Origin}");
    }
}
