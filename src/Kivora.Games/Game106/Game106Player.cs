using Kivora.Playtest;

namespace Kivora.Games.Game106;

/// <summary>
/// Follows the light from the source as the board shows it, turning at every mirror on its way, and taps the target
/// where it comes out; badly, another target.
/// </summary>
public sealed class Game106Player : GamePlayer<Game106SceneController>
{
    protected override void Act()
    {
        if (!Game.isInteractable || Game.Btns.Count == 0)
            return;
        var isGuided = Game.IsGuided;
        Think();
        if (!Game.isInteractable)
            return;
        if (isGuided)
            Shot("hand");
        var exit = Exit();
        var playsWell = PlaysWell;
        var targets = Game.Btns.Where(button => button.type == G106CellType.target);
        Tap(Choose(targets, button => button.indx == exit));
        if (!playsWell)
        {
            Driver.Wait(0.6f);
            Shot("reveal");
        }
    }

    private G106Pos Exit()
    {
        var source = Game.Btns.First(button => button.type == G106CellType.light_source).indx;
        var n = (int)MathF.Round(MathF.Sqrt(Game.Cells.Children.Count()));
        var mirrors = Game.Mirrors.ToDictionary(mirror => CellOf(mirror, n), mirror => mirror.Angle);
        var step =
            source.Row == 0 ? G106Pos.Down
            : source.Row == n + 1 ? G106Pos.Up
            : source.Column == 0 ? G106Pos.Right
            : G106Pos.Left;
        var at = source + step;
        while (at.Row >= 1 && at.Row <= n && at.Column >= 1 && at.Column <= n)
        {
            if (mirrors.TryGetValue(at, out var angle))
                step = new G106MirrorData(at, Angles.Between(0, angle)).Reflect(step);
            at += step;
        }
        return at;
    }

    /// <summary>The cell under a mirror, from where it stands on the board.</summary>
    private G106Pos CellOf(Node mirror, int n)
    {
        var middle = (n + 1) / 2f;
        var place = mirror.AnchoredPosition / Game.columnWidth;
        return new G106Pos((int)MathF.Round(middle - place.Y), (int)MathF.Round(place.X + middle));
    }
}
