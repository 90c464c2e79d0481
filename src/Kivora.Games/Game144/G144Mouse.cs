using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>
/// The child's mouse: a press turns it the pressed way and, unless a wall stands there, steps it one cell on. Before
/// its first step it takes only the way into the maze.
/// </summary>
public sealed class G144Mouse : Component
{
    public G144Map _g144Map { get; internal set; } = null!;
    public G31AnimatedImage walk { get; internal set; } = null!;

    /// <summary>The cell it is in or walking to, columns and rows from the lower left.</summary>
    public (int X, int Y) currentPos { get; internal set; }

    public MovementType _currentMovementType { get; internal set; }
    public bool firstMovement { get; private set; }

    /// <summary>Whether it is walking to a cell now.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>A step was taken, to the new cell.</summary>
    public event Action<(int X, int Y)>? Move;

    /// <summary>It reached the cheese first.</summary>
    public event Action? GameOver;

    private Tween walking;
    private Tween stepping;

    /// <summary>Places the mouse at the entrance, facing the way in.</summary>
    public void Place(G144Map map)
    {
        _g144Map = map;
        currentPos = map.Maze.Entrance;
        _currentMovementType = map.necessaryFirstMovement;
        Node.LocalPosition = map.startPosition;
        Node.Angle = _currentMovementType.Rotation();
    }

    /// <summary>One press: ignored before the first step unless it is the way in; a wall turns the mouse only.</summary>
    public void Movement(MovementType direction)
    {
        if (!firstMovement && direction != _g144Map.necessaryFirstMovement)
            return;
        if (direction == MovementType.Waiting)
        {
            _currentMovementType = direction;
            return;
        }
        Node.Angle = direction.Rotation();
        _currentMovementType = direction;
        if (_g144Map.Maze.Step(currentPos, direction) is not { } next)
        {
            KRLogManager.Log(
                direction switch
                {
                    MovementType.Left => "There is a wall left",
                    MovementType.Right => "There is a wall right",
                    MovementType.Down => "There is a wall below",
                    _ => "There is a wall up",
                }
            );
            return;
        }
        if (!firstMovement)
        {
            firstMovement = true;
            _g144Map.inhibitorCollider.Active = true;
        }
        currentPos = next;
        StartWalk();
        Move?.Invoke(next);
    }

    /// <summary>Walks to the cell over the step's time; on arrival the cheese wins the race, any other cell gets a flower.</summary>
    public void WalkTo((int X, int Y) cell, float seconds)
    {
        stepping.Cancel();
        stepping = Node.MoveLocalTo(G144Map.CellPosition(cell), seconds).Then(() => OnEndWalk(cell));
    }

    /// <summary>Stops where it is, as the race is over.</summary>
    public void Halt()
    {
        stepping.Cancel();
        walking.Cancel();
        IsWalking = false;
    }

    private void StartWalk()
    {
        if (IsWalking)
            return;
        IsWalking = true;
        walking = walk.PlayLoop(15);
    }

    private void OnEndWalk((int X, int Y) cell)
    {
        IsWalking = false;
        walking.Cancel();
        walk.SetFirstSprite();
        if (cell == _g144Map.CheesePos)
            GameOver?.Invoke();
        else
            _g144Map.MarkTrail(cell);
    }
}
