namespace Kivora.Games.Game130;

/// <summary>
/// Builds the treasure map: the bar that spells the route at the top, the board of 7 x 9 dots on its parchment with
/// the line of the drawn route under the dots, and the back button below.
/// </summary>
internal static class Game130Templates
{
    public const float Pitch = 118;
    private const float BoardY = -60;
    private const float BarY = 610;
    private const float BackY = -690;

    // Small enough that a finger going diagonally from one dot to the next touches neither side neighbour.
    private const float HitSide = 76;

    [Template("Game130")]
    private static Node Game() =>
        GameScreen.Build<Game130SceneController>(game =>
        {
            var area = game.gameBoard;
            area.Add(GameAssets.Image("parchment").Sized(860, 1110).At(0, BoardY));
            game._drawBoard = area.Add(Board().At(0, BoardY));
            game._questionBar = area.Add(QuestionBar().At(0, BarY));
            game._refreshButton = area.Add(
                Ui.RoundButton(Glyphs.Back, Palette.Accent, game.OnBack, 150).Named("G130RefreshButton").At(0, BackY)
            );
            game.infoHand = area.Add(HintHand.Create());
        });

    private static G130DrawBoard Board()
    {
        var node = Ui.Node("G130DrawBoard", Pitch * Pattern130.Columns, Pitch * Pattern130.Rows);
        var board = node.Attach<G130DrawBoard>();
        var line = node.Add(Ui.Node("Line"));
        line.Attach(new Polyline { Width = 16, Color = Palette.Choice.Face.WithAlpha(0.85f) });
        board._lineRenderer = line.Attach<LineRendererHelper>();
        for (var y = 0; y < Pattern130.Rows; y++)
        for (var x = 0; x < Pattern130.Columns; x++)
        {
            var dot = node.Add(Ui.Node($"G130Node{x}-{y}", HitSide, HitSide).At(Place(x, y)).TakingHits());
            var piece = dot.Attach<G130Node>();
            piece.Index = (x, y);
            piece._img = dot.Add(Ui.Disc(Palette.Locked.Edge, 34));
            piece.ChangeSprite();
            board.Nodes[x, y] = piece;
        }
        return board;
    }

    /// <summary>Where a dot stands on the board, by column and row from the top left.</summary>
    public static Vector2 Place(int x, int y) =>
        new((x - (Pattern130.Columns - 1) / 2f) * Pitch, ((Pattern130.Rows - 1) / 2f - y) * Pitch);

    private static G130QuestionBar QuestionBar()
    {
        var node = Ui.Node("G130QuestionBar", 1000, G130QuestionBar.CellSize);
        var bar = node.Attach<G130QuestionBar>();
        const float cell = G130QuestionBar.CellSize;
        for (var i = 0; i < Pattern130.MostSegments; i++)
        {
            var tile = node.Add(Ui.Card(cell, cell).Named($"G130Info{i}"));
            var info = tile.Node.Attach<G130Info>();
            info._countImg = tile.Node.Add(Ui.Figure("", 96, 90).Sized(90, 120).At(-48, 4));
            info._dirImg = tile.Node.Add(GameAssets.Image("arrow").Sized(96, 96).At(42, 4)).Node;
            tile.Node.Active = false;
            bar.infos.Add(info);
        }
        return bar;
    }
}
