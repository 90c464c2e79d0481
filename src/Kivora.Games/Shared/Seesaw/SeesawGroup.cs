namespace Kivora.Games.Shared;

/// <summary>
/// The loads on one end of a seesaw, each a box body with its label. The physics only shows the result: the heavier
/// group's loads weigh ten times as much as the lighter's, so at four a side the heavier end always goes down.
/// </summary>
public sealed class SeesawGroup : Component
{
    public const float HeavyMass = 10;
    public const float LightMass = 1;

    /// <summary>Loads that do not bounce, and hold on to the beam.</summary>
    public static readonly PhysicsMaterial Rigid = new(Friction: 1, Bounciness: 0);

    /// <summary>Loads that jump off the beam when it rises.</summary>
    public static readonly PhysicsMaterial Bouncy = new(Friction: 0.1f, Bounciness: 0.9f);

    /// <summary>What the loads are made of when they are thrown off; <see cref="Bouncy"/> unless a game sets its own.</summary>
    public PhysicsMaterial LightMaterial { get; set; } = Bouncy;

    public List<Body2D> dwarfs { get; } = [];
    public List<Text> labels { get; } = [];

    /// <summary>The stick under each sign, which runs down into its load's hat.</summary>
    public List<Node> sticks { get; } = [];

    /// <summary>The group on the other end of the beam, whose signs these keep clear of.</summary>
    public SeesawGroup? Other { get; set; }

    /// <summary>Where each load's hat holds its stick, from the load's middle as it stands upright.</summary>
    private readonly List<Vector2> hatTips = [];

    /// <summary>How far each sign's middle stands above its hat, where nothing is in its way.</summary>
    private readonly List<float> signRises = [];

    /// <summary>The least room between two signs that meet as the loads move: enough that each reads as a sign of its own.</summary>
    public const float SignGap = 20;

    /// <summary>
    /// How far either side of its tip a hat reaches near the top, and the least room between a hat and a sign above it.
    /// A hat whose tip has come up under a sign lifts it; one that comes down onto a sign from above leaves it be.
    /// </summary>
    private const float HatHalfWidth = 30;
    private const float HatGap = 24;

    public bool heavySide { get; private set; }

    /// <summary>The question has been answered, or its time is over.</summary>
    public bool isButtonClick { get; private set; }

    private IEnumerable<Body2D> Shown => dwarfs.Where(dwarf => dwarf.Node.Active);

    private Node? outline;

    /// <summary>How far the frame's middle sits above the loads' average height, for the signs held over them.</summary>
    private float outlineRise;

    /// <summary>
    /// A frame round the shown loads and their signs, counting each load <paramref name="dwarfWidth"/> wide, that rides
    /// up and down with them: the place to point at the whole group.
    /// </summary>
    public Node Outline(float dwarfWidth)
    {
        outline?.Destroy();
        var shown = Shown.Select(dwarf => dwarf.Node).ToList();
        var signs = ShownSigns().ToList();
        var left = shown.Min(dwarf => dwarf.LocalPosition.X) - dwarfWidth / 2;
        var right = shown.Max(dwarf => dwarf.LocalPosition.X) + dwarfWidth / 2;
        var bottom = shown.Min(dwarf => dwarf.LocalPosition.Y - dwarf.Height / 2);
        var top = shown
            .Select(dwarf => dwarf.LocalPosition.Y + dwarf.Height / 2)
            .Concat(signs.Select(sign => sign.LocalPosition.Y + sign.Height / 2))
            .Max();
        outlineRise = (top + bottom) / 2 - shown.Average(dwarf => dwarf.LocalPosition.Y);
        outline = Node.Add(Ui.Node("Loads", right - left, top - bottom));
        outline.BlocksHits = false;
        Follow();
        return outline;
    }

    /// <summary>
    /// The signs, and the frame round the loads, go where the loads went. A sign stays upright over its hat, so that it
    /// reads however its load leans; where loads come close, as on the tipping beam, a sign that would cover another
    /// sign, or the hat of another load, rises above it on a longer stick.
    /// </summary>
    protected override void OnLateFrame()
    {
        var placed = Other?.ShownSigns().Select(sign => Node.ToLocal(sign.Position)).ToList() ?? [];
        var tips = HatTips().ToList();
        var hats = tips.Select(place => place.Tip)
            .Concat(Other?.HatTips().Select(place => Node.ToLocal(Other.Node.ToWorld(place.Tip))) ?? [])
            .ToList();
        foreach (var (i, tip) in tips.OrderBy(place => place.Tip.Y + signRises[place.Sign]))
        {
            var sign = Sign(i);
            var others = hats.Where(hat => hat != tip).ToList();
            var middle = Clear(new Vector2(tip.X, tip.Y + signRises[i]), sign.Size, placed, others);
            placed.Add(middle);
            sign.LocalPosition = middle;
            sign.Angle = 0;
            var stick = Math.Max(0, middle.Y - sign.Height / 2 - tip.Y);
            sticks[i].Size = new Vector2(sticks[i].Width, stick);
            sticks[i].LocalPosition = new Vector2(0, -(sign.Height + stick) / 2);
        }
        Follow();
    }

