namespace Kivora.App.Account;

/// <summary>The sign-in with Facebook.</summary>
public sealed class KRFacebookManager : KRSingleton<KRFacebookManager>
{
    /// <summary>The reason that a failed sign-in gives when the user has cancelled it.</summary>
    public const string Cancelled = "cancelled";

    /// <summary>Calls exactly one of the two; <paramref name="fail"/> with the reason.</summary>
    public void LoginFacebookAndGetProfile(Action<SocialUser> success, Action<string> fail)
    {
        World.Background.Run<SocialUser?>(World.Social.Facebook.SignInAsync, Answer, error => fail(error.Message));

        void Answer(SocialUser? user)
        {
            if (user is null)
                fail(Cancelled);
            else
                success(user);
        }
    }

    public void LogoutFacebook() => World.Social.Facebook.SignOut();
}
