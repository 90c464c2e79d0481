namespace Kivora.Playtest;

/// <summary>
/// Sees whether each answer that a game counts is told to the eye: a wrong one by a cross that is drawn on the screen
/// within <see cref="Within"/> and stays long enough to be seen, and by a ring in the go colour round a right answer
/// that the player passed over while it was in sight; a right one by a tick, sparkles or a cheer. Only what is drawn
/// counts: alive, active, shown, not faded out and on the screen. At no time may more than one hand point, nor a
/// badge or ring run over the screen's edge, nor a cross and a tick cover each other.
/// </summary>
public sealed class VerdictWatch : Component
{
    /// <summary>How soon after the count has risen the sign must be on the screen.</summary>
    public const float Within = 0.5f;

    private const float SmallestSide = 24;
    private const float FaintestAlpha = 0.3f;
    private const string RingName = "Reveal";

    private readonly BaseGameSceneController game;
    private readonly Action<string> report;
    private readonly float crossSeconds;
    private HashSet<Node> crossesBefore = [];
    private HashSet<Node> cheersBefore = [];
    private (int Right, int Wrong) counted;
    private Awaited? wrong;
    private Awaited? right;
    private (Node Cross, double Since)? seen;
    private HashSet<Node> ringsBefore = [];
    private IReadOnlyList<Node> missed = [];
    private Awaited? reveal;
    private (Node Ring, double Since, int Right)? shownRing;
    private Dictionary<Node, Vector2> standing = [];

    public VerdictWatch(
        BaseGameSceneController game,
        Action<string> report,
        float crossSeconds = Feedback.ShortestVerdictSeconds
    ) => (this.game, this.report, this.crossSeconds) = (game, report, crossSeconds);

    /// <summary>
    /// Whether a wrong answer must show a cross. A game whose own rules leave the tapped piece plain, and tell the
    /// answer on the right one alone, shows none.
    /// </summary>
    public bool ExpectsCross { get; init; } = true;

    /// <summary>The right answers that were in sight when the player chose a wrong one: the next wrong one reveals them.</summary>
    public void Missed(IEnumerable<Node> rights) => missed = [.. rights];

    protected override void OnLateFrame()
    {
        // Game time, which stands while the game is paused, as the signs on the screen do.
        var now = World.Time.Now;
        var (crosses, cheers, rings, hands) = Signs();
        var (rightCount, wrongCount) = (game.Manager.ViewModel.CorrectCount, game.Manager.ViewModel.WrongCount);
        if (wrongCount > counted.Wrong)
        {
            if (ExpectsCross)
                wrong = new Awaited(now, wrongCount, crossesBefore);
            if (missed.Any(IsInSight))
                reveal = new Awaited(now, wrongCount, ringsBefore) { Rights = missed };
        }
        if (rightCount > counted.Right)
            right = new Awaited(now, rightCount, cheersBefore);
        if ((rightCount, wrongCount) != counted)
            missed = [];
        counted = (rightCount, wrongCount);
        WatchTheReveal(rings, now);
        WatchTheLayout(crosses, cheers, rings, hands);

        if (wrong is { } w && crosses.FirstOrDefault(cross => !w.Before.Contains(cross)) is { } cross)
            (wrong, seen) = (null, (cross, now));
        else if (wrong is { } late && now - late.Since > Within)
            (wrong, _) = (null, Tell($"Wrong answer {late.Count} shows no cross within {Within} s."));
        if (right is { } r && cheers.Any(cheer => !r.Before.Contains(cheer)))
            right = null;
        else if (right is { } slow && now - slow.Since > Within)
            (right, _) = (null, Tell($"Right answer {slow.Count} shows no tick, sparkle or cheer within {Within} s."));
        WatchTheCrossStay(crosses, now);

        (crossesBefore, cheersBefore, ringsBefore) = (crosses, cheers, rings);
    }

    private void WatchTheReveal(HashSet<Node> rings, double now)
    {
        if (
            reveal is { } r
            && rings.FirstOrDefault(ring => !r.Before.Contains(ring) && r.Rights.Any(right => Rings(ring, right)))
                is { } found
        )
        {
            (reveal, shownRing) = (null, (found, now, counted.Right));
            if (found.TryGet<Shape>() is not { } shape || shape.StrokeColor != Palette.Go.Face)
                Tell($"Wrong answer {r.Count} reveals the right answer in another colour than the go colour.");
        }
        else if (reveal is { } late && now - late.Since > Within)
        {
            // A game that ends meanwhile stops its board where it is.
            if (!game.Manager.IsEnded)
                Tell($"Wrong answer {late.Count} reveals no right answer within {Within} s.");
            reveal = null;
        }

        if (shownRing is not var (shown, since, rightBefore) || rings.Contains(shown))
            return;
        shownRing = null;
        // Where the child may try again, the ring goes with the right answer that the child then takes; a ring that
        // fades by itself has stood as long as its game gives it.
        var hasFaded = shown.IsAlive && shown.Alpha < FaintestAlpha;
        if (
            now - since < Feedback.RevealSeconds - 0.1f
            && !hasFaded
            && !game.Manager.IsEnded
            && counted.Right == rightBefore
        )
            Tell($"A revealed right answer is gone after {now - since:0.00} s, before a child has seen it.");
    }

