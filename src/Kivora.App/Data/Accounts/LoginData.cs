namespace Kivora.App.Data;

/// <summary>The reply to a sign-in. It holds an account only when both of its verdicts are a success.</summary>
public sealed class LoginData
{
    public LoginData(ServerReply reply)
    {
        requestStatus = reply.Status;
        if (requestStatus != ServerReply.Success)
        {
            errCode = reply.ErrorCode;
            return;
        }

        loginStatus = reply.DataStatus;
        var account = reply.Data["accountData"];
        if (loginStatus == ServerReply.Success && account["accountDetail"].IsObject)
            accountData = new AccountData(account);
    }

    public AccountData? accountData { get; }
    public string? loginStatus { get; }
    public string? requestStatus { get; }
    public string? errCode { get; }
}
