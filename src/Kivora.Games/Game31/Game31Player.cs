using Kivora.Games.Shared.Arithmetic;
using Kivora.Playtest;

namespace Kivora.Games.Game31;

/// <summary>Works out the question, steers under the meteor that carries the result (or another) and fires.</summary>
public sealed class Game31Player : GamePlayer<Game31SceneController>
{
    // A wrong shot bounces off, and the right meteor then shines, with no ring.
    protected override bool RevealsWithRing => false;

    protected override void Act()
    {
        if (!Game._isEnabled)
            return;
        Think(0.6f);
        var result = ArithmeticPlayer.Evaluate(Game.questionText.Value.Replace(" = ?", ""));
        var numbers = Game.meteorTextList.Select(text => text.Value).ToList();
        var target = Choose(Enumerable.Range(0, numbers.Count), i => numbers[i] == $"{result}");
        while (!IsOver && Game._isEnabled && Game._currentMeteorIndex != target)
            Tap(target < Game._currentMeteorIndex ? Game.leftButton : Game.rightButton);
        if (Game._isEnabled)
            Tap(Game.fireButton);
    }
}
