using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>The rival mouse: walks its path cell by cell, the same time for each, and stops at the cheese.</summary>
public sealed class G144MouseAI : Component
{
    public G144Map _g144Map { get; internal set; } = null!;
    public G31AnimatedImage walk { get; internal set; } = null!;
    public float speed { get; internal set; }

    /// <summary>The stop it is walking to.</summary>
    public int i { get; private set; }

    /// <summary>It finished its path first.</summary>
    public event Action? WinAI;

    private Tween movementId;
    private Tween walking;

    public void Place(G144Map map, float secondsPerCell)
    {
        (_g144Map, speed) = (map, secondsPerCell);
        Node.LocalPosition = map.startPosition;
        Node.Angle = map.necessaryFirstMovement.Rotation();
    }

    /// <summary>Sets off along the path, to every stop but the last.</summary>
    public void Move()
    {
        walking = walk.PlayLoop(15);
        Leg();
    }

    /// <summary>Stops where it is, as the race is over.</summary>
    public void Halt()
    {
        movementId.Cancel();
        walking.Cancel();
    }

    private void Leg()
    {
        var stop = _g144Map.wayPoints[i];
        movementId = Node.MoveLocalTo(G144Map.CellPosition(stop.Cell), speed)
            .Then(() =>
            {
                if (stop._movementType != MovementType.Waiting)
                    Node.Angle = stop._movementType.Rotation();
                i++;
                if (i < _g144Map.wayPoints.Count - 1)
                    Leg();
                else
                {
                    walking.Cancel();
                    WinAI?.Invoke();
                }
            });
    }
}
