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

    public bool heavySide { get; private set; }

    /// <summary>The question has been answered, or its time is over.</summary>
    public bool isButtonClick { get; private set; }

    private IEnumerable<Body2D> Shown => dwarfs.Where(dwarf => dwarf.Node.Active);

    /// <summary>Shows a load for each label, weighted by the side's part.</summary>
    public void SetData(IReadOnlyList<string> weights, bool heavy)
    {
        heavySide = heavy;
        foreach (var (i, label) in weights.Index())
        {
            labels[i].Value = label;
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
