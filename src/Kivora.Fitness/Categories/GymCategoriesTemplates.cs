/*
 * Builds the node trees of the categories screen, the category detail and the round-count pop-up,
 * and puts the parts that change later into the fields of their controllers. The methods marked as
 * templates are instantiated by name, while Item and DetailItem are called by the controllers once
 * per entry. Texts mostly start empty, since the controllers write them after the tree stands.
 * Tiles are made before the component they report to, so their press handlers capture a variable
 * that is filled in just afterwards.
 */
namespace Kivora.Fitness;

/// <summary>The categories screen, a category's detail with its exercises, and the pop-up that asks how many rounds.</summary>
internal static class GymCategoriesTemplates
{
    private const float ItemHeight = 210;
    /// <summary>
    /// Step from one button to the next; with a height of 210 it leaves 26 between them.
    /// </summary>
    private const float ItemPitch = 236;
    private const float DetailCell = 270;
    private const float DetailCellHeight = 330;

    private static readonly string[] Pictures = ["category-1", "category-2", "category-3", "category-4", "category-5"];

    [Template(nameof(GymScreen.CategoriesScreen))]
    private static Node Screen() =>
        Ui.Layer(nameof(GymScreen.CategoriesScreen))
            .With<GymCategoriesScreenController>(
                (screen, node) =>
                {
                    node.Add(Ui.Box(Color.White.WithAlpha(0.35f), 0, 0, 0).Fill().Named("Veil"));
                    var header = node.Add(Ui.Pill(640, 132).Named("Header").Pin(Anchor.Top, 0, -96));
                    screen.headerText = header.Node.Add(Ui.Label("", 600, 90).At(0, 4));
                    // Tall enough for five steps, 5 * 236 = 1180; the column does not grow with
                    // the number of categories.
                    screen.scrollContent = node.Add(Ui.Node("Categories", 920, 5 * ItemPitch).At(0, 60));
                }
            );

    /// <summary>A category's button, the ith of the column.</summary>
    public static GymCategoryItem Item(GymCategory category, int index)
    {
        // The handler needs the item and the item needs the tile's node, so the variable starts as
        // null and is assigned before the method returns, ahead of any press.
        GymCategoryItem? item = null;
        // The vertical place is half a height down plus one step per index: index 0 lies at -105,
        // index 1 at -341.
        var tile = Ui.Tile(900, ItemHeight, Tone.Of(category.Color), () => item!.OnCategoryButtonClicked())
            .Named($"Category{category.ID}")
            .Anchored(Anchor.Top)
            .At(0, -ItemHeight / 2 - index * ItemPitch);
        item = tile.Node.Attach<GymCategoryItem>();
        tile.Face.Add(Ui.Disc(Color.White.WithAlpha(0.3f), 170).Pin(Anchor.Left, 30, 0));
        // The remainder starts the pictures over when categories outnumber them: index 5 gives 5 %
        // 5 = 0, the first picture again.
        tile.Face.Add(Ui.Icon("fitness/" + Pictures[index % Pictures.Length], 140).Pin(Anchor.Left, 45, 0));
        item.nameText = tile.Face.Add(
            Ui.Label("", 620, 100).Tinted(Color.White).Aligned(new(0, 0.5f)).Pin(Anchor.Left, 230, 0)
        );
        // SetData writes into nameText, so it has to follow the assignment of that field.
        item.SetData(category.ID, category.NameText.Current);
        return item;
    }

    [Template(nameof(GymPopup.CategoryDetail))]
    private static Node Detail()
    {
        var root = Ui.Layer(nameof(GymPopup.CategoryDetail));
        // Attached before the rest is built, so that the close button can take its handler from
        // the controller and the fields can be filled as the nodes are made.
        var popup = root.Attach<GymCategoryDetailPopupController>();
        root.Add(Ui.Dim(0.55f));
        popup.container = root.Add(Ui.Card(980, 1560).Named("Panel").Blocking()).Node;
        popup.categoryName = popup.container.Add(Ui.Title("", 720, 120).Pin(Anchor.Top, -40, -40));
        popup.container.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, popup.OnBackButtonClicked)
                .Named("Close")
                .Anchored(Anchor.TopRight)
                .At(-30, -30)
        );
        // Three cells and two gaps of 20 each way: 3 * 270 + 40 = 850 wide and 3 * 330 + 40 = 1070
        // high. That holds nine tiles, the training's included; a tenth would begin a fourth row.
        popup.grid = popup.container.Add(
            Ui.Node("Grid", 3 * DetailCell + 40, 3 * DetailCellHeight + 40)
                .At(0, -60)
                .AsGrid(new Vector2(DetailCell, DetailCellHeight), 20, columns: 3)
        );
        return root;
    }

    /// <summary>One exercise of the detail, or the training of the category.</summary>
    public static GymCategoryDetailItem DetailItem(string name)
    {
        // The item is returned without text, picture or id. The caller has to call SetData and set
        // its callback, or a press does nothing.
        GymCategoryDetailItem? item = null;
        var tile = Ui.Tile(DetailCell, DetailCellHeight, Palette.Quiet, () => item!.OnButtonClicked()).Named(name);
        item = tile.Node.Attach<GymCategoryDetailItem>();
        tile.Face.Add(Ui.Box(Color.White, DetailCell - 30, 190, 30).Pin(Anchor.Top, 0, -15));
        item.exerciseIcon = tile.Face.Add(
            new Node("Icon").Sized(186, 186).Pin(Anchor.Top, 0, -17).Attach(new Image { KeepAspect = true })
        );
        item.name = tile.Face.Add(
            Ui.Text("", TypeStyle.Label with { Size = 36, MinSize = 26 }, DetailCell - 24, 100)
                .Pin(Anchor.Bottom, 0, 10)
        );
        return item;
    }

    [Template("GymExerciseSettings")]
    private static Node Settings()
    {
        var (root, panel) = GymSlide.Frame<GymExerciseSettingsController>(
            "GymExerciseSettings",
            920,
            760,
            out var popup
        );
        popup.mainContent = panel;
        popup.header = panel.Add(Ui.Title("", 720, 120).Pin(Anchor.Top, -40, -50));
        panel.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, popup.Back).Named("Close").Anchored(Anchor.TopRight).At(-30, -30)
        );
        // The order matters, because the controller finds the button for a count at index count -
        // 1. The offsets are -280, 0 and 280, which leaves 30 between tiles 250 wide.
        popup.buttons =
        [
            .. Enumerable.Range(1, 3).Select(count => panel.Add(SetButton(count).At((count - 2) * 280, -60))),
        ];
        return root;
    }

    private static GymSettingsButton SetButton(int count)
    {
        GymSettingsButton? button = null;
        var tile = Ui.Tile(250, 320, Palette.Choice, () => button!.Pressed()).Named($"Sets{count}");
        button = tile.Node.Attach<GymSettingsButton>();
        tile.Face.Add(Ui.Figure($"{count}", 150, 200).Tinted(Color.White).At(0, 40));
        button.setCount = tile.Face.Add(Ui.Label("", 230, 70).Tinted(Color.White).Pin(Anchor.Bottom, 0, 24));
        // Hidden until SetCheckStatus(true) shows it on the chosen button.
        button.checkImage = tile.Face.Add(Ui.Disc(Palette.Go.Face, 90).Pin(Anchor.TopRight, -10, -10).Inactive()).Node;
        button.checkImage.Add(Ui.Icon(Glyphs.Tick, 54).Tinted(Color.White));
        return button;
    }
}
