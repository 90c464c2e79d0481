namespace Kivora.Playtest;

/// <summary>
/// Sees whether each answer that a game counts is told to the eye: a wrong one by a cross that is drawn on the screen
/// within <see cref="Within"/> and stays long enough to be seen, a right one by a tick, sparkles or a cheer. Only what
/// is drawn counts: alive, active, shown, not faded out and on the screen.
/// </summary>
public sealed class VerdictWatch : Component
{
    /// <summary>How soon after the count has risen the sign must be on the screen.</summary>
    public const float Within = 0.5f;

    private const float SmallestSide = 24;
    private const float FaintestAlpha = 0.3f;

    private readonly BaseGameSceneController game;
    private readonly Action<string> report;
    private HashSet<Node> crossesBefore = [];
    private HashSet<Node> cheersBefore = [];
    private (int Right, int Wrong) counted;
    private Awaited? wrong;
    private Awaited? right;
    private (Node Cross, double Since)? seen;

    public VerdictWatch(BaseGameSceneController game, Action<string> report) =>
        (this.game, this.report) = (game, report);

    protected override void OnLateFrame()
    {
        var now = World.Time.RealNow;
        var (crosses, cheers) = Signs();
        var (rightCount, wrongCount) = (game.Manager.ViewModel.CorrectCount, game.Manager.ViewModel.WrongCount);
        if (wrongCount > counted.Wrong)
            wrong = new Awaited(now, wrongCount, crossesBefore);
        if (rightCount > counted.Right)
            right = new Awaited(now, rightCount, cheersBefore);
        counted = (rightCount, wrongCount);

        if (wrong is { } w && crosses.FirstOrDefault(cross => !w.Before.Contains(cross)) is { } cross)
            (wrong, seen) = (null, (cross, now));
        else if (wrong is { } late && now - late.Since > Within)
            (wrong, _) = (null, Tell($"Wrong answer {late.Count} shows no cross within {Within} s."));
        if (right is { } r && cheers.Any(cheer => !r.Before.Contains(cheer)))
            right = null;
        else if (right is { } slow && now - slow.Since > Within)
            (right, _) = (null, Tell($"Right answer {slow.Count} shows no tick, sparkle or cheer within {Within} s."));
        WatchTheCrossStay(crosses, now);

        (crossesBefore, cheersBefore) = (crosses, cheers);
    }

    private void WatchTheCrossStay(HashSet<Node> crosses, double now)
    {
        if (seen is not var (cross, since) || crosses.Contains(cross))
        {
            if (seen is var (_, from) && now - from >= Feedback.ShortestVerdictSeconds)
                seen = null;
            return;
        }

        seen = null;
        if (now - since < Feedback.ShortestVerdictSeconds - 0.05f && !game.Manager.IsEnded)
            Tell($"A wrong answer's cross is gone after {now - since:0.00} s, before a child has seen it.");
    }

    private bool Tell(string problem)
    {
        report(problem);
        return true;
    }

    /// <summary>The crosses, and the ticks, sparkles and live particles, that are drawn now.</summary>
    private (HashSet<Node> Crosses, HashSet<Node> Cheers) Signs()
    {
        var (cross, tick, sparkle) = (
            Art.FindSprite("theme/cross"),
            Art.FindSprite("theme/tick"),
            Art.FindSprite("theme/sparkle")
        );
        HashSet<Node> crosses = [];
        HashSet<Node> cheers = [];
        Look(World.Root, 1);
        return (crosses, cheers);

        void Look(Node node, float alpha)
        {
            if (!node.IsAlive || !node.Active || node.Hidden || (alpha *= node.Alpha) < FaintestAlpha)
                return;
            if (node.TryGet<Image>() is { Enabled: true, Sprite: { } sprite } image && IsDrawn(node, image))
            {
                if (sprite == cross)
                    crosses.Add(node);
                else if (sprite == tick || sprite == sparkle)
                    cheers.Add(node);
            }
            else if (
                node.TryGet<ParticleEmitter>() is { Enabled: true, ParticleCount: > 0 } emitter
                && IsOnScreen(emitter)
            )
            {
                cheers.Add(node);
            }

            foreach (var child in node.DrawOrder)
                Look(child, alpha);
        }
    }

    private static bool IsDrawn(Node node, Image image) => image.Color.A >= FaintestAlpha && IsBigEnough(node);

    private static bool IsBigEnough(Node node) =>
        Sight.AreaOf(node) is { IsEmpty: false } area && area.Width >= SmallestSide && area.Height >= SmallestSide;

    private static bool IsOnScreen(ParticleEmitter emitter) =>
        emitter.ParticlePlaces.Any(new Rect(Vector2.Zero, World.ScreenSize).Contains);

    private sealed record Awaited(double Since, int Count, HashSet<Node> Before);
}
