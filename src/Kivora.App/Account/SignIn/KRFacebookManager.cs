namespace Kivora.App.Account;

/// <summary>The sign-in with Facebook.</summary>
public sealed class KRFacebookManager : KRSingleton<KRFacebookManager>
{
    /// <summary>The reason that a failed sign-in gives when the user has cancelled it.</summary>
    public const string Cancelled = "cancelled";

    private int latestSignIn;

    /// <summary>Reports the app as in use, now and after each return from the background, if tracking is switched on.</summary>
    public void WakeUp()
    {
        if (KRConfigManager.instance.remoteConfig.isAdjustTrackingEnabled)
            World.Social.Facebook.ActivateApp();
    }

    /// <summary>Calls one of the two, <paramref name="fail"/> with the reason, unless a later sign-in has replaced this one.</summary>
    public void LoginFacebookAndGetProfile(Action<SocialUser> success, Action<string> fail)
    {
        var signIn = ++latestSignIn;
        World.Background.Run<SocialUser?>(
            World.Social.Facebook.SignInAsync,
            user => Answer(user, Cancelled),
            error => Answer(null, error.Message)
        );

        void Answer(SocialUser? user, string reasonIfNone)
        {
            if (signIn != latestSignIn)
                return;

            if (user is null)
                fail(reasonIfNone);
            else
                success(user);
        }
    }

    public void LogoutFacebook() => World.Social.Facebook.SignOut();

    protected override void OnAppResume() => WakeUp();
}
