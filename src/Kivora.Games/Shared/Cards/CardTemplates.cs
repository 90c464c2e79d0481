namespace Kivora.Games.Shared;

/// <summary>Builds what the games with a pile of picture cards have in common.</summary>
internal static class CardTemplates
{
    /// <summary>Adds the scenery's twin, and lets <paramref name="enliven"/> put the same moving things on both.</summary>
    public static void BuildScenery<TManager>(CardPileScene<TManager> game, Action<Node> enliven)
        where TManager : BaseGameManager, new()
    {
        game.lowerBackground = game.Stage.Add(Backdrop.Picture(GameAssets.Sprite(GameScreen.Background))).Node;
        game.lowerBackground.SiblingIndex = game.Question.SiblingIndex;
        enliven(game.Scenery);
        enliven(game.lowerBackground);
    }

    /// <summary>A card without designs or picture yet; the picture takes up the given share of its width.</summary>
    public static TCard Card<TCard>(Vector2 size, float pictureShare)
        where TCard : PictureCard, new()
    {
        var card = Ui.Node(typeof(TCard).Name, size.X, size.Y).Attach<TCard>();
        card.cardBackground = card.Node.Add(Ui.Layer("Face").Attach<Image>());
        card.content = card.cardBackground.Node.Add(Ui.Icon(sprite: null, size.X * pictureShare).At(0, Metrics.Edge));
        return card;
    }
}
