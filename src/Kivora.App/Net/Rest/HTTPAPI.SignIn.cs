/*
 * Builds the requests that fetch the configuration, create an account and sign in. Both
 * registrations describe the first child through FirstChild, which joins Identity, Skills, grade,
 * categories and language. The sign-ins by e-mail, account id, provider and integration id share
 * ReadLogin, so their callers handle one LoginData whichever way was taken. The small Entry
 * helpers also serve the account calls in this class.
 */
using Entry = (string Key, object? Value);

namespace Kivora.App.Net;

// Starting up, signing up and signing in. Keys go out in the order in which they stand here.
public sealed partial class HTTPAPI
{
    /// <summary>
    /// Read anew at each use, so a request carries the language set when it is built.
    /// </summary>
    private static Entry Language => ("language", KRSettingsManager.instance.localizationSuffix);

    /// <summary>
    /// The reader gets the reply's Json, not the Data that most typed readers here use.
    /// </summary>
    public ServerCall<Configuration> GetConfiguration() =>
        Post("getConfiguration", reply => new Configuration(reply.Json));

    public ServerCall<ServerReply> GenerateAuth() => Post("generateAuthId");

    /// <summary>
    /// A guest has typed no name, so a localised one is sent. The skills are listed one by one
    /// because their order here differs from that of Skills.
    /// </summary>
    public ServerCall<ServerReply> GenerateAccount(RegisterInfoModel info) =>
        Post(
            "generateAccount",
            ("token", info.token),
            ("name", KRLocalizationManager.instance.GetLocalizedValue("kGuestRegisterName")),
            ("readSkill", info.canReadAndWrite),
            ("arithmeticSkill", info.can4Operations),
            ("alphabeticSkill", info.canReadAlphabet),
            ("countSkill", info.canMath),
            ("gradeId", info.grade),
            ("catList", info.targetProgress),
            Language,
            ("refAccountId", info.refAccountId)
        );

    public ServerCall<ServerReply> RegisterByEmail(RegisterInfoModel info) =>
        Post("register", [("email", info.email), ("password", info.password), .. FirstChild(info)]);

    /// <summary>Signs up through the social provider that the record's login type names.</summary>
    public ServerCall<ServerReply> ConnectRegister(RegisterInfoModel info) =>
        Post(
            "connectRegister",
            [
                ("connectType", info.loginType),
                ("connectUid", info.connectUId),
                .. FirstChild(info),
                .. EmailIfKnown(info.email),
            ]
        );

    public ServerCall<ServerReply> RecoverPassword(string email) => Post("forgotPassword", ("email", email));

    public ServerCall<LoginData> EmailLogin(Credentials credentials) => Login(credentials.Email, credentials.Password);

    /// <summary>Signs in by account id, as a guest does and as every account does after its first time.</summary>
    public ServerCall<LoginData> AutoLogin(Credentials credentials) =>
        Login(credentials.AccountId, credentials.Password);

    /// <summary>
    /// Unlike ConnectRegister, this sends no child, only the provider's type and id, and the e-mail
    /// if there is one.
    /// </summary>
    public ServerCall<LoginData> ConnectLogin(Credentials credentials) =>
        Post(
            "connectLogin",
            ReadLogin,
            [
                ("connectType", credentials.LoginType),
                ("connectUid", credentials.ConnectId),
                .. EmailIfKnown(credentials.Email),
            ]
        );

    public ServerCall<LoginData> CorporateLogin(string integrationId) =>
        Post("loginCorporate", ReadLogin, ("integrationID", integrationId));

    private static LoginData ReadLogin(ServerReply reply) => new(reply);

    /// <summary>
    /// The order is part of the request: name, birth date, four skills, grade, categories,
    /// language.
    /// </summary>
    private static Entry[] FirstChild(RegisterInfoModel info) =>
        [.. Identity(info), .. Skills(info), ("gradeId", info.grade), ("catList", info.targetProgress), Language];

    /// <summary>
    /// Only the year is known, so the first of January completes the date: 2017 becomes
    /// "2017-01-01".
    /// </summary>
    private static Entry[] Identity(RegisterInfoModel info) =>
        [("name", info.profileName), ("birthDate", $"{info.birthYear}-01-01")];

    /// <summary>
    /// Keys and members are named differently: canMath fills countSkill, and can4Operations fills
    /// arithmeticSkill.
    /// </summary>
    private static Entry[] Skills(RegisterInfoModel info) =>
        [
            ("alphabeticSkill", info.canReadAlphabet),
            ("readSkill", info.canReadAndWrite),
            ("countSkill", info.canMath),
            ("arithmeticSkill", info.can4Operations),
        ];

    /// <summary>
    /// Null or empty text yields no entry at all, so the key is left out instead of being sent
    /// blank.
    /// </summary>
    private static Entry[] EmailIfKnown(string? email) => string.IsNullOrEmpty(email) ? [] : [("email", email)];

    /// <summary>
    /// credentialUid holds an e-mail address from EmailLogin and an account id from AutoLogin; the
    /// request does not say which.
    /// </summary>
    private ServerCall<LoginData> Login(string? credentialUid, string? password) =>
        Post("login", ReadLogin, ("credentialUid", credentialUid), ("password", password));
}
