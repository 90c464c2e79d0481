/*
 * Builds the requests that change an account or a child's profile, each from a command name and
 * its key and value pairs. Mostly the caller gets the plain ServerReply and checks it; addUser and
 * getProfile hand over a reader that turns the reply into a typed result. The entries describing a
 * child come from Identity and Skills, which the sign-up calls share, so a change to either alters
 * addUser, updateUser and the registrations together.
 */
namespace Kivora.App.Net;

// The account and its children's profiles.
public sealed partial class HTTPAPI
{
    /// <summary>Gives the signed-in guest account an e-mail address and a password of its own.</summary>
    public ServerCall<ServerReply> UpdateLoginData(
        string email,
        string password,
        bool emailAllowed = true,
        bool notificationAllowed = true
    ) =>
        Post(
            "updateLoginData",
            ("accountId", KRUserManager.instance.Credentials?.AccountId),
            ("email", email),
            ("password", password),
            ("emailAllowed", emailAllowed),
            ("notificationAllowed", notificationAllowed)
        );

    public ServerCall<ServerReply> UpdatePassword(string accountId, string password) =>
        Post("updatePassword", ("accountId", accountId), ("password", password));

    /// <summary>
    /// One choice answers both questions: allow goes out as emailAllowed and as
    /// notificationAllowed, so the two cannot differ through this call.
    /// </summary>
    public ServerCall<ServerReply> UpdateEmail(string accountId, string email, bool allow) =>
        Post(
            "updateEmail",
            ("accountId", accountId),
            ("email", email),
            ("emailAllowed", allow),
            ("notificationAllowed", allow)
        );

    /// <summary>
    /// KRDirectionManager stores the token only after a successful reply, so a failed call is
    /// repeated the next time a direction is checked.
    /// </summary>
    public ServerCall<ServerReply> UpdateNotificationToken(string accountId, string notificationToken) =>
        Post("updateNotificationToken", ("accountId", accountId), ("token", notificationToken));

    public ServerCall<ServerReply> LogNotification(string accountId, int notificationId) =>
        Post("insertNotificationLog", ("accountId", accountId), ("notificationId", notificationId));

    /// <summary>
    /// Either id may be empty: KRDirectionManager also calls this when only adjustAdId has changed.
    /// </summary>
    public ServerCall<ServerReply> UpdateAdId(string accountId, string? platformAdId, string? adjustAdId) =>
        Post("insertAdID", ("accountId", accountId), ("platformAdId", platformAdId), ("adId", adjustAdId));

    public ServerCall<ServerReply> UpdateIDFAAllow(string accountId, bool isIDFAAllowed) =>
        Post("updateIDFAAllow", ("accountId", accountId), ("IDFAAllowed", isIDFAAllowed));

    public ServerCall<AddUserResponse> AddNewUser(RegisterInfoModel info) =>
        Post(
            "addUser",
            reply => new AddUserResponse(reply),
            [
                ("accountId", info.accountId),
                ("avatarId", info.avatarId),
                .. Identity(info),
                .. Skills(info),
                ("gradeId", info.grade),
                Language,
            ]
        );

    public ServerCall<Profile> GetProfile(string userId)
    {
        // Taken when the call is made, so the reader uses this clock however late the reply
        // arrives.
        var clock = World.Clock;
        return Post("getProfile", reply => new Profile(reply.Data, clock), ("userId", userId));
    }

    public ServerCall<ServerReply> UpdateName(string name, string userId) =>
        Post("updateName", ("userId", userId), ("name", name));

    /// <summary>
    /// Names the child by userId and sends neither account nor language, unlike addUser. The grade
    /// stands before the skills here and after them there.
    /// </summary>
    public ServerCall<ServerReply> UpdateUser(RegisterInfoModel info) =>
        Post(
            "updateUser",
            [
                ("userId", info.userId),
                ("avatarId", info.avatarId),
                .. Identity(info),
                ("gradeId", info.grade),
                .. Skills(info),
            ]
        );

    /// <summary>
    /// The one flag readAndWriteSkill goes out under readSkill, the key that Skills uses too.
    /// </summary>
    public ServerCall<ServerReply> UpdateGradeAndSkills(
        string userId,
        bool countSkill,
        bool arithmeticSkill,
        bool alphabeticSkill,
        bool readAndWriteSkill,
        Grade grade
    ) =>
        Post(
            "updateGradeAndSkill",
            ("userId", userId),
            ("countSkill", countSkill),
            ("arithmeticSkill", arithmeticSkill),
            ("alphabeticSkill", alphabeticSkill),
            ("readSkill", readAndWriteSkill),
            ("gradeId", grade)
        );

    public ServerCall<ServerReply> UpdateGrade(string userId, Grade grade) =>
        Post("updateGrade", ("userId", userId), ("gradeId", grade));

    /// <summary>
    /// Sends the bare number, such as 2017, under "year", whereas Identity sends a full date under
    /// "birthDate".
    /// </summary>
    public ServerCall<ServerReply> UpdateBirthYear(string userId, int birthYear) =>
        Post("updateBirthYear", ("userId", userId), ("year", birthYear));

    public ServerCall<ServerReply> UpdateLanguage(string userId, string language) =>
        Post("updateLanguage", ("userId", userId), ("language", language));

    public ServerCall<ServerReply> UserRated(string userId, int rate) =>
        Post("updateRate", ("userId", userId), ("rate", rate));

    /// <summary>
    /// Select is lazy, so the records take their sent form, with long texts cut, only when the body
    /// is enumerated. KRBugReportManager.ReportError replaces its list instead of adding to it,
    /// which leaves a sequence already handed over here undisturbed.
    /// </summary>
    public ServerCall<ServerReply> WriteLog(IEnumerable<LogData> errors) =>
        PostReport("writeLog", ("logDataList", errors.Select(error => error.ToSentForm())));
}
