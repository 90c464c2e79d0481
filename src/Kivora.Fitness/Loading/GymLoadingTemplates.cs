/*
 * Builds the pop-up's node tree and fills the controller's fields, which its OnStart and OnFrame
 * use without null checks. The two tip panels are created in the same place inside a mask, and the
 * controller's OnStart moves the second one aside. From then on the controller only moves, fades
 * and refills what is built here.
 */
namespace Kivora.Fitness;

/// <summary>The loading pop-up: the trainer on its way, a bar with its share, and the tips under it.</summary>
internal static class GymLoadingTemplates
{
    private const float TipWidth = 800;

    [Template(nameof(GymPopup.Loading))]
    private static Node Loading()
    {
        var (root, panel) = GymSlide.Frame<GymLoadingController>(nameof(GymPopup.Loading), 920, 1000, out var loading);
        // The slide distance equals the mask's width, so a panel moved by 800 either way is just
        // out of sight.
        loading.screenWidth = TipWidth;
        panel.Add(Ui.Icon("fitness/tab-daily", 220).Pin(Anchor.Top, 0, -50));
        loading.loadingText = panel.Add(Ui.Heading("", 820, 110).Pin(Anchor.Top, 0, -290));
        loading.loadingBar = panel.Add(Ui.Bar(700, Palette.Go, 48).Pin(Anchor.Top, -60, -430));
        loading.percentText = panel.Add(Ui.Figure("0%", 56, 160).Pin(Anchor.Top, 360, -412));

        var tips = panel.Add(Ui.Mask(TipWidth, 300, 40).Named("Tips").Pin(Anchor.Top, 0, -520));
        tips.Node.Add(Ui.Box(Palette.Well, TipWidth, 300, 40));
        loading.loadingTexts = [tips.Node.Add(Tip("Tip0")), tips.Node.Add(Tip("Tip1"))];
        var row = panel.Add(Ui.Node("Dots", 400, 40).Pin(Anchor.Bottom, 0, 50).AsRow(spacing: 16));
        // One dot for each of the controller's five tips; a sixth would index past the end of
        // Tips.
        loading.dots =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i => row.Add(Ui.Box(Palette.Choice.Face, 20, 20, Shape.Round).Named($"Dot{i}"))),
        ];
        // Matches the controller's passive alpha, as the dots' 20 matches its passive width;
        // OnStart then highlights the first.
        foreach (var dot in loading.dots)
            dot.Node.Alpha = 0.5f;
        return root;
    }

    private static GymLoadingText Tip(string name)
    {
        var node = Ui.Node(name, TipWidth, 300);
        var tip = node.Attach<GymLoadingText>();
        tip.header = node.Add(Ui.Label("", TipWidth - 80, 80).Pin(Anchor.Top, 0, -30));
        tip.text = node.Add(Ui.Body("", TipWidth - 80, 160).Pin(Anchor.Top, 0, -110));
        return tip;
    }
}
