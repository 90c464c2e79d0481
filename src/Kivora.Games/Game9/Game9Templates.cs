/*
 * Registers two templates: the game's screen, whose stack, grid and options are handed to the
 * scene controller, and the stack card, which DealPile makes once for each question. Both kinds of
 * card come from Card, so they share sprites and proportions.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game9;

/// <summary>Builds the garden at night, with the stack of cards and the grid of look-alikes.</summary>
internal static class Game9Templates
{
    private const int Columns = 2;
    private const float GridInset = 192;
    private const float GridSpacing = 40;
    private const float StackScale = 1.5f;
    private static readonly Vector2 OptionSize = new(430, 573.33f);

    [Template("Game9")]
    private static Node Game() =>
        GameScreen.Build<Game9SceneController>(game =>
        {
            CardTemplates.BuildScenery(game, Night);
            game.stack = game.gameBoard.Add(Ui.Node("Stack"));
            // Stays hidden until SwitchToOptions activates it after the last throw.
            game.grid = game.gameBoard.Add(new Node("Options").Fill(0, GridInset, 0, 0).Inactive());
            game.grid.AsGrid(OptionSize, GridSpacing, Columns, Anchor.Top);
            for (var i = 0; i < G9Question.VariantCount; i++)
            {
                var option = game.grid.Add(Card(OptionSize));
                game.options.Add(option.Pressable(() => game.CardClicked(option)));
            }
        });

    /// <summary>A card of the stack, unseen until it flies in.</summary>
    [Template("Game9/G9Card")]
    private static Node StackCard()
    {
        var card = Card(OptionSize * StackScale).Node;
        // FlyIn fades the card to 1 once it has been moved beside the screen, so it is not seen
        // lying in the stack beforehand.
        card.Alpha = 0;
        return card;
    }

    private static G9Card Card(Vector2 size)
    {
        var card = CardTemplates.Card<G9Card>(size, pictureShare: 0.9f);
        card.cardBack = GameAssets.Sprite("card-back");
        card.cardFront = GameAssets.Sprite("card-front");
        card.ShowSide(isFaceUp: true);
        return card;
    }

    private static void Night(Node scenery)
    {
        scenery.Add(Backdrop.Stars(1000, 620, count: 14).At(0, 110));
        for (var i = -2; i <= 2; i++)
        {
            // For i from -2 to 2, i * i % 3 is 1, 1, 0, 1, 1, so the middle firefly sits at -850
            // and the others at -800.
            var firefly = GameAssets.Image("firefly").At(i * 170, -850 + i * i % 3 * 50);
            scenery.Add(firefly.Bobbing(40, seconds: 2 + i * 0.3f).Drifting(50, seconds: 4 - i * 0.5f).Twinkling());
        }
    }
}
