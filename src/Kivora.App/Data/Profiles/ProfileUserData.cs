/*
 * Copies a child's identity out of JSON at construction; a missing name becomes empty, while a
 * missing birth year stays null.
 */
namespace Kivora.App.Data;

/// <summary>Who a child is.</summary>
public sealed class ProfileUserData(LenientJson json = default)
{
    /// <summary>The year of birth.</summary>
    public string? birthData { get; set; } = json["birthDate"].Text;

    public string name { get; set; } = json["name"].Text ?? "";
    public Grade gradeId { get; set; } = (Grade)json["gradeId"].Int;
    public int avatarId { get; set; } = json["avatarId"].Int;
}
