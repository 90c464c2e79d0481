using System.Text.RegularExpressions;
using Kivora.App.Core;

namespace Kivora.Packer;

/// <summary>A game's checked description, and the bundles, icon and name that follow from its folder.</summary>
sealed partial class Game
{
    /// <summary>The most levels for which a level ring is drawn.</summary>
    public const int MostLevels = 50;

    const string IconPicture = "icon";
    const string NameText = "name";

    static readonly string[] KnownNeeds =
    [
        "letters",
        "reading",
        "counting",
        "arithmetic",
        "fractions",
        "clock",
        "money",
        "geometry",
    ];

    readonly Pack pack;

    public Game(int id, Pack pack)
    {
        this.pack = pack;
        Id = id;
        File = pack.Folder.PathOf(GameDescription.FileName);
        Description = GameDescription.In(pack.Folder) ?? throw Fault("every game needs this file");
        Category = Category.All[Choose(Description.Category, Category.All.Select(category => category.Name))];
        Skills = [.. Description.Skills.Select(skill => Choose(skill, Enum.GetNames<KRConstants.ImprovesCategory>()))];
        Needs = [.. (Description.Needs ?? []).Select(need => KnownNeeds[Choose(need, KnownNeeds)])];
        Grades = Packer.Grades.Parse(Description.Grades, File);
        HowToPlayPages = CountPages();
        CheckCompleteness();
    }

    public int Id { get; }

    public string File { get; }

    public GameDescription Description { get; }

    public Category Category { get; }

    public IReadOnlyList<int> Skills { get; }

    public IReadOnlyList<string> Needs { get; }

    public IReadOnlyList<Grades.Grade> Grades { get; }

    public int HowToPlayPages { get; }

    /// <summary>The suffixes of the game's bundles; a game without variants has the empty one.</summary>
    public IReadOnlyList<string> Variants => Description.Variants is [_, ..] variants ? variants : [""];

    public string BundleName(string variant) =>
        $"game_{Id}_{Layout.BundleVersion}" + (variant == "" ? "" : "_" + variant);

    public void MoveNameTo(TextTable appTexts) => pack.Texts.MoveTo(appTexts, NameText, $"kGame{Id}Name");

    public Asset Icon(Painter painter)
    {
        const int Size = 360,
            Middle = Size / 2;
        var svg = new Svg(Size, Size);
        svg.Circle(Middle, Middle, Middle, svg.Gradient(Svg.Lighter(Category.Color, 0.25), Category.Color));
        svg.Circle(Middle, Middle, 146, "#FFFFFF").Opacity(0.3);
        svg.Ellipse(Middle, 296, 76, 13, Category.Dark).Opacity(0.4);
        svg.Place("art:" + IconPicture, Middle, Middle - 4, 236);
        var name = $"gameIcon-{Id}";
        return new Asset(
            AssetKind.Picture,
            name,
            File,
            painter.Webp(new PictureSource(name, svg.ToString(), File, pack.Scope))
        );
    }

    /// <summary>One bundle for each variant, holding the game's own assets and those of the shared folders that it names.</summary>
    public IEnumerable<Bundle> Bundles(IReadOnlyDictionary<string, Pack> sharedFolders)
    {
        var shared = (Description.Shared ?? [])
            .Select(name =>
                sharedFolders.GetValueOrDefault(name) ?? throw Fault($"there is no shared folder \"{name}\"")
            )
            .ToList();
        pack.Scope.Fallbacks.AddRange(shared.Select(folder => folder.Scope));
        var texts = new TextTable();
        foreach (var folder in shared.Prepend(pack))
            texts.AddAll(folder.Texts);

        List<Asset> common =
        [
            .. pack.Assets.Select(WithBundleName),
            .. shared.SelectMany(folder => folder.Assets),
            .. texts.ToAssets($"Game{Id}", File),
        ];
        return
        [
            .. Variants.Select(variant => new Bundle(
                Layout.Game(BundleName(variant)),
                BundleName(variant),
                [.. common, .. pack.Variants.GetValueOrDefault(variant)?.Assets ?? []],
                File
            )),
        ];
    }

    Asset WithBundleName(Asset asset) =>
        asset.Kind == AssetKind.Picture && PageName().IsMatch(asset.Name)
            ? asset with
            {
                Name = $"G{Id}{asset.Name}",
            }
            : asset;

    int CountPages()
    {
        var pages = pack
            .Assets.Where(asset => asset.Kind == AssetKind.Picture)
            .Select(asset => PageName().Match(asset.Name))
            .Where(match => match.Success);
        return pages.Select(match => int.Parse(match.Groups[1].Value)).DefaultIfEmpty(1).Max();
    }

    void CheckCompleteness()
    {
        if (Description.Levels is < 1 or > MostLevels)
            throw Fault($"levels must be 1 to {MostLevels}");
        if (Skills.Count == 0)
            throw Fault("a game trains at least one skill");
        if (pack.Variants.Keys.Except(Variants).FirstOrDefault() is { } stray)
            throw Fault($"there are assets for the variant \"{stray}\", which is not listed");
        if (pack.Scope.Picture(IconPicture) is null)
            throw Fault($"the game needs the picture \"{IconPicture}\"");
        if (!pack.Texts.Has(NameText))
            throw Fault($"the game needs the text \"{NameText}\"");
        for (var page = 1; page <= HowToPlayPages; page++)
        {
            var name = $"htp-{page}";
            var pictured =
                pack.Scope.Picture(name) is not null
                || Languages.All.All(language => pack.Scope.Picture($"{name}-{language}") is not null);
            if (!pictured || !pack.Texts.Has($"htp{page}"))
                throw Fault($"how-to-play page {page} needs the picture \"{name}\" and the text \"htp{page}\"");
        }
    }

    int Choose(string name, IEnumerable<string> choices) =>
        choices.ToList().IndexOf(name) is >= 0 and var index
            ? index
            : throw Fault($"\"{name}\" is not one of {string.Join(", ", choices)}");

    SourceException Fault(string reason) => new(File, reason);

    /// <summary>Whether a picture of a game is one of its how-to-play pages, in any of its languages.</summary>
    internal static bool IsHowToPlayPage(string picture) => PageName().IsMatch(picture);

    [GeneratedRegex(@"^htp-(\d{1,2})(-|$)")]
    private static partial Regex PageName();
}
