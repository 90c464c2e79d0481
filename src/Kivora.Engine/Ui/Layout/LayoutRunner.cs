namespace Kivora.Engine;

/// <summary>Applies a world's layout rules until none of them has anything left to do.</summary>
internal sealed class LayoutRunner
{
    /// <summary>Each pass carries a change one level outwards or further; rules that fight go on in the next frame.</summary>
    private const int MostPasses = 12;

    private readonly List<LayoutRule> rules = [];

    public LayoutRunner() => World.Current.AddStep(FramePhase.Layout, Settle);

    public static void Settle(List<LayoutRule> rules)
    {
        var hasChanged = true;
        for (var pass = 0; hasChanged && pass < MostPasses; pass++)
        {
            hasChanged = false;
            foreach (var rule in rules)
                hasChanged |= rule.IsAlive && rule.ApplyIfChanged();
        }
    }

    public void Add(LayoutRule rule) => rules.Add(rule);

    public void Remove(LayoutRule rule) => rules.Remove(rule);

    public void Settle() => Settle(rules);
}
