namespace Kivora.App.Theme;

/// <summary>
/// What the eye is told about an answer: a tick with sparkles, a cross with a shake, or a ring and the hand round the
/// right answer that was missed. The sound is the caller's.
/// </summary>
public static class Feedback
{
    private const float BadgeSize = 170;

    /// <summary>The shortest time that a verdict stays, long enough for a child to see it.</summary>
    public const float ShortestVerdictSeconds = 0.8f;

    /// <summary>How long after the cross a missed right answer is revealed, once the cross has been seen.</summary>
    public const float RevealDelay = 0.3f;

    /// <summary>How long a reveal stays before it fades.</summary>
    public const float RevealSeconds = 1.2f;

    private const float RevealFadeIn = 0.15f;
    private const float RevealFadeOut = 0.25f;

    /// <summary>The shares of a shorter reveal's time before its ring comes, and in which it fades.</summary>
    private const float ShortDelayShare = 0.4f;

    private const float ShortFadeShare = 0.2f;

    /// <summary>
    /// How long after the cross a reveal is gone: a revealed piece stays at least this long, and a board that follows
    /// waits for it.
    /// </summary>
    public const float RevealEnds = RevealDelay + RevealSeconds + RevealFadeOut;

    private const float RingWidth = 14;

    // A light line along both sides of the ring, so that the go colour stands out on green, teal or busy grounds.
    private const float HaloWidth = 6;
    private const string HaloName = "RevealHalo";
    private const string RingName = "Reveal";
    private const string HandName = "RevealHand";
    private const float RingMargin = 28;
    private const float SnugMargin = 6;

    /// <summary>How far the hint hand reaches from its fingertip, sideways and down.</summary>
    private static readonly Vector2 HandReach = new(170, 230);

    /// <summary>How long a verdict takes to shrink away, at the end of its time.</summary>
    private const float VerdictLeaves = 0.2f;

    /// <summary>
    /// Pops a tick or a cross onto the middle of <paramref name="target"/>, or <paramref name="offset"/> from it, and
    /// has it gone again after <paramref name="seconds"/>, or after <see cref="ShortestVerdictSeconds"/> if that is
    /// longer, so that a board that follows then never shows it. A cross goes on what the child tapped.
    /// </summary>
    public static Node Verdict(
        IHasNode target,
        bool isRight,
        float seconds = 1,
        float size = BadgeSize,
        Vector2 offset = default
    )
    {
        var badge = Mark(target, isRight, size, offset);
        badge
            .ScaleTo(0, VerdictLeaves)
            .Delay(Math.Max(seconds, ShortestVerdictSeconds) - VerdictLeaves)
            .Ease(Ease.InBack)
            .Then(badge.Destroy);
        return badge;
    }

    /// <summary>
    /// Like <see cref="Verdict"/>, for a game whose own rules bring the next board sooner than
    /// <see cref="ShortestVerdictSeconds"/>: the badge is gone by <paramref name="seconds"/> exactly, however short, so
    /// that the cross leaves with its board.
    /// </summary>
    public static Node VerdictUntil(
        IHasNode target,
        bool isRight,
        float seconds,
        float size = BadgeSize,
        Vector2 offset = default
    )
    {
        var badge = Mark(target, isRight, size, offset);
        var leaves = Math.Min(VerdictLeaves, seconds / 2);
        badge.ScaleTo(0, leaves).Delay(seconds - leaves).Ease(Ease.InBack).Then(badge.Destroy);
        return badge;
    }

