using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Game34;

/// <summary>Tries each ball's sign in the equation over the goal, and kicks one that makes it true.</summary>
public sealed class Game34Player : GamePlayer<Game34SceneController>
{
    // Once a wrong ball is saved, the right ball's sign turns red, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._isEabled)
            return;
        Think(0.7f);
        var sides = Game.questionText.Value.Split(" = ");
        var result = ArithmeticPlayer.Evaluate(sides[1]);
        bool Fits(G34Ball ball) => ArithmeticPlayer.Evaluate(sides[0].Replace("?", ball.signLabel.Value)) == result;
        Tap(Choose(Game.balls.Where(ball => ball.Node.IsActiveInTree), Fits));
    }
}
