/*
 * Builds the node trees of two templates, the list of packages and the detail panel. Each method
 * attaches the controller to the root layer first, because buttons and list callbacks are bound to
 * its methods, then hands it the parts through its fields and returns the root. Shelf counts and
 * row heights come from the controllers' constants, so the windows built here follow them.
 */
namespace Kivora.App.Progress;

/// <summary>The toy cupboard, and the opened package that slides in over it.</summary>
internal static class CatalogueTemplates
{
    private const float SignTop = 180;
    private const float CupboardTop = 410;
    /// <summary>
    /// Shared by the list, the cabinet and the shade, so that the shade spans either one exactly;
    /// in the 1000 wide panel it leaves 32 on each side.
    /// </summary>
    private const float InnerWidth = 936;

    [Template("PackagesScene")]
    private static Node Catalogue()
    {
        var node = Ui.Layer("PackagesScene");
        var scene = node.Attach<PackagesSceneController>();
        node.Add(Backdrop.Picture(Shelves.Area + "cupboard"));

        const float height = PackagesSceneController.ShelvesInSight * PackagesSceneController.RowHeight;
        var view = node.Add(Ui.Node("Packages", InnerWidth, height).FromTop(CupboardTop));
        // Rows are not built here: the list asks MakeCell for cells and has the controller's
        // ShowRow handle a row.
        scene.tableView = view.Attach(
            new RecyclingList
            {
                Content = view.Add(Ui.Node("Content", InnerWidth, height).Pin(Anchor.Top)),
                RowHeight = PackagesSceneController.RowHeight,
                MakeCell = () => PackagesCell.Create(scene.DidSelectPackage),
                ShowRow = scene.ShowRow,
            }
        );
        scene.tableView.WithBar(Color.White);
        scene.gradientImage = node.Add(Shade().FromTop(CupboardTop).Inactive()).Node;
        node.Add(
            Ui.RoundButton(Glyphs.Question, Palette.Accent, PackagesSceneController.ShowIntroduction)
                .Named("Help")
                .Pin(Anchor.TopRight, -Metrics.Margin, -SignTop)
        );
        scene.classSelect = node.Add(PNLClassSelect.Create(SignTop));
        return node;
    }

    [Template(nameof(PackageDetail))]
    private static Node Detail()
    {
        var detail = Ui.Layer(nameof(PackageDetail)).Attach<PackageDetail>();
        detail.background = detail.Node.Add(Ui.Dim());
        // Starts a full screen width to the side, out of view until it slides in.
        detail.panel = detail.Node.Add(Ui.Card(1000, 1740).Named("Panel").Blocking().At(World.ScreenSize.X, -30));

        var panel = detail.panel.Node;
        detail.packageIcon = panel.Add(Ui.Icon((Sprite?)null, 250).Pin(Anchor.TopLeft, 36, -36).Inactive());
        detail.packageName = panel.Add(Ui.Heading("", 590, 110).AsTyped().Aligned(Anchor.Left));
        // The icon ends at 36 + 250 = 286, so 316 leaves a gap of 30. The name's box ends at 36 +
        // 110 = 146, where the description starts.
        detail.packageName.Pin(Anchor.TopLeft, 316, -36);
        detail.packageDescription = panel.Add(Ui.Text("", TypeStyle.Body with { Size = 42 }, 650, 160).AsTyped());
        detail.packageDescription.Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 316, -146);

        const float height = PackageDetail.ShelvesInSight * PackageDetail.ShelfHeight;
        var cabinet = panel.Add(Ui.Mask(InnerWidth, height, Metrics.Corner).Pin(Anchor.Bottom, 0, 44)).Node;
        // The wall and the shade are added to the cabinet, not to the scroll, so they stay put
        // while the shelves move.
        cabinet.Add(Ui.Image(Shelves.Area + "back-wall").Fill());
        detail.games = cabinet.Add(Ui.Scroll(InnerWidth, height));
        cabinet.Add(Shade().Pin(Anchor.Top));

        var close = Ui.RoundButton(Glyphs.Close, Palette.Stop, detail.Close).Named("ClosePackage");
        detail.closeButton = panel.Add(close.Anchored(Anchor.TopRight).At(-46, -20)).Node;
        return detail.Node;
    }

    private static Shape Shade()
    {
        var shade = Ui.Box(Palette.Night.WithAlpha(0.3f), InnerWidth, 44, corner: 0).Named("Shade");
        // The same colour at zero alpha makes the strip fade out downwards without a change of
        // hue.
        shade.BottomColor = Palette.Night.WithAlpha(0);
        return shade;
    }
}
