namespace Kivora.App.Data;

/// <summary>Everything that the service knows of one child.</summary>
/// <param name="clock">As <see cref="ProfileCurrentPathData"/> takes it.</param>
public sealed class Profile(LenientJson data = default, TimeProvider? clock = null)
{
    private static readonly string[] Sections =
    [
        "avatar",
        "profileGameData",
        "profilePreferencesData",
        "profileUserData",
    ];

    public Avatar avatar { get; } = new(data["avatar"]);
    public ProfileGameData profileGameData { get; set; } = new(data["profileGameData"], clock);
    public ProfilePreferencesData preferencesData { get; } = new(data["profilePreferencesData"]);
    public ProfileUserData profileUserData { get; } = new(data["profileUserData"]);

    /// <summary>False when the reply lacked one of the four sections, which then holds only defaults.</summary>
    public bool IsComplete { get; } = Sections.All(section => data[section].IsObject);
}
