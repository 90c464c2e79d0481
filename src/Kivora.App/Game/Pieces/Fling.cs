namespace Kivora.App.Game;

/// <summary>
/// How a fling throws. Forces are in screen heights: a launch that acts through one fixed step, then a push in every
/// fixed step after it, drawn anew between the least and the most.
/// </summary>
public sealed record FlingStyle
{
    /// <summary>Pulled back from a pivot and let go: the piece flies away from the pull, pushed on steadily.</summary>
    public static FlingStyle Bow { get; } =
        new()
        {
            Launch = 26,
            LeastPush = 2.35f,
            MostPush = 2.35f,
            ThrowsBack = true,
        };

    /// <summary>A flick of the piece itself: it flies toward where the finger went, pushed on unevenly.</summary>
    public static FlingStyle Flick { get; } =
        new()
        {
            Launch = 22,
            LeastPush = 0.35f,
            MostPush = 0.7f,
        };

    public required float Launch { get; init; }
    public required float LeastPush { get; init; }
    public required float MostPush { get; init; }

    /// <summary>Whether the piece flies away from the finger rather than toward it.</summary>
    public bool ThrowsBack { get; init; }

    /// <summary>
    /// What a thrown piece weighs. With the fixed step it sets the pace: the forces above carry a piece across the
    /// board in well under a second, slowly enough that the eye follows it.
    /// </summary>
    public float Mass { get; init; } = 1.6f;

    private static float ScreenHeight => World.ScreenSize.Y;

    /// <summary>
    /// Sets <paramref name="piece"/> flying at <paramref name="degrees"/> counter-clockwise from the right. It gets a
    /// body and a thrust if it has none; a collider, and what it meets, are the game's.
    /// </summary>
    public Thrust2D Throw(Node piece, float degrees)
    {
        var body = piece.GetOrAttach<Body2D>();
        body.Mass = Mass;
        body.Freeze = Freeze.RotationZ;
        var thrust = piece.GetOrAttach<Thrust2D>();
        thrust.LeastPush = LeastPush * ScreenHeight;
        thrust.MostPush = MostPush * ScreenHeight;
        thrust.Launch(degrees, Launch * ScreenHeight);
        return thrust;
    }
}

/// <summary>
/// Aims with a drag that begins on its node, and throws on release. The aim is the direction from the pivot to the
/// finger; the piece is not carried. A drag never also clicks, and one taken away by a pause throws nothing.
/// </summary>
public sealed class Fling : Component
{
    public FlingStyle Style { get; set; } = FlingStyle.Flick;

    /// <summary>Where the aim is measured from, in world units: a bow's pivot. The node's own place unless set.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Whether a drag may begin now; always, unless set.</summary>
    public Func<bool>? CanBegin { get; set; }

    /// <summary>Called when a drag begins, before the first aim.</summary>
    public Action? Grabbed { get; set; }

    /// <summary>Called at each move of the finger, with <see cref="Aim"/> and <see cref="Pull"/> up to date.</summary>
    public Action? Aimed { get; set; }

    /// <summary>
    /// Called when the finger lets go, with the heading to throw at: the game throws what it will, as
    /// <c>Style.Throw(piece, heading)</c>.
    /// </summary>
    public Action<float>? Released { get; set; }

    /// <summary>Degrees counter-clockwise from the right, from the pivot to the finger.</summary>
    public float Aim { get; private set; }

    /// <summary>How far the finger is from the pivot.</summary>
    public float Pull { get; private set; }

    /// <summary>Where the finger is, in world units, for a stretch shown about a point other than the pivot.</summary>
    public Vector2 Finger { get; private set; }

    /// <summary>The way a throw let go now would fly.</summary>
    public float Heading => Style.ThrowsBack ? Angles.Wrap(Aim + 180) : Aim;

    public bool IsAiming { get; private set; }

    /// <summary>Has <paramref name="piece"/> take flings of the given style.</summary>
    public static Fling On(IHasNode piece, FlingStyle style)
    {
        var fling = piece.Node.Attach<Fling>();
        fling.Style = style;
        return fling;
    }

    protected override void OnCreate() => this.OnDragging(Begin, Follow, End);

    private bool Begin(PointerEvent pointer)
    {
        if (CanBegin?.Invoke() == false)
            return false;
        IsAiming = true;
        Grabbed?.Invoke();
        Follow(pointer);
        return true;
    }

    private void Follow(PointerEvent pointer)
    {
        if (!IsAiming)
            return;
        Finger = pointer.Position;
        var pull = Finger - (Pivot ?? Node.Position);
        Pull = pull.Length();
        if (Pull > 0)
            Aim = Angles.Of(pull);
        Aimed?.Invoke();
    }

    private void End(PointerEvent pointer)
    {
        if (!IsAiming)
            return;
        IsAiming = false;
        if (pointer.WasCancelled)
            return;
        Follow(pointer);
        Released?.Invoke(Heading);
    }
}
