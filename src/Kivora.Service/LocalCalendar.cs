/*
 * Turns the injected clock into the local date and the seconds until it changes.
 */
namespace Kivora.Service;

/// <summary>The family's own days, which end at local midnight.</summary>
internal sealed class LocalCalendar(TimeProvider clock)
{
    public DateOnly Today => DateOnly.FromDateTime(clock.GetLocalNow().DateTime);

    public long SecondsUntilTomorrow
    {
        get
        {
            var midnight = Today.AddDays(1).ToDateTime(TimeOnly.MinValue);
            // Takes the offset in force at that midnight, so a clock change before then is
            // counted.
            var tomorrow = new DateTimeOffset(midnight, clock.LocalTimeZone.GetUtcOffset(midnight));
            return (long)Math.Ceiling((tomorrow - clock.GetUtcNow()).TotalSeconds);
        }
    }
}
