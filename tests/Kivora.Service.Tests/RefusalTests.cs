/*
 * Sends the service wrong values, tokens, headers and hosts, and checks that each is refused, in
 * several tests also that Server.Dump is the same afterwards. OpenCallsAsync and SignedInCalls
 * list the calls with the parts of a sound body, which Server.Body joins; Spoil derives the broken
 * bodies from it. The loops try what these two tables hold and nothing else, so a new call is
 * covered once it has an entry there.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

public sealed class RefusalTests : ServiceTest
{
    /// <summary>
    /// Values that fit no member of any call: the nested list is wrong even where a list is wanted,
    /// 1e999 exceeds a double, and the lone surrogate is valid JSON syntax but not valid text.
    /// </summary>
    private static readonly string[] Unfit =
    [
        "null",
        "{}",
        "[[]]",
        "1e999",
        "\"\\ud800\"",
        $"\"{new string('x', 5000)}\"",
    ];

    /// <summary>
    /// Unfit where text is expected, but possibly right for a number or a flag, so they are kept
    /// apart.
    /// </summary>
    private static readonly string[] UnfitForText = ["7", "true"];
    /// <summary>
    /// A number in quotes must not be read as a number, and 1 with fifty zeros is a valid JSON
    /// number too large for any built-in integer type.
    /// </summary>
    private static readonly string[] UnfitForOthers = ["\"7\"", $"1{new string('0', 50)}"];

    [Fact]
    public async Task EveryCallRefusesEachMissingMistypedOrHugeValueAndChangesNothing()
    {
        // The gold lets the sound purchase at 150 go through when its turn comes.
        await Guest.ScoreAsync(new { score = 500 });
        await Guest.CallAsync("updateEmail", Forms.Contact);
        // The calls run in order on one guest, and each sound body takes effect, so later calls
        // meet the state that earlier ones left. This is why the dump is taken anew for each call.
        foreach (var (call, parts) in (await OpenCallsAsync()).Concat(SignedInCalls()))
        {
            var body = Server.Body(parts);
            var before = Server.Dump();
            foreach (var spoilt in body.SelectMany(member => Spoil(body, member.Key)))
            {
                var reply = await Server.WhileTimePassesAsync(Server.SendAsync(call, spoilt, Guest.Token));
                Assert.True(reply.Statuses is Reply.Rejected or Reply.Declined, $"{call} took {spoilt}");
            }

            // Compared before the sound body is sent, because that one may change the data.
            Assert.Equal(before, Server.Dump());
            // The unspoilt body has to pass; otherwise the refusals above could come from some
            // other flaw in it and would prove nothing.
            Assert.DoesNotContain("FAIL", (await Server.WhileTimePassesAsync(Guest.SendAsync(call, body))).Statuses);
        }
    }

    [Fact]
    public async Task NoCallReachesAnAccountWithoutItsToken()
    {
        var stranger = await Server.GuestAsync();
        var before = Server.Dump();
        foreach (var (call, parts) in SignedInCalls())
        {
            // No token, one that was never issued, and one that is valid but belongs to another
            // account.
            foreach (var token in new[] { null, "invented", stranger.Token })
            {
                var reply = await Server.SendAsync(call, Server.Body(parts).ToJsonString(), token);
                Assert.Equal((call, Reply.Rejected, "UNAUTHORIZED"), (call, reply.Statuses, reply.Text("errorCode")));
            }
        }

        Assert.Equal(before, Server.Dump());
    }

    [Fact]
    public async Task OnlyBearerAndOneSpaceBeforeTheTokenIsTaken()
    {
        foreach (var form in new[] { "Bearer  {0}", "Bearer\t{0}", "bearer {0}", "Bearer {0}" })
        {
            using var request = new HttpRequestMessage(
                HttpMethod.Post,
                $"{Server.Service.Address}KivoraWS.svc/getProfile"
            );
            request.Content = new StringContent(
                Guest.Body().ToJsonString(),
                System.Text.Encoding.UTF8,
                "application/json"
            );
            // Adding the header without validation keeps the double space and the tab as written,
            // where the normal way parses the value first.
            request.Headers.TryAddWithoutValidation("Authorization", string.Format(form, Guest.Token));
            using var response = await Server.Http.SendAsync(request);
            var reply = new Reply(JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
            // The last form is the one that must succeed, which shows that the request is
            // otherwise sound.
            Assert.Equal((form, form == "Bearer {0}"), (form, reply.Statuses == Reply.Accepted));
        }
    }

    /// <summary>
    /// These values have the right JSON type and fail on meaning: 2000000000 fits a 32-bit integer,
    /// and one of the names consists of nothing but spaces and invisible characters.
    /// </summary>
    [Theory]
    [InlineData("writeScore", "gameId", "49")]
    [InlineData("writeScore", "level", "4")]
    [InlineData("writeScore", "score", "2000000000")]
    [InlineData("writeScore", "correctCount", "-1")]
    [InlineData("updateGrade", "gradeId", "7")]
    [InlineData("updateLanguage", "language", "\"../en\"")]
    [InlineData("updateName", "name", "\" \"")]
    [InlineData("updateName", "name", "\"\\u200b\\u202e \\ufeff\"")]
    [InlineData("updateBirthYear", "year", "2028")]
    [InlineData("addUser", "birthDate", "\"0001-01-01\"")]
    [InlineData("updateEmail", "email", "\"ada\\u00a0@example.org\"")]
    [InlineData("updateEmail", "email", "\"\\u202eada@example.org\"")]
    [InlineData("updatePassword", "password", "\"\"")]
    public async Task AValueThatMakesNoSenseIsRefused(string call, string key, string value)
    {
        // The sound body comes from the table and one member is replaced. Single throws if the
        // call has no entry or two, so a new case needs exactly one there.
        var body = Server.Body(SignedInCalls().Single(entry => entry.Call == call).Parts);
        body[key] = JsonNode.Parse(value);
        // Only the end of the statuses is compared, which leaves the part before it free to differ
        // between calls.
        Assert.EndsWith("FAIL", (await Guest.SendAsync(call, body)).Statuses);
    }

    [Fact]
    public async Task WhatIsNotOneSmallJsonObjectIsRefused()
    {
        var sound = Server.Body().ToJsonString();
        // The padding alone is 2,097,152 characters, so the size is what is wrong with this body.
        var oversized = Server.Body(new { padding = new string('x', 2 << 20) }).ToJsonString();
        // The fifth body loses its closing brace and gets another platformId and a new brace, so
        // the key appears twice.
        foreach (var body in new[] { "", "{", "[]", "null", sound[..^1] + ""","platformId":2}""", oversized })
            Assert.Equal(Reply.Rejected, (await Server.SendAsync("generateAuthId", body)).Statuses);

        Assert.Equal(Reply.Rejected, (await Server.SendAsync("noSuchCall", sound)).Statuses);
    }

    [Fact]
    public async Task AWebPageCannotCall()
    {
        // A web page may post text/plain to another site without the browser asking that site
        // first, so a sound body under this type must still be refused.
        var form = await Server.SendAsync("generateAuthId", Server.Body().ToJsonString(), type: "text/plain");
        Assert.Equal(Reply.Rejected, form.Statuses);

        // Names a page could be loaded from while they resolve to this machine; the second merely
        // begins like a loopback address. The host must be judged as a whole, and a malformed
        // international name must not cause another error.
        foreach (var host in new[] { "rebound.example.org", "127.0.0.1.example.org", "xn--zz-" })
        {
            // The default header stays on the client, so a request added after the loop would
            // carry the last host.
            Server.Http.DefaultRequestHeaders.Host = host;
            var error = await Assert.ThrowsAsync<HttpRequestException>(() => Server.CallAsync("generateAuthId"));
            Assert.Equal(HttpStatusCode.Forbidden, error.StatusCode);
        }
    }

    /// <summary>
    /// Yields nine bodies for each member: six unfit values, two that depend on its type, and the
    /// body without it. The text is spliced because some of the values could not be held in a node.
    /// For {"a":1,"rate":5} and rate, one result is {"a":1,"rate":null}. The body needs a second
    /// member, since a comma is written before the spoilt one.
    /// </summary>
    private static IEnumerable<string> Spoil(JsonObject body, string key)
    {
        var rest = body.DeepClone().AsObject();
        rest.Remove(key);
        var without = rest.ToJsonString();
        // The sound value decides the type: JSON text begins with a quote, and numbers, flags,
        // lists and objects do not.
        var isText = body[key]!.ToJsonString().StartsWith('"');
        return Unfit
            .Concat(isText ? UnfitForText : UnfitForOthers)
            .Select(value => $"{without[..^1]},\"{key}\":{value}}}")
            .Append(without);
    }

    private async Task<(string Call, object[] Parts)[]> OpenCallsAsync()
    {
        var social = new { connectType = 2, connectUid = TestService.SocialId };
        var born = new { birthDate = "2020-01-01" };
        var failure = new
        {
            method = "login",
            clientTimeStamp = 1,
            responseCode = 500,
        };
        // The order counts, because each sound body is sent in turn: connectRegister comes before
        // connectLogin with the same identity, and register before forgotPassword with the same
        // address.
        return
        [
            ("getConfiguration", []),
            ("generateAuthId", []),
            ("generateAccount", [Forms.SignUp, new { token = await Server.GuestTokenAsync() }]),
            ("register", [Forms.SignUp, born, new { email = "ada@example.org", password = "tulip" }]),
            ("connectRegister", [Forms.SignUp, born, social]),
            ("connectLogin", [social]),
            ("login", [new { credentialUid = Guest.AccountId, password = Guest.Password }]),
            ("loginCorporate", [new { integrationID = TestService.CorporateId }]),
            ("forgotPassword", [new { email = "ada@example.org" }]),
            ("writeLog", [new { logDataList = new[] { failure } }]),
        ];
    }

    private (string Call, object[] Parts)[] SignedInCalls()
    {
        var account = new { accountId = Guest.AccountId };
        var child = new { userId = Guest.UserId };
        // The entries that change the login data stand last, so the password in writeScore's body
        // is still the current one when it is sent. Each entry carries the account's or the
        // child's id, which NoCallReachesAnAccountWithoutItsToken sends with tokens that do not
        // belong to it.
        return
        [
            ("addUser", [account, Forms.Child, Forms.Skills, new { language = "en" }]),
            ("getProfile", [child]),
            ("updateName", [child, new { name = "Cleo" }]),
            ("updateUser", [child, Forms.Child, Forms.Skills]),
            ("updateGradeAndSkill", [child, Forms.Skills]),
            ("updateGrade", [child, new { gradeId = 2 }]),
            ("updateBirthYear", [child, new { year = 2018 }]),
            ("updateLanguage", [child, new { language = "tr" }]),
            ("updateRate", [child, new { rate = 5 }]),
            (
                "getTrainingGame",
                [
                    child,
                    new
                    {
                        fromTraining = 1,
                        gameId = -1,
                        beforeGameId = -1,
                    },
                ]
            ),
            ("writeScore", [child, Forms.CatalogueScore, new { password = Guest.Password }]),
            ("getWorkoutSummary", [child, new { workoutType = 1 }]),
            ("getUserGameLevelList", [child]),
            ("getPerformance", [child]),
            ("getStoreItemList", [child]),
            ("insertStoreItemSale", [child, new { storeItemId = 10, storeItemPrice = 150 }]),
            ("setActiveStoreItem", [child, new { storeItemIdList = new[] { 1 } }]),
            ("updateNotificationToken", [account, new { token = "push" }]),
            ("insertNotificationLog", [account, new { notificationId = 1 }]),
            ("insertAdID", [account]),
            ("updateIDFAAllow", [account, new { IDFAAllowed = false }]),
            ("updateEmail", [account, Forms.Contact]),
            ("updateLoginData", [account, Forms.Contact, new { password = "rose" }]),
            ("updatePassword", [account, new { password = "lily" }]),
        ];
    }
}
