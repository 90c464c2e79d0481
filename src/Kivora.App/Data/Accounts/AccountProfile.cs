namespace Kivora.App.Data;

/// <summary>One child in an account's list.</summary>
public sealed class AccountProfile(LenientJson json = default)
{
    public int avatarId { get; set; } = json["avatarId"].Int;
    public string userId { get; set; } = json["userId"].Text ?? "";
    public string name { get; set; } = json["name"].Text ?? "";

    /// <summary>The child's grade and skills must be asked for before it can play.</summary>
    public bool showGradePopup { get; set; } = json["showGradePopup"].Bool;

    public string? birthYear { get; set; } = json["birthYear"].OptionalText;
    public Grade gradeId { get; set; } = (Grade)json["gradeId"].Int;
}
