/*
 * Builds node trees in code: the scene's fixed tree once, with a holder for mazes and the four
 * buttons, and a fresh maze tree for each race. The scene controller adds the result of Map to
 * that holder, then calls Rival and Child on the map's node, in that order, so that the child's
 * mouse lies on top. Walls are drawn from the same wall data that decides which steps are open, so
 * picture and movement agree.
 */
using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>
/// Builds the board: the cardboard maze on the playroom floor above, and the four direction buttons in a cross below.
/// Each race's maze is built anew from the level's data.
/// </summary>
internal static class Game144Templates
{
    public const float MazeY = 270;
    /// <summary>
    /// The scene controller also works out the start screen's tap point from this and ButtonSide,
    /// so moving the buttons here moves that point too.
    /// </summary>
    public const float ButtonY = -570;
    public const float ButtonStep = 140;
    public const float ButtonSide = 185;
    private const float ButtonSize = 150;
    private const float WallThickness = 30;

    /// <summary>A walking mouse seen from above, nose to tail most of a cell long.</summary>
    public static readonly Vector2 MouseSize = new(70, 158);

    /// <summary>The cheese, most of a cell.</summary>
    public const float CheeseSize = 130;

    [Template("Game144")]
    private static Node Game() =>
        GameScreen.Build<Game144SceneController>(game =>
        {
            var area = game.gameBoard;
            game.mazeParent = area.Add(Ui.Node("Mazes").At(0, MazeY));
            // The cross is centred on (0, -570): Up lies at y -430, Down at -710, Left and Right
            // at x -185 and 185.
            game._buttons =
            [
                area.Add(Button(MovementType.Up, game).At(0, ButtonY + ButtonStep)),
                area.Add(Button(MovementType.Down, game).At(0, ButtonY - ButtonStep)),
                area.Add(Button(MovementType.Left, game).At(-ButtonSide, ButtonY)),
                area.Add(Button(MovementType.Right, game).At(ButtonSide, ButtonY)),
            ];
        });

    /// <summary>A round button with an arrow that points its way, bound to the scene's press.</summary>
    private static G144Button Button(MovementType way, Game144SceneController game)
    {
        var slab = Ui.Card(ButtonSize, ButtonSize + Metrics.Edge, Palette.Choice, Shape.Round);
        slab.Node.Named($"G144Button{way}").TakingHits();
        var face = slab.Node.Add(Ui.Node("Face").Fill(0, 0, 0, slab.EdgeDepth));
        var arrow = face.Add(Ui.Icon(Glyphs.Next, 86).Tinted(Palette.Choice.Ink));
        // Rotation counts from facing up but the glyph points right when unturned, hence the added
        // 90: Right gives 0, Up 90, Left 180.
        arrow.Node.Angle = way.Rotation() + 90;
        var button = slab.Node.Attach(
            new G144Button
            {
                _movementType = way,
                slab = slab,
                face = face,
            }
        );
        // Raised by half the edge's depth, the face is centred on the part of the slab above its
        // edge.
        face.At(0, slab.EdgeDepth / 2);
        button.onClick = game.Click;
        return button;
    }

    /// <summary>The maze of a race: floor, walls, the shut gate, the trail's layer, the cheese and both mice.</summary>
    public static G144Map Map(Maze144 maze)
    {
        // The extra thickness leaves room for the outer half of the border walls, 15 on each side.
        var side = Maze144.Size * G144Map.Pitch + WallThickness;
        var node = Ui.Node("G144Map", side, side);
        var map = node.Attach(new G144Map { Maze = maze });
        node.Add(GameAssets.Image("maze-floor").Sized(side, side));
        map.flowersTransform = node.Add(Ui.Node("Flowers"));
        var walls = node.Add(Ui.Node("Walls"));
        for (var y = 0; y < Maze144.Size; y++)
        for (var x = 0; x < Maze144.Size; x++)
        {
            foreach (var way in MovementTypes.Steps)
            {
                // A wall between two cells is drawn once, as the left or lower wall of one of
                // them; right and upper walls are drawn only in the last column and top row. The
                // right wall of (2, 1) thus appears as the left wall of (3, 1), so the data must
                // mark it in both cells.
                var outer = way switch
                {
                    MovementType.Right => x == Maze144.Size - 1,
                    MovementType.Up => y == Maze144.Size - 1,
                    _ => true,
                };
                if (outer && maze.HasWall((x, y), way))
                    walls.Add(Wall((x, y), way));
            }
        }
        // The gate stands on the first cell inside, on the side facing the entrance: entering
        // upwards from (2, -1), it is the lower wall of (2, 0). It starts inactive, leaving the
        // way in open.
        var (dx, dy) = maze.FirstMovement.Offset();
        map.inhibitorCollider = node.Add(
                Wall((maze.Entrance.X + dx, maze.Entrance.Y + dy), Opposite(maze.FirstMovement))
            )
            .Named("G144Gate")
            .Inactive();
        map.cheese = node.Add(GameAssets.Image("cheese").Named("G144Cheese").Sized(CheeseSize, CheeseSize));
        return map;
    }

    public static G144MouseAI Rival(Node parent)
    {
        var frames = Mouse(parent, "G144Mouse-AI", "mouse-1");
        return frames.Node.Attach(new G144MouseAI { walk = frames });
    }

    public static G144Mouse Child(Node parent)
    {
        var frames = Mouse(parent, "G144Mouse", "mouse-2");
        return frames.Node.Attach(new G144Mouse { walk = frames });
    }

    private static G31AnimatedImage Mouse(Node parent, string name, string sprites)
    {
        var image = parent.Add(GameAssets.Image($"{sprites}-1").Named(name).Sized(MouseSize.X, MouseSize.Y));
        var frames = image.Node.Attach<G31AnimatedImage>();
        // Frames are numbered from 1, such as mouse-2-1 to mouse-2-4.
        frames.imageList = [.. Enumerable.Range(1, 4).Select(n => GameAssets.Sprite($"{sprites}-{n}")!)];
        return frames;
    }

    private static Node Wall((int X, int Y) cell, MovementType side)
    {
        var (ox, oy) = side.Offset();
        var place = G144Map.CellPosition(cell) + new Vector2(ox, oy) * G144Map.Pitch / 2;
        // The added thickness carries a wall 15 past each end of the cell's side, so walls that
        // meet at a corner leave no notch.
        var wall = GameAssets.Image("wall").Named("Wall").Sized(G144Map.Pitch + WallThickness, WallThickness).At(place);
        if (ox != 0)
            wall.Node.Angle = 90;
        return wall.Node;
    }

    private static MovementType Opposite(MovementType way) =>
        way switch
        {
            MovementType.Left => MovementType.Right,
            MovementType.Right => MovementType.Left,
            MovementType.Down => MovementType.Up,
            _ => MovementType.Down,
        };
}
