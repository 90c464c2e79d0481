namespace Kivora.App.Data;

/// <summary>How a child's scores have grown from month to month.</summary>
public sealed class EvolutionReport(LenientJson json)
{
    public List<EvolutionReportCategory> catEvolutionList { get; } =
        json["catEvolutionList"].List(category => new EvolutionReportCategory(category));
}

/// <summary>One category's growth; its three lists run in step.</summary>
public sealed class EvolutionReportCategory(LenientJson json)
{
    public int id { get; } = json["id"].Int;
    public int lastRate { get; } = json["lastRate"].Int;
    public int maxScore { get; } = json["maxScore"].Int;
    public List<int> evolutionRateList { get; } = json["evolutionRateList"].Ints();
    public List<int> evolutionScoreList { get; } = json["evolutionScoreList"].Ints();
    public List<int> monthList { get; } = json["monthList"].Ints();
}
