namespace Kivora.App.Data;

/// <summary>What the chests of a path tell the child, in the chests' order.</summary>
public sealed class PathChestInfoData(LenientJson json)
{
    public List<PathChestInfoSingleData> chestInfos { get; } =
        json["info"].List(chest => new PathChestInfoSingleData(chest));
}

/// <summary>One chest's text, and the name of the clip that speaks it.</summary>
public sealed class PathChestInfoSingleData(LenientJson json)
{
    public LocalizedKeyValueStorage chestInfo { get; } = new(json["chestInfo"]);
    public LocalizedKeyValueStorage chestAudio { get; } = new(json["chestAudio"]);
}
