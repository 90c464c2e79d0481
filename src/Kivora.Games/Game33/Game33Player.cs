using System.Globalization;
using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Game33;

/// <summary>Works out the left side of the statement on the board and taps the tick if it comes to the shown value.</summary>
public sealed class Game33Player : GamePlayer<Game33SceneController>
{
    protected override void Act()
    {
        if (!Game._isEabled)
            return;
        Think(0.7f);
        var sides = Game.questionText.Value.Split(" = ");
        var isTrue = ArithmeticPlayer.Evaluate(sides[0]) == int.Parse(sides[1], CultureInfo.InvariantCulture);
        Tap(Choose([Game.rightButton, Game.wrongButton], button => (button == Game.rightButton) == isTrue));
    }
}
