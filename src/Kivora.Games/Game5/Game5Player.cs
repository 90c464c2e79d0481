using Kivora.Games.Shared;

namespace Kivora.Games.Game5;

/// <summary>Listens to the letters and taps their balls.</summary>
public sealed class Game5Player : LetterRowPlayer<Game5SceneController>
{
    private bool isSolutionPictured;

    protected override void Act()
    {
        Listen();
        if (Game.AnswerLine.txtAnswer.Color == AnswerLine.Red && !isSolutionPictured)
        {
            // Once the cross has popped up beside the row.
            isSolutionPictured = true;
            Driver.Wait(0.4f);
            Shot("solution");
        }

        if (!Game.isInteractable)
            return;
        var balls = Game.ballPool.FindAll<G5ButonBall>().Where(ball => ball.Node.Interactable).ToList();
        Think(balls.Count == Game.ballPool.ChildCount ? 3 : 0.6f);
        Tap(Recall(balls, ball => ball.contentLetter));
    }
}
