/*
 * Shows one row of a recycling list. Create builds the box and the toy layer once, and SetData
 * refills them each time the cell is given a row, showing one and emptying or hiding the other.
 * Since cells are reused, whatever the previous row left behind must be replaced, and late
 * pictures must be checked against the current package.
 */
namespace Kivora.App.Progress;

/// <summary>One shelf of the catalogue: it holds a package's box or, past the last package, toys.</summary>
public sealed class PackagesCell : KRBaseComponent
{
    /// <summary>
    /// Limits only the icons; a package of 8 games shows 5 of them, but its text still says 8.
    /// </summary>
    private const int MostGamesShown = 5;

    private SlabButton box = null!;
    private Image packageIcon = null!;
    private Text packageName = null!;
    private Text packageGameCount = null!;
    private Node gameIcons = null!;
    private Node toys = null!;
    /// <summary>
    /// What the cell shows now; null while it holds toys.
    /// </summary>
    private PackagesConfigData? package;

    public static string NameOf(int packageId) => $"package-{packageId}";

    internal static Node Create(Action<PackagesConfigData> didSelectPackage)
    {
        var cell = Ui.Node("Shelf").Attach<PackagesCell>();
        cell.Node.Add(Shelves.Board());
        cell.toys = cell.Node.Add(Ui.Layer("Toys"));
        // The package is read at the moment of the tap, so a reused cell reports its current one.
        // It can't be null then, because SetData deactivates the box when there is no package.
        cell.box = cell.Node.Add(Ui.Tile(868, 180, Palette.Card, () => didSelectPackage(cell.package!), corner: 40));
        var face = cell.box.Pin(Anchor.Bottom, 0, Shelves.BoardHeight - 4).Face;
        cell.packageIcon = face.Add(Ui.Icon((Sprite?)null, 150).Pin(Anchor.Left, 10));
        cell.packageName = face.Add(
            Ui.Text("", TypeStyle.Heading with { Size = 54, MinSize = 40 }, 660, 76).Aligned(Anchor.Left)
        );
        cell.packageName.Pin(Anchor.Left, 182, 40).AsTyped();
        cell.packageGameCount = face.Add(Ui.Text("", TypeStyle.Label with { Size = 40 }, 250, 60));
        cell.packageGameCount.Tinted(Palette.SoftText).Aligned(Anchor.Left).Pin(Anchor.Left, 182, -36);
        cell.gameIcons = face.Add(Ui.Node("Games", 420, 76).Pin(Anchor.Right, -20, -36).AsRow(6, Anchor.Right));
        return cell.Node;
    }

    internal void SetData(PackagesConfigData? shown, int row)
    {
        package = shown;
        box.Node.Active = shown is not null;
        // Cleared in both cases, so toys neither pile up on reuse nor stand behind a box.
        toys.DestroyChildren();
        if (shown is null)
        {
            // The row number varies the toys: row 7 asks for numbers 28 to 31, which wrap at 24 to
            // pictures 5 to 8.
            toys.Add(Shelves.Toys(shelf: row, count: 4, size: 150, pitch: 210));
            return;
        }

        box.Named(NameOf(shown.id));
        UpdateLocalized();
        ShowGames(shown);
        // Takes away the previous package's picture and tone until the new one arrives, and for
        // good if it never does.
        ShowIcon(null);
        HTTPAPI.instance.LoadImage(
            this,
            shown.iconURL,
            icon =>
            {
                // The cell may have scrolled on to another package while the picture was on its way.
                if (package == shown)
                    ShowIcon(icon);
            }
        );
    }

    protected override void OnStart() =>
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, UpdateLocalized);

    private void UpdateLocalized()
    {
        // A language change also reaches cells that hold toys, which have no texts to update.
        if (package is null)
            return;

        var count = package.packagesGames.Count;
        packageName.Value = package.name.GetLocalizedValue() ?? "";
        packageGameCount.Value = Texts.Get(count == 1 ? "kPackageOneGame" : "kPackageGameCount", count);
    }

    private void ShowIcon(Sprite? icon)
    {
        (packageIcon.Sprite, packageIcon.Node.Active) = (icon, icon is not null);
        box.Tone = icon is null ? Palette.Card : Shelves.ToneOf(icon);
    }

    private void ShowGames(PackagesConfigData shown)
    {
        gameIcons.DestroyChildren();
        foreach (var game in shown.packagesGames.Take(MostGamesShown))
            gameIcons.Add(Ui.Icon(KRAssetBundleManager.instance.GetGameIconSprite(game.gameId), 76));
    }
}
