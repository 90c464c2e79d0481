namespace Kivora.App.Account;

/// <summary>The message that both onboarding screens give when a sign-in is refused.</summary>
internal static class SignUpAlerts
{
    public static void SignInRefused(IHasNode screen, Action? ok = null, Action? signUp = null) =>
        KRAlertWindow.Ask(screen, "kPage7UserAlertDesc", ("kOk", ok), ("kNotAMember", signUp));
}
