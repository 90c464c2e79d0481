/*
 * Assembles the nodes of the game screen and of its two repeated pieces, and hands them to the
 * components that drive them. The screen is built with an empty frame and tray;
 * Game59SceneController sizes both once per level, then makes slots and loose parts from the other
 * two templates for each picture.
 */
namespace Kivora.Games.Game59;

/// <summary>Builds the gallery: the picture in its frame above, and the tray of loose parts below it.</summary>
internal static class Game59Templates
{
    [Template("Game59")]
    private static Node Game() =>
        GameScreen.Build<Game59SceneController>(game =>
        {
            game.GameArea = game.gameBoard.Add(Ui.Node("GameArea", 1080, Game59SceneController.AreaHeight));
            game.QuestionImg = game.GameArea.Add(Ui.Card(100, 100, Frame, corner: 44).Named("QuestionImg"));
            // Hidden until NextQuestionCreated has filled the grid and turns it on.
            game.QuestionImg.Node.Active = false;
            game.QuestionLayoutGroup = new TableLayout { Alignment = Anchor.Center };
            // The controller finds this grid as Children[0] of the frame, and the tray's grid
            // likewise, so each must stay the first child.
            game.QuestionImg.Node.Add(Ui.Node("Parts").Fill()).Attach(game.QuestionLayoutGroup);
            game.OptionsTray = game.GameArea.Add(Ui.Card(100, 100, Tray, corner: 56).Named("Tray"));
            game.OptionsLayoutGroup = new TableLayout
            {
                Alignment = Anchor.Center,
                Spacing = new Vector2(Game59SceneController.OptionSpacing),
            };
            game.OptionsTray.Node.Add(Ui.Node("Options").Fill()).Attach(game.OptionsLayoutGroup);
            game.Stars = game.GameArea.Add(Ui.Node("Stars"));
        });

    private static readonly Tone Frame = new(Color.Rgb(0xE9A54F), Color.Rgb(0xB87526), Palette.Text);
    private static readonly Tone Tray = new(Color.Rgb(0xFFF6E6), Color.Rgb(0xE2C9A0), Palette.Text);

    [Template("Game59/G59QuestionPart")]
    private static Node Slot() =>
        Ui.Node("G59QuestionPart")
            .With<G59QuestionPart>(
                (slot, node) =>
                {
                    // Show turns the gap on and the content's alpha to 0 while the slot is empty,
                    // and the reverse once its part is in.
                    slot.Gap = node.Add(Ui.Box(Color.Rgb(0x6B4A2B).WithAlpha(0.55f), 0, 0, 14).Fill()).Node;
                    slot.Gap.Add(Ui.Icon("theme/glyph-question", 64).Tinted(Color.White.WithAlpha(0.8f)));
                    slot.Content = node.Add(Ui.Image(sprite: null).Fill());
                    // Dropped passes the event on only while the slot is empty, so a filled slot
                    // takes no part.
                    node.OnDropped(_ => slot.Dropped());
                }
            );

    [Template("Game59/G59OptionPart")]
    private static Node Option() =>
        Ui.Node("G59OptionPart")
            .With<G59OptionPart>(
                (part, node) =>
                {
                    node.Add(Ui.Box(Color.Rgb(0xE9D9BD), 0, 0, 22).Fill());
                    part.Content = node.Add(Ui.Image(sprite: null));
                    node.OnDragging(part.Begin, part.Follow, part.End);
                }
            );
}
