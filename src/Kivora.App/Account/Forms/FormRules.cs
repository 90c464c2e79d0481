namespace Kivora.App.Account;

/// <summary>Checks what is typed into the forms. Each check gives the text key of what is wrong, or null.</summary>
public static class FormRules
{
    /// <summary>A longer name is still saved, but its field shakes.</summary>
    public const int ComfortableName = 50;

    // The service's own limits.
    private const int LongestName = 200;
    private const int LongestEmail = 254;
    private const int LongestPassword = 1024;

    public static string? NameProblem(string name) =>
        string.IsNullOrWhiteSpace(name) ? "kFormNameEmpty"
        : name.Length > LongestName ? "kFormNameTooLong"
        : DrawingProblem(name);

    public static string? EmailProblem(string email) =>
        email.Length <= LongestEmail && email.IsValidEmail() ? DrawingProblem(email) : "kPage5EmailAlertDesc";

    public static string? PasswordProblem(string password) =>
        password.Length == 0 ? "kPage5PasswordAlertDesc"
        : password.HasSpecialCharacters() ? "kPage5PasswordSpecialCharAlertDesc"
        : password.Length > LongestPassword ? "kFormPasswordTooLong"
        : null;

    /// <summary>Finds characters, such as some emoji, for which this computer has no font.</summary>
    public static string? DrawingProblem(string text) => World.Current.Fonts.CanDraw(text) ? null : "kFormCannotShow";

    /// <summary>Whether a text can name an account: any valid address, or an id without forbidden characters.</summary>
    public static bool IsLogin(string login) =>
        login.Length <= LongestEmail && (login.IsValidEmail() || !login.HasSpecialCharacters());

    /// <summary>The text key for the service's refusal of a new address.</summary>
    public static string EmailRefusal(ServerReply reply) =>
        reply.Data["errorCode"].Text switch
        {
            "ERRCODE5" => "kPage5EmailAlertDesc",
            "ERRCODE6" => "kPage5EmailRegisterAlreadyRegisteredErrorDesc",
            _ => "kPage5EmailRegisterErrorDesc",
        };
}
