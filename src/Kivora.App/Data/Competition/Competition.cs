namespace Kivora.App.Data;

/// <summary>The next live quiz, or the one that is running.</summary>
public sealed class Competition(StrictJson json, DateTimeOffset now)
{
    public int id { get; } = json["id"].Int;
    public string? title { get; } = json["title"].Text;
    public CompetitionState state { get; } = (CompetitionState)json["state"].Int;
    public string? dateStr { get; } = json["date"].OptionalText;
    public List<string> infoTexts { get; } = [.. json["infotexts"].Text?.Split("&&") ?? []];

    /// <summary>The seconds until the start.</summary>
    public long remaningTime { get; } = json["remainingTime"].Long;

    /// <summary>The start by this device's clock.</summary>
    public DateTimeOffset date { get; } = now.AddSeconds(json["remainingTime"].Int);

    public List<CompetitionAd> ads { get; } = json["adList"].List(ad => new CompetitionAd(ad));

    /// <summary>With <see cref="crc"/> and <see cref="version"/>, it names the quiz's bundle.</summary>
    public string? hash { get; } = json["hash"].Text;

    public uint crc { get; } = json["crc"].UInt;
    public int version { get; } = json["version"].Int;
}
