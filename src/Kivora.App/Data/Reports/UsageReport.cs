namespace Kivora.App.Data;

/// <summary>When a child has practised lately.</summary>
public sealed class UsageReport(LenientJson json)
{
    public List<int> usageList { get; } = json["usageList"].Ints();
}
