namespace Kivora.App.Progress;

/// <summary>A day of the calendar: full, partly filled, today, or still to come.</summary>
public sealed class AttendanceDay : Component
{
    /// <summary>The usage of today and of the days after it.</summary>
    public const int StillToCome = -1;

    internal static readonly Color FullColor = Color.Rgb(0x21E441);
    internal static readonly Color PartColor = Color.Rgb(0xFFAD00);
    internal static readonly Color TodayColor = Color.Rgb(0x3598DB);

    private const int FullUsage = 100;
    private const float Size = 100;
    private const float PulseSeconds = 1.3f;
    private const float PulseScale = 1.8f;

    public bool IsToday { get; private init; }

    /// <summary>How much of the cell is coloured, from 0 to 1.</summary>
    public float Filled { get; private init; }

    internal static AttendanceDay Create(int day, int usage, bool isToday)
    {
        var isToCome = usage == StillToCome && !isToday;
        var disc = Ui.Disc(Palette.Well, Size).Named($"day-{day}");
        (disc.Hollow, disc.StrokeWidth, disc.StrokeColor) = (
            isToCome,
            4,
            isToCome ? Palette.Well : Palette.Locked.Face
        );
        var filled = isToday ? 1 : Math.Clamp((float)usage / FullUsage, 0, 1);
        var cell = disc.Node.Attach(new AttendanceDay { IsToday = isToday, Filled = filled });

        if (isToday)
            cell.AddPulse();
        var color =
            isToday ? TodayColor
            : usage >= FullUsage ? FullColor
            : PartColor;
        if (filled > 0)
            cell.Node.Add(Ui.Layer("Attendance").Attach(new Arc { Color = color, Sweep = -360 * filled }));

        var ink =
            isToday ? Color.White
            : isToCome ? Palette.Locked.Edge
            : Palette.Text;
        cell.Node.Add(Ui.Figure($"{day}", 40, Size).Tinted(ink));
        return cell;
    }

    private void AddPulse()
    {
        var ring = Node.Add(Ui.Layer("Today").Attach(new Arc { Color = TodayColor, Thickness = 8 }));
        // An endless motion, stepped at the ambient rate as the others are.
        ring.ScaleTo(PulseScale, PulseSeconds).Loop().Stepped(Idle.StepsASecond);
        ring.FadeTo(0, PulseSeconds).Loop().Stepped(Idle.StepsASecond);
    }
}
