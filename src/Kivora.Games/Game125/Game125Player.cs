using Kivora.Games.Shared.Fractions;
using Kivora.Playtest;

namespace Kivora.Games.Game125;

/// <summary>Counts the chocolate in each side's bars, works the sum or difference out and taps it; badly, another.</summary>
public sealed class Game125Player : GamePlayer<Game125SceneController>
{
    protected override void Act()
    {
        if (!Game.IsChoosing)
            return;
        Think(0.8f);
        if (!Game.IsChoosing)
            return;
        var (left, right) = (Side(Game.leftBars), Side(Game.rightBars));
        var result = Game.operation.Sprite?.Name == "plus" ? left + right : left - right;
        Tap(Choose(Game.buttons, button => Math.Abs(button.shown.Value - result.Value) < 1e-9));
    }

    /// <summary>The chocolate pieces of a side's bars over the cells of one bar.</summary>
    private static Rational Side(Node bars)
    {
        var all = bars.Children.Select(bar => bar.Get<G125Bar>()).ToList();
        var filled = all.Sum(bar => bar.cells.Count(cell => cell.Sprite?.Name == "filled"));
        return new Rational(filled, all[0].cells.Count);
    }
}
