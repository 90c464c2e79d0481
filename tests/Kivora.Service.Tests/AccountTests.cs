/*
 * Exercises accounts through the service's own calls: guest sign-up, sign-in, addresses,
 * passwords, recovery, social and corporate identities, and children. The tests use Server for
 * calls without a session and Guest, an account that already exists, for calls within one. A
 * failed sign-in or form gives Reply.Declined, while a call whose session or password no longer
 * holds gives Reply.Rejected. Many tests depend on the order of their calls, because a sign-in or
 * a password change alters what the next call may do.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kivora.Service.Tests;

public sealed class AccountTests : ServiceTest
{
    /// <summary>
    /// Must be the address that Forms.Contact carries, since tests connect the guest with that form
    /// and then sign in with this one. Its capitals, apostrophe and plus sign also test that it is
    /// stored literally.
    /// </summary>
    private const string Email = "O'Neil+kids@example.org";

    [Fact]
    public async Task AGuestSignsInAndFindsItsChildAtTheStartOfThePath()
    {
        var login = await Server.LoginAsync(Guest.AccountId, Guest.Password);
        var profile = await new Family(Server, login).CallAsync("getProfile");

        // Both must consist of plain letters and digits, with nothing that would need escaping.
        Assert.Matches("^[A-Za-z0-9]+$", Guest.AccountId + Guest.Password);
        Assert.Equal(1, login.Int("accountData.userList.0.avatarId"));
        Assert.Equal("de", profile.Text("profilePreferencesData.userLanguageChoice"));
        Assert.False(profile.Bool("profilePreferencesData.showPerformanceReport"));
        Assert.Null(profile["profileUserData.birthDate"]);
        Assert.Equal([1, 7], profile.Ints("avatar.storeItemList", "id"));
        Assert.Equal(
            """{"id":1,"lap":0,"currentIndex":1,"go":true,"remainingTime":0,"starHistory":[]}""",
            profile["profileGameData.currentPath"]!.ToJsonString()
        );
    }

    [Fact]
    public async Task AGuestTokenMustBeEncipheredAndMakesOneAccount()
    {
        // The service hands out the token in plain text and expects it back enciphered with its
        // guest key and IV, so the test does here what an app would do.
        var plain = (await Server.CallAsync("generateAuthId")).Text("token");
        using var aes = Aes.Create();
        aes.Key = Server.Service.GuestCipher.Key;
        var token = Convert.ToBase64String(
            aes.EncryptCbc(Encoding.ASCII.GetBytes(plain), Server.Service.GuestCipher.IV)
        );
        // Built once, so that the repeated request below is identical to the first.
        var body = Server.Body(Forms.SignUp, new { token }).ToJsonString();

        // Sending the plain token is declined but does not use it up: the enciphered one still
        // works afterwards.
        Assert.Equal(
            Reply.Declined,
            (await Server.CallAsync("generateAccount", Forms.SignUp, new { token = plain })).Statuses
        );
        var first = await Server.SendAsync("generateAccount", body);
        Assert.Equal(Reply.Accepted, first.Statuses);
        // A repeated body gets the first reply again, so a client that lost the answer can retry
        // without making a second account. The same token in a newly built request is declined.
        Assert.Equal(first.ToString(), (await Server.SendAsync("generateAccount", body)).ToString());
        Assert.Equal(Reply.Declined, (await Server.CallAsync("generateAccount", Forms.SignUp, new { token })).Statuses);
    }

    [Fact]
    public async Task OtherProgramsAskingForGuestTokensCannotPushOutTheApps()
    {
        // Asked for first, so it is older than the 150 that follow. If those pushed out the oldest
        // token regardless of who asked, the sign-up below would fail.
        var own = (await Server.AppCallAsync("generateAuthId")).Text("token");
        for (var i = 0; i < 150; i++)
            await Server.CallAsync("generateAuthId");

        var token = Server.Service.GuestCipher.Encipher(own);
        var signUp = await Server.AppCallAsync("generateAccount", Forms.SignUp, new { token });
        Assert.Equal(Reply.Accepted, signUp.Statuses);
    }

    [Fact]
    public async Task AnAddressBelongsToOneAccountHoweverItIsSpelt()
    {
        var form = new
        {
            email = Email,
            password = "tulip",
            birthDate = "2019-01-01",
        };
        Assert.Equal(Reply.Accepted, (await Server.CallAsync("register", Forms.SignUp, form)).Statuses);

        // The later object's email replaces the one in form, so this is the same registration with
        // the address in capitals.
        var again = await Server.CallAsync("register", Forms.SignUp, form, new { email = Email.ToUpperInvariant() });
        var taken = await Guest.CallAsync("updateEmail", Forms.Contact);
        var odd = await Guest.CallAsync("updateEmail", Forms.Contact, new { email = "Ada <ada@example.org>" });
        var login = await Server.LoginAsync(Email.ToLowerInvariant(), "tulip");

        // Registering again gets a status of its own rather than a refusal. Moving another account
        // to the address is declined with ERRCODE6, and text that is more than a bare address with
        // ERRCODE5.
        Assert.Equal("SUCCESS ALLREADY_REGISTER", again.Statuses);
        Assert.Equal((Reply.Declined, "ERRCODE6"), (taken.Statuses, taken.Text("errorCode")));
        Assert.Equal((Reply.Declined, "ERRCODE5"), (odd.Statuses, odd.Text("errorCode")));
        // Signing in ignores case, but the address comes back as it was first spelt.
        Assert.Equal(Email, login.Text("accountData.accountDetail.email"));
        Assert.Equal("2019", login.Text("accountData.userList.0.birthYear"));
    }

    [Fact]
    public async Task ConnectingAnAddressKeepsTheAccountAndEndsTheOldPasswordAndOtherSessions()
    {
        // A second session of the same account, opened before the password changes, so that its
        // end can be seen below.
        var elsewhere = new Family(Server, await Server.LoginAsync(Guest.AccountId, Guest.Password));
        await Guest.CallAsync("updateLoginData", Forms.Contact, new { password = "blue-tulip" });
        var login = await Server.LoginAsync(Email, "blue-tulip");

        Assert.Equal(Guest.AccountId, login.Text("accountData.accountDetail.accountId"));
        Assert.DoesNotContain("blue-tulip", login.ToString());
        Assert.Equal(Reply.Declined, (await Server.LoginAsync(Guest.AccountId, Guest.Password)).Statuses);
        // The session that made the change lives on, but it must send the new password with its
        // calls: the old one is rejected even here.
        Assert.Equal(Reply.Accepted, (await Guest.ScoreAsync(new { password = "blue-tulip" })).Statuses);
        Assert.Equal(Reply.Rejected, (await Guest.ScoreAsync(new { password = Guest.Password })).Statuses);
        // The other session is refused although it never changed anything itself.
        Assert.Equal(Reply.Rejected, (await elsewhere.CallAsync("getProfile")).Statuses);
    }

    [Fact]
    public async Task TheOldPasswordHoldsUntilTheRecoveredOneIsUsed()
    {
        await Guest.CallAsync("updateLoginData", Forms.Contact, new { password = "tulip" });
        var file = await RecoverAsync();
        // The fifth line of the message holds the new password, so a change to the message's
        // layout breaks this and the other recovery test.
        var recovered = File.ReadAllLines(file)[4];
        // Holds the password in plain text, so its owner alone may read or write it. Windows has
        // no such modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // The order is the test. Signing in with the old password must not cancel the recovery;
        // the first sign-in with the recovered one ends the old password and removes the message.
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(Email, "tulip")).Statuses);
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(Email, recovered)).Statuses);
        Assert.Equal(Reply.Declined, (await Server.LoginAsync(Email, "tulip")).Statuses);
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(Email, recovered)).Statuses);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public async Task RecoveryAnswersAlikeWhetherTheAddressHasAnAccountOrNot()
    {
        await Guest.CallAsync("updateEmail", Forms.Contact);
        var known = await Server.CallAsync("forgotPassword", new { email = Email });
        var unknown = await Server.CallAsync("forgotPassword", new { email = "no@example.org" });

        Assert.Equal(Reply.Accepted, known.Statuses);
        Assert.Equal(known.ToString(), unknown.ToString());
        Assert.DoesNotContain(Guest.AccountId, known.ToString());
        // Two requests leave one message: the address without an account writes none, and the
        // reply does not show the difference.
        Assert.Single(Directory.GetFiles(Path.Combine(Server.Options.DataDirectory, "outbox")));
    }

    [Fact]
    public async Task TheProgramCanReopenTheLatestAccountWithANewPassword()
    {
        var other = await Server.GuestAsync();
        // The other account was made later, so signing in here is what makes the guest's the
        // latest: last use counts, not creation.
        await Server.LoginAsync(Guest.AccountId, Guest.Password);

        var reopened = await Server.Service.ReopenLatestAccountAsync();

        // The guest never gave an address, so the id is all there is to sign in with.
        Assert.Equal((Guest.AccountId, null), (reopened!.AccountId, reopened.Email));
        var login = await Server.LoginAsync(Guest.AccountId, reopened.Password);
        Assert.Equal(Guest.UserId, login.Text("accountData.userList.0.userId"));
        // The guest's open session survives the reopening once it sends the new password.
        Assert.Equal(Reply.Accepted, (await Guest.ScoreAsync(new { password = reopened.Password })).Statuses);
        Assert.Equal(Reply.Declined, (await Server.LoginAsync(other.AccountId, reopened.Password)).Statuses);
    }

    /// <summary>
    /// Asks for a recovery and returns the path of its message, which is named after the account
    /// id. The guest must already have Email as its address; otherwise the request is accepted just
    /// the same but no message is there to read.
    /// </summary>
    private async Task<string> RecoverAsync()
    {
        Assert.Equal(Reply.Accepted, (await Server.CallAsync("forgotPassword", new { email = Email })).Statuses);
        return Path.Combine(Server.Options.DataDirectory, "outbox", $"password-{Guest.AccountId}.txt");
    }

    [Fact]
    public async Task ChoosingAPasswordEndsAWaitingRecoveryAndTakesItsMessageAway()
    {
        await Guest.CallAsync("updateEmail", Forms.Contact);
        var file = await RecoverAsync();
        var recovered = File.ReadAllLines(file)[4];

        // Comes after the recovered password was read, because this call deletes the message that
        // holds it.
        await Guest.CallAsync("updatePassword", new { password = "tulip" });

        Assert.False(File.Exists(file));
        Assert.Equal(Reply.Declined, (await Server.LoginAsync(Email, recovered)).Statuses);
    }

    [Fact]
    public async Task ASocialIdentityCountsOnlyWhenItsProviderVouchesForIt()
    {
        var identity = new
        {
            connectType = 3,
            connectUid = TestService.SocialId,
            birthDate = "2019-01-01",
        };
        // Signing in does not create an account: the identity is declined until connectRegister
        // has made one.
        Assert.Equal(Reply.Declined, (await Server.CallAsync("connectLogin", identity)).Statuses);

        var made = await Server.CallAsync("connectRegister", Forms.SignUp, identity);
        // The same call again finds the account instead of making a second, and its reply carries
        // an id and password that work for an ordinary sign-in.
        var found = await Server.CallAsync("connectRegister", Forms.SignUp, identity);
        var login = await Server.LoginAsync(found.Text("userId"), found.Text("password"));
        Assert.Equal(("REGISTER", "LOGIN"), (made.Text("status"), found.Text("status")));
        Assert.Equal(made.Text("accountId"), login.Text("accountId"));
        Assert.Equal(found.Text("password"), login.Text("accountData.accountDetail.password"));

        // With no verifier nobody can vouch for the identity, so it is declined although its
        // account exists.
        await Server.RestartAsync(Server.Options with { SocialVerifier = null });
        Assert.Equal(Reply.Declined, (await Server.CallAsync("connectLogin", identity)).Statuses);
    }

    [Fact]
    public async Task AListedCorporateIdAlwaysOpensOneAccountThatAsksForTheGrade()
    {
        var link = new { integrationID = TestService.CorporateId };
        var first = await Server.CallAsync("loginCorporate", link);
        // Giving the grade is what turns the popup off at the next sign-in; opening the account
        // alone does not.
        await new Family(Server, first).CallAsync("updateGradeAndSkill", Forms.Skills);
        var second = await Server.CallAsync("loginCorporate", link);

        Assert.Equal(31, first.Int("accountData.accountDetail.membershipTypeId"));
        Assert.True(first.Bool("accountData.userList.0.showGradePopup"));
        Assert.False(second.Bool("accountData.userList.0.showGradePopup"));
        Assert.Equal(Reply.Declined, (await Server.CallAsync("loginCorporate", new { integrationID = "x" })).Statuses);
    }

    [Fact]
    public async Task NoSecretIsStoredInTheClear()
    {
        var corporate = await Server.CallAsync("loginCorporate", new { integrationID = TestService.CorporateId });
        await Guest.CallAsync("updatePassword", new { password = "blue-tulip" });

        // Taken after both passwords exist. Finding the account id first proves that the dump
        // really covers accounts; an empty one would pass the checks below without showing
        // anything.
        var stored = Server.Dump();
        Assert.Contains(Guest.AccountId, stored);
        Assert.All(
            ["blue-tulip", Guest.Token, corporate.Text("password"), TestService.CorporateId],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }

    [Fact]
    public async Task ChildrenAreAddedOnceAndChangedLiterally()
    {
        // Mixes markup, both quotes, a semicolon, right-to-left letters and an emoji, which would
        // come back changed if any step escaped, cut or interpreted the name.
        const string oddName = "<b>\"נועה\"'; 🦊";
        var body = Guest.Body(Forms.SignUp, Forms.Child);
        var userId = (await Guest.SendAsync("addUser", body)).Text("user.userId");
        // Sends the identical body again; the sign-in below still lists two children, the guest's
        // first and this one.
        await Guest.SendAsync("addUser", body);
        await Guest.CallAsync(
            "updateUser",
            Forms.Skills,
            Forms.Child,
            new
            {
                userId,
                birthDate = "-1-01-01",
                avatarId = 9,
            }
        );
        await Guest.CallAsync("updateName", new { userId, name = oddName });
        // Follows updateUser, so 97 is the grade that must remain.
        await Guest.CallAsync("updateGrade", new { userId, gradeId = 97 });
        await Guest.CallAsync("updateLanguage", new { userId, language = "tr" });

        var child = await Guest.CallAsync("getProfile", new { userId });
        var login = await Server.LoginAsync(Guest.AccountId, Guest.Password);
        Assert.Equal([1, 9], login.Ints("accountData.userList", "avatarId"));
        Assert.Equal([1, 97], login.Ints("accountData.userList", "gradeId"));
        Assert.Equal(oddName, child.Text("profileUserData.name"));
        Assert.Equal("2020", child.Text("profileUserData.birthDate"));
        Assert.Equal("tr", child.Text("profilePreferencesData.userLanguageChoice"));
    }

    [Fact]
    public async Task AChildsNameLosesWhatShowsNothingOrTurnsTheTextAsAQuizNameDoes()
    {
        // Tries both ways a name gets in, adding and renaming. The direction marks go but the
        // letters keep their stored order, so a reversed "neB" stays "neB" and is not turned
        // round.
        var userId = (
            await Guest.CallAsync("addUser", Forms.SignUp, Forms.Child, new { name = "\u202EneB\u202C" })
        ).Text("user.userId");
        var added = (await Guest.CallAsync("getProfile", new { userId })).Text("profileUserData.name");
        await Guest.CallAsync("updateName", new { userId, name = "\u2067Cleo\u200B\u00AD\uFEFF" });
        var renamed = (await Guest.CallAsync("getProfile", new { userId })).Text("profileUserData.name");

        Assert.Equal(("neB", "Cleo"), (added, renamed));
    }
}
