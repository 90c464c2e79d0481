using Kivora.Games.Shared;

namespace Kivora.Games.Game110;

/// <summary>
/// Paints a board's umbrellas: the colours of each one's eight panels, in order round it. No two of a board look
/// alike, so that a side view fits one top view only.
/// </summary>
public static class G110Umbrellas
{
    /// <summary>The colours of the panels, as the rules compare them.</summary>
    public static readonly string[] Colors = PatternColors.All;

    // Far more than any level needs: the hardest, three umbrellas of two of three colours, finds its three in a
    // handful of tries; a table that asks for more umbrellas than can be told apart is refused instead of looping.
    private const int MostTries = 1000;

    /// <summary>
    /// Draws the board's colours from the palette, then each umbrella's turn from them in random order, each colour
    /// for as many panels as its run, the turn repeated round the umbrella. An umbrella like one drawn before is drawn
    /// again.
    /// </summary>
    public static List<string[]> Paint(G110Level level, RandomSource random)
    {
        var pool = random.Draw(Colors, level.UsedColorCount);
        List<string[]> umbrellas = [];
        for (var tries = 0; umbrellas.Count < level.PairCount; tries++)
        {
            if (tries == MostTries)
                throw new InvalidDataException(
                    $"Game 110 cannot paint {level.PairCount} umbrellas that look different from "
                        + $"{level.ColorCount} of {level.UsedColorCount} colours in runs of "
                        + $"{string.Join(", ", level.Patterns)}, {level.LoopCount} times round."
                );
            var order = random.Draw(pool, level.ColorCount);
            var turn = level.Patterns.SelectMany((run, i) => Enumerable.Repeat(order[i], Math.Max(run, 1)));
            var umbrella = Enumerable.Repeat(turn, level.LoopCount).SelectMany(colors => colors).ToArray();
            if (!umbrellas.Any(other => LookAlike(other, umbrella, level.Patterns)))
                umbrellas.Add(umbrella);
        }
        return umbrellas;
    }

    /// <summary>The panels that the side view shows, from left to right.</summary>
    public static string[] Side(string[] umbrella, int[] patterns) =>
        [.. Enumerable.Range(patterns[0] / 2, Game110GameViewModel.SidePanelCount).Select(i => umbrella[i])];

    /// <summary>
    /// Whether one umbrella's side view would fit the other's top: its four colours stand in that order somewhere
    /// round the other's panels, either way between the two.
    /// </summary>
    public static bool LookAlike(string[] one, string[] other, int[] patterns) =>
        StandsRound(Side(one, patterns), other) || StandsRound(Side(other, patterns), one);

    private static bool StandsRound(string[] side, string[] top) =>
        Enumerable
            .Range(0, top.Length)
            .Any(start => side.Index().All(panel => panel.Item == top[(start + panel.Index) % top.Length]));
}
