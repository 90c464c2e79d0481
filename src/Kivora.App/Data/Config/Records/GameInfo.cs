namespace Kivora.App.Data;

/// <summary>What the app itself knows about a game: what it trains and how many levels it has.</summary>
public sealed class GameInfo(LenientJson json)
{
    public int gameId { get; } = json["id"].Int;
    public GameCategory category { get; } = (GameCategory)json["catid"].Int;
    public int maxLevel { get; } = json["level"].Int;
    public int howToPlayImageCount { get; } = json["howToPlayImageCount"].Int;
    public List<ImprovesCategory> improvesList { get; } = json["improves"].List(skill => (ImprovesCategory)skill.Int);

    public string categoryLocalizedKey => SharedTransformers.ReverseTransformCategoryToLocalizedKey(category);

    public List<string> improvesListLocalizedKeys =>
        improvesList.ConvertAll(SharedTransformers.ReverseTransformImprovesToLocalizedKey);
}
