using Kivora.Playtest;

namespace Kivora.Games.Game70;

/// <summary>Counts the pictures on the wheel, drags the wheel towards the slice with that number and lets go.</summary>
public sealed class Game70Player : GamePlayer<Game70SceneController>
{
    // A wrong throw turns the right target's number red for a moment, with no ring.
    protected override bool RevealsWithRing => false;

    // The cross leaves with its board as the next ball's numbers come, shrinking away in its last fifth of a second.
    protected override float CrossSeconds => Game70GameViewModel.NextQuestionDelay - 0.2f;

    protected override void Act()
    {
        if (!Game.IsAiming || Game.SelectedBoard.g70ImageController.Shown is not { } pictures)
            return;
        Think(0.8f);
        var count = pictures.Children.Count(picture => picture.IsActiveInTree);
        var target = Choose(Game.SelectedBoard.categoriesObjects, slice => slice.categoryName.Value == $"{count}");
        Drag(Game.SelectedBoard.G70Wheel, target.badge);
        Driver.TryWaitUntil(() => IsOver || !Game.IsAiming, 1);
    }
}
