/*
 * Takes its reason to skip from WindowTheoryAttribute, so both kinds of test share one condition.
 */
namespace Kivora.Desktop.Tests;

/// <inheritdoc cref="WindowTheoryAttribute"/>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = new WindowTheoryAttribute().Skip;
}
