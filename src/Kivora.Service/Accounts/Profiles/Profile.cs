using System.Globalization;
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>One child of an account.</summary>
internal sealed class Profile
{
    public string Id { get; init; } = RandomText.Id();
    public required string AccountId { get; init; }
    public required string Name { get; set; }
    public int AvatarId { get; set; } = 1;
    public int? BirthYear { get; set; }
    public int Grade { get; set; } = Grades.NotStated;
    public Abilities Abilities { get; set; }
    public string Language { get; set; } = "en";
    public int Gold { get; set; }

    /// <summary>The ids of the worn items, joined by commas; null until the child first changes clothes.</summary>
    public string? Outfit { get; set; }

    public string? BirthYearText => BirthYear?.ToString(CultureInfo.InvariantCulture);

    /// <summary>The child as the account's list of children shows it.</summary>
    public JsonObject ToListEntry() =>
        new()
        {
            ["userId"] = Id,
            ["name"] = Name,
            ["avatarId"] = AvatarId,
            ["birthYear"] = BirthYearText,
            ["gradeId"] = Grade,
            ["showGradePopup"] = Grade == Grades.NotStated,
        };
}
