/*
 * Restarts the app with different opening links and checks who is signed in afterwards, what is
 * still stored and what was written. Open sets the link and restarts; the Launch hook then hands
 * that link to the new world before the app starts. HTTP calls pass through one handler that can
 * spoil a chosen command and another that collects secrets from the replies. The constructor waits
 * until the guest is signed in, so a test begins with an account that a link could replace or
 * lose.
 */
using System.Collections.Concurrent;
using System.Text;
using Kivora.Playtest;

namespace Kivora.App.Tests.Outside;

/// <summary>Links through the whole app and the real service, on a computer where a guest already plays.</summary>
public sealed class LinkTests : IDisposable
{
    /// <summary>
    /// Both values hold characters with a meaning in a query. Unescaped, the password would end at
    /// hush and the rest would become a parameter named more.
    /// </summary>
    private const string Email = "parent+kid@example.com";
    private const string Password = "hush&more=2026";
    private const string IntegrationId = "pupil4711";

    private readonly FaultyLine line = new();
    private readonly SecretsOnTheWire wire = new();
    /// <summary>
    /// Collects messages over all restarts of a test, so a secret logged in an earlier run is still
    /// found.
    /// </summary>
    private readonly ConcurrentQueue<string> log = [];
    private readonly Driver driver;
    private string? openingLink;

    /// <summary>
    /// Inserts wire behind line. The tuple reads both right-hand values before it assigns, so line
    /// leads to wire and wire to the handler that line had before.
    /// </summary>
    public LinkTests()
    {
        (wire.InnerHandler, line.InnerHandler) = (line.InnerHandler!, wire);
        // Makes one corporate ID known to the service; the ID "stranger" used below is therefore
        // refused.
        var options = line.Into(
            new HostOptions
            {
                Child = new SeededChild(),
                ConfigureService = service => service with { CorporateIds = [$"school_{IntegrationId}"] },
            }
        );
        driver = new Driver(
            options with
            {
                Launch = host =>
                {
                    host.World.Log.Written += entry => log.Enqueue(entry.Message);
                    // Reads the field at launch time, so the value set by Open just before a
                    // restart counts. It must come before the wrapped Launch, which goes on to
                    // start the app.
                    host.World.Provide(new OpeningLink(openingLink));
                    options.Launch!(host);
                },
            }
        );
        driver.WaitForSignIn();
    }

    private static string? StoredAccountId => KRUserManager.instance.Credentials?.AccountId;

    private GuestAccount Guest => driver.Host.Guest!;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ASignInLinkReplacesTheGuestOpensItsPageAndDoesNotUndoASignOut()
    {
        var accountId = SignUpByEmail();

        Open($"{SignInLink(accountId, Password)}&Page=Store");
        driver.WaitForSignIn();
        Assert.Equal((accountId, "Mia"), (StoredAccountId, KRProfileViewModel.instance.Child.name));
        Assert.Equal(DirectionPage.Store, KRDirectionManager.instance.CheckForDirection());

        KRRegisterLoginManager.instance.LogOut();
        // Leaves time for the link to be followed a second time, which would sign the account in
        // again after the sign-out.
        driver.Wait(1.5f);
        Assert.Null(KRProfileViewModel.instance.accountData);
        driver.Problems.ThrowIfAny();
    }

