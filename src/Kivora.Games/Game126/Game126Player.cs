using Kivora.Playtest;

namespace Kivora.Games.Game126;

/// <summary>Folds the net in its head and taps the cube picture that the folded cube shows; badly, another.</summary>
public sealed class Game126Player : GamePlayer<Game126SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable)
            return;
        Think();
        if (!Game.isInteractable)
            return;
        Tap(Choose(Game.Options, option => G126Fold.Shows(option.Faces, option.Turns)).Button);
    }
}

/// <summary>
/// The net folded into a cube: face 2 in front, 1 and 3 to its left and right, 0 behind, 5 on top and 4 below, each
/// with the way its picture's top points, as folding carries it. A picture shows the cube when some turn of the cube
/// brings its left face to the front, its right face to the right and its top face up, each picture pointing as drawn.
/// </summary>
public static class G126Fold
{
    private static readonly Vector3 Front = Vector3.UnitZ;
    private static readonly Vector3 Right = Vector3.UnitX;
    private static readonly Vector3 Up = Vector3.UnitY;

    // Every face's outward side and where its picture's top points; the top's points away from the front face
    // above which it lies in the net, the bottom's towards it.
    private static readonly (Vector3 Side, Vector3 Top)[] Faces =
    [
        (-Front, Up),
        (-Right, Up),
        (Front, Up),
        (Right, Up),
        (-Up, Front),
        (Up, -Front),
    ];

    /// <summary>
    /// Whether a picture with these faces on its left, right and top, turned so many quarter turns clockwise, shows
    /// the folded net. The left and right pictures stand upright when unturned, and the top's lower edge lies on the
    /// left face.
    /// </summary>
    public static bool Shows(int[] faces, int[] turns)
    {
        var (left, right, top) = (Faces[faces[0]], Faces[faces[1]], Faces[faces[2]]);
        if (Vector3.Cross(left.Side, right.Side) != top.Side)
            return false;
        Vector3 Turn(Vector3 v) =>
            Front * Vector3.Dot(left.Side, v) + Right * Vector3.Dot(right.Side, v) + Up * Vector3.Dot(top.Side, v);
        return Turn(left.Top) == Clockwise(Up, Front, turns[0])
            && Turn(right.Top) == Clockwise(Up, Right, turns[1])
            && Turn(top.Top) == Clockwise(-Front, Up, turns[2]);
    }

    /// <summary>A direction on a face turned clockwise, seen from outside, by quarter turns.</summary>
    private static Vector3 Clockwise(Vector3 direction, Vector3 side, int quarters)
    {
        for (var i = 0; i < quarters; i++)
            direction = Vector3.Cross(direction, side);
        return direction;
    }
}
