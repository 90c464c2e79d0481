namespace Kivora.App.Account;

/// <summary>The texts with which a sign-up answers its caller.</summary>
public static class RegistrationResult
{
    public const string Success = ServerReply.Success;

    /// <summary>A guest's account could not be made.</summary>
    public const string Error = "ERROR";

    /// <summary>Any other kind of account could not be made.</summary>
    public const string Generic = "GENERIC";

    public const string AddressTaken = "ALLREADY_REGISTER";

    /// <summary>The social provider's user has been given a new account.</summary>
    public const string Register = "REGISTER";

    /// <summary>The social provider's user has an account already.</summary>
    public const string Login = "LOGIN";
}