    /// <summary>
    /// Like <see cref="Verdict"/>, but the badge stays until it is destroyed. It takes the place of a badge that still
    /// stands at the same spot, so that a quick second answer on a piece never leaves a tick and a cross over each other.
    /// </summary>
    public static Node Mark(IHasNode target, bool isRight, float size = BadgeSize, Vector2 offset = default)
    {
        var (tick, cross) = (Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross"));
        foreach (var old in target.Node.Children.ToList())
        {
            if (
                old.TryGet<Image>()?.Sprite is { } sprite
                && (sprite == tick || sprite == cross)
                && Vector2.Distance(old.LocalPosition, offset) < (old.Width + size) / 2
            )
                old.Destroy();
        }
        var badge = target.Node.Add(Ui.Icon(isRight ? "theme/tick" : "theme/cross", size).At(offset).Scaled(0)).Node;
        badge.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        if (isRight)
            Sparkle(target, size * 1.2f, offset);
        else
            badge.Shake(degrees: 12, secondsEach: 0.09f, times: 3);
        return badge;
    }

    /// <summary>
    /// Shows the right answer that the child did not pick: a soft ring in the go colour round
    /// <paramref name="target"/>, or round <paramref name="size"/> at <paramref name="offset"/> from its middle, and the
    /// hint hand pointing at it. It never shakes: it says "this was the one", not "wrong". Call it with the cross: the
    /// ring comes <see cref="RevealDelay"/> later, once the cross has been seen, and is gone by
    /// <see cref="RevealEnds"/>.
    /// </summary>
    public static Node Reveal(
        IHasNode target,
        Vector2? size = null,
        Vector2 offset = default,
        float endsBy = RevealEnds
    ) => Reveal([target], size, offset, endsBy: endsBy)[0];

    /// <summary>
    /// Like <see cref="Reveal(IHasNode, Vector2?, Vector2)"/> for several right answers at once: each gets its ring,
    /// and one hand points at the first. Pieces that stand close together get rings that hug them
    /// (<paramref name="isSnug"/>), so that neighbouring rings stay apart. Where a game moves on sooner than
    /// <see cref="RevealEnds"/>, as its own rules fix, <paramref name="endsBy"/> says when after the call the reveal
    /// must be gone: it then comes, stands and fades in that time.
    /// </summary>
    public static IReadOnlyList<Node> Reveal(
        IEnumerable<IHasNode> targets,
        Vector2? size = null,
        Vector2 offset = default,
        bool isSnug = false,
        float endsBy = RevealEnds
    )
    {
        var margin = isSnug ? SnugMargin : RingMargin;
        var rings = targets.Select(target => Ring(target.Node, size, offset, margin)).ToList();
        var (delay, stands, fades) = Timing(endsBy);
        for (var i = 0; i < rings.Count; i++)
        {
            var (ring, withHand) = (rings[i], i == 0);
            ring.After(delay, () => Show(ring, withHand, stands, fades));
        }
        return rings;
    }

    /// <summary>When a reveal comes, how long it stands and how long it fades, to be gone by <paramref name="endsBy"/>.</summary>
    private static (float Delay, float Stands, float Fades) Timing(float endsBy)
    {
        if (endsBy >= RevealEnds)
            return (RevealDelay, RevealSeconds, RevealFadeOut);
        var delay = Math.Min(RevealDelay, ShortDelayShare * endsBy);
        var fades = Math.Min(RevealFadeOut, ShortFadeShare * endsBy);
        return (delay, Math.Max(0, endsBy - delay - fades), fades);
    }

    /// <summary>A ring round the piece, not yet seen, that keeps inside the screen where the piece leaves room.</summary>
    private static Node Ring(Node piece, Vector2? size, Vector2 offset, float margin)
    {
        var area = (size ?? piece.Size) + new Vector2(2 * margin);
        var isRoundish = Math.Max(area.X, area.Y) < 1.15f * Math.Min(area.X, area.Y);
        var ring = Ui.Box(Palette.Go.Face, area.X, area.Y, isRoundish ? Shape.Round : Metrics.CardCorner + margin)
            .Named(RingName)
            .At(offset);
        ring.Hollow = true;
        ring.StrokeWidth = RingWidth;
        ring.StrokeColor = Palette.Go.Face;
        var corner = isRoundish ? Shape.Round : Metrics.CardCorner + margin;
        ring.Node.Add(Halo(corner + HaloWidth).Fill(-HaloWidth));
        ring.Node.Add(Halo(Math.Max(corner - RingWidth, 0)).Fill(RingWidth));
        var reveal = piece.Add(ring).Node;
        reveal.Alpha = 0;
        var spill = Spill(reveal.WorldRect.Inflated(RingWidth / 2)) * Undo(MathF.Abs(reveal.WorldScale.X));
        if (spill > 0)
            reveal.Size = area - new Vector2(2 * Math.Min(spill, margin));
        return reveal;
    }

    /// <summary>A white line that hugs one side of the ring, on its outer rim or its inner one.</summary>
    private static Shape Halo(float corner)
    {
        var halo = Ui.Box(Color.White, 0, 0, corner).Named(HaloName);
        halo.Hollow = true;
        halo.StrokeWidth = HaloWidth;
        halo.StrokeColor = Color.White;
        return halo;
    }

    /// <summary>How far a rectangle runs over the screen's edge, on the side where it runs furthest.</summary>
    private static float Spill(Rect onScreen) =>
        Math.Max(
            Math.Max(-onScreen.Left, onScreen.Right - World.ScreenSize.X),
            Math.Max(-onScreen.Bottom, onScreen.Top - World.ScreenSize.Y)
        );

    private static void Show(Node reveal, bool withHand, float stands, float fades)
    {
        reveal.ScaleTo(1.06f, 0.4f).From(0.9f).Ease(Ease.InOutSine).PingPong();
        reveal.FadeTo(1, RevealFadeIn).From(0);
        var piece = reveal.Parent!;
        if (withHand)
            PointAt(reveal, piece);

        // The piece is drawn above those beside it, without moving it in a layout.
        var lift = piece.Lift;
        piece.Lift = Math.Max(lift, 1);
        reveal
            .FadeTo(0, fades)
            .Delay(stands)
            .Then(() =>
            {
                reveal.Destroy();
                if (piece.Lift == Math.Max(lift, 1))
                    piece.Lift = lift;
            });
    }

    private static void PointAt(Node reveal, Node piece)
    {
        // The hand hangs in a layer above all the piece's siblings, so that a piece revealed beside another keeps its
        // hand in sight, and it follows the piece there.
        var layer = piece.Parent is { } parent ? HandLayer(parent, reveal) : reveal;
        // One hand points at a time: that of an earlier reveal still on the screen gives way.
        foreach (var earlier in Top(piece).FindAll<HintHand>().ToList())
        {
            if (earlier.Node.Parent is { Name: HandName } earlierLayer && earlierLayer != layer)
                earlierLayer.Destroy();
            else if (earlier.Node.Parent is { Name: RingName })
                earlier.Node.Destroy();
        }
        var hand = layer.Add(HintHand.Create());
        // It keeps its own size and stands upright however the piece is scaled, turned or mirrored. It touches the
        // rim at a lower corner and hangs outside, leaving the piece in sight: to the right where the screen has room
        // for it, else to the left, and upwards from an upper corner where there is no room below.
        var onScreen = reveal.WorldRect;
        var toRight = onScreen.Center.X + 0.3f * onScreen.Size.X + HandReach.X <= World.ScreenSize.X;
        var below = onScreen.Center.Y - 0.3f * onScreen.Size.Y - HandReach.Y >= 0;
        var (sideX, sideY) = (toRight ? 1 : -1, below ? 1 : -1);
        var layerScale = layer.WorldScale;
        hand.Node.Scale = new Vector2(sideX * Undo(layerScale.X), sideY * Undo(layerScale.Y));
        hand.Node.WorldAngle = 0;
        hand.ShowTap(onScreen.Center + onScreen.Size * new Vector2(0.3f * sideX, -0.3f * sideY));
    }

    private static Node Top(Node node)
    {
        while (node.Parent is { } parent)
            node = parent;
        return node;
    }

    /// <summary>A layer over <paramref name="reveal"/>'s piece, above all its siblings, that lives as long as the ring.</summary>
    private static Node HandLayer(Node parent, Node reveal)
    {
        var layer = Ui.Node(HandName);
        layer.Attach(new LayoutItem { Ignored = true });
        layer.Attach(new FollowRing { ring = reveal });
        layer.Lift = parent.Children.Max(child => child.Lift) + 1;
        parent.Add(layer);
        layer.Position = reveal.Position;
        return layer;
    }

    /// <summary>Keeps the hand's layer on the ring as the piece moves, fades with it, and goes when the ring goes.</summary>
    private sealed class FollowRing : Component
    {
        public Node ring = null!;

        protected override void OnLateFrame()
        {
            if (!ring.IsAlive)
            {
                Node.Destroy();
                return;
            }
            Node.Position = ring.Position;
            Node.Alpha = ring.Alpha;
            Node.Hidden = !ring.IsActiveInTree;
        }
    }

    private static float Undo(float scale) => MathF.Abs(scale) > 0.01f ? 1 / scale : 1;

    /// <summary>A ring of golden sparkles that flies out from the middle of <paramref name="target"/> and fades.</summary>
    public static void Sparkle(IHasNode target, float radius = 200, Vector2 offset = default)
    {
        const int count = 10;
        const float seconds = 0.7f;
        var burst = target.Node.Add(Ui.Node("Sparkles").At(offset));
        for (var i = 0; i < count; i++)
        {
            var isFar = i % 2 == 0;
            var sparkle = burst.Add(
                Ui.Icon("theme/sparkle", isFar ? 84 : 56).Tinted(isFar ? Palette.Reward.Face : Color.White)
            );
            sparkle
                .MoveAnchoredTo(Angles.Direction(360f * i / count) * radius * (isFar ? 1 : 0.72f), seconds)
                .Ease(Ease.OutCubic);
            sparkle.ScaleTo(0, seconds).Ease(Ease.InCubic);
            sparkle.RotateBy(90, seconds);
        }

        burst.After(seconds, burst.Destroy);
    }

    /// <summary>Confetti that falls over the whole of <paramref name="parent"/> for a while, or for good without a time.</summary>
    public static ParticleEmitter Confetti(IHasNode parent, float? seconds = null)
    {
        var recipe = new ParticleRecipe
        {
            Colors = [Palette.Reward.Face, Palette.Stop.Face, Palette.Go.Face, Palette.Accent.Face, Color.White],
            Seconds = (3, 4.5f),
            Speed = (200, 700),
            Direction = 270,
            Spread = 70,
            Gravity = 260,
            Drag = 0.8f,
        };
        var sky = Ui.Node("Confetti", World.ScreenSize.X, 40).Pin(Anchor.Top, 0, 60);
        var emitter = sky.Attach(
            new ParticleEmitter
            {
                Recipe = recipe,
                Rate = 16,
                BurstOnEnable = 40,
                DestroyWhenDone = true,
                StepsASecond = Idle.StepsASecond,
            }
        );
        if (seconds is { } lasts)
            emitter.After(lasts, () => emitter.Rate = 0);
        return parent.Node.Add(emitter);
    }
}
