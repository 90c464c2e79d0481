using Kivora.Playtest;

namespace Kivora.Games.Game143;

/// <summary>
/// Watches the balloons rise and taps the arrow when its head will reach the column just as a balloon of the target
/// colour crosses its path; played badly, when a balloon of another colour does.
/// </summary>
public sealed class Game143Player : GamePlayer<Game143SceneController>
{
    // The frames between the choice and the shot: the tap's press and release.
    private const float TapLead = 2.5f / 60;

    // How far from the arrow's path a balloon's middle may be when the head arrives.
    private const float Aim = 20;

    // Moments after a burst: while the sparkles fly, and when the cross and the ring stand together.
    private const float SparkleShown = 0.15f;
    private const float CrossAndRingShown = 0.5f;

    private (int Right, int Wrong) counted;
    private bool isSparklePictured;
    private bool isCrossPictured;

    protected override void Act()
    {
        PictureTheVerdicts();
        if (!Game.isInteractable || Game.arrow is not { } arrow)
            return;
        var gm = Game.gm;
        var row = gm.gvm.Row;
        var headX = arrow.flight.Position.X - Game143Templates.ArrowLength / 2;
        var arrival = (headX - Game.spawnPoint.Position.X) / Game.ArrowSpeed + TapLead;
        var rise = (Game.endPoint.Position.Y - Game.spawnPoint.Position.Y) / row.BalloonSpeed;
        var path = arrow.flight.Position.Y;
        var crossing = Game.balloonList.FirstOrDefault(balloon =>
            balloon.interactable
            && balloon.Node.Scale.X > 0.9f
            && MathF.Abs(balloon.Node.Position.Y + Game143Templates.BalloonMiddle + rise * arrival - path) < Aim
        );
        if (crossing is null)
            return;
        var playsWell = PlaysWell;
        if ((crossing.color == gm.currentColor) != playsWell)
            return;
        if (!playsWell)
            Missed([Game.questionCircle]);
        Driver.Tap(arrow);
    }

    private void PictureTheVerdicts()
    {
        var gvm = Game.gm.gvm;
        var (right, wrong) = (gvm.CorrectCount, gvm.WrongCount);
        if (right > counted.Right && !isSparklePictured)
        {
            isSparklePictured = true;
            Driver.Wait(SparkleShown);
            Shot("sparkle");
        }
        else if (wrong > counted.Wrong && !isCrossPictured)
        {
            isCrossPictured = true;
            Driver.Wait(CrossAndRingShown);
            Shot("cross and reveal");
        }
        counted = (gvm.CorrectCount, gvm.WrongCount);
    }

    /// <summary>
    /// At the faster levels two target balloons can rise one right after the other, sooner than the next arrow is
    /// ready, and the second escapes however well the child plays: good play shoots nothing wrong and earns three stars.
    /// </summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style != PlayStyle.Right)
        {
            base.Check(end, stars);
            return;
        }
        Driver.Check(end.correctCount > 0 && Game.gm.wrongShots == 0, "good play shoots nothing wrong");
        Driver.Check(stars == 3, $"good play earns three stars, not {stars} for {end.score} points");
    }
}
