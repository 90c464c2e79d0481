using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.Packer;

/// <summary>A sentence of a timed line, with the seconds in which it is spoken and those of the silence after it.</summary>
sealed partial record TimedSentence(double Seconds, string Text, double Pause)
{
    /// <summary>The sentences of a timed line; a plain line has none.</summary>
    public static IReadOnlyList<TimedSentence> Read(string line, string origin)
    {
        if (!line.Contains("<speak>"))
            return [];
        if (Sentence().Replace(line, "") is { Length: > 0 } rest)
            throw new SourceException(
                origin,
                $"\"{rest}\" is not <speak>2.0</speak><text>...</text><pause>0.4</pause>"
            );

        return
        [
            .. Sentence()
                .Matches(line)
                .Select(match => new TimedSentence(Number(match, 1), match.Groups[2].Value, Number(match, 3))),
        ];
    }

    static double Number(Match match, int group) =>
        double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"<speak>(\d+(?:\.\d+)?)</speak><text>([^<]+)</text><pause>(\d+(?:\.\d+)?)</pause>")]
    private static partial Regex Sentence();
}
