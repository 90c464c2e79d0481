/*
 * Builds the game's screen, with an empty column for the rows, and the puppet option, in which a
 * masked puppet moves up and down behind a fixed fence.
 */
using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game46;

/// <summary>Builds the puppet stage in the bamboo grove, and the puppet behind its piece of fence.</summary>
internal static class Game46Templates
{
    public const float OptionWidth = 330;
    public const float OptionHeight = 440;
    private const float FenceHeight = 130;

    [Template("Game46")]
    private static Node Game() =>
        GameScreen.Build<Game46SceneController>(game =>
        {
            game.rows = game.gameBoard.Add(Ui.Node("Rows", 1040, 1440).At(0, -10));
            game.rows.Attach<ColumnLayout>();
        });

    [Template("Game46/G46Option")]
    private static Node Option() =>
        Ui.Node("G46Option", OptionWidth, OptionHeight)
            .TakingHits()
            .With<G46Option>(
                (option, node) =>
                {
                    // The mask is 375 high and raised by 32.5, so it runs from the option's top
                    // edge down to the middle of the fence, and the line where it cuts the puppet
                    // is hidden behind the canes.
                    var stage = node.Add(
                        Ui.Mask(OptionWidth, OptionHeight - FenceHeight / 2).At(0, FenceHeight / 4)
                    ).Node;
                    option.puppetImage = stage.Add(GameAssets.Image("character-1").At(0, G46Option.HiddenY));
                    // The letter is a child of the puppet, so it rises and sinks with it.
                    option.label = option.puppetImage.Node.Add(Ui.Figure("", 120, 150).At(0, -40));
                    option.label.Color = Color.Rgb(0x23305A);
                    node.Add(GameAssets.Image("fence").At(0, -(OptionHeight - FenceHeight) / 2));
                    node.OnClick(option.OnClick);
                }
            );
}
