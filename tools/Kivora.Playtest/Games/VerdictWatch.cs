namespace Kivora.Playtest;

/// <summary>
/// Sees whether each answer that a game counts is told to the eye: a wrong one by a cross that is drawn on the screen
/// within <see cref="Within"/> and stays long enough to be seen, and by a ring in the go colour round a right answer
/// that the player passed over while it was in sight; a right one by a tick, sparkles or a cheer. Only what is drawn
/// counts: alive, active, shown, not faded out and on the screen. At no time may more than one hand point, nor a
/// badge or ring run over the screen's edge, nor a cross and a tick cover each other. A tick or a cross belongs to the
/// piece that it was put on, on the board of its answer: it never stands on a piece that came into sight after its
/// answer (the next board's), nor on its piece once the piece's words have turned into others (the next question's),
/// nor floats where its piece was as a later miss is crossed; and no piece wears the cross of an answer and the ring
/// that the same answer reveals. Each problem names the game, its level and the seed.
/// </summary>
public sealed class VerdictWatch : Component
{
    /// <summary>How soon after the count has risen the sign must be on the screen.</summary>
    public const float Within = 0.5f;

    private const float SmallestSide = 24;
    private const float FaintestAlpha = 0.3f;
    private const string RingName = "Reveal";

    /// <summary>How many times a tick's size a piece under it may be: a bigger one is the board's ground.</summary>
    private const float LargestPieceToSign = 12;

    private readonly BaseGameSceneController game;
    private readonly Action<string> report;
    private readonly float crossSeconds;
    private HashSet<Node> crossesBefore = [];
    private HashSet<Node> cheersBefore = [];
    private HashSet<Node> piecesBefore = [];

    /// <summary>The pieces that were in sight as the last answer was given, and when it was counted.</summary>
    private (HashSet<Node> Pieces, double Since) answered = ([], double.NegativeInfinity);
    private (int Right, int Wrong) counted;
    private Awaited? wrong;
    private Awaited? right;
    private (Node Cross, double Since)? seen;
    private HashSet<Node> ringsBefore = [];
    private IReadOnlyList<Node> missed = [];
    private Awaited? reveal;
    private (Node Ring, double Since, int Right)? shownRing;
    private Dictionary<Node, Vector2> standing = [];
    private Dictionary<Node, Belonging> belongings = [];

    /// <summary>The revealing rings in sight, each with the number of answers counted when it came.</summary>
    private Dictionary<Node, int> ringAnswers = [];

    /// <summary>The pieces on which a sign was told to stand where it does not belong.</summary>
    private readonly HashSet<string> toldStrangers = [];

    /// <summary>The signs told to run over the edge, each once however it pulses.</summary>
    private readonly HashSet<Node> overEdge = [];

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
        var (crosses, cheers, rings, hands, pieces, order) = Signs();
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
            (missed, answered) = ([], (piecesBefore, now));
        counted = (rightCount, wrongCount);
        WatchTheReveal(rings, now);
        WatchTheLayout(crosses, cheers, rings, hands);
        WatchTheBelonging(crosses, cheers, rings, pieces, order);

        if (wrong is { } w && crosses.FirstOrDefault(cross => !w.Before.Contains(cross)) is { } cross)
            (wrong, seen) = (null, (cross, now));
        else if (wrong is { } late && now - late.Since > Within)
            (wrong, _) = (null, Tell($"Wrong answer {late.Count} shows no cross within {Within} s."));
        if (right is { } r && cheers.Any(cheer => !r.Before.Contains(cheer)))
            right = null;
        else if (right is { } slow && now - slow.Since > Within)
            (right, _) = (null, Tell($"Right answer {slow.Count} shows no tick, sparkle or cheer within {Within} s."));
        WatchTheCrossStay(crosses, now);

