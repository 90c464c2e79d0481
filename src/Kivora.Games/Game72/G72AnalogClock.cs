using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game72;

/// <summary>One clock of a set. A press on it, as soon as the finger goes down, chooses its time.</summary>
public sealed class G72AnalogClock : AnalogClock
{
    /// <summary>The long hand, which shows the minutes.</summary>
    public Node hourArrow => MinuteHand;

    /// <summary>The short hand, which shows the hour.</summary>
    public Node minuteArrow => HourHand;

    public Action<G72ClockData>? OnSelected { get; private set; }

    public G72ClockData? data { get; private set; }

    /// <summary>Shows the time; the hands are set as turns on the screen, clockwise from twelve.</summary>
    public void SetData(G72ClockData time, Action<G72ClockData> callback)
    {
        (data, OnSelected) = (time, callback);
        hourArrow.WorldAngle = MinuteAngle(time.minute);
        minuteArrow.WorldAngle = HourAngle(time.hour, time.minute);
    }

    public void Pressed()
    {
        if (data is { } time)
            OnSelected?.Invoke(time);
    }
}
