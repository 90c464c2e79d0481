using System.Globalization;
using Kivora.Playtest;

namespace Kivora.Games.Game124;

/// <summary>
/// Reads the time on the card and watches the clock's hands, as a child does, and presses stop as they come to it; a
/// wrong stop comes well after it. The press lands a frame or two later, so it goes when the hands are that close.
/// </summary>
public sealed class Game124Player : GamePlayer<Game124SceneController>
{
    private const float HalfDay = 12 * 60;

    /// <summary>How far past the time a wrong stop comes: beyond what any level forgives.</summary>
    private const float WrongBy = 25;

    private const float FramesAhead = 1.5f;

    private float? lastReading;

    protected override void Act()
    {
        if (!Game.isInteractable)
        {
            lastReading = null;
            return;
        }
        var now = Read(Game.clock);
        if (lastReading is not { } last)
        {
            lastReading = now;
            Shot("question");
            return;
        }
        lastReading = now;
        var perFrame = Around(now - last);
        var playsWell = PlaysWell;
        var aim = Target() + (playsWell ? 0 : WrongBy);
        var ahead = Around(aim - now);
        if (perFrame <= 0 || ahead > perFrame * FramesAhead)
            return;
        if (!playsWell)
            Missed([Game.targetCard]);
        Tap(Game.stopButton);
    }

    /// <summary>The card's time on a twelve-hour dial, in minutes.</summary>
    private float Target()
    {
        var parts = Game.questionClock.Value.Split(':');
        var minutes =
            int.Parse(parts[0], CultureInfo.InvariantCulture) * 60 + int.Parse(parts[1], CultureInfo.InvariantCulture);
        return minutes % HalfDay;
    }

    /// <summary>The hands' time on a twelve-hour dial, in minutes with a fraction.</summary>
    private static float Read(Shared.Clock.AnalogClock clock)
    {
        var minute = Clockwise(clock.MinuteHand) / 6;
        var hour = MathF.Round((Clockwise(clock.HourHand) * 2 - minute) / 60) % 12;
        return hour * 60 + minute;
    }

    private static float Clockwise(Node hand) => ((-hand.Angle) % 360 + 360) % 360;

    /// <summary>A difference of dial times, from half a day behind to half a day ahead.</summary>
    private static float Around(float minutes) => ((minutes % HalfDay) + HalfDay * 1.5f) % HalfDay - HalfDay / 2;
}
