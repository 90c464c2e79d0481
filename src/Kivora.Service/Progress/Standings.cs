namespace Kivora.Service;

/// <summary>Looks up where a child stands.</summary>
internal sealed class Standings(PlayRepository plays, PathMap map, LocalCalendar calendar)
{
    public Standing Of(Profile child) => new(child, plays.Of(child), map, calendar);
}
