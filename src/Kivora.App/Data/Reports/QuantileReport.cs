namespace Kivora.App.Data;

/// <summary>Where a child ranks among children of the same age.</summary>
public sealed class QuantileReport(LenientJson json)
{
    public int age { get; } = json["age"].Int;
    public List<QuantileReportCategory> catQuantileList { get; } =
        json["catQuantileList"].List(category => new QuantileReportCategory(category));
}

/// <summary>A child's rank in one category.</summary>
public sealed class QuantileReportCategory(LenientJson json)
{
    public int id { get; } = json["id"].Int;
    public int quantile { get; } = json["quantile"].Int;
    public int rank { get; } = json["rank"].Int;
    public int referenceCount { get; } = json["referenceCount"].Int;
}
