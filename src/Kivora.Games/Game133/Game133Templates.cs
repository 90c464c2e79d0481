namespace Kivora.Games.Game133;

/// <summary>
/// Builds the car park seen from above: the entry road, the cars, the roof that hides the parked ones, and the
/// counter at the gate, which also hides the cars that wait to drive in.
/// </summary>
internal static class Game133Templates
{
    /// <summary>The board's height, from below the HUD to the screen's bottom.</summary>
    public const float BoardHeight = 1920 - Metrics.HudHeight;

    /// <summary>Where the cars park: six tenths of the screen's height up, under the roof.</summary>
    public const float ParkY = 0.6f * 1920 - BoardHeight / 2;

    /// <summary>How far a leaving car drives up from its place, off the top of the screen.</summary>
    public const float ExitRise = 0.8f * 1920;

    /// <summary>Where the cars wait to drive in, under the counter.</summary>
    public const float StartY = -560;

    public const float CarWidth = 126;
    public const float CarHeight = 222;

    /// <summary>Where the start picture draws the counter's plus, which the hand taps.</summary>
    public const float StartPlusX = 540 + PlusX;

    public const float StartPlusY = 1920 - (PanelY + BoardHeight / 2);

    /// <summary>The car park's roof, in screen pixels from the top, as the scene draws it.</summary>
    public const float RoofTop = 1920 - (ParkY + BoardHeight / 2) - RoofHeight / 2;

    public const float RoofHeight = 370;

    /// <summary>The x of the entry lanes and of the exit lanes, from the screen's middle.</summary>
    public static readonly float[] EntryLanes = [-330, -110, 110, 330];

    public static readonly float[] ExitLanes = [-240, 0, 240];

    public const int CarColours = 6;

    /// <summary>The counter: a card at the gate with minus, the count, plus, and the hand-in button.</summary>
    public const float PanelY = -600;
    public const float PanelWidth = 1040;
    public const float PanelHeight = 330;
    public const float MinusX = -380;
    public const float CountX = -125;
    public const float PlusX = 130;
    public const float SubmitX = 380;
    public const float KeySize = 170;
    public const float CountWidth = 250;
    public const float CountHeight = 210;
    public const float SubmitSize = 200;

    [Template("Game133")]
    private static Node Game() =>
        GameScreen.Build<Game133SceneController>(game =>
        {
            var board = game.gameBoard;
            game.vehiclesCategories = [.. Enumerable.Range(1, CarColours).Select(colour => $"car-{colour}")];
            game.incomingLanes = EntryLanes;
            game.outgoingLanes = ExitLanes;
            game.vehicleParent = board.Add(new Node("Vehicles").Fill());
            var roof = board.Add(GameAssets.Image("roof").Named("Roof").Sized(1080, RoofHeight).At(0, ParkY));
            roof.Node.BlocksHits = false;
            game.Parking = board.Add(Parking().At(0, PanelY));
        });

    private static G133Parking Parking()
    {
        var card = Ui.Card(PanelWidth, PanelHeight).Named("G133Parking").Blocking();
        var parking = card.Node.Attach<G133Parking>();
        var window = card.Node.Add(Ui.Box(Palette.Well, CountWidth, CountHeight, 40).Named("Count").At(CountX, 0));
        parking.CountWindow = window.Node;
        parking.CarCountText = window.Node.Add(Ui.Figure("0", 150, CountWidth - 20));
        parking.DecreaseBtn = card.Node.Add(
            Ui.Answer("\u2212", KeySize, KeySize, parking.MinusClicked, Palette.Choice, 130)
                .Named("Minus")
                .At(MinusX, 0)
        );
        parking.IncreaseBtn = card.Node.Add(
            Ui.Answer("+", KeySize, KeySize, parking.PlusClicked, Palette.Choice, 130).Named("Plus").At(PlusX, 0)
        );
        parking.SubmitBtn = card.Node.Add(
            Ui.RoundButton(Glyphs.Tick, Palette.Accent, parking.SubmitClicked, SubmitSize)
                .Named("Submit")
                .At(SubmitX, 0)
        );
        return parking;
    }
}
