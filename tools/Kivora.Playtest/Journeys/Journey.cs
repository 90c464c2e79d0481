using System.Text.Json;

namespace Kivora.Playtest;

/// <summary>A road through the whole app. Writing a class is enough: FirstRunJourney is found, and named first-run.</summary>
public abstract class Journey
{
    public static IReadOnlyList<Journey> All =>
        [
            .. typeof(Journey)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
                .Select(type => (Journey)Activator.CreateInstance(type)!)
                .OrderBy(journey => journey.Name, StringComparer.Ordinal),
        ];

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Journey), ""));

    /// <summary>What it shows, in one line.</summary>
    public abstract string Description { get; }

    /// <summary>Goes the whole road from launch, and returns the problems met.</summary>
    public IReadOnlyList<string> Run(HostOptions options) => Driver.Run(Prepare(options), Travel);

    /// <summary>Changes the set-up, for a journey that needs a certain date or start.</summary>
    protected virtual HostOptions Prepare(HostOptions options) => options;

    protected abstract void Travel(Driver driver);
}
