namespace Kivora.App.Data;

/// <summary>The reply to adding a child; it holds none when the service refused.</summary>
public sealed class AddUserResponse(ServerReply reply)
{
    public AccountProfile? addedUser { get; } =
        reply.DataStatus == ServerReply.Success ? reply.Data["user"].Record(user => new AccountProfile(user)) : null;
}
