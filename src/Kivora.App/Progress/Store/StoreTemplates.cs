/*
 * Builds the node tree of the store scene and hands its parts to StoreSceneController, which gets
 * every click, tab change and scroll from it. Store makes the room, the avatar and the stamps
 * button itself and leaves the lamps, the tabs and the row of goods to helpers. Tabs and Row also
 * write to the controller, so calling them is what fills storeCategories and storeIndicator.
 */
namespace Kivora.App.Progress;

/// <summary>The dressing room: the avatar before a mirror, over a counter with the tabs and the row of goods.</summary>
internal static class StoreTemplates
{
    /// <summary>
    /// Shared by the row and the activity indicator, so that the indicator turns just where the
    /// goods stand.
    /// </summary>
    private const float RowY = -604;

    [Template("StoreScene")]
    private static Node Store() =>
        Ui.Layer("Store")
            .With<StoreSceneController>(
                (store, node) =>
                {
                    node.Add(Backdrop.Picture("store/room"));
                    node.Add(MirrorLamps());
                    store.character = node.Add(
                        Character.Create(height: 850).At(0, 372).OnClick(store.DidClickOnCharacter)
                    );
                    node.Add(
                        Ui.RoundButton("stamps/book", Palette.Reward, store.ShowStamps, size: 160)
                            .Named("Stamps")
                            .At(426, 660)
                    );

                    // Tabs, row and indicator hang under this one node, which lets the controller
                    // handle the counter apart from the avatar.
                    store.itemsContainer = node.Add(Ui.Layer("Goods"));
                    store.itemsContainer.Add(Tabs(store));
                    store.scrollRect = store.itemsContainer.Add(Row(store).At(0, RowY));
                    store.activityIndicator = store.itemsContainer.Add(KRActivityIndicator.Create().At(0, RowY)).Node;
                }
            );

    /// <summary>Lamps along the arch of the mirror's frame, which glow in turn.</summary>
    private static Node MirrorLamps()
    {
        const int count = 9;
        const float radius = 274;
        var lamps = Ui.Node("Lamps").At(0, 450);
        for (var i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts a lamp on both ends of the half circle: nine lamps stand
            // 22.5 degrees apart, with i = 0 at 0, i = 4 at 90 and i = 8 at 180.
            var lamp = lamps.Add(Ui.Disc(Color.White, 30).At(Angles.Direction(180f * i / (count - 1)) * radius));
            lamp.Node.Add(Ui.Icon("theme/glow", 110).Twinkling(seconds: i % 2 == 0 ? 0.9f : 1.4f));
        }

        return lamps;
    }

    /// <summary>The first tab stands tall on the left of two rows with the twelve others.</summary>
    private static Node Tabs(StoreSceneController store)
    {
        const int columns = 6;
        var pitch = new Vector2(147, 148);
        var size = new Vector2(134, 136);
        var tabs = Ui.Node("Tabs").At(0, -282);
        tabs.Attach<ToggleGroup>();
        store.storeCategories =
        [
            .. Enum.GetValues<CharacterItemMergedCategory>().Select(category => tabs.Add(Tab(category))),
        ];
        return tabs;

        StoreCategoryToggle Tab(CharacterItemMergedCategory category)
        {
            // Spans both rows: 136 + 148 = 284 high and centred on y = 0.
            if (category == CharacterItemMergedCategory.Premium)
                return StoreCategoryToggle
                    .Create(category, size with { Y = size.Y + pitch.Y }, store.CategoryDidChange)
                    .At(-3 * pitch.X, 0);

            // Counts from the category after the tall tab, so the values must run on from 1
            // without gaps. Category 1 gives row 0, column 0, at (-294, 74); category 12 gives row
            // 1, column 5, at (441, -74).
            var (row, column) = Math.DivRem((int)category - 1, columns);
            return StoreCategoryToggle
                .Create(category, size, store.CategoryDidChange)
                .At(new Vector2(column - 2, 0.5f - row) * pitch);
        }
    }

    private static ScrollView Row(StoreSceneController store)
    {
        const float height = StoreItemTemplate.Height + 40;
        var node = Ui.Node("Row", World.ScreenSize.X, height);
        // Starts with no width and grows with its children, which gives the view something to
        // scroll.
        var content = node.Add(
            Ui.Node("Content", 0, height).Pin(Anchor.Left).AsRow(spacing: 16, padding: 32).Fitted(width: true)
        );
        store.storeIndicator = content.Add(KRStoreIndicator.Create().Inactive());
        var view = node.Attach(
            new ScrollView
            {
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );
        view.Scrolled += store.OnScrollValueChanged;
        return view;
    }
}