    private void WatchTheLayout(HashSet<Node> crosses, HashSet<Node> cheers, HashSet<Node> rings, int hands)
    {
        if (hands > 1)
            Tell($"{hands} hands point at once.");
        var ticks = cheers.Where(IsTick).ToList();
        var centres = new Dictionary<Node, Vector2>();
        foreach (var sign in crosses.Concat(rings).Concat(ticks))
        {
            // A sign that rides off with its board is no fault; one that stands over the edge is.
            var centre = centres[sign] = sign.WorldRect.Center;
            if (
                standing.TryGetValue(sign, out var before)
                && Vector2.Distance(before, centre) < 0.5f
                && !IsWithinScreen(sign)
            )
                Tell($"A {What(sign)} runs over the screen's edge.");
        }
        standing = centres;
        // The summary and the pause card show their own ticks and crosses over the board.
        if (game.Manager.IsEnded || game.Hud.IsPaused)
            return;
        foreach (var cross in crosses)
        {
            if (ticks.Any(tick => Covers(cross, tick)))
                Tell("A cross and a tick cover each other.");
        }
    }

    private static string What(Node sign) =>
        sign.Name == RingName ? "revealing ring"
        : sign.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross") ? "cross"
        : "tick";

    private static bool IsTick(Node node) => node.TryGet<Image>()?.Sprite == Art.FindSprite("theme/tick");

    /// <summary>Whether a ring lies round a right answer: on it, or on the piece that holds it.</summary>
    private static bool Rings(Node ring, Node right) =>
        Sight.Lineage(ring).Contains(right) || ring.WorldRect.Overlaps(Sight.AreaOf(right));

    private static bool IsInSight(Node node) =>
        node.IsAlive
        && node.IsActiveInTree
        && Sight.Lineage(node).All(above => !above.Hidden && above.Alpha >= FaintestAlpha)
        && !Sight.AreaOf(node).IsEmpty;

    /// <summary>Whether a sign keeps inside the screen, give or take its pop, its pulse and its shake.</summary>
    private static bool IsWithinScreen(Node sign)
    {
        var scale = sign.WorldScale;
        var rect = Rect.Around(sign.WorldRect.Center, sign.Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
        var slack = 0.08f * Math.Max(rect.Width, rect.Height);
        return rect.Inflated(-slack) is var inner
            && inner.Left >= 0
            && inner.Bottom >= 0
            && inner.Right <= World.ScreenSize.X
            && inner.Top <= World.ScreenSize.Y;
    }

    /// <summary>Whether two badges cover a good part of the smaller of them.</summary>
    private static bool Covers(Node one, Node other)
    {
        var (a, b) = (one.WorldRect, other.WorldRect);
        var common = a.Intersect(b);
        return !common.IsEmpty
            && common.Width * common.Height > 0.2f * Math.Min(a.Width * a.Height, b.Width * b.Height);
    }

    private void WatchTheCrossStay(HashSet<Node> crosses, double now)
    {
        // A cross may give way to that of a newer wrong answer in its place.
        if (wrong is not null)
            seen = null;
        if (seen is not var (cross, since) || crosses.Contains(cross))
        {
            if (seen is var (_, from) && now - from >= crossSeconds)
                seen = null;
            return;
        }

        seen = null;
        if (now - since < crossSeconds - 0.05f && !game.Manager.IsEnded)
            Tell($"A wrong answer's cross is gone after {now - since:0.00} s, before a child has seen it.");
    }

    private bool Tell(string problem)
    {
        report(problem);
        return true;
    }

    /// <summary>
    /// The crosses; the ticks, sparkles and live particles; the revealing rings; and the number of hands that are
    /// drawn now.
    /// </summary>
    private (HashSet<Node> Crosses, HashSet<Node> Cheers, HashSet<Node> Rings, int Hands) Signs()
    {
        var (cross, tick, sparkle) = (
            Art.FindSprite("theme/cross"),
            Art.FindSprite("theme/tick"),
            Art.FindSprite("theme/sparkle")
        );
        HashSet<Node> crosses = [];
        HashSet<Node> cheers = [];
        HashSet<Node> rings = [];
        var hands = 0;
        // Only the game's own signs: the screen that opened it may still hold ticks of its own, such as the path's
        // opened gifts, wherever it was left scrolled.
        var alphaAbove = 1f;
        for (var above = game.Node.Parent; above is not null; above = above.Parent)
            alphaAbove *= above.Alpha;
        Look(game.Node, alphaAbove);
        return (crosses, cheers, rings, hands);

        void Look(Node node, float alpha)
        {
            if (!node.IsAlive || !node.Active || node.Hidden || (alpha *= node.Alpha) < FaintestAlpha)
                return;
            if (node.Name == RingName && node.TryGet<Shape>() is { Enabled: true } && IsBigEnough(node))
                rings.Add(node);
            else if (node.TryGet<HintHand>() is { Enabled: true })
                hands++;
            else if (node.TryGet<Image>() is { Enabled: true, Sprite: { } sprite } image && IsDrawn(node, image))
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

    private sealed record Awaited(double Since, int Count, HashSet<Node> Before)
    {
        public IReadOnlyList<Node> Rights { get; init; } = [];
    }
}
