using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Game32;

/// <summary>Works out both sides on the board and taps the sign that compares them.</summary>
public sealed class Game32Player : GamePlayer<Game32SceneController>
{
    protected override void Act()
    {
        if (!Game._isEnabled)
            return;
        Think(0.6f);
        var sides = Game.questionText.Value.Split('?');
        var (left, right) = (ArithmeticPlayer.Evaluate(sides[0]), ArithmeticPlayer.Evaluate(sides[1]));
        var sign =
            left > right ? ">"
            : left == right ? "="
            : "<";
        Tap(Choose(Game.operatorList, button => button.Label!.Value == sign));
    }
}
