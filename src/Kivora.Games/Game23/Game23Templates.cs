namespace Kivora.Games.Game23;

/// <summary>Builds the recycling yard with two rows of item slots above and the bins below, and the item and the bin.</summary>
internal static class Game23Templates
{
    private const int SlotsInARow = 5;
    private const float SlotStep = 200;
    private static readonly float[] SlotRowsY = [455, 250];
    private const float ItemSize = 175;

    private static readonly Vector2 BinSize = new(300, 420);
    private const float BinsY = -380;
    private const float GridY = -330;
    private const float GridScale = 0.82f;
    private const float LabelY = -118;
    private const float ArrowY = 290;

    // Long names such as "Electrónicos" fit a bin; the picture and the colour tell the bin to those who cannot read.
    private static readonly TypeStyle LabelStyle = TypeStyle.Label with { Size = 48, MinSize = 34 };

    /// <summary>The distance between two bins side by side, and between two rows of bins.</summary>
    public static Vector2 BinStep(bool isGrid) => isGrid ? new(330, 445) : new(340, 0);

    [Template("Game23")]
    private static Node Game() =>
        GameScreen.Build<Game23SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(-330, 820, 200).Drifting());
            game.Scenery.Add(Backdrop.Cloud(320, 700, 150).Drifting(50, 11));
            var items = game.gameBoard.Add(Ui.Layer("Items"));
            foreach (var y in SlotRowsY)
            {
                for (var i = 0; i < SlotsInARow; i++)
                    game.wasteContainers.Add(items.Add(Ui.Node("Slot", ItemSize, ItemSize).At((i - 2) * SlotStep, y)));
            }
            game.garbageBox0Container = game.gameBoard.Add(Ui.Node("garbageBox0", 1000, BinSize.Y).At(0, BinsY));
            game.garbageBox1Container = game.gameBoard.Add(
                Ui.Node("garbageBox1", 1000, 2 * BinSize.Y).Scaled(GridScale).At(0, GridY)
            );
            // The items are drawn above the bins that they are dragged onto.
            items.BringToFront();
        });

    [Template("Game23/G23Waste")]
    private static Node Waste() =>
        Ui.Node("G23Waste", ItemSize, ItemSize)
            .With<G23Waste>(
                (waste, node) =>
                {
                    node.Add(GameAssets.Image("item-shadow").At(0, -ItemSize / 2 + 8));
                    waste.itemImage = node.Add(GameAssets.Icon("canned-food", ItemSize));
                    node.OnDragging(waste.BeginDrag, waste.Drag, waste.EndDrag);
                }
            );

    [Template("Game23/G23Trash")]
    private static Node Trash() =>
        Ui.Node("G23Trash", BinSize.X, BinSize.Y)
            .With<G23Trash>(
                (bin, node) =>
                {
                    bin.binImage = node.Add(GameAssets.Image("bin-0").Fill());
                    bin.nameText = node.Add(
                        Ui.Text("", LabelStyle, BinSize.X - 56, 70).Tinted(Palette.Text).At(0, LabelY)
                    );
                    bin.arrowIcon = node.Add(GameAssets.Image("arrow").At(0, ArrowY)).Node;
                    node.OnDropped(bin.OnDrop);
                }
            );
}
