using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kivora.Desktop;

/// <summary>
/// Compiles, on a thread of its own, the app's code of the road from the launch screen through a first run to the menu,
/// so that its frames do not compile it as they meet it: on a family's first run, a tap or a reply on that road met
/// fifty new methods and more in one frame. Later runs have the profile of the last one for that.
/// </summary>
internal static class StartUpCompilation
{
    private static readonly string[] Parts = ["Shell", "Account", "Net", "Data", "Core", "Theme", "Content"];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start() =>
        new Thread(CompileRoad)
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Compiler",
        }.Start();

    private static void CompileRoad()
    {
        var app = typeof(KRApplicationManager).Assembly;
        var prefixes = Parts.Select(part => $"{nameof(Kivora)}.{nameof(Kivora.App)}.{part}").ToArray();
        foreach (var type in app.GetTypes())
        {
            if (type.ContainsGenericParameters || !prefixes.Any(prefix => type.Namespace?.StartsWith(prefix) == true))
                continue;

            foreach (var method in Bodies(type))
                Compile(method);
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure)
            when (failure is TypeLoadException or MissingMemberException or BadImageFormatException or IOException)
        {
            // A method that cannot be compiled ahead is compiled where it is first called, and fails there if it must.
        }
    }

    /// <summary>The methods and constructors of a type that have code of their own and no open type parameters.</summary>
    private static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
            .Where(method =>
                !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
            );
}
