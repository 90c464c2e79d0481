namespace Kivora.App.Data;

/// <summary>A child's place on its current path.</summary>
/// <param name="clock">The world's clock, for a reply that is read off the frame; the current world's when not given.</param>
public sealed class ProfileCurrentPathData(LenientJson json = default, TimeProvider? clock = null)
{
    public int id { get; set; } = json["id"].Int;
    public int currentIndex { get; set; } = json["currentIndex"].Int;
    public bool canContinue { get; set; } = json["go"].Bool;

    /// <summary>How often the child has walked all the paths and begun again with the first.</summary>
    public int lap { get; } = json["lap"].Int;

    /// <summary>The seconds until the path goes on, counted from when this was read.</summary>
    public long remaningTime { get; set; } = json["remainingTime"].Long;

    public List<int> starHistory { get; } = json["starHistory"].Ints();

    /// <summary>The local time at which the wait is over.</summary>
    public DateTime timeEndsAt { get; set; } =
        (clock ?? World.Current.Clock).GetLocalNow().DateTime.AddSeconds(json["remainingTime"].Int);
}
