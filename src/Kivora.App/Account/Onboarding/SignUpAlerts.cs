namespace Kivora.App.Account;

/// <summary>The messages with which the onboarding screens answer a sign-up or a sign-in that did not work.</summary>
internal static class SignUpAlerts
{
    public static void SignInRefused(IHasNode screen, Action? ok = null, Action? signUp = null) =>
        Choice(screen, "kPage7UserAlertDesc", ("kOk", ok), ("kNotAMember", signUp));

    public static void Choice(
        IHasNode screen,
        string textKey,
        (string Key, Action? Chosen) main,
        (string Key, Action? Chosen) other
    )
    {
        World.Current.Input.Focus = null;
        var alert = Templates.Instantiate<KRAlertWindow>(nameof(KRAlertWindow), screen);
        alert.SetData(
            KRAlertWindow.AlertMessageType.Info,
            Texts.Get(textKey),
            Texts.Get(main.Key),
            Texts.Get(other.Key)
        );
        (alert.didClicked, alert.didClickedSubButton) = (main.Chosen, other.Chosen);
        alert.Show();
    }
}
