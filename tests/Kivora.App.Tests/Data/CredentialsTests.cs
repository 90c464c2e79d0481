/*
 * Checks how sign-in credentials are stored, read back and turned into a registered or inactive
 * state. Each test writes a record and calls Relaunch, so that Users has to read it from storage
 * again. World.Store is the place where old records lie in the clear, and World.Secrets is where
 * they belong.
 */
using Kivora.App.Tests.Net;

namespace Kivora.App.Tests.Data;

public sealed class CredentialsTests : ClientWorld
{
    private const string EntryName = "AccountCredentials";

    /// <summary>
    /// The old name UserId is read as AccountId, and login type 4 is Guest. In the second row the
    /// extra LoginTypeInt of 0 does not override it.
    /// </summary>
    [Theory]
    [InlineData("Credentials", """{"UserId": "a1", "Password": "pw", "LoginType": 4}""")]
    [InlineData(EntryName, """{"AccountId": "a1", "Password": "pw", "LoginType": 4, "LoginTypeInt": 0}""")]
    public void ARecordLeftInTheClearMovesToTheSecureStore(string key, string stored)
    {
        World.Store.SetString(key, stored);

        Relaunch();
        Assert.False(World.Store.HasKey(key));
        // The clear entry is gone by now, so this launch can get the record only from the secure
        // store.
        Relaunch();

        Assert.Equal(
            new Credentials
            {
                LoginType = LoginType.Guest,
                AccountId = "a1",
                Password = "pw",
            },
            Users.Credentials
        );
    }

    /// <summary>
    /// A missing IsActive counts as active. Login type 2 with an empty ConnectId, a type given as a
    /// word, the text null and broken JSON all lead to neither state, and none of them stops the
    /// launch.
    /// </summary>
    [Theory]
    [InlineData("""{"LoginType": 1, "AccountId": "a1"}""", true, false)]
    [InlineData("""{"LoginType": 1, "AccountId": "a1", "IsActive": false}""", false, true)]
    [InlineData("""{"LoginType": 2, "AccountId": "a1", "ConnectId": ""}""", false, false)]
    [InlineData("""{"LoginType": "one", "AccountId": "a1"}""", false, false)]
    [InlineData("null", false, false)]
    [InlineData("{broken", false, false)]
    public void TheStoredRecordDecidesBetweenSigningInAskingAndRegistering(
        string stored,
        bool isRegistered,
        bool isInactive
    )
    {
        World.Secrets.Set(EntryName, stored);

        Relaunch();

        Assert.Equal((isRegistered, isInactive), (Users.IsRegistered(), Users.IsInactive()));
    }

    [Fact]
    public void ChangesAreStoredAtOnce()
    {
        Users.Credentials = new Credentials
        {
            LoginType = LoginType.Email,
            AccountId = "a1",
            IsActive = false,
        };
        Users.UpdatePassword("new");
        Users.UpdateEmail("new@example.com");
        Relaunch();
        // The expected record leaves IsActive at its default, although it was set to false before
        // the two updates.
        Assert.Equal(
            new Credentials
            {
                LoginType = LoginType.Email,
                AccountId = "a1",
                Password = "new",
                Email = "new@example.com",
            },
            Users.Credentials
        );

        Users.Credentials = null;

        Assert.Null(World.Secrets.Get(EntryName));
    }
}
