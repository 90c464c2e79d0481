/*
 * Builds a row of category buttons in which one at a time is expanded. Create makes a button for
 * each category and then shows the first as chosen. A tap goes through Choose, which updates the
 * row with Show and then tells the owner's callback. Show restyles the whole row from the toggles
 * map, so no button keeps a state of its own that could drift from the chosen category.
 */
namespace Kivora.App.Progress;

/// <summary>A row with a button for each category. The chosen one is wide, wears its colour and says its name.</summary>
public sealed class CategoryToggles : Component
{
    private const float Narrow = 112;
    private const float Wide = 412;
    private const float Height = 118;

    private readonly Dictionary<GameCategory, (SlabButton Button, Text Name)> toggles = [];
    private Action<GameCategory> didClickOnCategory = null!;
    private GameCategory chosen;

    /// <summary>The first category is chosen, without being reported.</summary>
    internal static CategoryToggles Create(IReadOnlyList<GameCategory> categories, Action<GameCategory> didClick)
    {
        var row = Ui.Node("Categories", ReportUi.Width, Height).AsRow(spacing: 10);
        var group = row.Attach(new CategoryToggles { didClickOnCategory = didClick });
        foreach (var category in categories)
        {
            var button = row.Add(Ui.Tile(Narrow, Height, Palette.Quiet, () => group.Choose(category), corner: 36));
            var face = button.Named($"{category}").Face;
            face.Add(Ui.Disc(Color.White, 84).Pin(Anchor.Left, 14).Containing(CategoryArt.Icon(category, 62)));
            var name = face.Add(
                ReportUi.Name(category, Wide - Narrow - 8).Tinted(Color.White).Pin(Anchor.Left, Narrow)
            );
            group.toggles[category] = (button, name);
        }

        // Show is used here because Choose would call the callback, and would do nothing at all if
        // the first category were also the enum's default value. The list must hold at least one
        // category, or this index throws.
        group.Show(categories[0]);
        return group;
    }

    private void Choose(GameCategory category)
    {
        // A second tap on the chosen button is dropped, so the callback hears only of real
        // changes.
        if (category == chosen)
            return;

        // The row is updated before the callback runs, so a callback that throws or takes long
        // still leaves the right button expanded.
        Show(category);
        didClickOnCategory(category);
    }

    private void Show(GameCategory category)
    {
        chosen = category;
        foreach (var (each, (button, name)) in toggles)
        {
            // The name takes the room that the wide button gains: 412 - 112 - 8 = 292 units,
            // starting where the narrow button would end.
            var isOn = name.Node.Active = each == category;
            button.Node.Width = isOn ? Wide : Narrow;
            button.Tone = isOn ? Palette.Of(each) : Palette.Quiet;
        }
    }
}
