namespace Kivora.Games.Game20;

/// <summary>One clause of a condition: "the object in <paramref name="ObjectBox"/> is (not) in <paramref name="NamedBox"/>".</summary>
/// <param name="ObjectBox">The box of the object that the clause speaks of.</param>
/// <param name="NamedBox">The box that the clause names.</param>
/// <param name="IsPositive">Whether it says "is in" rather than "is not in".</param>
public sealed record G20Clause(int ObjectBox, int NamedBox, bool IsPositive)
{
    public bool IsTrue => (ObjectBox == NamedBox) == IsPositive;
}