    /// <summary>
    /// The rows are an unknown account with and without an email, a known corporate ID without its
    /// referrer, and text that is no link.
    /// </summary>
    [Theory]
    [InlineData("kivora://autologin?userId=nobody&password=wrong&email=a@example.com")]
    [InlineData("kivora://autologin?userId=nobody&password=wrong")]
    [InlineData("kivora://corplogin?integrationId=pupil4711")]
    [InlineData("%%% no link ://")]
    public void ABadLinkCostsTheGuestNothing(string link)
    {
        // A marker that would vanish if following the link cleared the store.
        // AssertTheGuestIsStillStored expects to read 1 again.
        driver.World.Store.SetInt("Kept", 1);

        Open(link);
        driver.WaitForSignIn();

        AssertTheGuestIsStillStored();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ALinkWhoseSignInGetsNoAnswerCostsTheGuestNothing()
    {
        driver.World.Store.SetInt("Kept", 1);
        line.Spoils = ("login", FaultyLine.Fault.NoServer);
        Open(SignInLink("nobody", "wrong"));
        driver.WaitFor<ErrorUserReportAlert>();

        // The fault is lifted before the retry, so this time the service answers and turns the
        // unknown account down.
        line.Spoils = null;
        driver.Tap("Try again");
        driver.WaitForSignIn();

        AssertTheGuestIsStillStored();
    }

    [Fact]
    public void AnUnknownCorporateLinkEndsTheAppAndKeepsTheGuest()
    {
        driver.World.Store.SetInt("Kept", 1);
        Open("kivora://corplogin?integrationId=stranger&referrer=school");
        driver.WaitFor<KRAlertWindow>();
        driver.Tap("OK");
        Assert.True(driver.World.Lifetime.IsQuitRequested);

        // Starts again without a link, to show that the stored guest can still sign in after the
        // app has quit.
        Open(null);
        driver.WaitForSignIn();
        AssertTheGuestIsStillStored();
    }

    [Fact]
    public void ACorporateLinkSignsInWithoutInheritingTheGuestsHistory()
    {
        var account = FollowCorporateLink();

        Assert.True(account.IsCorporate);
        Assert.Equal(account.accountId, StoredAccountId);
        // With merge false, the new account is not joined to what was recorded for the guest.
        Assert.Contains($$"""{"id":"{{account.accountId}}","merge":false}""", AnalyticsText());
    }

    [Fact]
    public void TheInvitationThatTheMenuCopiesNamesItsSenderWhenItIsOpened()
    {
        driver.WaitForSignIn();
        driver.ConfigureAddresses();
        driver.WaitForMenu();
        driver.Tap("Invite");
        driver.WaitFor<KRAlertWindow>();
        Assert.Contains("Suggest2FriendSuccess", AnalyticsText());

        // The link is the last word of the copied text, hence the split at spaces.
        Open(driver.World.Clipboard.Text.Split(' ')[^1]);
        driver.WaitForSignIn();

        Assert.Equal(Guest.AccountId, KRRegisterLoginManager.instance.RefAccountId);
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ALinkServiceThatNeverAnswersHoldsTheSignInForFiveSeconds()
    {
        driver.Restart();
        // Replaces the link service that Launch provided, before any time passes. At five seconds
        // nobody is signed in yet, and within two more the guest must be.
        driver.World.Provide<IDeepLinkService>(new SilentLinkService());

        driver.Wait(5);
        Assert.Null(KRProfileViewModel.instance.accountData);
        Assert.True(driver.TryWaitUntil(() => KRProfileViewModel.instance.accountData is not null, limit: 2));
    }

    [Fact]
    public void NoSecretReachesALogOrAFileOverASignUpLinksAndAFailingCall()
    {
        var accountId = SignUpByEmail();
        FollowCorporateLink();
        // The sign-in link is nested inside a message link and so escaped twice: the & of the
        // password becomes %26 and then %2526.
        Open($"kivora://message?deepLink={Uri.EscapeDataString(SignInLink(accountId, Password))}");
        driver.Wait(0.2f);

        line.Spoils = ("login", FaultyLine.Fault.NoServer);
        Open(SignInLink(accountId, Password));
        driver.Patience = 15;
        driver.Tap("Write a report");
        driver.Tap("Save report");
        driver.WaitFor("The report is saved.");
        // Taken while the service is still unreachable, because a queued report may leave the disk
        // once it has been sent.
        var whileQueued = EverythingKept();

        line.Spoils = null;
        Open(SignInLink(accountId, Password));
        driver.WaitForSignIn();
        driver.Wait(1);

        var kept = whileQueued + EverythingKept();
        // Proves that the request log, the error report and the analytics were captured at all;
        // without these traces, finding no secret would mean nothing.
        Assert.All(
            ["sentParams", "Error - 0006", "LoggedInByEmail", "autologin"],
            trace => Assert.Contains(trace, kept)
        );
        Assert.NotEmpty(wire.Secrets);
        // Searches for "hush" instead of the whole password, which also finds its escaped forms
        // such as hush%26more.
        string[] secrets = ["hush", IntegrationId, Guest.Password, .. wire.Secrets];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, kept, StringComparison.Ordinal));
    }

