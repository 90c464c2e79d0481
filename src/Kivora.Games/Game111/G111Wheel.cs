namespace Kivora.Games.Game111;

/// <summary>One wheel: the colour of every slice in order round the wheel, the grey one among them, and the buttons.</summary>
/// <param name="PartColors">The slices' colours, the hidden one grey.</param>
/// <param name="OptionColors">The colours on the four buttons, in button order.</param>
/// <param name="RightColor">The colour that the grey slice hides.</param>
/// <param name="HiddenSlice">The grey slice's place.</param>
public sealed record G111Wheel(
    IReadOnlyList<string> PartColors,
    IReadOnlyList<string> OptionColors,
    string RightColor,
    int HiddenSlice
)
{
    /// <summary>
    /// Paints a wheel of the level's pattern. The colours are drawn without repeats; run i of the pattern takes colour
    /// i, round again from the first where the pattern has more runs than colours, and the pattern goes round the
    /// wheel at least twice, so the slice's place in a turn tells its colour. The buttons are four of the colours
    /// drawn, filled up from the rest, and always hold the hidden colour.
    /// </summary>
    public static G111Wheel Paint(G111Level level, RandomSource random)
    {
        var palette = Game111GameViewModel.Colors;
        var picked = random.Draw(palette, level.OptionCount);
        List<string> turn = [];
        for (var run = 0; run < level.Pattern.Length; run++)
            turn.AddRange(Enumerable.Repeat(picked[run % picked.Count], level.Pattern[run]));
        var parts = Enumerable.Repeat(turn, level.LoopCount).SelectMany(colors => colors).ToList();

        var options = random.Shuffled(picked).Take(Game111GameViewModel.ButtonCount).ToList();
        if (options.Count < Game111GameViewModel.ButtonCount)
            options.AddRange(random.Draw(palette.Except(options), Game111GameViewModel.ButtonCount - options.Count));

        var hidden = random.Range(0, parts.Count);
        var right = parts[hidden];
        if (!options.Contains(right))
        {
            options.RemoveAt(0);
            options.Add(right);
        }
        parts[hidden] = Game111GameViewModel.GrayColor;
        return new G111Wheel(parts, random.Shuffled(options), right, hidden);
    }
}
