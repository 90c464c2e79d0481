namespace Kivora.Playtest;

/// <summary>Looks for texts in sight that overflow their box or lack a glyph.</summary>
internal sealed class TextInspector(ProblemLog problems)
{
    private readonly HashSet<string> reported = [];
    private List<Text> faultyBefore = [];

    /// <summary>Reports only what was wrong at the last look too, since a box that is growing is briefly too small.</summary>
    public void ReportLastingFaults(World world)
    {
        var faulty = FaultyTexts(world);
        foreach (var text in faulty.Intersect(faultyBefore))
            Report(text);
        faultyBefore = faulty;
    }

    public void ReportFaults(World world) => FaultyTexts(world).ForEach(Report);

    private static List<Text> FaultyTexts(World world) =>
        [.. Sight.Texts(world).Where(text => text.Overflows || LacksGlyph(text))];

    // People may type any character, and the typeface cannot have them all.
    private static bool LacksGlyph(Text text) => text.LacksGlyph && !text.Literal;

    private void Report(Text text)
    {
        var fault = LacksGlyph(text)
            ? $"lacks a glyph for \"{text.MissingCharacters}\""
            : $"overflows its box of {text.Node.Width:0} x {text.Node.Height:0}";

        // A counter that runs through a hundred values has one fault.
        if (reported.Add($"{text.Node.Path} {fault}"))
            problems.Add($"The text \"{text.PlainText}\" ({text.Node.Path}) {fault}.");
    }
}
