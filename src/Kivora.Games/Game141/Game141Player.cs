using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Game141;

/// <summary>
/// Watches which racer sets off first, which second and so on, and once they are all away taps them in that order.
/// Playing badly, it taps one that is not next.
/// </summary>
public sealed class Game141Player : GamePlayer<Game141SceneController>
{
    private const float LookSeconds = 0.4f;

    private StartWatch? watch;

    protected override void Act()
    {
        watch ??= Game.Node.Attach(new StartWatch(Game));
        if (!Game.isInteractable)
            return;
        var left = Game.objectList.Where(racer => !racer.IsTaken).ToList();
        if (left.Count == 0 || left.Any(racer => !watch.Started.Contains(racer)))
            return;
        Think(LookSeconds);
        var next = watch.Started.First(racer => !racer.IsTaken);
        Tap(Choose(left, racer => racer == next));
    }

    /// <summary>Notes the racers in the order in which they begin to move, frame by frame, whatever the player does.</summary>
    private sealed class StartWatch(Game141SceneController game) : Component
    {
        public List<Mover> Started { get; } = [];

        protected override void OnLateFrame()
        {
            Started.RemoveAll(racer => !game.objectList.Contains(racer));
            foreach (var racer in game.objectList)
            {
                if (racer.Speed > 1 && !Started.Contains(racer))
                    Started.Add(racer);
            }
        }
    }
}
