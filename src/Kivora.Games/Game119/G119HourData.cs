using System.Globalization;

namespace Kivora.Games.Game119;

/// <summary>A time of day on a clock of 24 hours, or a span of hours and minutes, which the clock's buttons change.</summary>
public sealed class G119HourData(int hour, int minute) : IEquatable<G119HourData>
{
    private const int HoursADay = 24;
    private const int MinutesAnHour = 60;

    /// <summary>The step of the minute buttons.</summary>
    public const int MinuteStep = 5;

    public G119HourData(G119HourData other)
        : this(other.hour, other.minute) { }

    /// <summary>The hour, from 0 to 23.</summary>
    public int hour { get; private set; } = hour;

    /// <summary>The minute, from 0 to 59.</summary>
    public int minute { get; private set; } = minute;

    /// <summary>The time this span later, past midnight into the next day.</summary>
    public G119HourData AddHour(G119HourData span)
    {
        var minutes = minute + span.minute;
        return new((hour + span.hour + minutes / MinutesAnHour) % HoursADay, minutes % MinutesAnHour);
    }

    /// <summary>The time this span earlier, back past midnight into the day before.</summary>
    public G119HourData MinusHour(G119HourData span)
    {
        var minutes = minute - span.minute;
        var borrow = minutes < 0 ? 1 : 0;
        var hours = (hour - span.hour - borrow) % HoursADay;
        return new(hours < 0 ? hours + HoursADay : hours, minutes + borrow * MinutesAnHour);
    }

    public void IncreaseHour() => hour = (hour + 1) % HoursADay;

    public void DecreaseHour() => hour = (hour + HoursADay - 1) % HoursADay;

    /// <summary>Five minutes on, from 55 round to 0 with the hour left as it is.</summary>
    public void IncreaseMinute() => minute = (minute + MinuteStep) % MinutesAnHour;

    /// <summary>Five minutes back, from 0 round to 55 with the hour left as it is.</summary>
    public void DecreaseMinute() => minute = (minute + MinutesAnHour - MinuteStep) % MinutesAnHour;

    /// <summary>Takes the hour and minute of another time.</summary>
    public void Set(G119HourData other) => (hour, minute) = (other.hour, other.minute);

    public string HourToString() => hour.ToString("00", CultureInfo.InvariantCulture);

    public string MinuteToString() => minute.ToString("00", CultureInfo.InvariantCulture);

    public bool Equals(G119HourData? other) => other is not null && other.hour == hour && other.minute == minute;

    public override bool Equals(object? obj) => Equals(obj as G119HourData);

    public override int GetHashCode() => HashCode.Combine(hour, minute);

    public override string ToString() => $"{HourToString()}:{MinuteToString()}";
}
