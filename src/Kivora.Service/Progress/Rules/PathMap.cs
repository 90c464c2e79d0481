namespace Kivora.Service;

/// <summary>One landscape of the daily path, with the store item that each of its days unlocks.</summary>
internal sealed record TrainingPath(int Id, int DayCount, IReadOnlyList<int> Rewards)
{
    public int Length => DayCount * PathMap.LevelsPerDay;
}

/// <summary>Where a level lies: on which path, which begins at which index, after how many rounds of all paths.</summary>
internal sealed record PathPlace(TrainingPath Path, int FirstIndex, int Lap);

/// <summary>Lays the paths end to end, again and again, so that one rising index says where a child is.</summary>
internal sealed class PathMap(IReadOnlyList<TrainingPath> listed)
{
    public const int LevelsPerDay = 10;

    /// <summary>A profile always stands somewhere, even when the content lists no path.</summary>
    private readonly TrainingPath[] paths =
        listed.Count > 0 ? [.. listed.OrderBy(path => path.Id)] : [new(Id: 1, DayCount: 2, Rewards: [])];

    /// <summary>The training day of a level, counted from 0 across all paths.</summary>
    public static int DayOf(int index) => (index - 1) / LevelsPerDay;

    public static bool EndsDay(int index) => index % LevelsPerDay == 0;

    public PathPlace PlaceOf(int index)
    {
        var lapLength = paths.Sum(path => path.Length);
        var lap = (index - 1) / lapLength;
        var firstIndex = lap * lapLength + 1;
        var position = 0;
        while (index >= firstIndex + paths[position].Length)
            firstIndex += paths[position++].Length;
        return new PathPlace(paths[position], firstIndex, lap);
    }

    /// <summary>The item in the chest behind a level, if there is one.</summary>
    public int? RewardAfter(int index)
    {
        var place = PlaceOf(index);
        var day = DayOf(index) - DayOf(place.FirstIndex);
        return EndsDay(index) && day < place.Path.Rewards.Count ? place.Path.Rewards[day] : null;
    }
}
