/*
 * Lays out the machine's node tree and fills the properties of Game63SceneController and its
 * G63GameArea, which later switch and fill these nodes by reference. Game places the scenery and
 * lamps, makes the word's slot from the same kind of slot that Slot describes, and calls Bar once
 * for each answer.
 */
namespace Kivora.Games.Game63;

/// <summary>Builds the letter machine: the word's window, the four bars, the bulbs and the two lamps.</summary>
internal static class Game63Templates
{
    private const float WindowY = 500;
    /// <summary>
    /// Bar i is centred at 240 - 205 * i, so the four bars stand at 240, 35, -170 and -375; being
    /// 180 high, they leave gaps of 25.
    /// </summary>
    private const float FirstBarY = 240;
    private const float BarStep = 205;
    private const float LampX = 400;
    private const float LampY = 690;
    private const float LampSize = 120;

    private static readonly Vector2 WordWindow = new(900, 180);
    private const float WordSize = 104;

    [Template("Game63")]
    private static Node Game() =>
        GameScreen.Build<Game63SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("cabinet").Sized(1020, 1500).At(0, 20));
            game.Lights = board.Add(GameAssets.Image("bulbs").At(0, LampY)).Node;
            // The unlit lamps stay in place at the same points as the coloured ones, so a lamp
            // looks off whenever the controller deactivates its red or green node.
            board.Add(GameAssets.Icon("lamp-off", LampSize).At(-LampX, LampY));
            board.Add(GameAssets.Icon("lamp-off", LampSize).At(LampX, LampY));
            game.RedLamp = board.Add(GameAssets.Icon("lamp-red", LampSize).At(-LampX, LampY)).Node;
            game.GreenLamp = board.Add(GameAssets.Icon("lamp-green", LampSize).At(LampX, LampY)).Node;

            var area = board.Add(Ui.Layer("G63GameArea")).Attach<G63GameArea>();
            game.GameArea = area;
            area.Node.Add(GameAssets.Image("word-window").Sized(WordWindow.X + 40, WordWindow.Y + 40).At(0, WindowY));
            area.QuestionSlot = GameAssets.Make<G63Slot>("G63Slot", area);
            area.QuestionSlot.Node.At(0, WindowY);
            area.QuestionSlot.Resize(WordWindow, WordSize);
            for (var i = 0; i < Game63GameViewModel.BarCount; i++)
                area.SlotsBars.Add(area.Node.Add(Bar(i).At(0, FirstBarY - i * BarStep)));
            board.Add(GameAssets.Image("coin-tray").At(0, -640));
        });

    /// <summary>
    /// The index must equal the bar's place in SlotsBars, because the controller compares the
    /// tapped index with the right answer.
    /// </summary>
    private static G63SlotBar Bar(int index)
    {
        var button = Ui.Tile(400, 180, Palette.Card);
        var bar = button.Node.Attach(new G63SlotBar { Button = button, index = index });
        button.Node.Get<Button>().Clicked += bar.OnClicked;
        bar.TLG = button.Face.Add(Ui.Node("Cells").Fill()).Attach(new TableLayout { Alignment = Anchor.Center });
        return bar;
    }

    [Template("Game63/G63Slot")]
    private static Node Slot() =>
        Ui.Node("G63Slot", 140, 140)
            .With<G63Slot>(
                (slot, node) =>
                {
                    // Added before the window and 16 larger, so once active it shows as a rim 8
                    // wide around it.
                    slot.SelectedImg = node.Add(
                        Ui.Box(Palette.Reward.Face, 140, 140, 30).Named("Selected").Inactive()
                    ).Node;
                    var window = node.Add(Ui.Mask(124, 124, 24)).Node;
                    window.Add(Ui.Box(Palette.Quiet.Face, 0, 0, 24).Fill());
                    slot.Window = window;
                    // Both texts are children of the mask, so any part of a letter outside the
                    // 124-wide window is cut off.
                    slot.Content1 = window.Add(Letter());
                    slot.Content2 = window.Add(Letter());
                }
            );

    private static Text Letter()
    {
        var text = Ui.Figure("", 86, 124);
        text.Color = Palette.Text;
        return text;
    }
}
