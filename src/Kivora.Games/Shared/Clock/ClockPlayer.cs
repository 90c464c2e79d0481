namespace Kivora.Games.Shared.Clock;

/// <summary>Reads a clock as a child does: the last number that the hour hand has passed, and the minute hand's mark.</summary>
public static class ClockPlayer
{
    /// <summary>The time that the hands show, the hour from 1 to 12.</summary>
    public static (int Hour, int Minute) Read(AnalogClock clock)
    {
        var minute = (int)MathF.Round(Clockwise(clock.MinuteHand) / 6) % 60;
        var hour = (int)((Clockwise(clock.HourHand) + 0.1f) / 30) % 12;
        return (hour == 0 ? 12 : hour, minute);
    }

    private static float Clockwise(Node hand) => ((360 - hand.Angle) % 360 + 360) % 360;
}
