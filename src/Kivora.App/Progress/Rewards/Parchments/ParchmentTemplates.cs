/*
 * Builds two node trees: the small parchment beside the path and the screen that opens its fact.
 * Each method attaches its component and stores in it the nodes that it will animate. Information
 * calls Scroll for the sheet between its rollers and adds the controls below. Content, shine and
 * buttons start at scale zero, and InformationController.OnStart brings them in.
 */
namespace Kivora.App.Progress;

/// <summary>A parchment, rolled up beside the path and opened over it.</summary>
internal static class ParchmentTemplates
{
    private const string Area = RewardArt.Area;
    private const float Enlargement = 1.15f;

    [Template("Parchment")]
    public static Node Parchment()
    {
        var node = Ui.Node("Parchment", 220, 220);
        var parchment = node.Attach<Parchment>();
        // Added from back to front: the rays, the glow, then the scroll itself.
        parchment.Light = node.Add(Ui.Rays(460, Color.White)).Node;
        parchment.Glow = node.Add(Ui.Icon("theme/glow", 340).Tinted(Color.Rgb(0xFFE58A))).Node;
        parchment.Scroll = node.Add(Ui.Icon(Area + "parchment", 220)).Node;
        return node.OnClick(parchment.SelectParchment);
    }

    [Template("InformationScreen")]
    private static Node Information()
    {
        var screen = RewardScreen.Create<InformationController>("InformationScreen");
        var content = screen.Content.Scaled(0);
        screen.Shine = content.Add(RewardArt.Shine(1650).Scaled(0));
        content.Add(RewardArt.Ribbon(Texts.Get("kDidYouKnow")).Ribbon.At(0, 680));
        // The enlargement comes on top of the animated height, so the open sheet of 800 stands 920
        // high.
        screen.Papirus = content.Add(Scroll(screen).Scaled(Enlargement));

        // Both buttons share this node, so that Speak can hide them together during a download.
        screen.Controls = content.Add(Ui.Node("Controls").At(0, -690));
        screen.SoundButton = screen.Controls.Add(VoiceButton.Create(screen.StartPlayingSound).At(-150, 0).Scaled(0));
        var close = Ui.RoundButton(Glyphs.Close, Palette.Stop, screen.ClosePapirus, size: 170).Named("Close");
        screen.CloseButton = screen.Controls.Add(close.At(150, 0).Scaled(0)).Node;
        return screen.Node;
    }

    /// <summary>The sheet shows only as far as the two rollers on the node's edges are apart.</summary>
    private static Node Scroll(InformationController screen)
    {
        const float width = 760;
        // Only the width is fixed here. The controller animates the height, up to ScrollHeight on
        // opening and back to 0 on closing.
        var scroll = Ui.Node("Papirus", width).OnClick(screen.TapOnPapirus);
        // The mask fills the scroll and so grows with it, while the sheet inside is not made to
        // fill, so it is uncovered and not stretched.
        var sheet = scroll.Add(Ui.Mask(0, 0).Fill()).Node.Add(Ui.Image(Area + "sheet")).Node;
        screen.Picture = sheet.Add(Ui.Icon(Area + "parchment", 330).Named("Picture").At(0, 175).Swaying(degrees: 3));
        screen.InformationText = sheet.Add(
            Ui.Text("", TypeStyle.Label with { Size = 48, MinSize = 36 }, width - 100, 340).Named("Fact").At(0, -175)
        );
        // The rollers belong to the scroll and not to the mask, so they are not clipped, and their
        // anchors carry them apart as the height grows.
        scroll.Add(Ui.Image(Area + "roller").Anchored(Anchor.Top).At(0, 20));
        scroll.Add(Ui.Image(Area + "roller").Anchored(Anchor.Bottom).At(0, -20));
        return scroll;
    }
}
