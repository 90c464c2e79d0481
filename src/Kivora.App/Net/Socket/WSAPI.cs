using System.Text.Json;

namespace Kivora.App.Net;

/// <summary>
/// The app's one line to the competition server. While a connection is wanted it tries every second to open one, and it
/// posts each reply and event as a notification. All of its state lives on the main thread.
/// </summary>
public sealed class WSAPI : KRSingleton<WSAPI>
{
    internal const string LoginCommand = "login";
    internal const string JoinCommand = "join_comp";
    internal const string AnswerCommand = "reply_question";
    internal const string LeaderboardCommand = "get_leaderboard";

    private const float SecondsBetweenAttempts = 1;

    private SocketConnection? connection;
    private Routine? nextAttempt;
    private Routine? delayedClose;
    private bool shouldConnectToSocket;
    private bool isOpening;
    private int awaitingReplies;

    public bool IsConnected => connection is not null;

    /// <summary>Whether a command has been sent whose reply has not come in yet. The receiving thread clears it.</summary>
    public bool IsAwaitingReply => Volatile.Read(ref awaitingReplies) > 0;

    /// <summary>Set by whoever is about to close the socket on purpose: a failed attempt is then not repeated.</summary>
    public bool isDisconnectManual { get; set; }

    /// <summary>What last went wrong on the line or in a frame.</summary>
    public string? errorMessage { get; private set; }

    /// <summary>Ends in <c>SocketConnected</c>, also when the socket is open already, and calls off a delayed close.</summary>
    public void ConnectToSocket()
    {
        (shouldConnectToSocket, isDisconnectManual) = (true, false);
        delayedClose?.Stop();
        if (IsConnected)
            Announce(NotificationType.SocketConnected);
        else
            Attempt();
    }

    /// <summary>Ends in <c>SocketDisconnected</c> with false, also when no socket is open. Any other close posts true.</summary>
    public void DisconnectFromSocket()
    {
        Close();
        Announce(NotificationType.SocketDisconnected, false);
    }

    public void Disconnect(float delay)
    {
        delayedClose?.Stop();
        if (IsConnected)
            delayedClose = Later(delay, DisconnectFromSocket);
    }

    /// <summary>Signs in with the account id and, as its proof, that id enciphered.</summary>
    public void Login(byte[] credential2) =>
        Send(
            new WSCommand(
                LoginCommand,
                new
                {
                    credential1 = KRUserManager.instance.Credentials?.AccountId,
                    credential2 = Array.ConvertAll(credential2, part => (int)part),
                    username = KRProfileViewModel.instance.Profile.profileUserData.name,
                    platform = KRSettingsManager.instance.platformForURL,
                    version = World.Device.AppVersion,
                }
            )
        );

    public void JoinCompetition() => Send(new WSCommand(JoinCommand));

    public void ReplyQuestion(int questionId, int answer) =>
        Send(new WSCommand(AnswerCommand, new { q_id = questionId, answer }));

    public void GetLeaderboard() => Send(new WSCommand(LeaderboardCommand));

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.MultipleConnections, () => shouldConnectToSocket = false);

    protected override void OnDestroy() => Close();

    private void Attempt()
    {
        nextAttempt?.Stop();
        if (isOpening || !shouldConnectToSocket)
            return;

        isOpening = true;
        var services = World.Require<ServiceSettings>();
        var address = new Uri(services.GetWSURL());
        KRLogManager.Log($"Socket: {address}");
        var (line, proof) = (World.Downloader.ClientFor(address), services.InstallationProof());
        World.Background.Run<SocketConnection>(
            cancellation => SocketConnection.OpenAsync(address, line, proof, cancellation),
            OnOpened,
            OnAttemptFailed
        );
    }

    private void OnAttemptFailed(Exception failure)
    {
        isOpening = false;
        NoteError(failure.Message);
        if (!isDisconnectManual)
            nextAttempt = Later(SecondsBetweenAttempts, Attempt);
    }

    private void OnOpened(SocketConnection opened)
    {
        isOpening = false;
        var mainThread = World.Dispatcher;
        opened.Listen(
            text =>
            {
                if (IsReply(text) && Interlocked.Decrement(ref awaitingReplies) < 0)
                    Volatile.Write(ref awaitingReplies, 0);
                WhileCurrent(() => OnFrameReceived(text));
            },
            error =>
            {
                Volatile.Write(ref awaitingReplies, 0);
                WhileCurrent(() => OnLost(error));
            }
        );
        if (!shouldConnectToSocket)
        {
            opened.Close();
            return;
        }

        connection = opened;
        KRLogManager.Log("Socket Connected...");
        Announce(NotificationType.SocketConnected);

        // A socket that this side has closed may still have something to say, which nobody should hear.
        void WhileCurrent(Action handle) =>
            mainThread.Post(() =>
            {
                if (connection == opened)
                    handle();
            });
    }

    private static bool IsReply(string text)
    {
        try
        {
            return !WSMessage.Parse(text).IsEvent;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void OnFrameReceived(string text)
    {
        try
        {
            var message = WSMessage.Parse(text);

            // The reply to a sign-in holds the session key.
            KRLogManager.Log($"Socket MSG Received: {(message.Reply == LoginCommand ? LoginCommand : text)}");
            if (message.ToNotification() is var (type, data))
                Announce(type, data);
        }
        catch (JsonException failure)
        {
            NoteError($"A frame cannot be read. {failure.Message}");
        }
    }

    private void OnLost(string? error)
    {
        connection = null;
        delayedClose?.Stop();
        if (error is not null)
            NoteError(error);
        Announce(NotificationType.SocketDisconnected, true);
    }

    private void Close()
    {
        shouldConnectToSocket = false;
        delayedClose?.Stop();
        connection?.Close();
        connection = null;
        Volatile.Write(ref awaitingReplies, 0);
    }

    private void Send(WSCommand command)
    {
        var text = command.ToJSON();
        KRLogManager.Log($"WS SEND : {(command.Name == LoginCommand ? LoginCommand : text)}");
        if (connection is null)
            NoteError($"The command {command.Name} is lost: the socket is not open.");
        else
        {
            Interlocked.Increment(ref awaitingReplies);
            connection.Send(text);
        }
    }

    private void NoteError(string error)
    {
        errorMessage = error;
        KRLogManager.Warning($"WS Error: {error}");
    }

    private void Announce(NotificationType type, object? data = null) =>
        KRNotificationCenter.instance.PostNotificationWS(this, type, data);
}
