/*
 * Lays out the store and makes its buttons. Screen builds the card with three empty rows and hands
 * them to GymStoreController, which fills them later through HeadButton, CostumeButton and
 * MapButton. All three start from the same Button tile; trainers and costumes get a drawn portrait
 * over the picture, while places move the picture into the tile's mask.
 */
namespace Kivora.Fitness;

/// <summary>The store: the trainer stands above a card with three rows, of trainers, costumes and places.</summary>
internal static class GymStoreTemplates
{
    private const float RowWidth = 940;
    private const float MapWidth = 220;
    private const float MapSpacing = 20;
    private const float RowPadding = 30;

    [Template(nameof(GymScreen.StoreScreen))]
    private static Node Screen() =>
        Ui.Layer(nameof(GymScreen.StoreScreen))
            .With<GymStoreController>(
                (store, node) =>
                {
                    var card = node.Add(Ui.Card(1000, 780).Named("Rows").Blocking().Pin(Anchor.Bottom, 0, 150)).Node;
                    var header = card.Add(Ui.Pill(640, 110).Named("Header").Pin(Anchor.Top, 0, 55));
                    store.header = header.Node.Add(Ui.Label("", 600, 80).At(0, 4));
                    // The rows are pinned at -80, -300 and -520: steps of 220, which leave 30
                    // below a row 190 high. A taller button needs new steps.
                    store.headBar = card.Add(
                        Ui.Node("Heads", RowWidth, 190).Pin(Anchor.Top, 0, -80).AsRow(spacing: 24)
                    );
                    store.costumeBar = card.Add(
                        Ui.Node("Costumes", RowWidth, 190).Pin(Anchor.Top, 0, -300).AsRow(spacing: 24)
                    );
                    store.mapBar = MapRow(card);
                }
            );

    private static Node MapRow(Node card)
    {
        var mask = card.Add(Ui.Mask(RowWidth, 200, 30).Named("Maps").Pin(Anchor.Top, 0, -520));
        // The content starts at width 0 and grows with its buttons, which gives the scroll view
        // its range. Four places of 220 with three gaps of 20 already take 940, the full row,
        // before padding.
        var content = mask.Node.Add(
            Ui.Node("Content", 0, 200)
                .Pin(Anchor.Left)
                .AsRow(spacing: MapSpacing, padding: RowPadding)
                .Fitted(width: true)
        );
        mask.Node.Attach(
            new ScrollView
            {
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );
        return content;
    }

    public static GymStoreButton HeadButton(int id) =>
        WithPortrait(Button($"Head{id}", 190, 190, Palette.Quiet), false);

    public static GymStoreButton CostumeButton(int id) =>
        WithPortrait(Button($"Costume{id}", 190, 190, Palette.Quiet), true);

    private static GymStoreButton WithPortrait(GymStoreButton button, bool wholeFigure)
    {
        // The portrait is added last and would cover the tick, which therefore has to be brought
        // to the front again.
        button.portrait = button.picture.Node.Parent!.Add(GymTrainerPortrait.Create(150, wholeFigure));
        button.tick.BringToFront();
        return button;
    }

    /// <summary>A place's button shows the middle of its picture, where the trainer stands, filling the frame.</summary>
    public static GymStoreButton MapButton(int id)
    {
        var button = Button($"Map{id}", MapWidth, 190, Palette.Card);
        var frame = button.picture.Node.Parent!.Find<Mask>()!.Node;
        // Must equal the width that Button gives the mask, its own width less 32: here 220 - 32 =
        // 188.
        var width = MapWidth - 32;
        button.picture.Node.SetParent(frame);
        // The size below already carries the proportions of the root's background picture, screen
        // height plus the lift over screen width. On a 1080 by 1920 screen that makes 188 by about
        // 386, and the mask, 158 high, cuts off the rest.
        button.picture.KeepAspect = false;
        button
            .picture.Node.Sized(
                width,
                width * (World.ScreenSize.Y + GymBackgroundController.Lifted) / World.ScreenSize.X
            )
            .At(0, -30);
        return button;
    }

    private static GymStoreButton Button(string name, float width, float height, Tone tone)
    {
        // Captured before it is assigned: the handler reads it only on a press, when the component
        // is attached.
        GymStoreButton? button = null;
        var tile = Ui.Tile(width, height, tone, () => button!.Pressed()).Named(name);
        button = tile.Node.Attach<GymStoreButton>();
        // The border is 16 wider than the well laid over it, so a rim of 8 stays visible for
        // SetStatus to recolour.
        button.border = tile.Face.Add(Ui.Box(Palette.Card.Edge, width - 16, height - 16, 34));
        tile.Face.Add(Ui.Mask(width - 32, height - 32, 26).Named("Frame"))
            .Node.Add(Ui.Box(Palette.Well, width - 32, height - 32, 26));
        button.picture = tile.Face.Add(
            new Node("Picture").Sized(width - 40, height - 40).Attach(new Image { KeepAspect = true })
        );
        // Starts hidden, and its active state is itself the record of selection that IsSelected
        // reads.
        button.tick = tile.Face.Add(Ui.Disc(Palette.Go.Face, 64).Pin(Anchor.TopRight, -4, -4).Inactive()).Node;
        button.tick.Add(Ui.Icon(Glyphs.Tick, 38).Tinted(Color.White));
        return button;
    }
}
