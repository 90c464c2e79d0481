/*
 * Builds the node trees that the scene controller and its object and choice components work on,
 * and fills in their references. The game screen is built once with empty containers; the object
 * and choice templates are made anew for each item that a question needs. Sizes and places here
 * are tied to the controller's scaling, so a change to one has to be checked against the other.
 */
namespace Kivora.Games.Game67;

/// <summary>Builds the table where the set is shown, the time bar with its skip button, and the tray of choices.</summary>
internal static class Game67Templates
{
    private static readonly Vector2 TableSize = new(1000, 620);
    private const float TableY = 390;
    /// <summary>
    /// Measured from the centres, the table spans 80 to 700, the bar -130 to 50 and the tray -770
    /// to -170, so the three do not overlap.
    /// </summary>
    private const float BarY = -40;
    private static readonly Vector2 TraySize = new(1000, 600);
    private const float TrayY = -470;
    private const float ObjectPicture = 190;
    private const float ChoicePicture = 176;

    // The places of a set of one to seven objects on the table, in two rows from four objects on.
    private static readonly Vector2[][] Places =
    [
        [new(0, 0)],
        [new(-180, 0), new(180, 0)],
        [new(-300, 0), new(0, 0), new(300, 0)],
        [new(-180, 140), new(180, 140), new(-180, -140), new(180, -140)],
        [new(-300, 140), new(0, 140), new(300, 140), new(-150, -140), new(150, -140)],
        [new(-300, 140), new(0, 140), new(300, 140), new(-300, -140), new(0, -140), new(300, -140)],
        [new(-360, 140), new(-120, 140), new(120, 140), new(360, 140), new(-240, -140), new(0, -140), new(240, -140)],
    ];

    [Template("Game67")]
    private static Node Game() =>
        GameScreen.Build<Game67SceneController>(game =>
        {
            // The controller picks an entry by the size of the set, so the order from one object
            // upwards must be kept. Three objects lie 300 apart and are 290 wide when enlarged;
            // seven lie 240 apart at 232.
            game.Places.AddRange(Places);
            var board = game.gameBoard;
            var table = board.Add(Ui.Node("Table", TableSize.X, TableSize.Y).At(0, TableY));
            table.Add(GameAssets.Image("table"));
            foreach (var corner in new Vector2[] { new(-470, 290), new(470, -290) })
                table.Add(GameAssets.Icon("sparkle", 90).At(corner)).Node.Attach<Game67RotatingItem>();
            // Both containers have the table's centre and size, so one place means the same spot
            // before and after objects go missing. Being inside the table, they also shrink with
            // it on narrow screens.
            game.missingContainer = table.Add(Ui.Node("missingContainer", TableSize.X, TableSize.Y));
            game.deviceItemContainer = table.Add(Ui.Node("deviceItemContainer", TableSize.X, TableSize.Y));

            var bar = board.Add(Ui.Node("ResponseTimeMainObject", 1000, 180).At(0, BarY));
            game.ResponseTimeMainObject = bar;
            game.ResponseTimeObject = bar.Add(QuestionTimeBar.Create(680).At(-120, 0));
            game.skipButton = bar.Add(
                Ui.RoundButton(Glyphs.Next, Palette.Go, game.ButtonCancelWaitingTime).Named("skipButton").At(380, 0)
            );

            var tray = board.Add(Ui.Node("optionContainer", TraySize.X, TraySize.Y).At(0, TrayY));
            game.optionContainer = tray;
            tray.Add(Ui.Card(TraySize.X, TraySize.Y, new Tone(Palette.ChoiceWell, Palette.Card.Edge, Palette.Text)));
            game.optionContainerInside = tray.Add(Ui.Node("optionContainerInside", TraySize.X - 60, TraySize.Y - 60));
            // The controller looks this layout up and sets its columns for each question. Six
            // choices in rows of three take 762 by 496, within the 940 by 540 of the container.
            game.optionContainerInside.Attach(
                new GridLayout
                {
                    CellSize = new Vector2(Game67OptionItem.Side),
                    Spacing = new Vector2(36),
                    CentersLastLine = true,
                    StartCorner = Anchor.TopLeft,
                }
            );
            // Kept on the board, not in the tray, so clearing the choices does not remove it.
            game.tutorialObject = board.Add(HintHand.Create());
        });

    [Template("Game67/Game67Object")]
    private static Node Object()
    {
        // The component sits on the outer disc, whose rim shows 12 wide around the inner one; its
        // picture stays blank until Show is called.
        var item = Ui.Disc(Color.White, Game67Object.Side).Named("Game67Object").Node.Attach<Game67Object>();
        item.Node.Add(Ui.Disc(Palette.Well, Game67Object.Side - 24));
        item.picture = item.Node.Add(Picture(ObjectPicture));
        return item.Node;
    }

    [Template("Game67/Game67OptionItem")]
    private static Node Option()
    {
        // Made before its tile because the tile needs the component's OnClick; it is attached to
        // the tile's node afterwards.
        var option = new Game67OptionItem();
        option.box = Ui.Tile(Game67OptionItem.Side, Game67OptionItem.Side, Palette.Card, option.OnClick)
            .Named("Game67OptionItem");
        option.box.Node.Attach(option);
        // The outline stands 15 beyond the tile on each side, and its corner radius grows by the
        // same 15 so that the curves run parallel. It stays inactive until ShowLights.
        var glow = Ui.Box(Palette.Go.Face, Game67OptionItem.Side + 30, Game67OptionItem.Side + 30, Metrics.Corner + 15);
        (glow.Hollow, glow.StrokeWidth, glow.StrokeColor) = (true, 12, Palette.Go.Face);
        option.lights = option.box.Node.Add(glow.Named("lights").Inactive()).Node;
        option.picture = option.box.Face.Add(Picture(ChoicePicture));
        return option.box.Node;
    }

    private static Image Picture(float side)
    {
        var picture = Ui.Image(sprite: null).Sized(side, side);
        // Pictures that are not square fit inside the box without being stretched.
        picture.KeepAspect = true;
        return picture;
    }
}
