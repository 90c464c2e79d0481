namespace Kivora.App.Core;

/// <summary>The base of an app-wide manager: one for each world, found or made at first use and kept to the end.</summary>
public abstract class KRSingleton<T> : KRBaseComponent
    where T : KRSingleton<T>, new()
{
    /// <summary>The current world's manager. While the world is ending it may be one that is no longer alive.</summary>
    public static T instance
    {
        get
        {
            var world = World.Current;
            if (world.Optional<T>() is { } known)
                return known;

            var placed = world.Root.Find<T>();
            var manager = placed ?? new Node($"(singleton) {typeof(T).FullName}").Attach<T>();

            // Known before it is created, since its own OnCreate may lead back here.
            world.Provide(manager);
            return placed ?? world.Root.Add(manager);
        }
    }
}
