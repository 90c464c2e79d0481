namespace Kivora.Games.Game107;

/// <summary>Builds the playroom with the question's bar, and the layouts of two and of four solids on their stands.</summary>
internal static class Game107Templates
{
    private const float TimeBarY = 700;
    private const float AreaY = -50;
    private const float CardHeight = 640;
    private const float CardsApartY = 690;
    private const float WideCard = 960;
    private const float NarrowCard = 470;
    private const float CardsApartX = 500;

    /// <summary>
    /// How much larger than its level's scale a solid is drawn where four share the board: each still fills its
    /// quarter, and every solid of a question is drawn alike, so that they compare truly.
    /// </summary>
    private const float FourZoom = 1.6f;
    private const float ShineShare = 0.9f;

    /// <summary>How much of its place's width a solid's stand takes, and how tall it is drawn.</summary>
    private const float StandShare = 0.8f;

    private const float StandHeight = 150;

    [Template("Game107")]
    private static Node Game() =>
        GameScreen.Build<Game107SceneController>(game =>
        {
            game.responseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.GameArea = game.gameBoard.Add(Ui.Node("GameArea", 1080, 1400).At(0, AreaY));
        });

    [Template("Game107/G107Layout2")]
    private static Node TwoCards() =>
        Layout("G107Layout2", [new(0, CardsApartY / 2), new(0, -CardsApartY / 2)], WideCard, zoom: 1);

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
            NarrowCard,
            FourZoom
        );

    private static Node Layout(string name, Vector2[] places, float cardWidth, float zoom)
    {
        var layout = Ui.Node(name, 1080, 1400).Attach<G107Layout>();
        layout.Zoom = zoom;
        foreach (var place in places)
            layout.Objects.Add(Shape(layout.Node, cardWidth).At(place));
        return layout.Node;
    }

    /// <summary>
    /// A place on the board where one solid stands on its round stand; the whole place takes the tap, so that a child
    /// may tap the solid or the stand.
    /// </summary>
    private static G107Shape Shape(Node parent, float width)
    {
        var shape = new G107Shape();
        var cell = parent.Add(
            Ui.Node("G107Shape", width, CardHeight).Attach(new Image { Color = Color.Clear, TakesHits = true })
        );
        cell.Node.Attach(shape);
        cell.Node.OnClick(shape.Clicked);
        shape.Card = cell;
        var standWidth = width * StandShare;
        cell
            .Node.Add(GameAssets.Image("stand").Named("Stand").Sized(standWidth, StandHeight).At(0, G107Shape.StandY))
            .Node.BlocksHits = false;
        shape.img = cell.Node.Add(Ui.Image((Sprite?)null).Named("Solid"));
        shape.img.Node.BlocksHits = false;
        var side = Math.Min(width, CardHeight) * ShineShare;
        var shine = cell.Node.Add(GameAssets.Image("shine-1").Named("Shine").Sized(side, side));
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
