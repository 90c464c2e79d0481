namespace Kivora.Games.Shared;

/// <summary>Builds the name button of the name quizzes.</summary>
internal static class NameQuizTemplates
{
    [Template("G64ButtonPrefab")]
    private static Node Prefab()
    {
        var button = new G64Button();
        button.box = Ui.Button("", Palette.Choice, button.G64ButtonClick, G64Button.Width, G64Button.Height)
            .Named("G64Button");
        button.box.Node.Attach(button);
        button.badge = button.box.Face.Add(
            Ui.Icon(sprite: null, G64Button.BadgeSize)
                .At(
                    -G64Button.Width / 2 + G64Button.BadgeSize * 0.5f + 6,
                    G64Button.Height / 2 - G64Button.BadgeSize * 0.5f - 6
                )
                .Inactive()
        );
        button.contentText.FontSize = G64Button.LargestType;
        return button.Node;
    }
}
