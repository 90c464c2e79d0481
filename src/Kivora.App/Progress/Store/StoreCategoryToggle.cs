/*
 * Builds a tab and ties its toggle to the store. A switch passes through two handlers: Shown
 * adjusts the looks, while Changed reports the chosen category to the callback given to Create.
 * The badge starts hidden until StoreSceneController supplies a count through ShowNotification.
 */
namespace Kivora.App.Progress;

/// <summary>One of the store's tabs: a picture of what it holds, with a badge that counts what is new.</summary>
public sealed class StoreCategoryToggle : Component
{
    private Node notificationContainer = null!;
    private Text notificationCount = null!;

    public CharacterItemMergedCategory mergedCategory { get; private init; }

    public static string NameOf(CharacterItemMergedCategory category) => $"{category}Tab";

    internal static Sprite? IconOf(CharacterItemMergedCategory category) => Art.Sprite($"store/tab-{category}");

    internal static StoreCategoryToggle Create(
        CharacterItemMergedCategory category,
        Vector2 size,
        Action<CharacterItemMergedCategory> didClickOnCategory
    )
    {
        var slab = Ui.Card(size.X, size.Y, corner: 36).Named(NameOf(category));
        var tab = slab.Node.Attach(new StoreCategoryToggle { mergedCategory = category });
        var icon = slab.Node.Add(Ui.Icon(IconOf(category), 106).At(0, Metrics.Edge / 2));
        tab.notificationContainer = slab
            .Node.Add(Ui.Disc(Palette.Stop.Face, 58).Named("Badge").Anchored(Anchor.TopRight).At(-18, -16).Inactive())
            .Node;
        tab.notificationCount = tab.notificationContainer.Add(Ui.Figure("", 40, 54).Tinted(Color.White));

        var toggle = slab.Node.Attach<Toggle>();
        // FetchData opens Premium by itself, so this tab only has to look chosen. Setting it
        // before the handlers are attached keeps it from requesting the category a second time.
        toggle.SetSilently(category == CharacterItemMergedCategory.Premium);
        toggle.Shown += isOn =>
        {
            slab.Toned(isOn ? Palette.Accent : Palette.Card);
            icon.ScaleTo(isOn ? 1.14f : 1, 0.2f).Ease(Ease.OutBack);
        };
        toggle.Changed += isOn =>
        {
            // A tab that is being switched off must not load its own category over the one just
            // chosen.
            if (!isOn)
                return;

            didClickOnCategory(category);
            KRSoundFXManager.instance.PlayStoreSubMenuSoundFX();
        };
        return tab;
    }

    /// <summary>
    /// A count of zero hides the badge.
    /// </summary>
    internal void ShowNotification(int count) =>
        (notificationContainer.Active, notificationCount.Value) = (count > 0, $"{count}");
}
