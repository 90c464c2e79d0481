namespace Kivora.Games.Game107;

/// <summary>Builds the playroom table with the question's bar, and the layouts of two and of four cards.</summary>
internal static class Game107Templates
{
    private const float TimeBarY = 700;
    private const float AreaY = -50;
    private const float CardHeight = 640;
    private const float CardsApartY = 690;
    private const float WideCard = 960;
    private const float NarrowCard = 470;
    private const float CardsApartX = 500;
    private const float ShineShare = 0.9f;

    [Template("Game107")]
    private static Node Game() =>
        GameScreen.Build<Game107SceneController>(game =>
        {
            game.responseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.GameArea = game.gameBoard.Add(Ui.Node("GameArea", 1080, 1400).At(0, AreaY));
        });

    [Template("Game107/G107Layout2")]
    private static Node TwoCards() =>
        Layout("G107Layout2", [new(0, CardsApartY / 2), new(0, -CardsApartY / 2)], WideCard);

    [Template("Game107/G107Layout4")]
    private static Node FourCards() =>
        Layout(
            "G107Layout4",
            [
                new(-CardsApartX / 2, CardsApartY / 2),
                new(CardsApartX / 2, CardsApartY / 2),
                new(-CardsApartX / 2, -CardsApartY / 2),
                new(CardsApartX / 2, -CardsApartY / 2),
            ],
            NarrowCard
        );

    private static Node Layout(string name, Vector2[] places, float cardWidth)
    {
        var layout = Ui.Node(name, 1080, 1400).Attach<G107Layout>();
        foreach (var place in places)
            layout.Objects.Add(Shape(layout.Node, cardWidth).At(place));
        return layout.Node;
    }

    private static G107Shape Shape(Node parent, float width)
    {
        var shape = new G107Shape();
        var card = parent.Add(Ui.Tile(width, CardHeight, Palette.Card, shape.Clicked).Named("G107Shape"));
        card.Node.Attach(shape);
        shape.Card = card;
        shape.img = card.Face.Add(Ui.Image((Sprite?)null).Named("Solid"));
        var side = Math.Min(width, CardHeight) * ShineShare;
        var shine = card.Face.Add(GameAssets.Image("shine-1").Named("Shine").Sized(side, side));
        shine.Node.BlocksHits = false;
        shine.Node.Active = false;
        shape.Shine = shine.Node.Attach<G31AnimatedImage>();
        shape.Shine.imageList =
        [
            .. Enumerable.Range(1, G107Layout.ShineFrames).Select(frame => GameAssets.Sprite($"shine-{frame}")!),
        ];
        return shape;
    }
}
