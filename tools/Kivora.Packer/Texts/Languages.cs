namespace Kivora.Packer;

/// <summary>The languages in which every text exists.</summary>
public static class Languages
{
    /// <summary>The language whose keys and placeholders the others are held to.</summary>
    public const string Reference = "en";

    public static readonly IReadOnlyList<string> All = ["tr", "en", "de", "us_es", "pt_br"];

    /// <summary>Refuses a text of a description file unless it is given in exactly these languages.</summary>
    public static void Require(IReadOnlyDictionary<string, string> text, string file, string what)
    {
        if (text.Count != All.Count || All.Any(language => string.IsNullOrWhiteSpace(text.GetValueOrDefault(language))))
            throw new SourceException(file, $"{what} needs a text for each of {string.Join(", ", All)}");
    }
}
