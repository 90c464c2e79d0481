/*
 * Builds a cell with the parts for every status at once, then shows those that fit. Create only
 * assembles them; SetupLayout must follow, and StoreSceneController calls it on each cell whenever
 * the view model reports a change. A click on the tile passes the item to the callback, which
 * decides by status what happens.
 */
namespace Kivora.App.Progress;

/// <summary>One thing in the store's row: the child wearing it, over a lock, a price, a hanger (owned) or a tick (worn).</summary>
public sealed class StoreItemTemplate : Component
{
    internal const float Width = 224;
    internal const float Height = 290;

    private const float StripY = -100;
    private static readonly Tone WornTone = new(Palette.RightWell, Palette.Go.Face, Palette.Text);

    private SlabButton tile = null!;
    private Node itemImage = null!;
    private Node lockedImage = null!;
    private Node pricePanel = null!;
    private Node availableImage = null!;
    private Node selectedImage = null!;
    private Node newPanel = null!;

    /// <summary>
    /// The same object the view model holds. Its status is changed in place there, so SetupLayout
    /// needs no new data to catch up.
    /// </summary>
    public required AvatarItem Item { get; init; }

    internal static StoreItemTemplate Create(AvatarItem item, Action<AvatarItem> didSelectItem)
    {
        var tile = Ui.Tile(Width, Height, Palette.Card, () => didSelectItem(item)).Named($"Item{item.id}");
        var cell = tile.Node.Attach(new StoreItemTemplate { Item = item, tile = tile });
        var face = tile.Face;

        const float corner = 34;
        var ground = face.Add(Ui.Box(Palette.Showcase, 200, 190, corner).At(0, 32));
        cell.itemImage = ground.Node.Add(ItemOnAvatar.Create(item, 200, 190, corner)).Node;
        // The four strips lie on the same spot, and SetupLayout picks the one to show by status.
        cell.lockedImage = face.Add(Strip("Locked", Palette.Locked.Edge, Glyphs.Lock));
        cell.availableImage = face.Add(Strip("Owned", Palette.Choice.Face, "store/hanger"));
        cell.selectedImage = face.Add(Strip("Worn", Palette.Go.Face, Glyphs.Tick));
        cell.pricePanel = face.Add(Strip("Price", Palette.RewardWell));
        cell.pricePanel.Add(Ui.Icon("theme/coin", 50).At(-62, 0));
        cell.pricePanel.Add(Ui.Figure($"{item.price}", 44, 124).At(26, 0));
        cell.newPanel = face.Add(Ui.Box(Palette.Stop.Face, 184, 60, Shape.Round).Named("New").At(-18, 122)).Node;
        cell.newPanel.Add(Ui.Figure("", 40, 164).Tinted(Color.White).Localized("kStoreNew"));
        return cell;
    }

    /// <summary>
    /// Sets every part anew from the item, so it can be repeated at will. When an item goes from
    /// Unlocked to Wearing, for example, the price gives way to the tick and the tile takes the
    /// worn tone.
    /// </summary>
    internal void SetupLayout()
    {
        const float lockedAlpha = 0.8f;
        var status = Item.itemStatus;
        lockedImage.Active = status == ItemStatus.Locked;
        pricePanel.Active = status == ItemStatus.Unlocked;
        availableImage.Active = status == ItemStatus.Owned;
        selectedImage.Active = status == ItemStatus.Wearing;
        // SetAllSeen clears isNew as the store is left, so clicking an item does not remove its
        // label.
        newPanel.Active = Item.isNew;
        // Only the picture fades; the box behind it keeps its full colour.
        itemImage.Alpha = lockedImage.Active ? lockedAlpha : 1;
        tile.Tone = status switch
        {
            ItemStatus.Locked => Palette.Locked,
            ItemStatus.Wearing => WornTone,
            _ => Palette.Card,
        };
    }

    private static Node Strip(string name, Color color, string? sign = null)
    {
        var strip = Ui.Box(color, 192, 60, Shape.Round).Named(name).At(0, StripY).Node;
        // The price strip passes no sign, as Create fills it with a coin and a figure instead.
        if (sign is not null)
            strip.Add(Ui.Icon(sign, 46).Sized(72, 46));
        return strip;
    }
}
