/*
 * Builds the board's fixed nodes once and hands them to the scene controller, which fills in
 * sprites and sizes later and makes each tile from the second template.
 */
namespace Kivora.Games.Game61;

/// <summary>Builds the board: a framed grid of tiles pinned to the theme's wall.</summary>
internal static class Game61Templates
{
    private const float BoardY = -40;

    [Template("Game61")]
    private static Node Game() =>
        GameScreen.Build<Game61SceneController>(
            game =>
            {
                var holder = game.gameBoard.Add(Ui.Node("Holder").At(0, BoardY));
                // 912 is the 860 board plus the 26 margin on both sides; BuildGrid resizes it for
                // each picture's rows and columns.
                game.Frame = holder.Add(Ui.Image((Sprite?)null).Named("Frame").Sized(912, 912));
                game.Container = holder.Add(Ui.Node("Container", 860, 860));
                game.Grid = new TableLayout
                {
                    ColumnWidths = [430, 430],
                    RowHeight = 430,
                    Alignment = Anchor.Center,
                };
                // BuildGrid adds the tiles under Container, so the table must sit on that node to
                // arrange them.
                game.Container.Attach(game.Grid);
                game.Pin = holder.Add(Ui.Icon((Sprite?)null, 110).Named("Pin").At(0, 470));
            },
            backdrop: "background-1"
        );

    [Template("Game61/G61Tile")]
    private static Node Tile() =>
        Ui.Node("G61Tile", 430, 430)
            .TakingHits()
            .With<G61Tile>(
                (tile, node) =>
                {
                    // Must be set here, because SetData writes the sprite to it right after the
                    // tile is made.
                    tile.Picture = node.Add(Ui.Image((Sprite?)null).Named("Picture").Fill());
                    node.OnClick(tile.OnClicked);
                }
            );
}
