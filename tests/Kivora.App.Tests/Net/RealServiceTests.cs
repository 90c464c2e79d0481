/*
 * Runs the app's managers against a real KivoraService on this machine, so that requests,
 * encryption and replies are tested from both ends. The constructor starts the service after the
 * base class has built the World, and then points the app at its address. Most tests register a
 * family, sign in as its first child and compare the profile, the stored credentials and the
 * notifications heard. The service and the app share the fake clock and the test's data directory,
 * so the service has to stop before the base class deletes that directory.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Kivora.Service;

namespace Kivora.App.Tests.Net;

/// <summary>The client and the service agree on the wire.</summary>
public sealed class RealServiceTests : ClientWorld
{
    private const string Address = "parent@example.com";
    private const string Password = "hush-2026";

    /// <summary>More web sockets than the service lets strangers open.</summary>
    private const int MostStrangersTried = 1000;

    private readonly KivoraService service;

    public RealServiceTests()
    {
        // Errors of the service go to the World's log, where the check in the base class's Dispose
        // finds them and fails the test.
        var options = new ServiceOptions
        {
            DataDirectory = DataDirectory,
            Clock = Clock,
            PasswordIterations = 1,
            LogError = World.Log.Error,
        };

        // The world belongs to this thread, so the tests block on the service instead of awaiting it.
        service = Task.Run(() => KivoraService.StartAsync(options)).GetAwaiter().GetResult();
        UseHost(service.Address.Authority, new CipherKey(service.GuestCipher.Key, service.GuestCipher.IV));
    }

    public override void Dispose()
    {
        // A test may have stopped the service already, so stopping it a second time has to do no
        // harm.
        StopService();
        base.Dispose();
    }

    [Fact]
    public void AGuestSignsUpAndIsSignedInAgainAtTheNextStart()
    {
        var authId = ReplyTo(Api.GenerateAuth()).Data["token"].Text!;
        // The service hands out a plain id, and the sign-up must send it back encrypted with the
        // guest token key.
        var token = World.Require<ServiceSettings>().GuestTokenKey.EncryptString(authId);
        var account = ReplyTo(
            Api.GenerateAccount(
                new RegisterInfoModel
                {
                    token = token,
                    grade = Grade.Grade1,
                    canMath = true,
                }
            )
        ).Data;
        var password = account["password"].Text!;
        // The credentials go through the store: after the restart they are read back from Users,
        // not taken from this object.
        Users.Credentials = new Credentials
        {
            LoginType = LoginType.Guest,
            AccountId = account["accountId"].Text,
            Password = password,
        };

        Relaunch();
        SignInAsFirstChild(Users.Credentials!);

        // Heard is not emptied by a restart, so this also shows that signing up posted nothing.
        Assert.Equal(
            [NotificationType.LoggedIn, NotificationType.AccountsReceived, NotificationType.ProfileReceived],
            Heard
        );
        Assert.Equal((Grade.Grade1, true), (Profiles.Child.gradeId, Profiles.Profile.preferencesData.countSkill));
        Assert.All([authId, token, password], secret => Assert.DoesNotContain(secret, LogText));
    }

    [Fact]
    public void AWrongPasswordIsRefusedAndTheRightOneIsKeptButNeverLogged()
    {
        // Registering returns a token but does not sign the app in, so the refused attempt below
        // starts from a signed-out client.
        var token = Register().Data["signInToken"].Text!;

        SignInAsFirstChild(ByEmail("wrong"));
        Assert.Equal([NotificationType.LoginFailed], Heard);
        SignInAsFirstChild(ByEmail(Password));

        Assert.Equal(
            ("Ada", "2019"),
            (Profiles.Profile.profileUserData.name, Profiles.Profile.profileUserData.birthData)
        );
        // The app adds the account's id to what was typed in; the rest must be kept as it was.
        Assert.Equal(
            ByEmail(Password) with
            {
                AccountId = Profiles.Account.accountDetail.accountId,
            },
            Users.Credentials
        );
        Assert.All([Password, token], secret => Assert.DoesNotContain(secret, LogText));
    }

    [Fact]
    public void TheServiceAcceptsEveryAccountCallUntilTheFamilySignsOut()
    {
        Register();
        SignInAsFirstChild(ByEmail(Password));
        var (accountId, userId) = (Profiles.Account.accountDetail.accountId, Profiles.Child.userId);
        var form = new RegisterInfoModel
        {
            accountId = accountId,
            userId = userId,
            profileName = "Çağla",
            birthYear = 2018,
            avatarId = 3,
        };
        // A call is sent as soon as it is made, so the list holds functions: each request leaves
        // only after the reply to the one before. The order counts, as RecoverPassword uses the
        // address that UpdateEmail has just set.
        Func<ServerCall<ServerReply>>[] calls =
        [
            () => Api.UpdateUser(form),
            () => Api.UpdateName("Ada", userId),
            () => Api.UpdateGradeAndSkills(userId, true, true, false, false, Grade.Grade2),
            () => Api.UpdateGrade(userId, Grade.Grade3),
            () => Api.UpdateBirthYear(userId, 2017),
            () => Api.UpdateLanguage(userId, Languages.German),
            () => Api.UserRated(userId, 5),
            () => Api.UpdateEmail(accountId, "other@example.com", allow: false),
            () => Api.UpdatePassword(accountId, "another-1"),
            () => Api.UpdateNotificationToken(accountId, "push"),
            () => Api.LogNotification(accountId, 1),
            () => Api.UpdateAdId(accountId, "", "device"),
            () => Api.UpdateIDFAAllow(accountId, false),
            () => Api.RecoverPassword("other@example.com"),
        ];

        Assert.All(calls, call => Assert.True(ReplyTo(call()).IsSuccess));
        Assert.Equal("Çağla", ReplyTo(Api.AddNewUser(form)).addedUser?.name);
        SignIn.LogOut();

        // The same session was accepted until here, so an incomplete profile shows that signing
        // out ended it.
        Assert.False(ReplyTo(Api.GetProfile(userId)).IsComplete);
    }

    [Fact]
    public void AProfilesLanguageBecomesTheAppsOnceTheProfileIsAnnounced()
    {
        // The child is registered while the app is in German and so gets that language. The store
        // is then set to English and read again, which leaves the app and the profile in
        // disagreement before the sign-in.
        KRSettingsManager.instance.localizationSuffix = Languages.German;
        Register();
        World.Store.SetString(KRSettingsManager.Language, Languages.English);
        KRSettingsManager.instance.WakeUp();

        SignInAsFirstChild(ByEmail(Password));

        Assert.Equal(Languages.German, KRSettingsManager.instance.localizationSuffix);
        // The order matters to listeners: the profile must be in place before they hear that the
        // language has changed.
        Assert.Equal([NotificationType.ProfileReceived, NotificationType.LanguageDidChange], Heard[^2..]);
    }

    [Fact]
    public void AStoppedServiceEndsInALoginErrorAndTheDialog()
    {
        StopService();

        SignInAsFirstChild(ByEmail(Password));

        Assert.Equal([NotificationType.LoginError], Heard);
        Assert.Equal(["0010"], Dialogs);
    }

    [Fact]
    public void ASilentHostTimesOutAndTheLogServiceLaterTakesTheRecord()
    {
        // The listener lets connections in but never reads or answers, so the request can end only
        // by its timeout, set to one second below.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        UseHost($"{silent.LocalEndpoint}");
        Configure(settings: """{"requestTimeOutValue": 1}""", switches: """{"isReportingEnabled": true}""");

        Api.GetConfiguration();
        Run();
        Assert.Equal(["0010"], Dialogs);
        Assert.Contains("Request timeout", World.Store.GetString(KRBugReportManager.StoreKey));

        UseHost(service.Address.Authority);
        // This also puts the settings back to an empty object, so the one-second timeout no longer
        // applies to the real service.
        Configure(switches: """{"isReportingEnabled": true}""");
        KRBugReportManager.instance.WakeUp();

        Assert.True(ReplyTo(Api.GetConfiguration()).requestSuccessful);
        // ReplyTo has run a second of frames by now, enough for the log service to take the record
        // and for the queue to drop it.
        Assert.DoesNotContain("getConfiguration", World.Store.GetString(KRBugReportManager.StoreKey));
    }

    [Fact]
    public void TheQuizSocketOpensWhileOtherProgramsHoldAllThePlacesThatTheyMay()
    {
        var (guest, socket) = (service.GuestCipher, service.SocketCipher);
        // The constructor gave the guest key for both uses, but the socket has a key of its own.
        World.Provide(
            ServiceSettings.ForSingleHost(
                service.Address.Authority,
                new CipherKey(guest.Key, guest.IV),
                new CipherKey(socket.Key, new byte[socket.Key.Length])
            )
        );
        var strangers = new List<ClientWebSocket>();
        try
        {
            while (strangers.Count < MostStrangersTried && TryOpenSocket() is { } stranger)
                strangers.Add(stranger);
            // The upper bound proves that the service did refuse a stranger. With 1000 sockets
            // open the loop would have stopped at its own limit, and the test would show nothing.
            Assert.InRange(strangers.Count, 1, MostStrangersTried - 1);

            WSAPI.instance.ConnectToSocket();
            // The handshake takes real time while Clock is a fake, so a stopwatch limits the wait.
            // Each round runs six frames.
            var waited = Stopwatch.StartNew();
            while (!WSAPI.instance.IsConnected && waited.Elapsed < TimeSpan.FromSeconds(10))
                Run(0.1f);
            Assert.True(WSAPI.instance.IsConnected, "The app's socket was kept out.");
        }
        finally
        {
            WSAPI.instance.DisconnectFromSocket();
            strangers.ForEach(stranger => stranger.Dispose());
        }
    }

    /// <returns>Null when the service refuses the socket.</returns>
    private ClientWebSocket? TryOpenSocket()
    {
        // Without a proxy the connection goes straight to the local service, whatever the
        // machine's settings are. The caller owns the socket that is returned and must dispose of
        // it; a refused one is disposed of here.
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            socket.ConnectAsync(new Uri($"ws://{service.Address.Authority}/ws"), default).GetAwaiter().GetResult();
            return socket;
        }
        catch (WebSocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    private static Credentials ByEmail(string password) =>
        new()
        {
            LoginType = LoginType.Email,
            Email = Address,
            Password = password,
        };

    private ServerReply Register() =>
        ReplyTo(
            Api.RegisterByEmail(
                new RegisterInfoModel
                {
                    email = Address,
                    password = Password,
                    profileName = "Ada",
                    birthYear = 2019,
                }
            )
        );

    private void SignInAsFirstChild(Credentials credentials)
    {
        // Has to be set before the login starts: with it the first child's profile is chosen
        // without a screen asking for one.
        Profiles.autoSelectProfileForIndex = 0;
        SignIn.StartLoginProcess(credentials);
        Run();
    }

    /// <summary>
    /// Disposal runs on a pool thread while the test's own thread waits, as at the start, so that
    /// the thread which owns the World never changes.
    /// </summary>
    private void StopService() => Task.Run(() => service.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
