using Kivora.Playtest;

namespace Kivora.Games.Game130;

/// <summary>
/// Reads the route off the bar and draws it dot by dot from the starting dot; badly, it sets off the wrong way, and
/// in mixed play it then takes that dot back and draws the route.
/// </summary>
public sealed class Game130Player : GamePlayer<Game130SceneController>
{
    private const float StepSeconds = 0.12f;

    private Pattern130? done;

    protected override void Act()
    {
        var pattern = Game.gm.gvm.Pattern;
        if (!Game.isInteractable || ReferenceEquals(pattern, done))
            return;
        done = pattern;
        Think(0.6f);
        if (!PlaysWell)
        {
            DrawWrongStep(pattern);
            if (Style != PlayStyle.Mixed)
                return;
            Erred();
            Driver.Wait(0.5f);
            Tap(Game._refreshButton);
            Driver.Wait(0.3f);
        }
        // The route as the bar spells it: from the starting dot, each count of steps the arrow's way.
        Draw([.. pattern.Answer]);
    }

    private void DrawWrongStep(Pattern130 pattern)
    {
        var start = pattern.StartingPoint;
        var right = pattern.Answer[1];
        var wrong = Enumerable
            .Range(1, 8)
            .Select(Pattern130.GetDir)
            .Select(step => (X: start.X + step.X, Y: start.Y + step.Y))
            .First(node =>
                node != right && node.X is >= 0 and < Pattern130.Columns && node.Y is >= 0 and < Pattern130.Rows
            );
        Draw([start, wrong]);
    }

    private void Draw(List<(int X, int Y)> route)
    {
        Driver.Press(Dot(route[0]));
        foreach (var node in route.Skip(1))
            Driver.MoveTo(Dot(node), StepSeconds);
        Shot("drawing");
        Driver.Release();
    }

    private Vector2 Dot((int X, int Y) node) => Game._drawBoard.Nodes[node.X, node.Y].Node.Position;
}