    private static string SignInLink(string accountId, string password) =>
        $"https://kivora.example/autologin?userId={accountId}&password={Uri.EscapeDataString(password)}"
        + $"&email={Uri.EscapeDataString(Email)}";

    private void Open(string? link)
    {
        openingLink = link;
        driver.Restart();
    }

    /// <summary>
    /// Registers through the API without touching the screens. The reply's callback sets the ID
    /// while WaitUntil keeps the app running.
    /// </summary>
    private string SignUpByEmail()
    {
        var form = new RegisterInfoModel
        {
            email = Email,
            password = Password,
            profileName = "Mia",
            birthYear = 2019,
        };
        string? accountId = null;
        HTTPAPI
            .instance.RegisterByEmail(form)
            .Then(HTTPAPI.instance, reply => accountId = reply.Data["accountId"].Text);
        driver.WaitUntil(() => accountId is not null);
        return accountId!;
    }

    private AccountDetail FollowCorporateLink()
    {
        Open($"kivora://corplogin?integrationId={IntegrationId}&referrer=school");
        driver.WaitUntil(() => KRProfileViewModel.instance.accountData is not null);
        return KRProfileViewModel.instance.Account.accountDetail;
    }

    /// <summary>
    /// The test must have set Kept to 1 before it opened its link.
    /// </summary>
    private void AssertTheGuestIsStillStored()
    {
        Assert.Equal(
            (Guest.AccountId, Guest.Password),
            (StoredAccountId, KRUserManager.instance.Credentials!.Password)
        );
        Assert.Equal(1, driver.World.Store.GetInt("Kept"));
    }

    private string AnalyticsText()
    {
        driver.World.AnalyticsService.FlushAsync().Wait();
        return File.ReadAllText(driver.World.Files.PathOf($"{AnalyticsFile.FolderName}/{AnalyticsFile.FileName}"));
    }

    /// <summary>The log, and every file of the app and of its service.</summary>
    private string EverythingKept()
    {
        driver.World.AnalyticsService.FlushAsync().Wait();
        var files = new DirectoryInfo(driver.Host.DataDirectory)
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(file => file.Length > 0);
        return string.Join('\n', [.. log, .. files.Select(ReadEvenIfOpen)]);

        // The app and service may still hold these files open, so both reading and writing are
        // shared. Latin1 maps each byte to one character, so binary files can be read too and
        // plain ASCII secrets stay findable.
        static string ReadEvenIfOpen(FileInfo file)
        {
            using var reader = new StreamReader(
                file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
                Encoding.Latin1
            );
            return reader.ReadToEnd();
        }
    }

    private sealed class SilentLinkService : IDeepLinkService
    {
        /// <summary>
        /// Never calls opened, so the app has to stop waiting by itself.
        /// </summary>
        public void StartSession(Action<AppLink?> opened) { }
    }

    /// <summary>Notes the tokens and passwords that the service hands out.</summary>
    private sealed class SecretsOnTheWire : DelegatingHandler
    {
        public ConcurrentBag<string> Secrets { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            var response = await base.SendAsync(request, stop);
            // Reading the content as a string buffers it, so the caller can still read the same
            // response.
            if (request.Method == HttpMethod.Post)
                Collect(LenientJson.Parse(await response.Content.ReadAsStringAsync(stop)));
            return response;
        }

        /// <summary>
        /// Descends through nested members, so a password inside data is found as well. Empty
        /// values are left out because every text contains the empty string, which would make the
        /// later search fail.
        /// </summary>
        private void Collect(LenientJson json)
        {
            foreach (var (name, value) in json.Members)
            {
                if (name is "signInToken" or "password" && value.Text is { Length: > 0 } secret)
                    Secrets.Add(secret);
                Collect(value);
            }
        }
    }
}