        (crossesBefore, cheersBefore, ringsBefore, piecesBefore) = (crosses, cheers, rings, pieces);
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
                && overEdge.Add(sign)
            )
                Tell($"A {What(sign)} on {sign.Parent?.Path} runs over the screen's edge, at {Drawn(sign)}.");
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

    /// <summary>
    /// Sees that each tick and cross stays with the piece and the board that it judges, and that no piece wears the
    /// cross of an answer and the ring that the same answer reveals.
    /// </summary>
    private void WatchTheBelonging(
        HashSet<Node> crosses,
        HashSet<Node> cheers,
        HashSet<Node> rings,
        HashSet<Node> pieces,
        Dictionary<Node, int> order
    )
    {
        var answers = counted.Right + counted.Wrong;
        ringAnswers = rings.ToDictionary(ring => ring, ring => ringAnswers.GetValueOrDefault(ring, answers));
        // The summary and the pause card show their own ticks and crosses over the board.
        if (game.Manager.IsEnded || game.Hud.IsPaused)
        {
            belongings = [];
            return;
        }
        var kept = new Dictionary<Node, Belonging>();
        foreach (var mark in crosses.Concat(cheers.Where(IsTick)))
        {
            if (!belongings.TryGetValue(mark, out var belonging))
            {
                // A sign grows in: what was in sight when its answer was given is the board that it judges.
                var board = World.Time.Now - answered.Since <= Within ? answered.Pieces : pieces;
                kept[mark] = new Belonging(board, WordsOf(mark.Parent), answers);
                if (crosses.Contains(mark))
                    TellOfAFloatingTick(cheers, pieces, answers);
                continue;
            }
            kept[mark] = belonging;
            if (!belonging.IsTold)
                belonging.IsTold = IsAStranger(mark, belonging, pieces, order);
        }
        belongings = kept;

        foreach (var cross in crosses)
        {
            var centre = cross.WorldRect.Center;
            if (
                rings.FirstOrDefault(ring =>
                    ringAnswers[ring] == kept[cross].Answer
                    && ring.Parent is { } ringed
                    && IsWithin(cross, ringed)
                    && Sight.AreaOf(ringed).Contains(centre)
                ) is
                { } both
            )
                Tell($"{both.Parent!.Path} wears a cross and the revealing ring of the same answer at once.");
        }
    }

    /// <summary>
    /// Tells of a tick of an earlier answer that still floats on a spot where its piece was, over no piece, as a miss
    /// is crossed: it belongs to a board that has gone.
    /// </summary>
    private void TellOfAFloatingTick(HashSet<Node> cheers, HashSet<Node> pieces, int answers)
    {
        foreach (var (tick, belonging) in belongings)
        {
            // A tick on a spot of its own, drawn nowhere but by the tick, marks where its piece was.
            if (
                !cheers.Contains(tick)
                || !IsTick(tick)
                || belonging.Answer >= answers
                || tick.Parent?.TryGet<Graphic>() is not null
            )
                continue;
            // Its size as it was put, not as it pops in or shrinks away: a leaving tick judges no smaller a piece.
            var scale = tick.Parent?.WorldScale ?? Vector3.One;
            var (centre, size) = (
                tick.WorldRect.Center,
                tick.Size.X * MathF.Abs(scale.X) * tick.Size.Y * MathF.Abs(scale.Y)
            );
            // The board's ground and the screen take the finger too, but are no piece that a tick can judge.
            var isOverAPiece = pieces.Any(piece =>
                Sight.AreaOf(piece) is var area
                && area.Contains(centre)
                && area.Width * area.Height <= LargestPieceToSign * size
            );
            if (!isOverAPiece)
                Tell(
                    $"A tick still floats on {tick.Parent?.Path} as a later answer is crossed: it outlives its board."
                );
        }
    }

    /// <summary>
    /// Tells whether a sign stands where it does not belong: on a piece that came into sight after its answer, drawn
    /// under it, or on its own piece once that shows other words.
    /// </summary>
    private bool IsAStranger(Node mark, Belonging belonging, HashSet<Node> pieces, Dictionary<Node, int> order)
    {
        var (centre, own) = (mark.WorldRect.Center, mark.Parent);
        var newcomer = pieces.FirstOrDefault(piece =>
            !belonging.PiecesInSight.Contains(piece)
            && !IsWithin(piece, own)
            // A newcomer drawn over the sign hides it rather than wearing it, and one that the sign's own board hides,
            // as a page turning away over the next one, is not yet in sight.
            && order[piece] < order[mark]
            && Sight.AreaOf(piece) is var area
            && area.Contains(centre)
            && !IsHiddenBy(mark, piece, area)
        );
        if (newcomer is not null)
            return TellOnce(
                $"A {What(mark)} stands on {newcomer.Path}",
                $" (\"{Joined(WordsOf(newcomer))}\"), a piece that came into sight after its answer: it outlives its board."
            );

        // Words that go or come leave a piece what it was, as a slot that empties; words that turn into others do not.
        var words = WordsOf(own);
        var turned = belonging.Words.FirstOrDefault(word =>
            words.TryGetValue(word.Key, out var now) && now.Length > 0 && word.Value.Length > 0 && now != word.Value
        );
        return turned.Key is { } text
            && TellOnce(
                $"A {What(mark)} stands on {own?.Path}",
                $" after its words turned from \"{turned.Value}\" to \"{words[text]}\": it outlives its question."
            );
    }

    /// <summary>Tells a fault of a sign once for the piece where it stands, however many boards repeat it.</summary>
    private bool TellOnce(string where, string what) => toldStrangers.Add(where) && Tell(where + what);

    /// <summary>
    /// Whether the sign's own board hides the piece where the sign stands: a page that turns away over the next one
    /// takes its signs with it. A board is more than twice the piece's size; a piece of the same size that leaves over
    /// its newcomer does not hide it.
    /// </summary>
    private static bool IsHiddenBy(Node mark, Node piece, Rect area)
    {
        var shared = Sight.Lineage(piece).ToHashSet();
        var board = Sight.Lineage(mark).TakeWhile(above => !shared.Contains(above)).Last();
        var (centre, least) = (mark.WorldRect.Center, 2 * area.Width * area.Height);
        return board
            .FindAll<Graphic>()
            .Select(graphic => graphic.Node)
            .Prepend(board)
            .Any(node =>
                node.IsActiveInTree
                && node.TryGet<Graphic>() is { Enabled: true }
                && !IsSign(node)
                && node.WorldRect is var rect
                && rect.Contains(centre)
                && rect.Width * rect.Height >= least
            );
    }

    private static string Joined(Dictionary<Text, string> words) => string.Join(" ", words.Values);

    /// <summary>Whether a node is the piece given or lies on it.</summary>
    private static bool IsWithin(Node node, Node? piece) => piece is not null && Sight.Lineage(node).Contains(piece);

    /// <summary>The words written on a piece, text by text, shown or not, beside those of its signs.</summary>
    private static Dictionary<Text, string> WordsOf(Node? piece)
    {
        Dictionary<Text, string> words = [];
        if (piece is not null)
            Collect(piece);
        return words;

        void Collect(Node node)
        {
            if (!node.IsAlive || node.Name == RingName || IsSign(node))
                return;
            if (node.TryGet<Text>() is { } text)
                words[text] = text.PlainText;
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    private static bool IsSign(Node node) =>
        node.TryGet<Image>()?.Sprite is { } sprite
        && (
            sprite == Art.FindSprite("theme/tick")
            || sprite == Art.FindSprite("theme/cross")
            || sprite == Art.FindSprite("theme/sparkle")
        );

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

    private static string Drawn(Node sign)
    {
        var rect = sign.WorldRect;
        return $"({rect.Left:0}, {rect.Bottom:0}) to ({rect.Right:0}, {rect.Top:0})";
    }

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

    /// <summary>Reports a problem with the game, level and seed that replay it.</summary>
    private bool Tell(string problem)
    {
        var rules = game.Manager.ViewModel;
        report($"Game {rules.GameId} at level {rules.Level}, seed {World.Random.Seed}: {problem}");
        return true;
    }

    /// <summary>
    /// The crosses; the ticks, sparkles and live particles; the revealing rings; the number of hands; and the pieces
    /// that take the finger, that are drawn now; and the order in which the signs and pieces are drawn.
    /// </summary>
    private (
        HashSet<Node> Crosses,
        HashSet<Node> Cheers,
        HashSet<Node> Rings,
        int Hands,
        HashSet<Node> Pieces,
        Dictionary<Node, int> Order
    ) Signs()
    {
        var (cross, tick, sparkle) = (
            Art.FindSprite("theme/cross"),
            Art.FindSprite("theme/tick"),
            Art.FindSprite("theme/sparkle")
        );
        HashSet<Node> crosses = [];
        HashSet<Node> cheers = [];
        HashSet<Node> rings = [];
        HashSet<Node> pieces = [];
        Dictionary<Node, int> order = [];
        var hands = 0;
        // Only the game's own signs: the screen that opened it may still hold ticks of its own, such as the path's
        // opened gifts, wherever it was left scrolled.
        var alphaAbove = 1f;
        for (var above = game.Node.Parent; above is not null; above = above.Parent)
            alphaAbove *= above.Alpha;
        Look(game.Node, alphaAbove);
        return (crosses, cheers, rings, hands, pieces, order);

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

            if (IsPiece(node))
                pieces.Add(node);
            // Where it is drawn, for a sign drawn over a piece to be told from one that a piece covers.
            if (pieces.Contains(node) || crosses.Contains(node) || cheers.Contains(node))
                order[node] = order.Count;

            foreach (var child in node.DrawOrder)
                Look(child, alpha);
        }
    }

    /// <summary>Whether a node is something that a child may answer with: it takes the finger, and is big enough to see.</summary>
    private static bool IsPiece(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, TakesHits: true })
                return IsBigEnough(node);
        }
        return false;
    }

    private static bool IsDrawn(Node node, Image image) => image.Color.A >= FaintestAlpha && IsBigEnough(node);

    private static bool IsBigEnough(Node node) =>
        Sight.AreaOf(node) is { IsEmpty: false } area && area.Width >= SmallestSide && area.Height >= SmallestSide;

    private static bool IsOnScreen(ParticleEmitter emitter) =>
        emitter.ParticlePlaces.Any(new Rect(Vector2.Zero, World.ScreenSize).Contains);

    /// <summary>
    /// What a tick or a cross came to: the pieces in sight as its answer was given, the words of its own piece, and
    /// the number of answers counted then.
    /// </summary>
    private sealed class Belonging(HashSet<Node> piecesInSight, Dictionary<Text, string> words, int answer)
    {
        public HashSet<Node> PiecesInSight { get; } = piecesInSight;
        public Dictionary<Text, string> Words { get; } = words;
        public int Answer { get; } = answer;

        /// <summary>Whether its fault has been told, which it is once.</summary>
        public bool IsTold { get; set; }
    }

    private sealed record Awaited(double Since, int Count, HashSet<Node> Before)
    {
        public IReadOnlyList<Node> Rights { get; init; } = [];
    }
}
