/*
 * Each set given to RunAsync is resolved by Pictures into labels and recipes: "lib:" and "part:"
 * sets through Placed, any other through Packed. The recipes are then made or fetched through the
 * cache in parallel, and ContactSheet draws the results into one file. The content plan is shared
 * by the lookups and read at most once.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>Draws any set of pictures on one labelled sheet, straight from their sources.</summary>
sealed class SheetCommand(Toolset tools, SourceTree tree)
{
    /// <summary>
    /// Lazy because a "lib:" set needs no plan, so reading it can be skipped.
    /// </summary>
    readonly Lazy<ContentPlan> plan = new(() => ContentPlan.Read(tree, tools, Generator.Compiled()));

    public static async Task RunAsync(string[] sets, string target, string background)
    {
        using var tools = Toolset.Open();
        var command = new SheetCommand(tools, new SourceTree(Workshop.FindRepository()));
        // Overlapping sets yield a picture once, while equal names with different recipes both
        // stay.
        var pictures = sets.SelectMany(command.Pictures)
            .DistinctBy(picture => (picture.Label, picture.Recipe.Key))
            .ToList();
        // Each task fills its own slot, so the sheet keeps the order of the sets whichever picture
        // is finished first.
        var cells = new ContactSheet.Cell[pictures.Count];
        await Parallel.ForAsync(
            0,
            cells.Length,
            async (index, _) =>
                cells[index] = new(
                    pictures[index].Label,
                    (await tools.Workshop.Cache.GetAsync(pictures[index].Recipe)).Bytes
                )
        );
        Disk.Write(Path.GetFullPath(target), new ContactSheet(tools.Typefaces, background).Draw(cells));
        Console.WriteLine($"{cells.Length} pictures on {Path.GetFullPath(target)}");
    }

    IEnumerable<(string Label, IRecipe Recipe)> Pictures(string set)
    {
        var found = set.Split(':', 2) switch
        {
            ["lib", var pattern] => Placed("lib", tools.Library.Names, pattern),
            ["part", var pattern] => Placed("part", ThemeParts(), pattern),
            _ => Packed(set),
        };
        // Listing the matches here makes a set without any fail before pictures are made.
        return found.ToList() is [_, ..] pictures ? pictures : throw new SourceException(set, "no picture matches");
    }

    IEnumerable<string> ThemeParts()
    {
        var theme = new SourceFolder(Path.Combine(tree.Root, "assets", Gallery.PartsArea));
        _ = plan.Value; // Parts may place the pictures of any area.
        return theme.Files("parts", "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>
    /// Patterns are separated by commas, and a name that fits two of them comes twice until
    /// RunAsync removes the repeat.
    /// </summary>
    IEnumerable<(string, IRecipe)> Placed(string scheme, IEnumerable<string> names, string patterns) =>
        from pattern in patterns.Split(',')
        from name in names
        where Matches(pattern, name)
        let markup = PictureLine.Markup($"{scheme}:{name}", name)
        select (
            name,
            tools.Painter.Webp(new PictureSource(name, markup, name, new PictureScope(new SourceFolder(tree.Root))))
        );

    IEnumerable<(string, IRecipe)> Packed(string set)
    {
        var bundles = plan.Value.Files.OfType<Bundle>().Append(plan.Value.Configuration.Drawn).ToList();
        var slash = set.LastIndexOf('/');
        // A set that a bundle answers to as a whole means all its pictures. Otherwise the last
        // slash splits it: "a/b/king*" looks for "king*" in "a/b".
        var (owner, pattern) =
            slash < 0 || bundles.Any(bundle => bundle.AnswersTo(set)) ? (set, "*") : (set[..slash], set[(slash + 1)..]);
        var inBundles =
            from bundle in bundles
            where bundle.AnswersTo(owner) || Matches(owner, bundle.Name)
            from asset in bundle.Assets
            where asset.Kind == AssetKind.Picture && Matches(pattern, asset.Name)
            select (asset.Name, asset.Recipe);
        // The star also matches slashes, so the owner folder may lie at any depth below the first.
        var loose =
            from file in plan.Value.Files.OfType<LooseFile>()
            where file.Path.EndsWith(".png", StringComparison.Ordinal) && Matches($"*/{owner}/{pattern}", file.Path)
            select (Path.GetFileNameWithoutExtension(file.Path), file.Recipes.Single());
        return inBundles.Concat(loose).OrderBy(picture => InNumberOrder(picture.Item1), StringComparer.Ordinal);
    }

    /// <summary>
    /// Padding makes ordinal order follow the numbers: "card-2" becomes "card-00000002" and sorts
    /// before "card-00000010".
    /// </summary>
    static string InNumberOrder(string name) => Regex.Replace(name, @"\d+", number => number.Value.PadLeft(8, '0'));

    /// <summary>
    /// Understands * and ?, and ignores case by default.
    /// </summary>
    static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);
}
