using Kivora.Playtest;

namespace Kivora.Games.Game119;

/// <summary>
/// Reads the clock's start time and the span that the card asks for, sets the clock by the shorter way round, hours
/// first, and hands the time in; badly, it hands in a time an hour off.
/// </summary>
public sealed class Game119Player : GamePlayer<Game119SceneController>
{
    // The game shows the right answer its own way, without the ring.
    protected override bool RevealsWithRing => false;

    private const int HoursADay = 24;
    private const int Steps = 60 / G119HourData.MinuteStep;

    private int question = -1;
    private G119HourData aim = new(0, 0);
    private bool aimsRight;

    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        var clock = Game.Clock;
        if (Game.gm.gvm.currentQuestionIndex != question)
            Read(clock);
        var (hour, minute) = Shown(clock);
        var hours = ((aim.hour - hour) % HoursADay + HoursADay) % HoursADay;
        var steps = ((aim.minute - minute) / G119HourData.MinuteStep % Steps + Steps) % Steps;
        if (hours != 0)
            Tap(hours <= HoursADay / 2 ? clock.HourPlus : clock.HourMinus);
        else if (steps != 0)
            Tap(steps <= Steps / 2 ? clock.MinutePlus : clock.MinuteMinus);
        else
            HandIn(clock);
        Driver.Wait(0.15f);
    }

    // The start time as the clock shows it, and the span and its way as the card says them.
    private void Read(G119Clock clock)
    {
        Think();
        var gvm = Game.gm.gvm;
        question = gvm.currentQuestionIndex;
        var (hour, minute) = Shown(clock);
        var start = new G119HourData(hour, minute);
        var target = gvm.positiveOrNegative == 1 ? start.MinusHour(gvm.clockDiff) : start.AddHour(gvm.clockDiff);
        aimsRight = PlaysWell;
        aim = aimsRight ? target : target.AddHour(new G119HourData(1, 0));
    }

    private void HandIn(G119Clock clock)
    {
        Tap(clock.Submit);
        if (!aimsRight)
        {
            Driver.Wait(1);
            Shot("reveal");
        }
    }

    private static (int Hour, int Minute) Shown(G119Clock clock) =>
        (int.Parse(clock.HourText.Value), int.Parse(clock.MinuteText.Value));
}
