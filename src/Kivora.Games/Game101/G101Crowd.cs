namespace Kivora.Games.Game101;

/// <summary>
/// Draws the children of a question: those who match its code's description and those who do not. The others are drawn
/// as the code says and then held to the words actually shown and spoken: one who would fit them is drawn again.
/// </summary>
public static class G101Crowd
{
    private static readonly string[] Languages = [G101Description.Turkish, "en", "de", "us_es", "pt_br"];

    /// <summary>A child who matches the code's description.</summary>
    public static Character101 Target(G101Code code, G101Pick pick)
    {
        var child = new Character101 { isTarget = true, gender = GenderOf(code.TargetGender, pick) };
        if (child.gender == 0)
            return child;
        foreach (var feature in G101Code.OwnFeatures(child.gender))
            child[feature] = code.Said(feature) switch
            {
                G101Said.Not => pick(1, 2),
                G101Said.Without or G101Said.With => code.Said(feature),
                _ => 0,
            };
        child.hairColor = code.HairColor is >= 1 and <= 3 ? code.HairColor : pick(1, 3);
        child.eyeglass = code.Said(G101Feature.Glasses) switch
        {
            G101Said.Not => pick(1, 2),
            G101Said.Without or G101Said.With => code.Said(G101Feature.Glasses),
            _ => 0,
        };
        return child;
    }

    /// <summary>
    /// A child drawn to differ from the description. Without the near-miss flag it differs in every described value that
    /// its gender has; with it, the first value whose coin keeps it is shared, and the flag is gone from there on.
    /// </summary>
    public static Character101 Distractor(G101Code code, G101Pick pick)
    {
        var child = new Character101 { gender = GenderOf(code.DistractorGender, pick) };
        if (child.gender == 0)
            return child;
        var flag = code.IsNearMiss;
        G101Feature[] ownFeatures = G101Code.OwnFeatures(child.gender);
        if (
            G101Code
                .OwnFeatures(G101Code.Boy)
                .Concat(G101Code.OwnFeatures(G101Code.Girl))
                .Any(Says(code, G101Said.Without))
        )
            flag = false;
        if (ownFeatures.Any(Says(code, G101Said.Without)))
            flag = true;

        child.hairColor = code.HairColor switch
        {
            0 => pick(1, 3),
            >= 1 and <= 3 when !flag || KeepsFlag(pick) => OtherColor(code.HairColor, pick),
            >= 1 and <= 3 => Shared(code.HairColor, ref flag),
            _ => 0,
        };
        foreach (var feature in ownFeatures)
            child[feature] = Differing(code.Said(feature), pick, ref flag);
        child.eyeglass = Differing(code.Said(G101Feature.Glasses), pick, ref flag);
        return child;
    }

    /// <summary>
    /// The children of a question: <paramref name="targets"/> who match, then the others, none of whom fits the words
    /// of <paramref name="description"/>; each with its pictures chosen.
    /// </summary>
    /// <exception cref="InvalidDataException">No child that the code can draw differs from the words.</exception>
    public static (List<Character101> Targets, List<Character101> Distractors) Draw(
        G101Code code,
        G101Wanted description,
        int targets,
        int distractors,
        G101Pick pick
    )
    {
        var matching = Enumerable.Range(0, targets).Select(_ => Target(code, pick)).ToList();
        // Drawing again until a child does not fit is the same as drawing among those that do not, each as likely as
        // the code makes it; so the choice is made among them at once, and no draw can go on for ever.
        var unlike = G101Outcomes
            .Of(others => Distractor(code, others))
            .Where(o => !description.Fits(o.Value))
            .ToList();
        if (unlike.Count == 0)
            throw new InvalidDataException($"The code {code.Value} can draw nobody who differs from its description.");
        var others = Enumerable.Range(0, distractors).Select(_ => Weighted(unlike, pick)).ToList();
        foreach (var child in matching.Concat(others))
            child.SetSprite(pick);
        return (matching, others);
    }

    /// <summary>
    /// Why the code's children cannot be told apart by its words, in some language and wording; null if they can: every
    /// child that it draws to match fits the words, and it can draw others that do not.
    /// </summary>
    public static string? Unfairness(G101Code code)
    {
        var targets = G101Outcomes.Of(pick => Target(code, pick)).Select(o => o.Value).ToList();
        var distractors = G101Outcomes.Of(pick => Distractor(code, pick)).Select(o => o.Value).ToList();
        foreach (var language in Languages)
        foreach (var namesGender in new[] { true, false })
        {
            var wanted = G101Description.Of(code, language, key => key, namesGender).Wanted;
            if (targets.FirstOrDefault(child => !wanted.Fits(child)) is { } unfit)
                return $"draws a {unfit} to match, whom its words in \"{language}\" do not describe";
            if (distractors.All(wanted.Fits))
                return $"draws nobody whom its words in \"{language}\" do not describe";
        }
        return null;
    }

    private static int GenderOf(int digit, G101Pick pick) =>
        digit switch
        {
            0 => pick(1, 2),
            G101Code.Girl or G101Code.Boy => digit,
            _ => 0,
        };

    private static Func<G101Feature, bool> Says(G101Code code, int value) => feature => code.Said(feature) == value;

    private static bool KeepsFlag(G101Pick pick) => pick(0, 1) == 1;

    private static int Shared(int value, ref bool flag)
    {
        flag = false;
        return value;
    }

    /// <summary>One of the two colours that are not this one, with equal chances.</summary>
    private static int OtherColor(int color, G101Pick pick) =>
        color switch
        {
            1 => pick(2, 3),
            3 => pick(1, 2),
            _ => pick(0, 1) == 0 ? 1 : 3,
        };

    private static int Differing(int said, G101Pick pick, ref bool flag) =>
        said switch
        {
            G101Said.Not => pick(1, 2),
            G101Said.Without or G101Said.With when !flag || KeepsFlag(pick) => Opposite(said),
            G101Said.Without or G101Said.With => Shared(said, ref flag),
            _ => 0,
        };

    private static int Opposite(int said) => said == G101Said.With ? G101Said.Without : G101Said.With;

    private static Character101 Weighted(List<(Character101 Value, double Chance)> outcomes, G101Pick pick)
    {
        const int Steps = 1 << 30;
        var roll = pick(0, Steps - 1) / (double)Steps * outcomes.Sum(o => o.Chance);
        var chosen = outcomes[^1].Value;
        foreach (var (value, chance) in outcomes)
        {
            if (roll < chance)
            {
                chosen = value;
                break;
            }
            roll -= chance;
        }
        return new Character101
        {
            gender = chosen.gender,
            hairColor = chosen.hairColor,
            eyeglass = chosen.eyeglass,
            hat = chosen.hat,
            hairband = chosen.hairband,
            earing = chosen.earing,
            mustache = chosen.mustache,
        };
    }
}
