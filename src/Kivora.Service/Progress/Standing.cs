using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Where a child stands after all its plays, which are listed oldest first.</summary>
internal sealed class Standing(Profile child, IReadOnlyList<Play> plays, PathMap map, LocalCalendar calendar)
{
    private readonly Play? lastOnPath = plays.LastOrDefault(play => play.PathIndex is not null);

    public IReadOnlyList<Play> Plays => plays;

    public bool HasPlayed => plays.Count > 0;

    /// <summary>The level of the path that comes next.</summary>
    public int PathIndex => (lastOnPath?.PathIndex ?? 0) + 1;

    /// <summary>False from a training day's last level until midnight.</summary>
    public bool MayGoOn => !(lastOnPath?.Day == calendar.Today && PathMap.EndsDay(PathIndex - 1));

    public long SecondsToWait => MayGoOn ? 0 : calendar.SecondsUntilTomorrow;

    /// <summary>The item that the next level's chest holds, if it has one.</summary>
    public int? NextReward => map.RewardAfter(PathIndex);

    /// <summary>Language is left out of the charts of a child who has nothing to do with letters yet.</summary>
    public bool ShowsAllCategories =>
        (child.Abilities & (Abilities.Letters | Abilities.Reading)) != 0
        || plays.Any(play => play.Category == Category.Language);

    /// <summary>The app's "profileGameData".</summary>
    public JsonObject ToJson()
    {
        var place = map.PlaceOf(PathIndex);
        return new()
        {
            ["gold"] = child.Gold,
            ["star"] = plays.Sum(play => play.Stars),
            ["gem"] = PathMap.DayOf(PathIndex),
            ["currentPath"] = new JsonObject
            {
                ["id"] = place.Path.Id,
                ["lap"] = place.Lap,
                ["currentIndex"] = PathIndex,
                ["go"] = MayGoOn,
                ["remainingTime"] = SecondsToWait,
                ["starHistory"] = plays.Where(play => play.PathIndex >= place.FirstIndex).ToJson(play => play.Stars),
            },
        };
    }
}
