using Kivora.Playtest;

namespace Kivora.Games.Game132;

/// <summary>
/// Watches the path light up, says it is ready, and draws the path again from the map in one slide, star by star. A
/// wrong try slides from the first star to one that is not the next, lets go, and takes it back with the back button.
/// </summary>
public sealed class Game132Player : GamePlayer<Game132SceneController>
{
    private const float StepSeconds = 0.15f;

    protected override void Act()
    {
        if (Game.IsPreviewing && Game.skipButton.Node.Active)
        {
            Think(1.5f);
            Tap(Game.skipButton);
            return;
        }
        if (!Game.isInteractable || Game.Route.Count != 1)
            return;
        var path = MapPath();
        if (path.Count < 2)
            return;
        Think(0.6f);
        if (PlaysWell)
            Slide(path);
        else
            TryWrong(path);
    }

    /// <summary>The path as the map shows it: its line through the stars, in order.</summary>
    private List<G132Node> MapPath()
    {
        var points = Game.mapLine.Get<Polyline>().Points;
        return [.. points.Select(point => Game.nodes[Game.mapNodes.FindIndex(dot => dot.Node.LocalPosition == point)])];
    }

    private void Slide(List<G132Node> path)
    {
        Driver.Press(path[1].Node.Position);
        foreach (var star in path.Skip(2))
            Driver.MoveTo(star.Node.Position, StepSeconds);
        Driver.Release();
        Driver.Wait(0.2f);
    }

    private void TryWrong(List<G132Node> path)
    {
        var first = path[0].Index;
        var wrong = Game.nodes.FirstOrDefault(star =>
            star != path[1]
            && star != path[0]
            && Math.Abs(star.Index.X - first.X) <= 1
            && Math.Abs(star.Index.Y - first.Y) <= 1
        );
        if (wrong is null)
        {
            Slide(path);
            return;
        }
        Driver.Tap(wrong.Node.Position);
        Shot("wrong star");
        Driver.Wait(0.5f);
        Tap(Game.backButton);
        Erred();
        Driver.Wait(0.3f);
    }
}
