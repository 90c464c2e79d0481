using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kivora.Desktop;

/// <summary>
/// Compiles, on a thread of its own, the app's code of the road from the launch screen through a first run to the menu,
/// then the engine's, and then the games' frame and the rewards, so that frames do not compile it as they meet it: on a
/// family's first run, a tap or a reply on that road met fifty new methods and more in one frame, and the first store
/// page, reward or game met more. It takes about a second. Later runs have the profile of the last one for that.
/// </summary>
internal static class StartUpCompilation
{
    private static readonly string[] RoadToTheMenu = ["Shell", "Account", "Net", "Data", "Core", "Theme", "Content"];

    private static readonly string[] BeyondTheMenu = ["Game", "Progress"];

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
        var app = typeof(KRApplicationManager).Assembly.GetTypes();
        var types = PartsOf(app, RoadToTheMenu)
            .Concat(typeof(World).Assembly.GetTypes())
            .Concat(PartsOf(app, BeyondTheMenu));
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
                continue;

            foreach (var method in Bodies(type))
                Compile(method);
        }
    }

    private static IEnumerable<Type> PartsOf(Type[] app, string[] parts)
    {
        var prefixes = parts.Select(part => $"{nameof(Kivora)}.{nameof(Kivora.App)}.{part}").ToArray();
        return app.Where(type => prefixes.Any(prefix => type.Namespace?.StartsWith(prefix) == true));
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
