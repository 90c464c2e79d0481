/*
 * Turns the fields of a request into checked profile values for sign-up and for later edits, so
 * both follow the same rules. Nothing is stored here: each reader returns a value or throws a
 * refusal, and NewChild combines them into a profile that the caller must save.
 */
using System.Globalization;

namespace Kivora.Service;

/// <summary>Reads what the app's forms say about a child.</summary>
internal static class ProfileForm
{
    private const int LongestName = 200;
    private const int HighestAvatarId = 1000;
    private const int EarliestBirthYear = 1900;

    /// <summary>
    /// Both the check in Language and the list that Reception sends to the app, in this order.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } = ["tr", "en", "de", "us_es", "pt_br"];

    public static Profile NewChild(Request request, string accountId, int? birthYear) =>
        new()
        {
            AccountId = accountId,
            Name = Name(request),
            BirthYear = birthYear,
            Grade = Grade(request),
            Abilities = Skills(request),
            Language = Language(request),
        };

    /// <summary>
    /// The length limit applies to the text as sent, before cleaning. A name made only of spaces or
    /// invisible characters is empty after cleaning and is refused.
    /// </summary>
    public static string Name(Request request)
    {
        var name = ShownName.Clean(request.Text("name", LongestName));
        return name.Length > 0 ? name : throw Refusal.BadValue("name");
    }

    public static int AvatarId(Request request) => request.Int("avatarId", 1, HighestAvatarId);

    public static int Grade(Request request)
    {
        var grade = request.Int("gradeId");
        return Grades.Exists(grade) ? grade : throw Refusal.BadValue("gradeId");
    }

    /// <summary>
    /// Each switch sets its own bit, so counting and reading together give 1 + 8 = 9. The result
    /// replaces the whole set: a switch that is off clears that ability.
    /// </summary>
    public static Abilities Skills(Request request) =>
        (request.Bool("countSkill") ? Abilities.Counting : Abilities.None)
        | (request.Bool("arithmeticSkill") ? Abilities.Arithmetic : Abilities.None)
        | (request.Bool("alphabeticSkill") ? Abilities.Letters : Abilities.None)
        | (request.Bool("readSkill") ? Abilities.Reading : Abilities.None);

    public static string Language(Request request)
    {
        var language = request.Text("language");
        return Languages.Contains(language) ? language : throw Refusal.BadValue("language");
    }

    public static int BirthYear(Request request, DateOnly today) => request.Int("year", EarliestBirthYear, today.Year);

    /// <summary>The year of "birthDate". A form on which none was picked sends the year 0 or -1.</summary>
    public static int? BirthDate(Request request, DateOnly today)
    {
        var text = request.Text("birthDate");
        // Neither text fits the yyyy-MM-dd pattern below, so they must be caught first or a form
        // without a date would be refused.
        if (text is "0-01-01" or "-1-01-01")
            return null;

        // The full date is checked but only its year is kept: "2016-05-03" gives 2016, while a
        // date after today is refused even if its year is the current one.
        return
            DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            && date.Year >= EarliestBirthYear
            && date <= today
            ? date.Year
            : throw Refusal.BadValue("birthDate");
    }
}
