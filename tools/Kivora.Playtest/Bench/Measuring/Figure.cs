namespace Kivora.Playtest;

/// <summary>One measured number, with the most that it may be if it has a budget.</summary>
internal sealed record Figure(string Name, double Value, double? Most = null)
{
    public double Value { get; } = Math.Round(Value, 2);
    public bool IsOverBudget => Value > Most;
}
