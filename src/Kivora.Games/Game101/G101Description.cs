namespace Kivora.Games.Game101;

/// <summary>What a description asks for, as its words say it: a gender, a hair colour and features, each 0 if unsaid.</summary>
public sealed record G101Wanted(int Gender, int HairColor, IReadOnlyDictionary<G101Feature, int> Features)
{
    /// <summary>Whether the child, as drawn, is one of those that the words describe.</summary>
    public bool Fits(Character101 child) =>
        (Gender == 0 || child.gender == Gender)
        && (HairColor == 0 || child.hairColor == HairColor)
        && Features.All(said => (child.Wears(said.Key) ? G101Said.With : G101Said.Without) == said.Value);
}

/// <summary>A question's description: the text shown, the clips spoken one after another, and what they ask for.</summary>
public sealed record G101Description(string Text, IReadOnlyList<string> Clips, G101Wanted Wanted)
{
    public const string Turkish = "tr";

    private const string Start = "questionStart";
    private const string End = "questionEnd";

    // Turkish says the features first, then the hair, and the gender in the ending.
    private static readonly G101Feature[] TurkishOrder =
    [
        G101Feature.Mustache,
        G101Feature.Hat,
        G101Feature.Glasses,
        G101Feature.Hairband,
        G101Feature.Earrings,
    ];

    // The other languages say the hair and the gender first, then the features joined by "and".
    private static readonly G101Feature[] ItemOrder = TurkishOrder;

    private static readonly string[] HairWords = ["", "questionHairBlonde", "questionHairBlack", "questionHairRed"];

    /// <summary>
    /// Words the code in a language from its fragments. Where the code leaves the gender to the targets,
    /// <paramref name="namesGender"/> is the coin that chooses between naming it and the word for all children.
    /// </summary>
    public static G101Description Of(G101Code code, string language, Func<string, string> fragment, bool namesGender) =>
        language == Turkish ? InTurkish(code, fragment, namesGender) : InOthers(code, language, fragment, namesGender);

    /// <summary>The clip of a fragment: red-haired girls are spoken by a clip whose name is spelt apart from its key.</summary>
    public static string ClipOf(string language, string key) =>
        $"{language}_{(key == "questionHairRedGirl" ? "questionHairRedGril" : key)}";

    /// <summary>The gender that the words name, if any: the given one, or the targets' one when the coin names it.</summary>
    private static int NamedGender(G101Code code, bool namesGender) =>
        code.Wording switch
        {
            0 when code.TargetGender is G101Code.Girl or G101Code.Boy && namesGender => code.TargetGender,
            G101Code.Girl or G101Code.Boy => code.Wording,
            _ => 0,
        };

    private static G101Description InTurkish(G101Code code, Func<string, string> fragment, bool namesGender)
    {
        var gender = NamedGender(code, namesGender);
        var keys = new List<string> { Start };
        var features = new Dictionary<G101Feature, int>();
        foreach (var feature in TurkishOrder)
        {
            var said = code.Said(feature);
            if (said is not (G101Said.Without or G101Said.With))
                continue;
            features[feature] = said;
            keys.Add($"question{TurkishName(feature)}{(said == G101Said.With ? "Positive" : "Negative")}");
        }
        var hair = code.HairColor is >= 1 and <= 3 ? code.HairColor : 0;
        if (hair > 0)
            keys.Add(HairWords[hair]);
        var ending = code.Wording switch
        {
            G101Code.Girl or G101Code.Boy => gender == G101Code.Girl ? "questionEndGirl" : "questionEndBoy",
            0 when code.TargetGender is >= 0 and <= 2 => gender switch
            {
                G101Code.Girl => "questionEndGirl",
                G101Code.Boy => "questionEndBoy",
                _ => End,
            },
            _ => null,
        };
        if (ending is not null)
            keys.Add(ending);
        var text = string.Join(" ", keys.Select(fragment));
        return new(Tidy(text), [.. keys.Select(key => ClipOf(Turkish, key))], new(gender, hair, features));
    }

    private static string TurkishName(G101Feature feature) =>
        feature switch
        {
            G101Feature.Glasses => "Glass",
            G101Feature.Earrings => "Earing",
            _ => $"{feature}",
        };

    private static string OtherName(G101Feature feature) =>
        feature == G101Feature.Glasses ? "questionGlass" : $"question{TurkishName(feature)}";

    private static G101Description InOthers(
        G101Code code,
        string language,
        Func<string, string> fragment,
        bool namesGender
    )
    {
        var gender = NamedGender(code, namesGender);
        var text = fragment(Start) + " ";
        var clips = new List<string> { ClipOf(language, Start) };

        var hair = code.HairColor is >= 1 and <= 3 ? code.HairColor : 0;
        var hairKey = hair == 0 ? null : HairWords[hair];
        if (hairKey is not null && language is "pt_br" or "us_es")
            hairKey = code.Wording switch
            {
                0 => hairKey + "Genderless",
                G101Code.Girl => hairKey + "Girl",
                G101Code.Boy => hairKey + "Boy",
                _ => null,
            };
        if (hairKey is null)
            hair = 0;
        else
        {
            text += fragment(hairKey) + " ";
            clips.Add(ClipOf(language, hairKey));
        }

        var genderKey = code.Wording switch
        {
            0 => gender switch
            {
                G101Code.Girl => "questionGirl",
                G101Code.Boy => "questionBoy",
                _ => "questionGenderless",
            },
            G101Code.Girl => "questionGirl",
            G101Code.Boy => "questionBoy",
            _ => null,
        };
        if (genderKey is not null)
        {
            text += fragment(genderKey) + " ";
            clips.Add(ClipOf(language, genderKey));
        }

        var items = new List<string>();
        var features = new Dictionary<G101Feature, int>();
        foreach (var feature in ItemOrder)
        {
            var said = code.Said(feature);
            if (said is not (G101Said.Without or G101Said.With))
                continue;
            features[feature] = said;
            var with = said == G101Said.With ? "questionWith" : "questionWithOut";
            items.Add(fragment(with) + " " + fragment(OtherName(feature)));
            if (items.Count > 1)
                clips.Add(ClipOf(language, "questionAnd"));
            clips.Add(ClipOf(language, with));
            clips.Add(ClipOf(language, OtherName(feature)));
        }
        text += string.Join(" " + fragment("questionAnd") + " ", items);
        // Portuguese ends its description right after the last feature; its ending brings its own space.
        if (items.Count > 0 && language != "pt_br")
            text += " ";
        text += fragment(End);
        clips.Add(ClipOf(language, End));
        return new(Tidy(text), clips, new(gender, hair, features));
    }

    // Fragments are joined with spaces, and an ending that brings its own would otherwise show two in a row.
    private static string Tidy(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
