/*
 * Draws monthly scores as a line over a filled area, with a grid behind and a mark on each month.
 * Create picks the top score, lays the grid, and adds the two polylines and the hidden marks, but
 * leaves the line empty. AnimateGraph then runs a counter from zero to the number of points, and
 * DrawUpTo turns each value of it into visible marks and new paths. HeightOf is the one scale that
 * grid and points share, so both must be given the same top.
 */
namespace Kivora.App.Progress;

/// <summary>A line of monthly scores over a filled area, drawn point by point.</summary>
public sealed class GrowthChart : Component
{
    private const float Width = 810;
    private const float Height = 390;
    private const float SideRoom = 44;
    private const float SecondsAPoint = 0.15f;
    private const int LowestTop = 10;
    private const int MostValuesShown = 6;

    private readonly List<(Vector2 Place, Node Mark)> points = [];
    private Polyline area = null!;
    private Polyline line = null!;

    /// <summary>The score at the chart's upper edge: room above the last month, yet enough for every other.</summary>
    public static int TopOf(IReadOnlyList<int> scores, int maxScore)
    {
        // The last score gets half as much room again, capped at maxScore, but an earlier higher
        // score or the floor of 10 wins. With scores 80, 40 and a maximum of 100, wanted is 60 and
        // the top is 80; with 0, 0 it is 10. The list must not be empty.
        const float headroom = 1.5f;
        var wanted = Math.Min((int)(headroom * scores[^1]), maxScore);
        return Math.Max(LowestTop, Math.Max(wanted, scores.Max()));
    }

    /// <summary>Without figures it is an empty grid.</summary>
    internal static GrowthChart Create(EvolutionReportCategory? growth, Tone tone)
    {
        var chart = Ui.Node("MonthlyGrowth", Width, Height).Attach<GrowthChart>();
        int? top = growth is null ? null : TopOf(growth.evolutionScoreList, growth.maxScore);
        chart.AddGrid(top);
        chart.area = chart.Node.Add(
            Ui.Layer("Area").Attach(new Polyline { Width = 0, FillColor = tone.Face.WithAlpha(0.2f) })
        );
        chart.line = chart.Node.Add(Ui.Layer("Line").Attach(new Polyline { Width = 7, Color = tone.Face }));
        if (growth is not null)
            chart.AddMonths([.. growth.monthList.Zip(growth.evolutionScoreList)], top!.Value, tone);
        return chart;
    }

    /// <summary>
    /// The time grows with the number of months, so the line keeps one pace: six points take 0.9
    /// seconds.
    /// </summary>
    internal void AnimateGraph() => this.Value(0, points.Count, points.Count * SecondsAPoint, DrawUpTo);

    /// <summary>
    /// Measured from the chart's centre: score 0 lies at -195, the top at 195 and half the top at
    /// 0. Negative scores are drawn as 0, and the cast keeps the division from dropping its
    /// fraction.
    /// </summary>
    private static float HeightOf(int score, int top) => (Math.Max(0, score) / (float)top - 0.5f) * Height;

    private void AddGrid(int? top)
    {
        // Without figures the lines are still spaced over a span of 10, but get no numbers.
        var span = top ?? LowestTop;
        // The half is rounded down before it is placed, so label and line agree: for a top of 15
        // the middle line reads 7 and lies at the height of 7, slightly below the centre.
        foreach (var score in new[] { 0, span / 2, span })
        {
            var y = HeightOf(score, span);
            Node.Add(Ui.Box(score == 0 ? Palette.Locked.Edge : Palette.Locked.Face, Width, 4, Shape.Round).At(0, y));
            if (top is not null)
                Node.Add(Ui.Note($"{score}", 120).Aligned(Anchor.Right).At(-Width / 2 - 70, y));
        }
    }

    private void AddMonths(List<(int Month, int Score)> months, int top, Tone tone)
    {
        // The points spread over 722 units, the width less the room at both sides. Five months
        // have four gaps of 180.5, so x runs from -361 to 361. The Math.Max keeps a single month
        // from dividing by zero; it lands at x = 0.
        var pitch = (Width - 2 * SideRoom) / Math.Max(1, months.Count - 1);
        foreach (var (index, (month, score)) in months.Index())
        {
            var place = new Vector2((index - (months.Count - 1) / 2f) * pitch, HeightOf(score, top));
            Node.Add(Ui.Note($"{month}", 64, 50).At(place.X, -Height / 2 - 34));

            // Marks start hidden, and DrawUpTo shows each one as the line reaches it.
            var mark = Node.Add(Ui.Disc(tone.Face, 30).At(place).Containing(Ui.Disc(Color.White, 15)).Inactive()).Node;
            // Up to six months all show their score; with more, only the last does, which keeps
            // the figures from crowding.
            if (months.Count <= MostValuesShown || index == months.Count - 1)
                mark.Add(Ui.Figure($"{score}", 38, 140).Named("Value").Tinted(tone.Edge).At(0, 42));
            points.Add((place, mark));
        }
    }

    /// <summary>Shows the whole points up to <paramref name="count"/>, and the line on its way to the next.</summary>
    private void DrawUpTo(float count)
    {
        // At a count of 2.4 the first two marks show, and the path ends 0.4 of the way from the
        // second point to the third. Below 1 there is no point to start from, so nothing is drawn
        // yet.
        var reached = points.Take((int)count).ToList();
        reached.ForEach(point => point.Mark.Active = true);
        List<Vector2> path = [.. reached.Select(point => point.Place)];
        if (path.Count == 0)
            return;

        // Once every point is reached there is no next one to aim at, and the index would run past
        // the end.
        if (path.Count < points.Count)
            path.Add(Vector2.Lerp(path[^1], points[path.Count].Place, count % 1));
        line.Points = path;

        // A first month has no line yet, so it stands on a column.
        var spread = new Vector2(points.Count == 1 ? SideRoom : 0, 0);
        var (first, last) = (path[0] - spread, path[^1] + spread);
        // The outline goes up from the lower edge to the first point, along the line, and down
        // again under the last. A single month is spread by 44 to each side, which gives a column
        // 88 wide.
        area.Points = [first with { Y = -Height / 2 }, first, .. path, last, last with { Y = -Height / 2 }];
    }
}
