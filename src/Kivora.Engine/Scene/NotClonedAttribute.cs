namespace Kivora.Engine;

/// <summary>
/// Marks a component's field, or a type wherever it is a field, as belonging to one instance (a cache, a handle, a
/// subscription): a clone keeps the value that its own constructor gave it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotClonedAttribute : Attribute;
