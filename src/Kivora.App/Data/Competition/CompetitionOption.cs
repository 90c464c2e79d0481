namespace Kivora.App.Data;

/// <summary>One of the answers that a question offers.</summary>
public sealed class CompetitionOption(StrictJson json)
{
    public int id { get; } = json["id"].Int;
    public OptionType type { get; } = (OptionType)json["type"].Int;

    /// <summary>Its text, or the name of its picture.</summary>
    public string? data { get; } = json["data"].Text;
}
