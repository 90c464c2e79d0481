/*
 * Builds the "G64ButtonPrefab" that NameChoices.Build makes per name, joining slab button, label
 * and sticker under one G64Button.
 */
namespace Kivora.Games.Shared;

/// <summary>Builds the name button of the name quizzes.</summary>
internal static class NameQuizTemplates
{
    [Template("G64ButtonPrefab")]
    private static Node Prefab()
    {
        // Created before its box, since the box's press handler is bound to this instance.
        var button = new G64Button();
        button.box = Ui.Button("", Palette.Choice, button.G64ButtonClick, G64Button.Width, G64Button.Height)
            .Named("G64Button");
        button.box.Node.Attach(button);
        // Stays hidden and without a picture until changeSprite supplies both.
        button.badge = button.box.Face.Add(Ui.Icon(sprite: null, G64Button.StickerSize).Inactive());
        button.contentText.Node.Fill(G64Button.LabelInset, 4, G64Button.LabelInset, 4);
        button.contentText.FontSize = G64Button.LargestType;
        return button.Node;
    }
}
