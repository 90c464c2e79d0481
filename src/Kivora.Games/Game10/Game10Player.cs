using Kivora.Playtest;

namespace Kivora.Games.Game10;

/// <summary>Reflects the picture on the screen in the mirror that shows, and taps the copy that lies the same way.</summary>
public sealed class Game10Player : GamePlayer<Game10SceneController>
{
    private const float SameDirection = 0.99f;

    // The right cell shows itself by lighting up 0.1 s after a wrong tap's crack, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game.IsChoosing)
            return;
        Think();
        Tap(Choose(Game.cells, cell => IsReflected(Vector2.UnitX, cell) && IsReflected(Vector2.UnitY, cell)));
    }

    private static Vector2 OnScreen(Vector2 axis, Image picture) =>
        Vector2.Normalize(Vector2.TransformNormal(axis, picture.Node.LocalToScreen));

    private bool IsReflected(Vector2 axis, Game10CellItem cell)
    {
        var mirror = Game.mirrors.Values.Single(mirror => mirror.Alpha > 0);
        var facing = Vector2.Normalize(mirror.Position - Game.questionImage.Node.Position);
        var reflected = Vector2.Reflect(OnScreen(axis, Game.questionImage), facing);
        return Vector2.Dot(reflected, OnScreen(axis, cell.itemImage)) > SameDirection;
    }
}
