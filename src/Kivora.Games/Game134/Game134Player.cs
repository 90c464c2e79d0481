using Kivora.Playtest;

namespace Kivora.Games.Game134;

/// <summary>
/// Holds the pipe under the thirsty flower nearest the pipes until enough droplets are on their way, then lets go;
/// playing badly, it leaves a flower unwatered. The guided flower it always waters, as the hand shows.
/// </summary>
public sealed class Game134Player : GamePlayer<Game134SceneController>
{
    private const float LongestHold = 3;

    private readonly Dictionary<G134Flower, bool> watered = [];

    protected override void Act()
    {
        if (Game.powerUp.Node.Active)
            Shot("power-up");
        var target = Game
            .flowers.Where(flower => flower.IsThirsty && flower.Node.AnchoredPosition.Y < Game134SceneController.SpawnY)
            .Where(flower => !watered.TryGetValue(flower, out var water) || water)
            .Where(flower => DropletsBelow(flower) < flower.Health)
            .MinBy(flower => flower.Node.AnchoredPosition.Y);
        if (target is null)
        {
            AimAtPowerUp();
            return;
        }
        if (!watered.ContainsKey(target))
            watered[target] = target == Game.guided || PlaysWell;
        if (!watered[target] || PipeOf(target.Node.AnchoredPosition.X) is not { IsInteractable: true } pipe)
            return;
        if (target == Game.guided)
            Driver.Wait(0.8f);
        Shot("question");
        Driver.Press(pipe);
        if (pipe.isBeam)
        {
            Driver.Wait(0.3f);
            Shot("beam");
        }
        Driver.TryWaitUntil(
            () =>
                Game.gm.IsEnded || !target.IsThirsty || !pipe.IsInteractable || DropletsBelow(target) >= target.Health,
            LongestHold
        );
        Driver.Release();
    }

    // A power-up in reach is worth a droplet when no flower waits.
    private void AimAtPowerUp()
    {
        var powerUp = Game.powerUp.Node;
        if (!powerUp.Active || powerUp.AnchoredPosition.Y > Game134SceneController.SpawnY - 100)
            return;
        if (PipeOf(powerUp.AnchoredPosition.X) is not { IsInteractable: true } pipe)
            return;
        Driver.Press(pipe);
        Driver.TryWaitUntil(() => Game.gm.IsEnded || !powerUp.Active, 0.3f);
        Driver.Release();
    }

    private G134Pipe? PipeOf(float x) => Game.pipes.MinBy(pipe => Math.Abs(pipe.Position.X - x));

    private int DropletsBelow(G134Flower flower)
    {
        var (x, y) = (flower.Node.AnchoredPosition.X, flower.Node.AnchoredPosition.Y);
        return Game.droplets.Count(droplet =>
            droplet.canMove
            && droplet.Node.Active
            && Math.Abs(droplet.Node.AnchoredPosition.X - x) < 40
            && droplet.Node.AnchoredPosition.Y < y
        );
    }
}
