namespace Kivora.Games.Game144.Movement;

/// <summary>A way that a mouse can face or step; <see cref="Waiting"/> is none.</summary>
public enum MovementType
{
    Left = 0,
    Right = 1,
    Down = 2,
    Up = 3,
    Waiting = 4,
}

public static class MovementTypes
{
    /// <summary>The four ways a mouse can step, in the order of their values.</summary>
    public static IReadOnlyList<MovementType> Steps { get; } =
    [MovementType.Left, MovementType.Right, MovementType.Down, MovementType.Up];

    /// <summary>The turn of a mouse facing that way about the screen's normal; a mouse at 0 faces up the screen.</summary>
    public static float Rotation(this MovementType way) =>
        way switch
        {
            MovementType.Left => 90,
            MovementType.Right => -90,
            MovementType.Down => 180,
            _ => 0,
        };

    /// <summary>The change of a cell's column and row for a step that way; rows count upwards.</summary>
    public static (int X, int Y) Offset(this MovementType way) =>
        way switch
        {
            MovementType.Left => (-1, 0),
            MovementType.Right => (1, 0),
            MovementType.Down => (0, -1),
            MovementType.Up => (0, 1),
            _ => (0, 0),
        };

    /// <summary>The way from one cell to its neighbour, or <see cref="MovementType.Waiting"/> for any other pair.</summary>
    public static MovementType Between((int X, int Y) from, (int X, int Y) to) =>
        Steps.FirstOrDefault(way => (from.X + way.Offset().X, from.Y + way.Offset().Y) == to, MovementType.Waiting);
}
