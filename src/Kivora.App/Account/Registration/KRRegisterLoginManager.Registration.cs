using static Kivora.App.Account.RegistrationResult;

namespace Kivora.App.Account;

// Making an account. Each way gives exactly one RegistrationResult, and touches the stored record only if it succeeds;
// the caller then starts the sign-in.
public sealed partial class KRRegisterLoginManager
{
    private RegisterInfoModel registerInfoModel = new();

    /// <summary>Begins the answers of a new onboarding.</summary>
    public void CreateRegisterModel() => registerInfoModel = new RegisterInfoModel { refAccountId = RefAccountId };

    public RegisterInfoModel GetRegisterInfoModel() => registerInfoModel;

    public void SetGrade(Grade grade) => registerInfoModel.grade = grade;

    public void RegisterAsGuest(RegisterInfoModel info, Action<string> result) =>
        HTTPAPI
            .instance.GenerateAuth()
            .Then(this, reply => GenerateAccount(reply.Data["token"].Text, info, result), () => result(Error));

    public void RegisterWithEmail(RegisterInfoModel info, Action<string> result) =>
        HTTPAPI
            .instance.RegisterByEmail(info)
            .Then(this, reply => result(TakeEmailAccount(reply, info)), () => result(Generic));

    private void GenerateAccount(string? token, RegisterInfoModel info, Action<string> result)
    {
        if (string.IsNullOrEmpty(token))
        {
            result(Error);
            return;
        }

        info.token = World.Require<ServiceSettings>().GuestTokenKey.EncryptString(token);
        HTTPAPI
            .instance.GenerateAccount(info)
            .Then(this, reply => result(TakeGuestAccount(reply, info)), () => result(Error));
    }

    private string TakeGuestAccount(ServerReply reply, RegisterInfoModel info)
    {
        if (!reply.IsAccepted || reply.Data["accountId"].Text is not { Length: > 0 } accountId)
            return Error;

        KeepNewAccount(
            new Credentials
            {
                LoginType = LoginType.Guest,
                AccountId = accountId,
                Password = reply.Data["password"].Text,
            }
        );
        var duration = GetDifferenceFromStart();
        KRLogManager.Log($"----> DURATION : {duration.TotalSeconds}");
        Analytics.SignedUpAsGuest(duration, info.grade, reply.Data["countryId"].Text);
        return Success;
    }

    private string TakeEmailAccount(ServerReply reply, RegisterInfoModel info)
    {
        if (reply.Status != Success)
            KRLogManager.Error($"REGISTER BY MAIL ERROR : {reply.Status}");
        if (reply.Verdict == AddressTaken)
            return AddressTaken;
        if (!reply.IsAccepted || reply.Data["accountId"].Text is not { Length: > 0 } accountId)
            return Generic;

        KeepNewAccount(
            new Credentials
            {
                LoginType = LoginType.Email,
                AccountId = accountId,
                Email = info.email,
                Password = info.password,
            }
        );
        Analytics.SignedUp();
        return Success;
    }

    private void KeepNewAccount(Credentials credentials)
    {
        isJustRegistered = true;
        KRUserManager.instance.Credentials = credentials;
        KRAdjustManager.instance.SetUserInfo(credentials.AccountId);
    }
}
