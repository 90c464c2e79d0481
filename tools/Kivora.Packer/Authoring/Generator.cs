using System.Reflection;

namespace Kivora.Packer;

/// <summary>Code that adds to a source folder, and the file that holds it.</summary>
public sealed record Generator(string File, Action<Pack> Run)
{
    /// <summary>The marked methods that were compiled into the packer, in the order of their names.</summary>
    public static IReadOnlyList<Generator> Compiled() =>
        [
            .. from type in typeof(Generator).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where method.IsDefined(typeof(GeneratorAttribute))
            orderby type.FullName, method.Name
            select From(method),
        ];

    static Generator From(MethodInfo method)
    {
        var file = Path.GetFullPath(method.GetCustomAttribute<GeneratorAttribute>()!.File);
        return Delegate.CreateDelegate(typeof(Action<Pack>), method, throwOnBindFailure: false) is Action<Pack> run
            ? new Generator(file, run)
            : throw new SourceException(file, $"the generator {method.Name} must take one Pack and return nothing");
    }
}
