namespace Kivora.Engine;

/// <summary>Pauses, resumes and cancels the tweens and delayed calls of a node, a subtree or a world.</summary>
public static class TweenControl
{
    extension(World world)
    {
        public TweenRunner Tweens => world.Get<TweenRunner>();
    }

    extension(IHasNode owner)
    {
        public void PauseTweens(bool withChildren = false)
        {
            foreach (var tween in TweensOf(owner, withChildren))
                tween.Pause();
        }

        /// <summary>Pauses the tweens that run now, and returns them, so that exactly these can be resumed later.</summary>
        public IReadOnlyList<Tween> PauseRunningTweens(bool withChildren = false)
        {
            var running = TweensOf(owner, withChildren).Where(tween => !tween.IsPaused).ToList();
            foreach (var tween in running)
                tween.Pause();
            return running;
        }

        public void ResumeTweens(bool withChildren = false)
        {
            foreach (var tween in TweensOf(owner, withChildren))
                tween.Resume();
        }

        public void CancelTweens(bool withChildren = false)
        {
            foreach (var tween in TweensOf(owner, withChildren))
                tween.Cancel();
        }
    }

    /// <summary>Cancels the tweens collected in a list, and empties it.</summary>
    public static void CancelAll(this ICollection<Tween> tweens)
    {
        foreach (var tween in tweens)
            tween.Cancel();
        if (!tweens.IsReadOnly)
            tweens.Clear();
    }

    private static IEnumerable<Tween> TweensOf(IHasNode owner, bool withChildren) =>
        owner.Node.World.Tweens.Of(owner.Node, withChildren);
}
