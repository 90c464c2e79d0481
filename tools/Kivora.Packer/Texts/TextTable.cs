namespace Kivora.Packer;

/// <summary>Texts by key in every language, each remembering the file that it came from.</summary>
sealed class TextTable
{
    readonly Dictionary<string, SortedDictionary<string, (string Text, string File)>> languages =
        Languages.All.ToDictionary(
            language => language,
            _ => new SortedDictionary<string, (string, string)>(StringComparer.Ordinal)
        );

    public bool Has(string key) => languages[Languages.Reference].ContainsKey(key);

    public void Add(string language, string key, string text, string file)
    {
        if (!languages[language].TryAdd(key, (text, file)))
            throw new SourceException(file, $"the key \"{key}\" is already in {languages[language][key].File}");
    }

    public void AddAll(TextTable other)
    {
        foreach (var (language, texts) in other.languages)
        {
            foreach (var (key, (text, file)) in texts)
                Add(language, key, text, file);
        }
    }

    /// <summary>Takes one text out, in every language, and puts it into another table under a new key.</summary>
    public void MoveTo(TextTable other, string key, string newKey)
    {
        foreach (var (language, texts) in languages)
        {
            other.Add(language, newKey, texts[key].Text, texts[key].File);
            texts.Remove(key);
        }
    }

    /// <summary>One flat JSON object for each language, named by the prefix, an underscore and the language.</summary>
    public IEnumerable<Asset> ToAssets(string prefix, string origin) =>
        Languages.All.Select(language =>
            Asset.Text(
                $"{prefix}_{language}",
                languages[language].ToDictionary(entry => entry.Key, entry => entry.Value.Text),
                origin
            )
        );
}
