using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>A guest account that calls the service directly, to bring a child quickly to where a run should begin.</summary>
public sealed class GuestAccount
{
    private const int TwoStarScore = 70;

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private readonly Grade grade;
    private readonly string? token;
    private long timeStamp;

    public GuestAccount(KivoraService service, Grade grade, string language, string name = "Ada")
    {
        (Service, this.grade) = (service, grade);
        var signUp = Call(
            "generateAccount",
            new
            {
                token = service.GuestCipher.Encipher(Call("generateAuthId")["token"].Text!),
                name,
                gradeId = grade,
                countSkill = true,
                arithmeticSkill = true,
                alphabeticSkill = true,
                readSkill = true,
                catList = Array.Empty<bool>(),
                language,
            }
        );
        (AccountId, Password, token) = (
            signUp["accountId"].Text!,
            signUp["password"].Text!,
            signUp["signInToken"].Text
        );
        UserId = new AccountData(signUp["accountData"]).accountProfiles[0].userId;
    }

    public string AccountId { get; } = "";
    public string Password { get; } = "";
    public string UserId { get; } = "";

    /// <summary>Where the calls go; another service after each restart of the program.</summary>
    internal KivoraService Service { get; set; }

    /// <summary>Sends a call, with the account's and the child's ids, and returns the data of its successful reply.</summary>
    public LenientJson Call(string name, object? values = null)
    {
        var body = values is null ? [] : JsonSerializer.SerializeToNode(values)!.AsObject();
        foreach (var (key, value) in CommonValues())
            body.TryAdd(key, value);

        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.Address}KivoraWS.svc/{name}");
        request.Content = JsonContent.Create(body);
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        using var response = Http.Send(request);
        var reply = LenientJson.Parse(new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
        return new ServerReply(reply).IsAccepted
            ? reply["data"]
            : throw new PlaytestException($"The service refused {name}: {reply["data"]["errorCode"].Text}");
    }

    /// <summary>Reports a play of three right answers and a wrong one: on the path, or without an index in the catalogue.</summary>
    public LenientJson Score(int score, int pathIndex = -1, int gameId = 1, int level = 1, string? userId = null) =>
        Call(
            "writeScore",
            new
            {
                userId = userId ?? UserId,
                password = Password,
                catId = 1,
                gameId,
                pathId = -1,
                pathIndex,
                level,
                maxLevel = level + 1,
                score,
                accuracy = 0.75f,
                correctCount = 3,
                wrongCount = 1,
                averageAnswerTime = 2f,
                from = pathIndex > 0 ? 1 : 0,
                rewardStampId = -1,
                rewardItemId = -1,
                gradeId = grade,
            }
        );

    /// <summary>
    /// Pays the child gold through catalogue plays: one on game 1 where its greatest score allows, else as few as it
    /// takes on the game with the greatest score of all, since the service refuses a score above its game's.
    /// </summary>
    public void Earn(int gold)
    {
        var first = PackedGame.Of(1);
        if (gold <= (first.GreatestScore ?? int.MaxValue))
        {
            Score(gold);
            return;
        }

        var richest = PackedGame.All.MaxBy(game => game.GreatestScore ?? int.MaxValue)!;
        var most = richest.GreatestScore ?? gold;
        for (var left = gold; left > 0; left -= most)
            Score(Math.Min(left, most), gameId: richest.Id);
    }

    /// <summary>Adds another child to the account, and returns its id.</summary>
    public string AddSibling(string name, int birthYear, string language = Languages.English) =>
        Call(
            "addUser",
            new
            {
                name,
                avatarId = 1,
                birthDate = $"{birthYear}-01-01",
                gradeId = grade,
                countSkill = true,
                arithmeticSkill = true,
                alphabeticSkill = true,
                readSkill = true,
                language,
            }
        )["user"]
            ["userId"]
            .Text!;

    /// <summary>Plays the path from where the child stands up to, but not including, a level.</summary>
    public void WalkTo(int pathIndex, Action endOfDay)
    {
        for (
            var index = Call("getProfile")["profileGameData"]["currentPath"]["currentIndex"].Int;
            index < pathIndex;
            index++
        )
        {
            Score(TwoStarScore, index);
            if (index % PathPosition.LevelsADay == 0)
                endOfDay();
        }
    }

    private Dictionary<string, JsonNode?> CommonValues() =>
        new()
        {
            ["accountId"] = AccountId,
            ["userId"] = UserId,
            ["platformId"] = (int)Platform.Android,
            ["appVersion"] = new DeviceFacts().AppVersion,
            ["clientTimeStamp"] = ++timeStamp,
        };
}
