/*
 * Places the glyphs of broken lines in a box and answers questions about them: where a caret
 * stands, which index is near a point, which areas a selection or link covers. AreaOf aligns a
 * line, GlyphAreas walks its glyphs from left to right, and the queries and BuildRuns rest on that
 * walk. Y grows upward, while a line's Top counts downward from the block's top. Glyph numbers
 * follow reading order, and IndexOf turns them into character indices.
 */
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>Lines of text aligned in a box: where each glyph stands, in the space of the box's node.</summary>
internal sealed class TextBlock(TextLines lines, Rect box, Vector2 alignment) : IDisposable
{
    /// <summary>
    /// Null until Runs is read and again after Dispose, so a later read builds new blobs.
    /// </summary>
    private (SKTextBlob Blob, Color? Color)[]? runs;

    public TextLines Lines => lines;
    public Rect Bounds { get; } = new(box.Min + (box.Size - lines.Size) * alignment, lines.Size);

    /// <summary>The glyphs, ready to draw, in groups of one colour.</summary>
    public (SKTextBlob Blob, Color? Color)[] Runs => runs ??= [.. BuildRuns()];

    private IReadOnlyList<Glyph> Glyphs => lines.Text.Glyphs;

    public Rect CaretAt(int index)
    {
        var line = lines.Lines.LastOrDefault(line => IndexOf(line.Start) <= index, lines.Lines[0]);
        if (line.Start == line.End)
            return AreaOf(line);

        // It follows the character before it, which matters where two directions meet.
        var before = GlyphAreas(line).Where(placed => IndexOf(placed.Glyph) < index).ToList();
        var beside =
            before.Count > 0 ? before.MaxBy(placed => placed.Glyph) : GlyphAreas(line).MinBy(placed => placed.Glyph);
        // The caret goes behind the glyph before it or, with none before it, in front of the
        // line's first glyph. Behind means right for a left-to-right glyph and left for a
        // right-to-left one.
        var isAtRight = beside.RunsLeft == (before.Count == 0);
        return beside.Area with { X = isAtRight ? beside.Area.Right : beside.Area.X, Width = 0 };
    }

    public int IndexNear(Vector2 point)
    {
        // Lines come from the top down, so a point above the block gets the first line and one
        // below it the last.
        var line = lines.Lines.FirstOrDefault(line => point.Y >= AreaOf(line).Bottom, lines.Lines[^1]);
        var next = line.Start;
        foreach (var (glyph, area, runsLeft) in GlyphAreas(line))
        {
            var isLeftHalf = point.X < area.Center.X;
            // The left half is before a left-to-right glyph but after a right-to-left one. Beyond
            // the line's right edge the last glyph's answer stands.
            next = isLeftHalf == runsLeft ? glyph + 1 : glyph;
            if (point.X < area.Right)
                break;
        }

        // The end of a line that another follows is before its last character, or the caret would jump down.
        return IndexOf(line == lines.Lines[^1] ? next : Math.Min(next, line.End - 1));
    }

    public List<Rect> AreasOf(int start, int end)
    {
        var areas = new List<Rect>();
        foreach (var line in lines.Lines)
        {
            var wasInside = false;
            foreach (var (glyph, area, _) in GlyphAreas(line))
            {
                var isInside = IndexOf(glyph) >= start && IndexOf(glyph) < end;
                // Selected neighbours share one rectangle; where mixed directions put an
                // unselected glyph between them, another begins.
                if (isInside && wasInside)
                    areas[^1] = areas[^1].Union(area);
                else if (isInside)
                    areas.Add(area);
                wasInside = isInside;
            }
        }

        return areas;
    }

    /// <summary>The rectangle of each glyph that is part of a link.</summary>
    public IEnumerable<(string Link, Rect Area)> LinkAreas() =>
        from placed in lines.Lines.SelectMany(GlyphAreas)
        let link = Glyphs[placed.Glyph].Style.Link
        where link is not null
        select (link, placed.Area);

    public void Dispose()
    {
        foreach (var (blob, _) in runs ?? [])
            blob.Dispose();
        runs = null;
    }

    private int IndexOf(int glyph) => glyph < Glyphs.Count ? Glyphs[glyph].Index : lines.Text.Plain.Length;

    private Rect AreaOf(TextLine line) =>
        new(
            box.X + (box.Width - line.Width) * alignment.X,
            Bounds.Top - line.Top - line.Height,
            line.Width,
            line.Height
        );

    private IEnumerable<(int Glyph, Rect Area, bool RunsLeft)> GlyphAreas(TextLine line)
    {
        // An empty area at the line's left edge to start from: with advances of 10 and 12, the
        // glyphs begin 0 and 10 units from it.
        var area = AreaOf(line) with { Width = 0 };
        foreach (var (glyph, runsLeft) in lines.FromLeft(line))
        {
            area = area with { X = area.Right, Width = lines.AdvanceOf(glyph) };
            yield return (glyph, area, runsLeft);
        }
    }

    private IEnumerable<(SKTextBlob, Color?)> BuildRuns()
    {
        // Glyphs of one face, size and colour are grouped even across lines, since each carries
        // its own position in node space; the blobs must therefore be drawn without a further line
        // offset.
        var groups =
            from line in lines.Lines
            from placed in GlyphAreas(line)
            let glyph = lines.GlyphAt(placed.Glyph)
            let size = lines.SizeOf(placed.Glyph)
            let origin = new Vector2(placed.Area.X, Bounds.Top - line.Baseline) + glyph.Offset * size
            where glyph.Face is not null
            group (glyph.Id, Origin: origin.ToSkia()) by (glyph.Face, Size: size, glyph.Style.Color);

        using var builder = new SKTextBlobBuilder();
        foreach (var run in groups)
        {
            using var font = run.Key.Face.CreateFont(run.Key.Size);
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, [.. run.Select(glyph => glyph.Origin)]);
            if (builder.Build() is { } blob)
                yield return (blob, run.Key.Color);
        }
    }
}
