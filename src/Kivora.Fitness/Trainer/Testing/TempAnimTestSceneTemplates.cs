/*
 * Builds the layer of TempAnimTestScene and hands the scene the controls it works with. The scene
 * is attached first, since the buttons bind to its Minus, Plus and Back methods and the controls
 * are stored in its fields. Trainer chips report back through ChooseCharacter, while the toggles
 * are only handed over, with no handler attached here.
 */
namespace Kivora.Fitness.Trainer;

/// <summary>The developer's clip screen: a card at the bottom with the id field, its steppers, the trainers and the toggles.</summary>
internal static class TempAnimTestSceneTemplates
{
    /// <summary>
    /// Fits the three rows: the last starts 320 down and is 120 tall, so it ends at 440 and leaves
    /// 30 below.
    /// </summary>
    private const float CardHeight = 470;

    /// <summary>Above the fitness tab bar.</summary>
    private const float AboveTabBar = 230;

    [Template(nameof(GymScreen.TempAnimTestScene))]
    private static Node Screen()
    {
        var node = Ui.Layer(nameof(GymScreen.TempAnimTestScene));
        var screen = node.Attach<TempAnimTestScene>();
        var card = node.Add(Ui.Card(World.ScreenSize.X - 80, CardHeight)).Node.Pin(Anchor.Bottom, 0, AboveTabBar);

        var steps = card.Add(Ui.Node("Steps", 900, 140).AsRow(spacing: 30)).Pin(Anchor.Top, 0, -30);
        screen.minusButton = steps.Add(Ui.Button("-", Palette.Choice, screen.Minus, 140, 130));
        screen.inputField = steps.Add(Ui.Field("id", width: 360));
        screen.plusButton = steps.Add(Ui.RoundButton(Glyphs.Plus, Palette.Choice, screen.Plus, 130));

        var trainers = card.Add(Ui.Node("Trainers", 960, 120).AsRow(spacing: 20)).Pin(Anchor.Top, 0, -180);
        var choice = trainers.Attach<ToggleGroup>();
        foreach (var (index, name) in TempAnimTestScene.Trainers.Index())
        {
            var chip = trainers.Add(Ui.Chip(name, 220, 110));
            chip.Group = choice;
            // Changed also carries the off state, so only a chip turned on chooses its trainer, by
            // its position in Trainers.
            chip.Changed += isOn =>
            {
                if (isOn)
                    screen.ChooseCharacter(index);
            };
            screen.characterSelector.Add(chip);
        }

        var toggles = card.Add(Ui.Node("Toggles", 960, 120).AsRow(spacing: 20)).Pin(Anchor.Top, 0, -320);
        // The order of these labels is the order in which the chips enter screen.toggles.
        foreach (var label in new[] { "Replay", "Hold", "Again" })
            screen.toggles.Add(toggles.Add(Ui.Chip(label, 220, 110)));
        screen.buttonBack = toggles.Add(Ui.RoundButton(Glyphs.Back, Palette.Stop, screen.Back, 120));
        return node;
    }
}
