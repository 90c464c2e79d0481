using Kivora.Games.Shared.Clock;
using Kivora.Playtest;

namespace Kivora.Games.Game72;

/// <summary>Reads the digital time, reads each clock's hands, and taps the clock that shows the time.</summary>
public sealed class Game72Player : GamePlayer<Game72SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.AnalogLayout is not { } layout)
            return;
        // The clocks fade in one after another: it waits until it sees them all.
        var onShow = layout.Clocks.Where(clock => clock.Node.Active).ToList();
        if (onShow.Count == 0 || onShow.Any(clock => clock.Node.Alpha < 0.99f))
            return;
        Think(0.9f);
        if (!Game.isInteractable || Game.AnalogLayout != layout)
            return;
        var asked = Game.DigitalClockText.Value;
        Tap(Choose(onShow, clock => Reads(clock) == asked));
    }

    private static string Reads(G72AnalogClock clock)
    {
        var (hour, minute) = ClockPlayer.Read(clock);
        return $"{hour}:{minute:00}";
    }
}
