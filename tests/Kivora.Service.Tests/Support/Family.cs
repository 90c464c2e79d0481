/*
 * Reads an account's ids, password and token from its sign-in reply once, then calls the service
 * as that account: Body puts the ids into the request, SendAsync adds the token, and the score,
 * game and gold helpers go through CallAsync, which joins the two.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>A signed-in account that calls on behalf of its first child.</summary>
internal sealed class Family(TestService server, Reply signIn)
{
    public string AccountId { get; } = signIn.Text("accountId");
    public string Password { get; } = signIn.Text("password");
    public string Token { get; } = signIn.Text("signInToken");
    public string UserId { get; } = signIn.Text("accountData.userList.0.userId");

    /// <summary>
    /// The ids come first, so a part that names accountId or userId replaces them.
    /// </summary>
    public JsonObject Body(params object[] parts) =>
        server.Body([new { accountId = AccountId, userId = UserId }, .. parts]);

    public Task<Reply> SendAsync(string call, JsonObject body) => server.SendAsync(call, body.ToJsonString(), Token);

    public Task<Reply> CallAsync(string call, params object[] parts) => SendAsync(call, Body(parts));

    public Task<Reply> ScoreAsync(object result) =>
        CallAsync("writeScore", Forms.CatalogueScore, new { password = Password }, result);

    /// <summary>Scores 70 on each of a run of path levels, and gives the last reply.</summary>
    public async Task<Reply> WalkAsync(int first, int last)
    {
        // Stops one short of last, because the return below scores that level: WalkAsync(0, 2)
        // sends 0 and 1 here, then 2.
        for (var pathIndex = first; pathIndex < last; pathIndex++)
            await ScoreAsync(new { from = 1, pathIndex });
        return await ScoreAsync(new { from = 1, pathIndex = last });
    }

    public Task<Reply> NextGameAsync(int beforeGameId = -1) =>
        CallAsync(
            "getTrainingGame",
            new
            {
                fromTraining = 1,
                gameId = -1,
                beforeGameId,
            }
        );

    public async Task<int> GoldAsync() => (await CallAsync("getProfile")).Int("profileGameData.gold");
}
