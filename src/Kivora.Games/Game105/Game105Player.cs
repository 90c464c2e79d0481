using Kivora.Playtest;

namespace Kivora.Games.Game105;

/// <summary>
/// Looks at the picture on the wheel, picks the zone of its group, and drags from the wheel toward that zone, as seen
/// from the middle of the screen, and lets go.
/// </summary>
public sealed class Game105Player : GamePlayer<Game105SceneController>
{
    // How far from the middle of the screen the finger is let go.
    private const float DragLength = 260;

    protected override void Act()
    {
        if (Game.Hand.Node.Active && Game.SelectedBoard.QuestionImage.Color.A == 0)
            Shot("demonstration");
        if (!Game.IsAiming || Game.SelectedBoard.QuestionImage.Sprite is not { } picture)
            return;
        if (Game.Question.AnchoredPosition != Vector2.Zero)
            return;
        Think(0.6f);
        if (!Game.IsAiming)
            return;
        var board = Game.SelectedBoard;
        var type = Game105GameManager.TypeOf(picture.Name[(picture.Name.LastIndexOf('/') + 1)..]);
        var zone = Choose(board.categoriesObjects, zone => zone.category == type);
        var centre = World.ScreenSize / 2;
        var heading = Vector2.Normalize(zone.zone.Node.Position - centre);
        Driver.Drag(board.G105Wheel.Node.Position, centre + heading * DragLength);
        Driver.Wait(0.15f);
        if (Game.Stage.Find<G105ThrowObject>() is not null)
            Shot("throw");
        Driver.TryWaitUntil(() => IsOver || Game.IsAiming, 2);
    }

    /// <summary>On level 1 the demonstration's landing counts as a right answer, so bad play scores one throw there.</summary>
    public override void Check(GameEndData end, int stars)
    {
        if (Style == PlayStyle.Wrong)
        {
            var shown = Game.gm.gvm.Level == 1 ? 1 : 0;
            Driver.Check(
                end.wrongCount > 0 && end.correctCount == shown,
                $"bad play counts mistakes and no right answer but the demonstration's, not {end.correctCount}"
            );
            return;
        }
        base.Check(end, stars);
    }
}
