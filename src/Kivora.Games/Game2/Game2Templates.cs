/*
 * Builds the Game2 screen and, as a separate template, the card it deals. The screen template
 * fills the controller's pile and its two answer buttons, and hands the controller's click methods
 * to those buttons. The scenery goes through the shared card templates, which take the method that
 * places it.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game2;

/// <summary>Builds the beach with its deck of cards and the two answer buttons.</summary>
internal static class Game2Templates
{
    private static readonly Vector2 CardSize = new(630, 840);

    [Template("Game2")]
    private static Node Game() =>
        GameScreen.Build<Game2SceneController>(game =>
        {
            CardTemplates.BuildScenery(game, Seaside);
            // The pile lies below the buttons, so that a card thrown off the screen passes behind them.
            game.pile = game.gameBoard.Add(Ui.Node("Pile").At(0, 180));
            // The buttons are 440 wide with centres 490 apart, which leaves a gap of 50 between
            // them.
            game.unSeenButton = game.gameBoard.Add(
                Choice("unseen", Palette.Accent, game.ButtonClickUnSeen).At(-245, -500)
            );
            game.seenButton = game.gameBoard.Add(Choice("seen", Palette.Choice, game.ButtonClickSeen).At(245, -500));
        });

    [Template("Game2/G2Card")]
    private static Node Card() => CardTemplates.Card<G2Card>(CardSize, pictureShare: 0.76f).Node;

    private static void Seaside(Node scenery)
    {
        scenery.Add(Backdrop.Cloud(-370, 540, 280));
        scenery.Add(Backdrop.Cloud(400, 400, 220));
        scenery.Add(GameAssets.Icon("boat", 170).At(-440, 215).Bobbing(10).Swaying());
        scenery.Add(GameAssets.Icon("crab", 130).At(-120, -885).Drifting(240, seconds: 6).Swaying(5, seconds: 0.4f));
    }

    /// <summary>
    /// The one name serves as node name, picture name and text key, so renaming a button means
    /// renaming its assets too.
    /// </summary>
    private static SlabButton Choice(string name, Tone tone, Action onClick)
    {
        var button = Ui.Tile(440, 300, tone, onClick).Named(name).Inactive();
        button.Face.Add(GameAssets.Image(name).At(0, 42));
        button.Face.Add(Ui.Label(GameAssets.Text(name), 400).Tinted(tone.Ink).At(0, -88));
        return button;
    }
}
