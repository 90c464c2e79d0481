/*
 * Plays by the scene's state: it memorises the lit row and presses the button, then throws one
 * ball at each turn while taps count, and otherwise takes a picture once the court's text is full.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game3;

/// <summary>Reads the scoreboard, and throws the balls in that order.</summary>
public sealed class Game3Player : LetterRowPlayer<Game3SceneController>
{
    private const float SecondsAThrow = 0.45f;

    protected override void Act()
    {
        if (Game.WordBar.IsReady)
            Read();
        else if (Game.isInteractable)
            Throw();
        else if (Game.GameArea.WordText.Value.Length == Game.gm.gvm.Row.LetterCount)
            Shot("hoop");
    }

    private void Read()
    {
        Think(0.6f);
        Memorise(Game.WordBar.WordText);
        Tap(Game.WordBar.Submit);
        Driver.TryWaitUntil(() => IsOver || Game.isInteractable, Driver.Patience);
        // The slowest ball needs 0.2 s of delay and 1.3 times 1.2 s of rolling, 1.76 s in all, so
        // the balls lie still by then.
        Driver.Wait(1.8f);
        Shot("balls");
    }

    private void Throw()
    {
        Tap(Recall(Game.GameArea.Balls, ball => ball.Letter).Body);
        Driver.Wait(SecondsAThrow);
    }
}
