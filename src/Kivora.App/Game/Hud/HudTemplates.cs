/*
 * Assembles the HUD's node tree and hands its pieces to the HUDController that drives them. Hud
 * makes the root and, in the With callback, fills the controller's properties, which are null
 * until then and which its methods use unchecked. The smaller builders return components with
 * their own parts set, and the menu's buttons call back into the same controller.
 */
namespace Kivora.App.Game;

/// <summary>Builds the HUD and its pause menu.</summary>
internal static class HudTemplates
{
    private const float BarWidth = 580;
    private const float TopRow = 858;

    [Template("HUD")]
    private static Node Hud() =>
        Ui.Layer("HUD")
            .With<HUDController>(
                (hud, root) =>
                {
                    hud.pauseButton = root.Add(
                        Ui.RoundButton(Glyphs.Pause, Palette.Card, hud.PauseAction).Named("Pause").At(-446, TopRow)
                    ).Node;
                    hud.turnPanel = root.Add(TurnBar());
                    hud.timerPanel = root.Add(TimeBar());
                    hud.progressivePanel = root.Add(ProgressBar());
                    hud.goldPanel = root.Add(Gold().At(392, TopRow));
                    // The 700 is where the card comes to rest: InstructionLine notes it in
                    // OnCreate, before moving off screen, and travels back to it.
                    hud.instruction = root.Add(Instruction().At(0, 700));
                    // The pill is 0 wide because HealthBar.Open sets the width from the hearts:
                    // three give 3 * 72 + 2 * 20 = 256.
                    hud.healthBar = root.Add(Ui.Pill(0, 88).Named("Hearts").At(0, 572).Inactive())
                        .Node.Attach<HealthBar>();
                    hud.healthBar.Node.Hidden = true;
                    hud.pauseMenu = root.Add(Menu(hud));
                }
            );

    /// <summary>
    /// The bars share one place in the top row, so they start inactive and HUDController.ShowBar
    /// chooses by game type.
    /// </summary>
    private static T BarPanel<T>(string name)
        where T : Component, new() => Ui.Pill(BarWidth).Named(name).At(-52, TopRow).Inactive().Node.Attach<T>();

    private static PNLTurn TurnBar()
    {
        var panel = BarPanel<PNLTurn>("TurnBar");
        panel.bars = panel.Node.Add(Ui.Node("Cells", BarWidth - 48, 80).At(0, 4));
        return panel;
    }

    /// <summary>
    /// The bar spans -184 to 260, clear of the clock on its left; ProgressBar mirrors this, with
    /// its goal on the right.
    /// </summary>
    private static PNLTime TimeBar()
    {
        var panel = BarPanel<PNLTime>("TimeBar");
        panel.icon = panel.Node.Add(Ui.Icon("theme/clock", 76).At(-232, 5)).Node;
        panel.bar = panel.Node.Add(Ui.Bar(444, Palette.Go).At(38, 4));
        panel.bar.Amount = 1;
        return panel;
    }

    private static PNLProgressive ProgressBar()
    {
        var panel = BarPanel<PNLProgressive>("ProgressBar");
        panel.slider = panel.Node.Add(Ui.Bar(444, Palette.Choice).At(-38, 4));
        panel.Node.Add(Ui.Icon("game/hud/goal", 72).At(232, 5));
        return panel;
    }

    private static PNLGold Gold()
    {
        var counter = Ui.Counter("theme/coin", 236).Named("Gold");
        var panel = counter.Node.Attach<PNLGold>();
        panel.counter = counter;
        panel.glint = counter.Icon.Node.Add(Ui.Icon("theme/sparkle", 44).At(18, 18).Scaled(0)).Node;
        return panel;
    }

    /// <summary>
    /// The 144 is also the card's least height: InstructionLine.Show adds 26 above and below the
    /// text, so the card grows only once the text is taller than 92.
    /// </summary>
    private static InstructionLine Instruction()
    {
        // Three lines at the child's smallest size fill the label's box.
        var line = Ui.Box(Color.White.WithAlpha(0.96f), 984, 144).Named("Instruction").Node.Attach<InstructionLine>();
        line.Label = line.Node.Add(Ui.Label("", 936, 136));
        line.Label.LineSpacing = 0.9f;
        return line;
    }

    private static PauseMenu Menu(HUDController hud)
    {
        var menu = Ui.Layer("PauseMenu").Inactive().Attach<PauseMenu>();
        menu.background = menu.Node.Add(Ui.Dim());
        var card = menu.pauseContent = menu
            .Node.Add(Ui.Card(Metrics.CardWidth, 1320).At(ScreenAnimationSide.Top.Offset))
            .Node;
        card.Add(Ui.Icon("game/hud/resting", 300).At(0, 670));
        menu.txtGameName = card.Add(Ui.Title("").At(0, 450));
        // All the room between the title and the buttons, so that a long language keeps a parent's size of type.
        menu.txtDetailedInstruction = card.Add(Ui.Box(Palette.Well, 820, 410).At(0, 168))
            .Node.Add(Ui.Body("", 760, 386));
        card.Add(MenuButton("Resume", Palette.Go, Glyphs.Play, hud.PauseAction).At(0, -140));
        card.Add(MenuButton("Restart", Palette.Choice, Glyphs.Replay, hud.Restart).At(0, -330));
        card.Add(MenuButton("Exit", Palette.Stop, Glyphs.Home, hud.ExitGame).At(0, -520));
        return menu;
    }

    /// <summary>
    /// The name is also part of the text's key, as "Resume" looks up kPauseResume, so the two must
    /// change together.
    /// </summary>
    private static SlabButton MenuButton(string name, Tone tone, string glyph, Action onClick) =>
        Ui.Button(Texts.Get($"kPause{name}"), tone, onClick, icon: glyph).Named(name);
}
