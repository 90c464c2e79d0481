/*
 * Answers the calls that add, show and edit the children of the signed-in account. ProfileForm
 * reads and checks the fields, and ProfileRepository finds and stores the child. The update calls,
 * apart from the rating, are put together by Change from small setters that alter the profile in
 * memory, so a new one needs only a setter and an entry in AddTo.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Adds, shows and changes an account's children.</summary>
internal sealed class ProfileCalls(
    ProfileRepository profiles,
    Standings standings,
    Wardrobe wardrobe,
    LocalCalendar calendar
)
{
    private const int BestRating = 5;

    public void AddTo(CallTable calls)
    {
        calls.Add("addUser", AddUser, CallTraits.Once);
        calls.Add("getProfile", GetProfile);
        // The setters run in the order listed, and each reads its own fields from the request, so
        // the list also decides which fields a call must send.
        calls.Add("updateUser", Change(SetName, SetPortraitAndBirthDate, SetGrade, SetSkills));
        calls.Add("updateName", Change(SetName));
        calls.Add("updateGrade", Change(SetGrade));
        calls.Add("updateGradeAndSkill", Change(SetGrade, SetSkills));
        calls.Add("updateBirthYear", Change(SetBirthYear));
        calls.Add("updateLanguage", Change(SetLanguage));
        calls.Add("updateRate", AcknowledgeRating);
    }

    private JsonObject AddUser(Request request)
    {
        var child = ProfileForm.NewChild(request, request.OwnAccountId(), birthYear: null);
        // NewChild was given no birth year, so the one in the form is filled in here; if none was
        // picked, it stays null.
        SetPortraitAndBirthDate(request, child);
        profiles.Save(child);
        return new() { ["user"] = child.ToListEntry() };
    }

    /// <summary>
    /// The profile's parts come from three places: the worn items from the wardrobe, the game data
    /// and the report switch from the standing, and the rest from the stored child. "birthDate"
    /// carries only the year as text, such as "2016", or null.
    /// </summary>
    private JsonObject GetProfile(Request request)
    {
        var child = profiles.NamedIn(request);
        var standing = standings.Of(child);
        return new()
        {
            ["avatar"] = new JsonObject { ["storeItemList"] = wardrobe.WornBy(child).ToJson(offer => offer.ToJson()) },
            ["profileGameData"] = standing.ToJson(),
            ["profilePreferencesData"] = new JsonObject
            {
                ["countSkill"] = child.Abilities.HasFlag(Abilities.Counting),
                ["arithmeticSkill"] = child.Abilities.HasFlag(Abilities.Arithmetic),
                ["alphabeticSkill"] = child.Abilities.HasFlag(Abilities.Letters),
                ["readSkill"] = child.Abilities.HasFlag(Abilities.Reading),
                ["showPerformanceReport"] = standing.HasPlayed,
                ["userLanguageChoice"] = child.Language,
            },
            ["profileUserData"] = new JsonObject
            {
                ["name"] = child.Name,
                ["birthDate"] = child.BirthYearText,
                ["gradeId"] = child.Grade,
                ["avatarId"] = child.AvatarId,
            },
        };
    }

    /// <summary>There is no store to pass a rating on to.</summary>
    private JsonObject AcknowledgeRating(Request request)
    {
        // Called for its refusal alone: a child that is not in the caller's account ends the call
        // here.
        profiles.NamedIn(request);
        request.Int("rate", 0, BestRating);
        return [];
    }

    /// <summary>
    /// Builds a handler that loads the child, applies the changes and saves once at the end. A
    /// setter that refuses its field throws before Save, so with a good name and a bad grade
    /// neither is stored.
    /// </summary>
    private Func<Request, JsonObject> Change(params Action<Request, Profile>[] changes) =>
        request =>
        {
            var child = profiles.NamedIn(request);
            foreach (var change in changes)
                change(request, child);
            profiles.Save(child);
            return [];
        };

    private static void SetName(Request request, Profile child) => child.Name = ProfileForm.Name(request);

    private static void SetGrade(Request request, Profile child) => child.Grade = ProfileForm.Grade(request);

    private static void SetSkills(Request request, Profile child) => child.Abilities = ProfileForm.Skills(request);

    private static void SetLanguage(Request request, Profile child) => child.Language = ProfileForm.Language(request);

    private void SetBirthYear(Request request, Profile child) =>
        child.BirthYear = ProfileForm.BirthYear(request, calendar.Today);

    /// <summary>
    /// Shared by addUser and updateUser. A form without a picked date gives null, and the year that
    /// the child already has is then kept rather than erased.
    /// </summary>
    private void SetPortraitAndBirthDate(Request request, Profile child)
    {
        child.AvatarId = ProfileForm.AvatarId(request);
        child.BirthYear = ProfileForm.BirthDate(request, calendar.Today) ?? child.BirthYear;
    }
}
