using Kivora.Playtest;

namespace Kivora.Games.Game142;

/// <summary>
/// Taps each puffing fish once it has grown into the outermost band of its bubble; badly, a fish that is still small,
/// or none, so that it bursts.
/// </summary>
public sealed class Game142Player : GamePlayer<Game142SceneController>
{
    private const float WellAt = 0.93f;
    private const float SmallBelow = 0.4f;

    protected override float CrossSeconds => Game142SceneController.LeaveSeconds;

    protected override void Act()
    {
        var playsWell = PlaysWell;
        var target = Game.fishList.FirstOrDefault(fish =>
            fish.interactable
            && (playsWell ? fish.growing == 1 && fish.GetSize() >= WellAt : fish.GetSize() <= SmallBelow)
        );
        if (target is null)
            return;
        Shot(playsWell ? "question" : "too early");
        Driver.Tap(target);
    }
}
