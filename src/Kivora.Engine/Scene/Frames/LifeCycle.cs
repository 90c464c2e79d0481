using System.Collections.Concurrent;
using System.Reflection;

namespace Kivora.Engine;

/// <summary>Knows which components are due a start, a step or their last hooks.</summary>
internal sealed class LifeCycle
{
    // Facts about types, the same for every world: a component is only listed for the steps that it overrides.
    private static readonly ConcurrentDictionary<Type, Hook[]> StepsOfType = new();

    private readonly Dictionary<Hook, List<Component>> stepping = new()
    {
        [Hook.FixedStep] = [],
        [Hook.Frame] = [],
        [Hook.LateFrame] = [],
    };
    private readonly List<Component> unstarted = [];
    private readonly Queue<Component> dying = new();
    private bool hasDead;

    public void AwaitStart(Component component) => unstarted.Add(component);

    public void AwaitDestruction(Component component) => dying.Enqueue(component);

    public void StartNewComponents()
    {
        while (unstarted.Count > 0)
        {
            var parentsFirst = unstarted.OrderBy(component => component.Node.Depth).ToArray();
            unstarted.Clear();
            foreach (var component in parentsFirst)
            {
                if (!component.TryStart())
                    continue;
                foreach (var step in StepsOfType.GetOrAdd(component.GetType(), OverriddenSteps))
                    stepping[step].Add(component);
            }
        }
    }

    public void Step(Hook step)
    {
        var components = stepping[step];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(step);
        }
    }

    /// <summary>
    /// Real seconds until a component's frame hooks next change what is shown: at once for components that may move
    /// something in any frame, otherwise as soon as the paced ones say. Components that are still to start, or to be
    /// destroyed, want the next frame.
    /// </summary>
    public double SecondsUntilChange()
    {
        if (unstarted.Count > 0 || dying.Count > 0)
            return 0;

        var soonest = double.PositiveInfinity;
        foreach (var components in stepping.Values)
        {
            for (var i = 0; i < components.Count && soonest > 0; i++)
            {
                var component = components[i];
                if (!component.IsRunning)
                    continue;
                soonest = component is IPaced paced ? Math.Min(soonest, paced.SecondsUntilChange) : 0;
            }
        }

        return soonest;
    }

    public void FinishDestroying()
    {
        while (dying.TryDequeue(out var component))
        {
            component.FinishDestroying();
            hasDead = true;
        }

        if (!hasDead)
            return;

        hasDead = false;
        foreach (var components in stepping.Values)
            components.RemoveAll(static component => !component.IsAlive);
    }

    private static Hook[] OverriddenSteps(Type type) =>
        [.. new[] { Hook.FixedStep, Hook.Frame, Hook.LateFrame }.Where(step => Overrides(type, $"On{step}"))];

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
