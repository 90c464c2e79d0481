namespace Kivora.Games.Game108;

/// <summary>
/// Builds the space board with its question bar and the three boards of 3, 4 and 5 cells a side, each with a rocket
/// for every slot, placed one step outside its first cell and turned along its line.
/// </summary>
internal static class Game108Templates
{
    /// <summary>The board's middle, which puts the board a margin below the time bar, the backdrop's ground below it.</summary>
    public const float BoardY = 110;
    private const float TimeBarY = 690;
    private const float BoardSide = 1000;
    private const float PanelCorner = 56;
    private const float CellShare = 0.95f;
    private const float PlanetShare = 0.88f;
    private const float RocketWidth = 0.42f;
    private const float RocketLength = 0.7f;

    // A diagonal rocket stands a little nearer its first cell than a straight one, so that two rockets that start
    // beside one cell of the rim do not stand on each other.
    private const float DiagonalStandOff = 0.8f;

    private static readonly string[] FlameFrames = ["flame-1", "flame-2", "flame-3"];

    [Template("Game108")]
    private static Node Game() =>
        GameScreen.Build<Game108SceneController>(game =>
        {
            game.responseTimeObject = game.gameBoard.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            game.gameBoard.Add(
                Ui.Box(new Color(0.08f, 0.1f, 0.3f, 0.72f), BoardSide, BoardSide, PanelCorner)
                    .Named("Panel")
                    .At(0, BoardY)
            );
            foreach (var size in new[] { 3, 4, 5 })
                game.boards.Add(Board(game, size).At(0, BoardY));
            game.hand = game.gameBoard.Add(HintHand.Create());
        });

    private static G108BoardController Board(Game108SceneController game, int size)
    {
        var board = game
            .gameBoard.Add(Ui.Node($"matris{size * size}", BoardSide, BoardSide))
            .Attach<G108BoardController>();
        board.Size = size;
        board.Pitch = BoardSide / (size + 2);
        var slots = G108Slots.Of(size);
        for (var cell = 0; cell < size * size; cell++)
            board.Planets.Add(Cell(game, board, cell));
        for (var slot = 0; slot < slots.Straight.Count; slot++)
            board.RocketsSlot.Add(
                Rocket(
                    board,
                    slots.Straight[slot],
                    Heading(size, slots.Straight[slot], slot, slots.StraightOpposite[slot]),
                    1
                )
            );
        for (var slot = 0; slot < slots.Diagonal.Count; slot++)
            board.RocketsAngle.Add(
                Rocket(
                    board,
                    slots.Diagonal[slot],
                    Heading(size, slots.Diagonal[slot], slot, slots.DiagonalOpposite[slot]),
                    DiagonalStandOff
                )
            );
        return board;
    }

    /// <summary>The middle of a cell, or of a place off the board, by column and row (from the top left).</summary>
    public static Vector2 At(G108BoardController board, float column, float row)
    {
        var middle = (board.Size - 1) / 2f;
        return new Vector2(column - middle, middle - row) * board.Pitch;
    }

    private static G108Galaxy Cell(Game108SceneController game, G108BoardController board, int cell)
    {
        var side = board.Pitch * CellShare;
        var node = board.Node.Add(
            Ui.Node($"G108Galaxy{cell}", side, side).TakingHits().At(At(board, cell % board.Size, cell / board.Size))
        );
        var galaxy = node.Attach<G108Galaxy>();
        galaxy.Cell = cell;
        galaxy.Clicked = game.ButtonClick;
        node.OnClick(galaxy.OnClick);
        node.Add(GameAssets.Image("orbit").Fill());
        galaxy.galaxieObject = node.Add(
            GameAssets.Image("1").Sized(board.Pitch * PlanetShare, board.Pitch * PlanetShare)
        );
        galaxy.galaxieObject.Node.Active = false;
        return galaxy;
    }

    /// <summary>
    /// The step, in columns and rows, with which a slot's rocket crosses the board. A one-cell line at a corner has no
    /// second cell to show it: of its two slots, the one that comes first clockwise stands on the earlier side.
    /// </summary>
    private static (int Column, int Row) Heading(int size, int[] path, int slot, int opposite)
    {
        (int Column, int Row) Place(int cell) => (cell % size, cell / size);
        var first = Place(path[0]);
        if (path.Length > 1)
        {
            var second = Place(path[1]);
            return (second.Column - first.Column, second.Row - first.Row);
        }
        (int, int) along = first.Column == first.Row ? (1, -1) : (1, 1);
        (int, int) back = (-along.Item1, -along.Item2);
        float Round((int Column, int Row) step) => Clockwise(size, first.Column - step.Column, first.Row - step.Row);
        var earlier = Round(along) < Round(back) ? along : back;
        var later = earlier == along ? back : along;
        return slot < opposite ? earlier : later;
    }

    /// <summary>How far round the rim, clockwise from the top left, a place just off the board lies.</summary>
    private static float Clockwise(int size, int column, int row) =>
        row < 0 ? column
        : column >= size ? size + row
        : row >= size ? 2 * size + (size - 1 - column)
        : 3 * size + (size - 1 - row);

    private static G108Rocket Rocket(G108BoardController board, int[] path, (int Column, int Row) step, float standOff)
    {
        var first = (Column: path[0] % board.Size, Row: path[0] / board.Size);
        var home = At(board, first.Column - step.Column * standOff, first.Row - step.Row * standOff);
        var pitch = board.Pitch;
        var node = board.Node.Add(Ui.Node("G108Rocket", pitch * RocketWidth, pitch * RocketLength).At(home));
        node.BlocksHits = false;
        // The picture points up; a step down the rows points down the screen.
        node.Angle = MathF.Atan2(-step.Column, -step.Row) * 180 / MathF.PI;
        var rocket = node.Attach<G108Rocket>();
        rocket.Home = home;
        var flame = node.Add(GameAssets.Image(FlameFrames[0]).Sized(pitch * 0.2f, pitch * 0.36f).At(0, -pitch * 0.5f));
        flame.Node.BlocksHits = false;
        flame.Node.Active = false;
        rocket.flame = flame.Node.Attach<G31AnimatedImage>();
        rocket.flame.imageList = [.. FlameFrames.Select(frame => GameAssets.Sprite(frame)!)];
        node.Add(GameAssets.Image("rocket").Fill());
        node.Active = false;
        return rocket;
    }
}
