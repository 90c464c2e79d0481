using Kivora.Games.Shared;

namespace Kivora.Games.Game68;

/// <summary>Builds the sweet shop: the shelf with a pattern row for each length, the walkers' spots and the walker.</summary>
internal static class Game68Templates
{
    private const float ShelfY = 585;
    private const float ShelfWidth = 980;
    private const float WidestSlot = 150;
    private const float TimeBarY = 400;
    private const float CarriedCandy = 130;

    // Three rows of two, the middle row a little wider: spots 0 to 2 on the left from the back, 3 to 5 on the right.
    private static readonly Vector2[] Spots =
    [
        new(-230, 110),
        new(-310, -245),
        new(-230, -600),
        new(230, 110),
        new(310, -245),
        new(230, -600),
    ];

    [Template("Game68")]
    private static Node Game() =>
        GameScreen.Build<Game68SceneController>(game =>
        {
            var board = game.gameBoard;
            board.Add(GameAssets.Image("shelf").At(0, ShelfY - 20));
            for (var length = Game68SceneController.ShortestRow; length <= Game68SceneController.LongestRow; length++)
                game.layoutList.Add(board.Add(Row(length).At(0, ShelfY).Inactive()).Get<G68LayoutController>());
            game.QuestionTimer = board.Add(QuestionTimeBar.Create().At(0, TimeBarY).Inactive());
            game.characterParent = board.Add(Ui.Node("Walkers", 1080, 1580));
            game.buttonLocationList.AddRange(Spots);
            game.startPoint = new Vector2(760, -245);
            game.endPoint = new Vector2(-760, -245);
        });

    /// <summary>A row of candy slots, as wide as the shelf allows.</summary>
    private static Node Row(int length)
    {
        var slot = Math.Min(WidestSlot, ShelfWidth / length);
        var row = Ui.Node($"Row{length}", ShelfWidth, WidestSlot);
        var layout = row.Attach<G68LayoutController>();
        for (var i = 0; i < length; i++)
        {
            var x = (i - (length - 1) / 2f) * slot;
            row.Add(GameAssets.Icon("plate", slot * 0.94f).At(x, -slot * 0.3f));
            layout.slotsImage.Add(row.Add(GameAssets.Icon("Icon", slot * 0.86f).At(x, 0)));
        }
        return row;
    }

    [Template("Game68/G68Character")]
    private static Node Character() =>
        GameAssets
            .Image("2w")
            .Named("G68Character")
            .Node.With<G68Character>(
                (character, node) =>
                {
                    character.walker = Walker.On(node.Get<Image>());
                    character.candy = node.Add(GameAssets.Icon("m-1", CarriedCandy).At(0, 172));
                }
            );
}
