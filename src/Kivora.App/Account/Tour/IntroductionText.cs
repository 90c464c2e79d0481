using System.Globalization;
using System.Text.RegularExpressions;

namespace Kivora.App.Account;

/// <summary>One sentence of the tour, with the seconds for which the voice speaks it and is silent after it.</summary>
public sealed partial record IntroductionText(float speakLength, string speakText, float pauseLength)
{
    private const int RunsPerSegment = 3;

    public int charLength => speakText.Length;
    public string[] words => speakText.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads the runs between a text's tags three at a time: seconds, sentence, pause. A rest is dropped.</summary>
    public static List<IntroductionText> Parse(string text) =>
        [
            .. TagOrRun()
                .Split(text)
                .Where(piece => piece.Length > 0 && !piece.StartsWith('<'))
                .Chunk(RunsPerSegment)
                .Where(runs => runs.Length == RunsPerSegment)
                .Select(runs => new IntroductionText(Seconds(runs[0]), runs[1], Seconds(runs[2]))),
        ];

    private static float Seconds(string run) =>
        float.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    [GeneratedRegex("(<.*?>)|(.+?(?=<|$))")]
    private static partial Regex TagOrRun();
}
