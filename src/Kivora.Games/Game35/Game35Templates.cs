using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game35;

/// <summary>
/// Builds the clockmaker's board: a wooden frame holding a column of clocks with their slots, and the column of times
/// beside it.
/// </summary>
internal static class Game35Templates
{
    public const float ClockX = -290;
    public const float SlotX = 10;
    public const float TileX = 300;
    public const float ClockSize = 290;
    private const float TileWidth = 230;
    private const float TileHeight = 150;
    private const float SlotWidth = 250;
    private const float SlotHeight = 156;
    private const float LampSize = 34;

    // The wooden frame round the rows: its width, its middle under the rows' middle, and how far it reaches beyond them.
    private const float FrameWidth = 1000;
    private const float MostFrameWidth = 1050;
    private const float FrameX = (ClockX - ClockSize / 2 + TileX + TileWidth / 2) / 2;
    private const float FrameMargin = 30;
    private const float FrameRim = 22;
    private static readonly Tone Wood = new(Color.Parse("#C98A55"), Color.Parse("#8E5528"), Color.White);
    private static readonly Color FrameFace = Color.Parse("#FFF5E4");

    [Template("Game35")]
    private static Node Game() =>
        GameScreen.Build<Game35SceneController>(game =>
        {
            game.GameArea = game.gameBoard.Add(Ui.Node("GameArea"));
            game.Frame = game
                .GameArea.Add(Ui.Card(FrameWidth, FrameWidth, Wood, corner: 56).Named("Frame").At(FrameX, 0))
                .Node;
            game.FrameFace = game
                .Frame.Add(Ui.Box(FrameFace, FrameWidth - 2 * FrameRim, FrameWidth - 2 * FrameRim, 40).Named("Face"))
                .Node;
            game.Analogs = game.GameArea.Add(Ui.Node("Analogs"));
            game.DigitalSlots = game.GameArea.Add(Ui.Node("DigitalSlots"));
            game.Digitals = game.GameArea.Add(Ui.Node("Digitals"));
            for (var i = 0; i < Game35SceneController.MostClocks; i++)
            {
                game.analogsList.Add(game.Analogs.Add(Clock()));
                game.digitalSlotsList.Add(game.DigitalSlots.Add(Slot()));
                var tile = game.Digitals.Add(Tile());
                tile.Drag = OverlapDrag.On(tile, game.DigitalSlots);
                tile.Drag.CanBegin = () => game.CanDrag(tile);
                tile.Drag.Dropped = bin => game.TileDropped(tile, bin.Node.Get<G35DigitalSlot>());
                tile.Drag.Missed = () => game.TileMissed(tile);
                game.digitalsList.Add(tile);
            }
        });

    /// <summary>
    /// Sizes the frame to hold rows of clocks of the given total height; rows drawn at a larger <paramref name="scale"/>
    /// keep the frame within the screen.
    /// </summary>
    public static void FitFrame(Node frame, Node face, float rows, float scale)
    {
        frame.Size = new Vector2(Math.Min(FrameWidth, MostFrameWidth / scale), rows + 2 * FrameMargin);
        face.Size = frame.Size - new Vector2(2 * FrameRim);
    }

    private static G35Analog Clock() => ClockTemplates.Build<G35Analog>("G35Analog", ClockSize);

    private static G35DigitalSlot Slot()
    {
        var well = Ui.Card(SlotWidth, SlotHeight, Palette.Locked, corner: 40).Named("G35DigitalSlot");
        var slot = well.Node.Attach<G35DigitalSlot>();
        well.Node.Attach<DropBin>();
        well.Node.Add(Ui.Box(Palette.Locked.Edge, SlotWidth - 36, SlotHeight - 40, 28).At(0, 6)).Node.Alpha = 0.35f;
        slot.OrangeLight = well.Node.Add(Lamp("lamp-orange"));
        slot.GreenLight = well.Node.Add(Lamp("lamp-green"));
        slot.RedLight = well.Node.Add(Lamp("lamp-red"));
        return slot;
    }

    // The lamp sits on the slot's corner, where a tile in the slot leaves it in sight.
    private static Node Lamp(string picture) =>
        GameAssets.Image(picture).Sized(LampSize + 20, LampSize + 20).At(SlotWidth / 2 - 6, SlotHeight / 2 - 6).Node;

    private static G35Digital Tile()
    {
        var face = Ui.Answer("12:00", TileWidth, TileHeight, onClick: null, Palette.Choice, size: 76)
            .Named("G35Digital");
        var tile = face.Node.Attach<G35Digital>();
        tile.Back = face;
        return tile;
    }
}
