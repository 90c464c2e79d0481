namespace Kivora.Engine;

/// <summary>
/// Steps a world's tweens in the order they were made. "All" means those alive at that moment: later ones run.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Playback> playbacks = [];
    private readonly World world = World.Current;
    private readonly FrameTime time = World.Current.Time;

    public TweenRunner() => World.Current.AddStep(FramePhase.Tweens, Step);

    public int Count => playbacks.Count(playback => playback.IsAlive);

    public void PauseAll() => playbacks.ForEach(playback => playback.IsPaused = true);

    /// <summary>Resumes every tween, however it was paused.</summary>
    public void ResumeAll() => playbacks.ForEach(playback => playback.IsPaused = false);

    public void CancelAll() => playbacks.ForEach(playback => playback.End());

    internal static Tween Start(IHasNode owner, float seconds, Motion? motion = null)
    {
        var playback = new Playback(owner.Node, seconds > 0 ? seconds : 0, motion);
        owner.Node.World.Tweens.playbacks.Add(playback);
        return new Tween(playback);
    }

    internal IEnumerable<Tween> Of(Node node, bool withChildren) =>
        playbacks
            .Where(playback =>
                playback.IsAlive && (withChildren ? playback.Owner.IsWithin(node) : playback.Owner == node)
            )
            .Select(playback => new Tween(playback));

    /// <summary>Lets a new shake or punch start from rest; else quick taps would leave the node crooked.</summary>
    internal void SettleSwings(Node node)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Owner == node)
                playback.SettleSwing();
        }
    }

    /// <summary>
    /// Real seconds until a tween next shows a change or calls back. A stepped tween, which only changes how its node
    /// looks, shows nothing while the node is inactive or lies under a cover, and so waits for nothing but its callbacks
    /// there.
    /// </summary>
    internal double SecondsUntilChange(SceneRenderer? renderer)
    {
        var soonest = double.PositiveInfinity;
        for (var i = 0; i < playbacks.Count && soonest > 0; i++)
        {
            var playback = playbacks[i];
            soonest = Math.Min(soonest, playback.SecondsUntilChange(time, IsHidden(playback, renderer)));
        }

        return soonest;
    }

    private static bool IsHidden(Playback playback, SceneRenderer? renderer) =>
        playback.StepsASecond > 0 && (!playback.Owner.IsActiveInTree || renderer?.IsUnderCover(playback.Owner) == true);

    private void Step()
    {
        var renderer = world.Optional<SceneRenderer>();
        for (var i = 0; i < playbacks.Count; i++)
            playbacks[i].Step(time, IsHidden(playbacks[i], renderer));
        playbacks.RemoveAll(static playback => !playback.IsAlive);
    }
}
