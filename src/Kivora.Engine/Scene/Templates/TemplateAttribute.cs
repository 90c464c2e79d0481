namespace Kivora.Engine;

/// <summary>
/// Registers a method <c>static Node Build()</c> as the template of the given name. The method must stand in a class
/// whose name ends in "Templates".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
