/*
 * Lays out the Game20 screen once and makes single boxes on demand. The screen template gives the
 * controller its sentence text and an empty square node for the grid. The controller then calls
 * Box for each box of every new question, and the box's size follows from the number in a row, so
 * that any grid fills the same width.
 */
namespace Kivora.Games.Game20;

/// <summary>Builds the storeroom with the sentence on its board and the grid of boxes below.</summary>
internal static class Game20Templates
{
    private const float GridWidth = 880;
    private const float PictureShare = 0.66f;
    private const float BadgeShare = 0.3f;

    private static readonly Vector2 CardSize = new(980, 440);
    private static readonly Vector2 CardPlace = new(0, 530);
    /// <summary>
    /// The grid's top edge is at -190 + 440 = 250 and the card's bottom edge at 530 - 220 = 310, so
    /// 60 stays free between them.
    /// </summary>
    private static readonly Vector2 GridPlace = new(0, -190);

    /// <summary>The gap between two boxes, by boxes in a row.</summary>
    private static float Gap(int side) => side == 2 ? 48 : 30;

    [Template("Game20")]
    private static Node Game() =>
        GameScreen.Build<Game20SceneController>(game =>
        {
            game.Scenery.Add(Backdrop.Cloud(-300, 780, 200));
            var card = game.gameBoard.Add(Ui.Card(CardSize.X, CardSize.Y).Named("QuestionBoard").At(CardPlace));
            game.QuestionText = card.Node.Add(
                Ui.Text("", TypeStyle.Body with { Size = 52, MinSize = 40 }, CardSize.X - 80, CardSize.Y - 70)
                    .At(0, Metrics.Edge / 2)
            );
            game.Options = game.gameBoard.Add(Ui.Node("Options", GridWidth, GridWidth).At(GridPlace));
        });

    /// <summary>A box of a grid of <paramref name="side"/> by <paramref name="side"/>, at its place in the grid.</summary>
    public static G20Option Box(Node grid, int side, int index)
    {
        var gap = Gap(side);
        // Two in a row give (880 - 48) / 2 = 416, three give (880 - 60) / 3, about 273.
        var size = (GridWidth - (side - 1) * gap) / side;
        var cell = new Vector2(index % side, index / side);
        // Centres the grid on its node and flips y, so that row 0 is on top: box 1 of a 2 by 2
        // grid lies at (232, 232).
        var place = (cell - new Vector2((side - 1) / 2f)) * (size + gap) * new Vector2(1, -1);
        // The tile needs its click action before the option exists, so the action reads this
        // variable only when tapped.
        G20Option? option = null;
        var box = Ui.Tile(size, size, Palette.Card, () => option!.OnClicked(), Metrics.Corner).Named("G20Option");
        option = box.Node.Attach(new G20Option { box = box });
        option.Content = box.Face.Add(Ui.Icon(sprite: null, size * PictureShare).At(0, -size * 0.04f));
        var badgeSize = size * BadgeShare;
        var badge = box.Face.Add(
            Ui.Disc(Palette.Choice.Face, badgeSize).At(-(size - badgeSize) / 2 + 16, (size - badgeSize) / 2 - 16)
        );
        option.Text = badge.Node.Add(Ui.Figure("", badgeSize * 0.6f, badgeSize).Tinted(Color.White));
        grid.Add(box.At(place));
        return option;
    }
}
