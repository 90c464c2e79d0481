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

    /// <summary>Where each load's sign hangs from the load's middle, as long as it stands upright.</summary>
    private readonly List<Vector2> signOffsets = [];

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
        var signs = labels.Select(label => label.Node.Parent!).Where(sign => sign.Active).ToList();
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

    /// <summary>The signs, and the frame round the loads, go where the loads went.</summary>
    protected override void OnLateFrame()
    {
        foreach (var (i, offset) in signOffsets.Index())
        {
            var load = dwarfs[i].Node;
            var turn = Matrix3x2.CreateRotation(load.Angle * MathF.PI / 180);
            Sign(i).LocalPosition = load.LocalPosition + Vector2.Transform(offset, turn);
            Sign(i).Angle = load.Angle;
        }
        Follow();
    }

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
        signOffsets.Clear();
        signOffsets.AddRange(labels.Select((label, i) => Sign(i).LocalPosition - dwarfs[i].Node.LocalPosition));
        foreach (var (i, label) in weights.Index())
        {
            labels[i].Value = label;
            Sign(i).Active = true;
            dwarfs[i].Node.Active = true;
            dwarfs[i].Mass = heavy ? HeavyMass : LightMass;
        }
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
