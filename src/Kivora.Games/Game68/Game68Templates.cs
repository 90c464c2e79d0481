using Kivora.Games.Shared;

namespace Kivora.Games.Game68;

/// <summary>Builds the sweet shop: the shelf with a pattern row for each length, the walkers' spots and the walker.</summary>
internal static class Game68Templates
{
    private const float ShelfY = 585;
    private const float ShelfWidth = 980;
    private const float WidestSlot = 150;
    private const float TimeBarY = 390;

    // A longer row is laid on two shelves, one above the other, so that its candies stay large.
    private const float TwoShelvesY = 622;
    private const float ShelfPitch = 150;
    private const float TwoShelvesArtY = 604;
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
            game.Shelves.Add(board.Add(GameAssets.Image("shelf").At(0, ShelfY - 20)).Node);
            game.Shelves.Add(board.Add(GameAssets.Image("shelf-2").At(0, TwoShelvesArtY).Inactive()).Node);
            for (var length = Game68SceneController.ShortestRow; length <= Game68SceneController.LongestRow; length++)
            {
                var y = Game68SceneController.OnTwoShelves(length) ? TwoShelvesY : ShelfY;
                game.layoutList.Add(board.Add(Row(length).At(0, y).Inactive()).Get<G68LayoutController>());
            }
            game.QuestionTimer = board.Add(QuestionTimeBar.Create().At(0, TimeBarY).Inactive());
            game.characterParent = board.Add(Ui.Node("Walkers", 1080, 1580));
            game.buttonLocationList.AddRange(Spots);
            game.startPoint = new Vector2(760, -245);
            game.endPoint = new Vector2(-760, -245);
        });

    /// <summary>
    /// A row of candy slots, as wide as the shelf allows; a long row reads on from the upper shelf to the lower, as a
    /// line of writing does.
    /// </summary>
    private static Node Row(int length)
    {
        var twoShelves = Game68SceneController.OnTwoShelves(length);
        var perShelf = twoShelves ? (length + 1) / 2 : length;
        var slot = Math.Min(WidestSlot, ShelfWidth / perShelf);
        var row = Ui.Node($"Row{length}", ShelfWidth, twoShelves ? 2 * WidestSlot : WidestSlot);
        var layout = row.Attach<G68LayoutController>();
        for (var i = 0; i < length; i++)
        {
            var (shelf, place) = (i / perShelf, i % perShelf);
            var onShelf = Math.Min(perShelf, length - shelf * perShelf);
            var x = (place - (onShelf - 1) / 2f) * slot;
            var y = twoShelves ? (0.5f - shelf) * ShelfPitch : 0;
            row.Add(GameAssets.Icon("plate", slot * 0.94f).At(x, y - slot * 0.3f));
            layout.slotsImage.Add(row.Add(GameAssets.Icon("Icon", slot * 0.86f).At(x, y)));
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