    /// <summary>Where each shown load's hat holds its stick, in the group's frame, by the load's place in the group.</summary>
    private IEnumerable<(int Sign, Vector2 Tip)> HatTips()
    {
        foreach (var (i, offset) in hatTips.Index())
        {
            if (!Sign(i).Active)
                continue;
            var load = dwarfs[i].Node;
            var turn = Matrix3x2.CreateRotation(load.Angle * MathF.PI / 180);
            yield return (i, load.LocalPosition + Vector2.Transform(offset, turn));
        }
    }

    /// <summary>
    /// The lowest middle, at or above the wanted one, where a sign of that size covers none of the placed signs and
    /// stands clear above every hat that lies under it.
    /// </summary>
    private static Vector2 Clear(Vector2 wanted, Vector2 size, List<Vector2> placed, List<Vector2> hats)
    {
        var middle = wanted;
        // Each pass lifts the sign above one more of the placed or of the hats, so that many passes suffice.
        for (var pass = 0; pass <= placed.Count + hats.Count; pass++)
        {
            var below = placed
                .Where(other =>
                    MathF.Abs(middle.X - other.X) < size.X + SignGap
                    && MathF.Abs(middle.Y - other.Y) < size.Y + SignGap - 0.5f
                )
                .Select(other => (float?)(other.Y + size.Y + SignGap))
                .Concat(
                    hats.Where(hat =>
                            MathF.Abs(middle.X - hat.X) < size.X / 2 + HatHalfWidth
                            && middle.Y - size.Y / 2 < hat.Y + HatGap - 0.5f
                            && hat.Y < middle.Y + size.Y / 2
                        )
                        .Select(hat => (float?)(hat.Y + HatGap + size.Y / 2))
                )
                .Max();
            if (below is not { } least)
                break;
            middle.Y = least;
        }
        return middle;
    }

    private IEnumerable<Node> ShownSigns() => labels.Select(label => label.Node.Parent!).Where(sign => sign.Active);

    private Node Sign(int i) => labels[i].Node.Parent!;

    private void Follow()
    {
        if (outline is not { IsAlive: true })
            return;
        var shown = Shown.Select(dwarf => dwarf.Node.LocalPosition).ToList();
        var x = (shown.Min(p => p.X) + shown.Max(p => p.X)) / 2;
        outline.LocalPosition = new Vector2(x, shown.Average(p => p.Y) + outlineRise);
    }

    /// <summary>Shows a load for each label, weighted by the side's part.</summary>
    public void SetData(IReadOnlyList<string> weights, bool heavy)
    {
        heavySide = heavy;
        hatTips.Clear();
        signRises.Clear();
        foreach (var (i, stick) in sticks.Index())
        {
            var tip = Sign(i).LocalPosition + stick.LocalPosition - new Vector2(0, stick.Height / 2);
            hatTips.Add(tip - dwarfs[i].Node.LocalPosition);
            signRises.Add(Sign(i).LocalPosition.Y - tip.Y);
        }
        foreach (var (i, label) in weights.Index())
        {
            labels[i].Value = label;
            Sign(i).Active = true;
            dwarfs[i].Node.Active = true;
            dwarfs[i].Mass = heavy ? HeavyMass : LightMass;
        }
    }

    /// <summary>
    /// Moves the signs into <paramref name="layer"/>, which shares the group's frame and is drawn above both groups, so
    /// that no load of the other side covers them as it is thrown across the beam.
    /// </summary>
    public void RaiseSigns(Node layer)
    {
        foreach (var label in labels)
            label.Node.Parent!.SetParent(layer, keepWorldPose: true);
    }

    /// <summary>Takes the group away with its signs, wherever they are drawn.</summary>
    public void TakeAway()
    {
        foreach (var label in labels)
            label.Node.Parent?.Destroy();
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        foreach (var label in labels)
            label.Node.Parent?.Destroy();
    }

    /// <summary>The loads drop straight down onto the beam, and settle on it after a moment.</summary>
    public void FallAnimStart(float settleSeconds)
    {
        foreach (var dwarf in Shown)
            dwarf.Freeze = Freeze.X | Freeze.RotationZ;
        this.After(
            settleSeconds,
            () =>
            {
                if (isButtonClick)
                    return;
                foreach (var dwarf in Shown)
                    dwarf.Node.Get<BoxCollider2D>().Material = Rigid;
            }
        );
    }

    /// <summary>The heavier group rides the beam down; the lighter one is thrown off it.</summary>
    public void ActionAnimation()
    {
        foreach (var dwarf in Shown)
        {
            dwarf.Node.Get<BoxCollider2D>().Material = heavySide ? Rigid : LightMaterial;
            dwarf.Freeze = heavySide ? Freeze.X | Freeze.RotationZ : Freeze.None;
        }
        isButtonClick = true;
    }
}
