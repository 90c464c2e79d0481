using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>A stop on the rival's path, and the way it faces once there.</summary>
public sealed record G144Waypoint((int X, int Y) Cell, MovementType _movementType);

/// <summary>
/// The maze of one race on the board: its floor and cardboard walls, the gate that closes the entrance behind the
/// child's mouse, the trail of flowers, the cheese and the two mice.
/// </summary>
public sealed class G144Map : Component
{
    public const float Pitch = 180;

    public Maze144 Maze { get; internal set; } = null!;

    /// <summary>
    /// Where both mice start: in the doorway of the entrance, on the maze's edge, so that a mouse nearly a cell long
    /// stays clear of the screen's edge beside a maze that fills the screen's width.
    /// </summary>
    public Vector2 startPosition
    {
        get
        {
            var (dx, dy) = Maze.FirstMovement.Offset();
            return Vector2.Lerp(
                CellPosition(Maze.Entrance),
                CellPosition((Maze.Entrance.X + dx, Maze.Entrance.Y + dy)),
                EntranceInset
            );
        }
    }

    public const float EntranceInset = 0.5f;

    public Node flowersTransform { get; internal set; } = null!;

    /// <summary>Shut after the first accepted step, so that the mouse cannot leave by the entrance.</summary>
    public Node inhibitorCollider { get; internal set; } = null!;

    public Image cheese { get; internal set; } = null!;

    public (int X, int Y) CheesePos { get; internal set; }

    /// <summary>The rival's path of the race, the last stop being one it never walks to.</summary>
    public List<G144Waypoint> wayPoints { get; } = [];

    public MovementType necessaryFirstMovement => Maze.FirstMovement;

    private readonly HashSet<(int X, int Y)> flowered = [];

    /// <summary>Where a cell's middle lies in the maze, for columns and rows from the lower left.</summary>
    public static Vector2 CellPosition((int X, int Y) cell) =>
        new((cell.X - (Maze144.Size - 1) / 2f) * Pitch, (cell.Y - (Maze144.Size - 1) / 2f) * Pitch);

    /// <summary>Leaves a flower on a cell the child's mouse came to, unless one, or the cheese, is there already.</summary>
    public void MarkTrail((int X, int Y) cell)
    {
        if (cell == CheesePos || !flowered.Add(cell))
            return;
        var flower = flowersTransform.Add(GameAssets.Image("flower").Named("G144Flower").At(CellPosition(cell)));
        flower.Node.Scale = new Vector2(0.2f);
        flower.Node.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }

    /// <summary>Whether a flower marks the cell.</summary>
    public bool IsMarked((int X, int Y) cell) => flowered.Contains(cell);

    /// <summary>Sets the path of a race: a stop for each cell, facing the way on, and a last one at the cheese.</summary>
    public void SetWay(G144WayData way)
    {
        var cells = way.path.Select(cell => (cell[0], cell[1])).ToList();
        CheesePos = (way.cheese[0], way.cheese[1]);
        wayPoints.Clear();
        for (var k = 0; k < cells.Count; k++)
        {
            var on = k + 1 < cells.Count ? MovementTypes.Between(cells[k], cells[k + 1]) : MovementType.Waiting;
            wayPoints.Add(new G144Waypoint(cells[k], on));
        }
        wayPoints.Add(new G144Waypoint(CheesePos, MovementType.Waiting));
        cheese.Node.LocalPosition = CellPosition(CheesePos);
    }
}
