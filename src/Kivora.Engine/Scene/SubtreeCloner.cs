/*
 * Clone works in two passes over shared state. CopyTree first builds the new nodes and bare
 * components and notes in copies which original became which copy; then CopyFields walks the
 * components' fields and Translate swaps the references it finds. Translate recurses through
 * arrays, collections, delegates, structs and closures, and notes copied arrays, collections and
 * closures in the same map, so two fields that shared a list still share one afterwards.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kivora.Engine;

/// <summary>
/// Copies a subtree field by field. Its nodes and components, and the collections, handlers and closures that hold
/// them, are replaced by their copies; anything else is shared between the original and the copy.
/// </summary>
internal sealed class SubtreeCloner
{
    /// <summary>
    /// DeclaredOnly because ClonedFields climbs the base types itself: reflection hides a base's
    /// private fields from a derived type, and would list its protected ones twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Facts about types, the same for every world.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOfType = new();

    /// <summary>
    /// Keys compare by identity, so an original that overrides Equals is not handed the copy of its
    /// equal.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static Node Clone(Node original)
    {
        var cloner = new SubtreeCloner();
        var copy = cloner.CopyTree(original);
        // Fields wait until the whole tree stands: a component in the first child may point at a
        // node in the second, which Translate would leave as the original while it had no copy.
        foreach (var (from, to) in cloner.components)
            cloner.CopyFields(from, to);
        return copy;
    }

    private Node CopyTree(Node original)
    {
        var copy = Remember(original, original.CopyAlone());
        foreach (var component in original.Components)
        {
            // The constructor, private or not, runs here and fills the fields that are not cloned;
            // a component without a parameterless one makes this throw.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            components.Add((component, Remember(component, copy.Attach(twin))));
        }

        foreach (var child in original.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    /// <summary>
    /// A struct arrives boxed and SetValue writes into that box, so callers must use the returned
    /// object.
    /// </summary>
    private object CopyFields(object from, object to)
    {
        foreach (var field in FieldsOfType.GetOrAdd(from.GetType(), ClonedFields))
            field.SetValue(to, Translate(field.GetValue(from)));
        return to;
    }

    private object? Translate(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive)
            return value;
        // This also ends the recursion when an array or closure leads back to itself.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // A node or component that gets here has no copy, so it lies outside the subtree and stays
        // shared. Enum must precede ValueType, which it also matches. A closure is remembered
        // before its fields are copied, since a captured handler may refer to it.
        return value switch
        {
            Node or Component or Enum => value,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]),
            Array array => CopyArray(array),
            ValueType => CopyFields(value, Activator.CreateInstance(type)!),
            IEnumerable items when IsPlainCollection(type) => CopyCollection(items),
            _ when IsClosure(type) => CopyFields(value, Remember(value, RuntimeHelpers.GetUninitializedObject(type))),
            _ => value,
        };
    }

    private Delegate Retarget(Delegate handler)
    {
        // A static method has a null target, which stays null, so its handler is kept.
        var target = Translate(handler.Target);
        return target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method);
    }

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        if (copy.GetType().GetElementType()!.IsPrimitive)
            return copy;

        var index = new int[copy.Rank];
        for (var flat = 0; flat < copy.Length; flat++)
        {
            // Turns the flat position into one index per dimension, the last running fastest: in a
            // 2 by 3 array, 4 gives [1, 1].
            for (int rank = copy.Rank - 1, rest = flat; rank >= 0; rank--)
                (rest, index[rank]) = Math.DivRem(rest, copy.GetLength(rank));
            copy.SetValue(Translate(copy.GetValue(index)), index);
        }

        return copy;
    }

    private object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        var translated = items.Cast<object?>().Select(Translate).ToArray();
        // A stack enumerates from its top but is built from the bottom up; unreversed, the copy
        // would be upside down.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
            Array.Reverse(translated);

        var arguments = type.GetGenericArguments();
        var itemType = items is IDictionary ? typeof(KeyValuePair<,>).MakeGenericType(arguments) : arguments[0];
        // The constructor is chosen by the argument's runtime type, so the items need an array of
        // their exact type, not object[].
        var typed = Array.CreateInstance(itemType, translated.Length);
        translated.CopyTo(typed, 0);
        return Remember(items, Activator.CreateInstance(type, [typed])!);
    }

    private T Remember<T>(object original, T copy)
        where T : notnull
    {
        copies[original] = copy;
        return copy;
    }

    /// <summary>
    /// Matches exact definitions, so a class derived from List is not rebuilt as a collection.
    /// </summary>
    private static bool IsPlainCollection(Type type) =>
        type.IsGenericType
        && new[]
        {
            typeof(List<>),
            typeof(HashSet<>),
            typeof(Queue<>),
            typeof(Stack<>),
            typeof(Dictionary<,>),
        }.Contains(type.GetGenericTypeDefinition());

    // The compiler's own classes: what a lambda has captured, or the list behind a collection expression.
    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private static FieldInfo[] ClonedFields(Type type)
    {
        // Stopping at Component leaves the base state that construction and Attach gave the twin.
        if (type == typeof(Component) || type.BaseType is null)
            return [];

        var own = type.GetFields(OwnFields).Where(field => !IsNotCloned(field));
        return [.. own, .. ClonedFields(type.BaseType)];
    }

    /// <summary>
    /// Goes by the field's declared type, unwrapping a nullable struct so that its own mark is
    /// seen.
    /// </summary>
    private static bool IsNotCloned(FieldInfo field) =>
        field.IsDefined(typeof(NotClonedAttribute))
        || (Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType).IsDefined(typeof(NotClonedAttribute));
}
