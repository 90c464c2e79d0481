namespace Kivora.Engine;

/// <summary>What the 2D and the 3D physics share: who takes part, the fixed step, triggers and rays.</summary>
internal abstract class Simulation
{
    // Short solver steps keep stacks firm and leave fast bodies little room to skip things.
    private const int FewestSubsteps = 4;
    private const int MostSubsteps = 32;

    private readonly World world = World.Current;
    private readonly OrderedDictionary<Component, Rig> rigs = [];
    private readonly List<Collider> colliders = [];
    private readonly List<(float Share, Collider Trigger, Collider Other, Vector3 Point)> triggered = [];

    protected Simulation()
    {
        world.AddStep(FramePhase.Physics, Step);
        world.AddStep(FramePhase.Routines, ShowBetweenSteps);
    }

    public Vector3 Gravity { get; set; }

    /// <summary>The pieces of every collider; the rigs keep it up to date.</summary>
    public List<IShape> Shapes { get; } = [];

    protected ContactTracker Contacts { get; } = new();

    public void Add(PhysicsBody body) => RigOf(body);

    public void Add(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
    }

    public RayHit? Cast(Vector3 origin, Vector3 direction, float reach, uint layers)
    {
        if (direction == Vector3.Zero)
            return null;

        Refresh();
        RayHit? nearest = null;
        foreach (var shape in Shapes)
        {
            if ((shape.Collider.Layers & layers) != 0)
                nearest = shape.Cast(origin, Vector3.Normalize(direction), nearest?.Distance ?? reach) ?? nearest;
        }

        return nearest;
    }

    /// <summary>Takes in all that has been added, changed, moved or destroyed since the last time.</summary>
    public void Refresh()
    {
        colliders.RemoveAll(static collider => !collider.IsRunning);
        foreach (var collider in colliders)
            RigOf((Component?)BodyAbove(collider.Node) ?? collider).Gather(collider);

        for (var i = 0; i < rigs.Count; i++)
        {
            var rig = rigs.GetAt(i).Value;
            if (rig.Owner.IsRunning)
            {
                rig.Refresh();
                continue;
            }

            rig.Remove();
            rigs.RemoveAt(i--);
        }

        LocateShapes(0);
    }

    protected abstract Rig CreateRig(Component owner);

    protected abstract PhysicsBody? BodyOn(Node node);

    protected abstract void Solve(float seconds);

    private PhysicsBody? BodyAbove(Node? node) =>
        node is null ? null
        : BodyOn(node) is { IsRunning: true } body ? body
        : BodyAbove(node.Parent);

    private Rig RigOf(Component owner)
    {
        if (!rigs.TryGetValue(owner, out var rig))
            rigs.Add(owner, rig = CreateRig(owner));
        return rig;
    }

    private void Step()
    {
        Refresh();
        var substeps = CountSubsteps();
        for (var substep = 0; substep < substeps; substep++)
            Substep(world.Time.FixedStep / substeps);
        foreach (var (_, rig) in rigs)
            rig.FinishStep();

        // Listeners see the bodies where they truly are.
        Show(1);
        Contacts.Report();
        ShowBetweenSteps();
    }

    private int CountSubsteps()
    {
        float needed = FewestSubsteps;
        foreach (var (_, rig) in rigs)
            needed = Math.Max(needed, rig.StepsNeededPerSecond * world.Time.FixedStep);
        return rigs.Count == 0 ? 0 : (int)MathF.Ceiling(Math.Min(needed, MostSubsteps));
    }

    private void Substep(float seconds)
    {
        foreach (var (_, rig) in rigs)
            rig.Accelerate(Gravity, seconds);
        Solve(seconds);
        foreach (var (_, rig) in rigs)
            rig.ReadVelocity();
        LocateShapes(seconds);
        FindTriggerContacts();
        NoteTriggerContactsInOrder();
    }

    private void LocateShapes(float seconds)
    {
        foreach (var shape in Shapes)
            shape.Locate(seconds);
    }

    // The solvers pass over pairs without a dynamic body, so triggers are kept out of them and tested here.
    private void FindTriggerContacts()
    {
        for (var i = 0; i < Shapes.Count; i++)
        {
            var trigger = Shapes[i];
            if (!trigger.Collider.IsTrigger)
                continue;

            for (var j = 0; j < Shapes.Count; j++)
            {
                var other = Shapes[j];
                var isTested = other.Collider.IsTrigger && j < i;
                if (isTested || other.Rig == trigger.Rig || !trigger.Collider.Meets(other.Collider))
                    continue;
                if (trigger.Touches(other, out var point, out var share))
                    triggered.Add((share, trigger.Collider, other.Collider, point));
            }
        }
    }

    // A ball that passes two targets in one move meets the nearer first.
    private void NoteTriggerContactsInOrder()
    {
        triggered.Sort(static (a, b) => a.Share.CompareTo(b.Share));
        foreach (var (_, trigger, other, point) in triggered)
            Contacts.Note(trigger, other, point);
        triggered.Clear();
    }

    private void ShowBetweenSteps() => Show(world.FixedStepFraction);

    private void Show(float fraction)
    {
        foreach (var (_, rig) in rigs)
            rig.Show(fraction);
    }
}
