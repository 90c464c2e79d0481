/*
 * Lays out the whole screen in code and hands the parts to Game62SceneController, which moves,
 * shows and hides them. Game adds the three machines with their time bars, then the buttons and
 * arrows; Machine builds a cabinet and calls Reel for each row. The controller finds things by
 * position, so the order in which machines, bars and a cabinet's children are added matters.
 */
namespace Kivora.Games.Game62;

/// <summary>Builds the arcade with its three machines, the Shuffle and Submit buttons and the hint arrows.</summary>
internal static class Game62Templates
{
    /// <summary>
    /// Also the height of a reel's node, so the rows meet without a gap.
    /// </summary>
    private const float ReelStep = 225;
    private const float MachineWidth = 1010;
    private const float MachineY = 100;
    private const float MarqueeRoom = 150;
    private const float FootRoom = 50;
    private const float WindowWidth = 590;
    private const float WindowHeight = 200;
    private const float PictureSize = 172;
    private const float ArrowSize = 132;
    private const float ArrowX = 400;
    /// <summary>
    /// Below the tallest cabinet: five reels make it 1325 high, and centred at 100 it ends at
    /// -562.5.
    /// </summary>
    private const float BarY = -610;
    private const float ButtonY = -715;
    private const float ButtonWidth = 430;
    private const float ButtonHeight = 130;
    private const float HintX = 330;
    private const float HintSwing = 40;

    [Template("Game62")]
    private static Node Game() =>
        GameScreen.Build<Game62SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Icon("balloons", 190).At(-430, 620).Bobbing());
            var board = game.gameBoard;
            // Counts up from 3 because slotID is the reel count less 3: the machine of five reels
            // has to be entry 2, and its bar likewise.
            for (var reels = 3; reels <= 5; reels++)
            {
                var machine = board.Add(Machine(reels)).Node;
                game.Slots.Add(machine);
                game.responseTimeObject.Add(board.Add(QuestionTimeBar.Create().At(0, BarY).Inactive()));
            }

            game.ShuffleBtn = board.Add(
                Ui.Button(
                        GameAssets.Text("shuffle"),
                        Palette.Reward,
                        game.ShuffleClicked,
                        ButtonWidth,
                        ButtonHeight,
                        Glyphs.Replay
                    )
                    .At(0, ButtonY)
            );
            // Lies exactly where Shuffle does; the controller keeps one of the two active at a
            // time.
            game.SubmitBtn = board.Add(
                Ui.Button(
                        GameAssets.Text("submit"),
                        Palette.Go,
                        game.SubmitClicked,
                        ButtonWidth,
                        ButtonHeight,
                        Glyphs.Tick
                    )
                    .At(0, ButtonY)
            );
            game.LeftArrow = board.Add(GameAssets.Icon("hint-arrow", 110).At(-HintX, ButtonY)).Node;
            game.RightArrow = board.Add(GameAssets.Icon("hint-arrow", 110).Mirrored().At(HintX, ButtonY)).Node;
            // The first place of each pair is the inner one, 40 nearer the button: -290 against
            // -330 on the left.
            game.ArrowTargets = (
                new(-HintX + HintSwing, ButtonY),
                new(-HintX, ButtonY),
                new(HintX - HintSwing, ButtonY),
                new(HintX, ButtonY)
            );
        });

    /// <summary>A cabinet whose first child holds the reels from the top down; it waits off the screen to the left.</summary>
    private static Image Machine(int reels)
    {
        var height = reels * ReelStep + MarqueeRoom + FootRoom;
        var machine = GameAssets.Image("cabinet").Named($"Machine{reels}").Sized(MachineWidth, height);
        // One screen width to the left, the same place to which SlotExit returns it.
        machine.Node.At(-World.ScreenSize.X, MachineY);
        // Centres the reels between the marquee's 150 and the foot's 50, which puts them 50 below
        // the cabinet's middle.
        var strip = machine.Node.Add(Ui.Node("Reels").At(0, (FootRoom - MarqueeRoom) / 2));
        // Spreads the rows evenly about the strip's centre: three reels lie at 225, 0 and -225,
        // four at 337.5, 112.5, -112.5 and -337.5.
        for (var i = 0; i < reels; i++)
            strip.Add(Reel().At(0, ((reels - 1) / 2f - i) * ReelStep));
        // Added after the strip, which has to stay child 0 for the controller to find the reels.
        machine.Node.Add(GameAssets.Image("marquee").At(0, height / 2 - MarqueeRoom / 2 + 6));
        return machine;
    }

    private static G62Slot Reel()
    {
        var node = Ui.Node("G62Slot", MachineWidth, ReelStep);
        var reel = node.Attach<G62Slot>();
        reel.Window = node.Add(GameAssets.Image("window").Sized(WindowWidth + 30, WindowHeight + 30)).Node;
        // Clips the pictures to the window and leaves a rim of 15 on each side. The left and right
        // pictures wait one step away from the middle one.
        var mask = reel.Window.Add(Ui.Mask(WindowWidth, WindowHeight, 34)).Node;
        reel.LeftImg = mask.Add(GameAssets.Icon("1", PictureSize).At(-G62Slot.Step, 0));
        reel.RightImg = mask.Add(GameAssets.Icon("1", PictureSize).At(G62Slot.Step, 0));
        reel.MiddleImg = mask.Add(GameAssets.Icon("1", PictureSize));
        reel.MovingLayer = mask.Add(Ui.Layer("Moving"));
        // A child of the window and not of the mask, so the mask does not clip it.
        reel.Window.Add(GameAssets.Image("payline"));
        // At 400 with a size of 132 the button begins at 334, clear of the window's edge at 310.
        reel.LeftBtn = node.Add(
            Ui.RoundButton(Glyphs.Back, Palette.Choice, reel.LeftBtnClick, ArrowSize).At(-ArrowX, 0)
        );
        reel.RightBtn = node.Add(
            Ui.RoundButton(Glyphs.Next, Palette.Choice, reel.RightBtnClick, ArrowSize).At(ArrowX, 0)
        );
        return reel;
    }
}
