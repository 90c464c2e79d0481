using System.Collections.Frozen;
using System.Reflection;

namespace Kivora.Engine;

/// <summary>The templates that some assemblies register. It never changes, so any number of worlds can share one.</summary>
public sealed class TemplateLibrary(params IEnumerable<Assembly> assemblies)
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // An assembly is only searched once a name is asked for that the earlier ones lack.
    private readonly Lazy<FrozenDictionary<string, Template>>[] shelves =
    [
        .. assemblies.Select(assembly => new Lazy<FrozenDictionary<string, Template>>(() => Collect(assembly))),
    ];

    public Template this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"No template is named \"{name}\".");

    public Template? Find(string name) =>
        shelves.Select(shelf => shelf.Value.GetValueOrDefault(name)).FirstOrDefault(template => template is not null);

    private static FrozenDictionary<string, Template> Collect(Assembly assembly)
    {
        var templates =
            from type in assembly.GetTypes()
            where type.Name.EndsWith("Templates", StringComparison.Ordinal)
            from method in type.GetMethods(StaticMethods)
            let name = method.GetCustomAttribute<TemplateAttribute>()?.Name
            where name is not null
            select new Template(name, method.CreateDelegate<Func<Node>>());
        return templates.ToDictionary(template => template.Name).ToFrozenDictionary();
    }
}
