/*
 * Reads two reminders from the member "localPush" of localPushes.json; if the file or an entry is
 * absent, the reminder still exists, but is inactive and has no texts.
 */
namespace Kivora.App.Data;

/// <summary>The texts of the local reminders.</summary>
public sealed class LocalPushesConfig(LenientJson data)
{
    public LocalPushData completeOnboardingPush { get; } = new(data["localPush"]["completeOnboarding"]);
    public LocalPushData dailyWorkoutReadyPush { get; } = new(data["localPush"]["dailyWorkoutReady"]);
}

/// <summary>One local reminder.</summary>
public sealed class LocalPushData(LenientJson json)
{
    public bool isActive { get; } = json["active"].Bool;
    /// <summary>
    /// The language is looked up at each GetLocalizedValue call, not when the file is read.
    /// </summary>
    public LocalizedKeyValueStorage id { get; } = new(json["ID"]);
    public string? title { get; } = json["title"].Text;
    public LocalizedKeyValueStorage body { get; } = new(json["body"]);
    public LocalizedKeyValueStorage deeplink { get; } = new(json["deeplink"]);
    public string? page { get; } = json["page"].Text;
}
