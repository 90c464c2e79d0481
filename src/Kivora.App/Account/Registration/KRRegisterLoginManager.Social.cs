using static Kivora.App.Account.RegistrationResult;

namespace Kivora.App.Account;

// Signing up through a social provider, whose user may turn out to have an account already.
public sealed partial class KRRegisterLoginManager
{
    public void RegisterWithFacebook(RegisterInfoModel info, Action<string> result) =>
        KRFacebookManager.instance.LoginFacebookAndGetProfile(
            user => ConnectRegister(LoginType.Facebook, user, info, result),
            fail: _ => result(Generic)
        );

    /// <summary>When the provider's own sign-in fails or is cancelled, its reason is the result.</summary>
    public void RegisterWithGoogleSignIn(RegisterInfoModel info, Action<string> result) =>
        KRFireBaseManager.instance.LoginGoogleAndGetProfile(
            user => ConnectRegister(LoginType.Google, user, info, result),
            fail: result
        );

    private static (string? AccountId, string? Password) AccountIn(LenientJson data, LoginType provider, bool isNew)
    {
        if (provider == LoginType.Google)
            return (data["userId"].Text, data["password"].Text);

        var account = isNew ? data : data["accountData"]["accountDetail"];
        return (account["accountId"].Text, account["password"].Text);
    }

    private void ConnectRegister(LoginType provider, SocialUser user, RegisterInfoModel info, Action<string> result)
    {
        (info.loginType, info.connectUId, info.email) = (provider, user.Id, user.Email);
        HTTPAPI
            .instance.ConnectRegister(info)
            .Then(this, reply => result(TakeSocialAccount(reply, info)), () => result(Generic));
    }

    private string TakeSocialAccount(ServerReply reply, RegisterInfoModel info)
    {
        var verdict = reply.Verdict;
        var isNew = verdict == Register;
        var (accountId, password) = AccountIn(reply.Data, info.loginType, isNew);
        if (verdict is not (Register or Login) || string.IsNullOrEmpty(accountId))
            return Generic;

        var credentials = new Credentials
        {
            LoginType = info.loginType,
            ConnectId = info.connectUId,
            Email = info.email,
            AccountId = accountId,
            Password = password,

            // A returning Google user's record becomes active with the sign-in that follows.
            IsActive = isNew || info.loginType == LoginType.Facebook,
        };
        if (!isNew)
        {
            KRUserManager.instance.Credentials = credentials;
            return Login;
        }

        KeepNewAccount(credentials);
        Analytics.SignedUp();
        return Register;
    }
}
