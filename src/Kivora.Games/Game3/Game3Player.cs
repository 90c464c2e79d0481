using Kivora.Playtest;

namespace Kivora.Games.Game3;

/// <summary>Reads the scoreboard, and throws the balls in that order.</summary>
public sealed class Game3Player : GamePlayer<Game3SceneController>
{
    private const float SecondsAThrow = 0.45f;

    private Queue<string> remembered = [];

    protected override void Act()
    {
        if (Game.WordBar.IsReady)
            Read();
        else if (Game.IsThrowing)
            Throw();
        else if (Game.GameArea.WordText.Value.Length == Game.gm.gvm.Row.LetterCount)
            Shot("hoop");
    }

    private void Read()
    {
        Think(0.6f);
        remembered = new(Game.WordBar.WordText.PlainText.Split(' '));
        Tap(Game.WordBar.Submit);
        Driver.TryWaitUntil(() => IsOver || Game.IsThrowing, Driver.Patience);
        Driver.Wait(1.8f);
        Shot("balls");
    }

    private void Throw()
    {
        var due = remembered.Dequeue();
        var balls = Game.GameArea.Balls;
        var canErr = balls.Any(ball => ball.Letter != due);
        Tap((canErr ? Choose(balls, ball => ball.Letter == due) : balls[0]).Body);
        Driver.Wait(SecondsAThrow);
    }
}
