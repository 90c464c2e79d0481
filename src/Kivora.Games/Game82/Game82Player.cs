using Kivora.Playtest;

namespace Kivora.Games.Game82;

/// <summary>
/// Looks at the animal in the bow, picks the target of its class, and pulls the bow back the other way from the
/// middle of the screen, so that the animal flies at the target, and lets go.
/// </summary>
public sealed class Game82Player : GamePlayer<Game82SceneController>
{
    // How far from the middle of the screen the finger is let go: past the arrow's full stretch.
    private const float PullLength = 300;

    protected override void Act()
    {
        if (Game.Hand.Node.Active && Game.SelectedBoard.QuestionImage.Color.A == 0)
            Shot("demonstration");
        if (!Game.IsAiming || Game.SelectedBoard.QuestionImage.Sprite is not { } animal)
            return;
        if (Game.Question.AnchoredPosition != Vector2.Zero)
            return;
        Think(0.6f);
        if (!Game.IsAiming)
            return;
        var board = Game.SelectedBoard;
        var type = Game82GameManager.TypeOf(animal.Name[(animal.Name.LastIndexOf('/') + 1)..]);
        var target = Choose(board.targets, target => target.type == type);
        var bow = board.Bow.Node.Position;
        var heading = Vector2.Normalize(target.button.Node.Position - bow);
        var release = World.ScreenSize / 2 - heading * PullLength;
        Driver.Drag(bow, release);
        Driver.Wait(0.15f);
        if (Game.Stage.Find<G82ThrowObject>() is not null)
            Shot("throw");
        Driver.TryWaitUntil(() => IsOver || Game.IsAiming, 2);
    }
}
