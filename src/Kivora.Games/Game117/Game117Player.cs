using Kivora.Playtest;

namespace Kivora.Games.Game117;

/// <summary>
/// Adds up the sides of each shape as they are written and marked, remembers the sum, and presses "smaller" or
/// "bigger" for the next one; badly, the other. Start and continue it presses when they come.
/// </summary>
public sealed class Game117Player : GamePlayer<Game117SceneController>
{
    private int? remembered;

    protected override void Act()
    {
        if (Game.IsStarting)
        {
            Think();
            remembered = PerimeterShown();
            Tap(Game.startButton);
            return;
        }
        if (!Game.IsChoosing)
            return;
        Think();
        if (!Game.IsChoosing || remembered is not { } before)
            return;
        var now = PerimeterShown();
        remembered = now;
        Tap(
            Choose(
                [Game.minButton, Game.maxButton],
                button => button == (now > before ? Game.maxButton : Game.minButton)
            )
        );
    }

    // Each length stands beside one side; the sides with the same ticks have the same length.
    private int PerimeterShown()
    {
        var figure = Game.CurrentShape!.Figure;
        return figure.Outline.Sides.Sum(side => int.Parse(figure.Labels[side.Slot].PlainText));
    }
}
