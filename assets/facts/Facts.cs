/*
 * Turns the fact files, one for each path and with one fact for each day, into pictures, texts and
 * voice clips. Pictures runs as a generator of its own over every JSON file in its folder.
 * AddToPath is called with a path's pack and bundle instead; it checks that path's facts, then
 * puts them into the bundle or beside it.
 */
namespace Kivora.Packer.Generators;

/// <summary>What one day's parchment tells, by language, and the two library illustrations that show it.</summary>
sealed record Fact(string Subject, string Detail, string Ground, Dictionary<string, string> Text);

/// <summary>Makes the parchments' pictures, texts and voices. Each path has a file here, named as its landscape's.</summary>
static class Facts
{
    const int BuiltInPath = 1;
    const int Size = 380;

    /// <summary>The first path carries its texts and voices in its bundle; those of the others are fetched beside it.</summary>
    public static void AddToPath(Pack paths, BundleDraft bundle, int id, int days, string landscapeFile)
    {
        var file = paths.Folder.PathOf($"../facts/{Path.GetFileName(landscapeFile)}");
        // A missing file becomes an empty array, so the count check below reports it for any path
        // that has days.
        var facts = File.Exists(file) ? paths.Read<Fact[]>(file) : [];
        // Except leaves the languages a fact lacks, and one such language is enough to refuse the
        // file.
        if (facts.Length != days || facts.Any(fact => Languages.All.Except(fact.Text.Keys).Any()))
            throw new SourceException(file, $"path {id} needs {days} facts, each in every language");

        if (id == BuiltInPath)
            AddBuiltIn(bundle, facts, file);
        else
            AddRemote(paths, id, facts, file);
    }

    [Generator]
    static void Pictures(Pack pack)
    {
        // The path number is the file's position in the listing, not something read from its name,
        // so a file added ahead of others renumbers the pictures of those after it.
        foreach (var (path, file) in pack.Files("*.json").Index())
        foreach (var (day, fact) in pack.Read<Fact[]>(file).Index())
        {
            var svg = new Svg(Size, Size);
            svg.Circle(190, 190, 184, "#FFFFFF").Stroke("#E6CF9B", 6);
            svg.Circle(190, 190, 170, svg.Gradient(Svg.Lighter(fact.Ground, 0.3), fact.Ground));
            svg.Place("lib:" + fact.Subject, 182, 182, 255);
            svg.Circle(306, 306, 68, "#FFFFFF").Stroke("#E6CF9B", 6);
            svg.Circle(306, 306, 58, "#CFE0FF");
            svg.Place("lib:" + fact.Detail, 306, 306, 96);
            pack.Picture($"{path + 1}-{day + 1}", svg, file);
        }
    }

    static void AddBuiltIn(BundleDraft bundle, Fact[] facts, string file)
    {
        // Each language gets its own table of texts and its own clips. The third fact is stored as
        // "chest3Info", and its clip's name ends in "_1_3".
        foreach (var language in Languages.All)
        {
            var texts = new Dictionary<string, string>();
            foreach (var (index, fact) in facts.Index())
            {
                texts[$"chest{index + 1}Info"] = fact.Text[language];
                bundle.Speak($"{language}_{BuiltInPath}_{index + 1}", language, fact.Text[language], file);
            }

            bundle.Data($"Path{BuiltInPath}_{language}", texts, file);
        }
    }

    static void AddRemote(Pack paths, int id, Fact[] facts, string file)
    {
        var info = new List<object>();
        foreach (var (index, fact) in facts.Index())
        {
            // One table of clip names feeds both the voices and the JSON, so the two agree. The
            // JSON holds only the bare name, such as one ending in "_2_3.ogg" for path 2's third
            // fact; the folder is added when the voice is made.
            var clips = Languages.All.ToDictionary(
                language => language,
                language => $"{language}_{id}_{index + 1}.ogg"
            );
            foreach (var (language, clip) in clips)
                paths.RemoteVoice($"paths/info/audio/path{id}/{clip}", language, fact.Text[language], file);
            // An entry carries no day number, so its position in the list is what tells the day.
            info.Add(new { chestInfo = fact.Text, chestAudio = clips });
        }

        paths.RemoteData($"paths/info/Path{id}v1.json", new { info }, file);
    }
}
