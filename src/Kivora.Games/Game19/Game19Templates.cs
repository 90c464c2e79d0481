/*
 * Game builds the whole park once, and the scene controller then only shows, hides and fills what
 * it was handed. Car serves both the parked cars built here and the waiting car that the
 * controller makes from the G19Car template for each box, so the two match in size and looks. Box
 * and Sign supply the tappable boxes and the order signs. The lists are tied together by position
 * alone: carList and buttonList by slot, sortList by question type.
 */
namespace Kivora.Games.Game19;

/// <summary>Builds the car park: two rows of slots beside a lane, the sign of the order asked for, and the cars.</summary>
internal static class Game19Templates
{
    /// <summary>The slots on each side of the lane, from the bottom up.</summary>
    public const int SlotsASide = 6;

    private const float SlotStep = 200;
    private const float LowestSlot = -600;
    private const float SideX = 330;
    /// <summary>
    /// Lower than the lowest slot at -600, so that the waiting car drives upwards to whichever row
    /// it parks in.
    /// </summary>
    private const float CarWaits = -640;
    private const float SignY = 630;
    private const float LabelSize = 100;
    private const float SignTextSize = 80;

    private static readonly Vector2 BoxSize = new(300, 150);
    /// <summary>
    /// Upright, as the car waits in the lane; turned by 90 degrees it covers 260 by 150 and fits a
    /// box of 300 by 150.
    /// </summary>
    private static readonly Vector2 CarSize = new(150, 260);
    private static readonly Vector2 SignSize = new(640, 190);

    // The sign of each question type: the numbers and the letters in the order to be tapped.
    private static readonly (string Numbers, string Letters)[] Signs =
    [
        ("1 2 3", "A B C"),
        ("3 2 1", "C B A"),
        ("3 2 1", "A B C"),
        ("1 2 3", "C B A"),
    ];

    [Template("Game19")]
    private static Node Game() =>
        GameScreen.Build<Game19SceneController>(game =>
        {
            var board = game.gameBoard;
            // The whole left side comes before the right, because the controller finds a
            // right-hand slot at half the list's length plus its row. Nine boxes thus take slots 0
            // to 4 and 6 to 9 of the twelve.
            for (var side = 0; side < 2; side++)
            {
                for (var slot = 0; slot < SlotsASide; slot++)
                {
                    var place = new Vector2(side == 0 ? -SideX : SideX, LowestSlot + slot * SlotStep);
                    board.Add(GameAssets.Image(side == 0 ? "slot-left" : "slot-right").At(place));
                    // The same turns that the controller gives a car driving in, 90 on the left
                    // and -90 on the right.
                    var car = board.Add(Car().At(place).Turned(side == 0 ? 90 : -90));
                    game.carList.Add(car);
                    game.buttonList.Add(board.Add(Box().At(place)));
                }
            }
            game.carParent = board.Add(Ui.Layer("Cars"));
            game.carStartPos = new Vector2(0, CarWaits);
            game.carAtLeftPos = new Vector2(-SideX, 0);
            game.carAtRightPos = new Vector2(SideX, 0);
            game.sortIndicator = board.Add(Ui.Node("Signs", SignSize.X, SignSize.Y).At(0, SignY));
            // A sign's index here is its question type, which the controller compares with the
            // level's and the player looks up in G19Order.ByType, so Signs must keep the order of
            // that array.
            foreach (var (numbers, letters) in Signs)
                game.sortList.Add(game.sortIndicator.Add(Sign(numbers, letters)));
        });

    [Template("Game19/G19Car")]
    private static Node CarTemplate() => Car().Node;

    private static G19Car Car()
    {
        var car = Ui.Node("G19Car", CarSize.X, CarSize.Y).Attach<G19Car>();
        car.body = car.Node.Add(GameAssets.Image("car-1").Fill());
        car.carList.AddRange(
            Enumerable.Range(1, Game19SceneController.CarLooks).Select(look => GameAssets.Sprite($"car-{look}"))
        );
        return car;
    }

    private static G19ParkButton Box()
    {
        // The tile wants its tap handler before the button that holds the tile can exist. The
        // handler captures the variable, not its value, and so finds the button assigned below by
        // the time of a tap.
        G19ParkButton? button = null;
        var box = Ui.Tile(BoxSize.X, BoxSize.Y + Metrics.Edge, Palette.Choice, () => button!.OnClick())
            .Named("G19ParkButton");
        var numberText = box.Face.Add(Ui.Figure("", LabelSize, BoxSize.X).Tinted(Color.White));
        var letterText = box.Face.Add(Ui.Figure("", LabelSize, BoxSize.X).Tinted(Color.White));
        button = box.Node.Attach(
            new G19ParkButton
            {
                box = box,
                numberText = numberText,
                letterText = letterText,
            }
        );
        return button;
    }

    /// <summary>A sign with the numbers on blue and the letters on purple, as the boxes show them.</summary>
    private static Node Sign(string numbers, string letters)
    {
        var sign = Ui.Card(SignSize.X, SignSize.Y).Named("Sign").Node;
        // A quarter of the width, 160, is the middle of each half. The pills are 270 wide, which
        // leaves 50 between them and 25 at either end.
        var half = SignSize.X / 4;
        foreach (var (text, tone, x) in new[] { (numbers, Palette.Choice, -half), (letters, Palette.Accent, half) })
        {
            var pill = sign.Add(Ui.Box(tone.Face, SignSize.X / 2 - 50, SignSize.Y - 60).At(x, Metrics.Edge / 2));
            pill.Node.Add(Ui.Figure(text, SignTextSize, SignSize.X / 2 - 70).Tinted(Color.White));
        }
        return sign;
    }
}
