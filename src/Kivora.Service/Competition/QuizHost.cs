using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>
/// Holds a quiz at every whole multiple of <see cref="ServiceOptions.QuizEvery"/> on the service's clock and talks to
/// the players over their web sockets. Everything it decides runs in the calls' lane, each step in one transaction, and
/// what it sends leaves once that step is on disk.
/// </summary>
internal sealed class QuizHost : IAsyncDisposable
{
    public const int PointsAtMost = 500;

    /// <summary>A quiz leaves out the questions of this many quizzes before it.</summary>
    private const int QuizzesWithoutRepeat = 15;

    private const int LeaderboardLength = 100;
    private const int LongestName = 30;
    private const string LoginError = "error";

    private readonly CallTable lane;
    private readonly QuizRepository quizzes;
    private readonly QuestionBank bank;
    private readonly AccountRepository accounts;
    private readonly ProfileRepository profiles;
    private readonly SocketCipher cipher;
    private readonly TimeProvider clock;
    private readonly TimeSpan every;
    private readonly Random random;
    private readonly Action<string> logError;
    private readonly Dictionary<string, QuizLine> lines = [];
    private readonly List<Action> unsent = [];
    private readonly CancellationTokenSource stopping = new();
    private Task running = Task.CompletedTask;

    public QuizHost(CallTable lane, Database database, QuestionBank bank, SocketCipher cipher, ServiceOptions options)
    {
        this.lane = lane;
        this.bank = bank;
        this.cipher = cipher;
        quizzes = new QuizRepository(database);
        accounts = new AccountRepository(database);
        profiles = new ProfileRepository(database);
        clock = options.Clock;
        every =
            options.QuizEvery > TimeSpan.Zero
                ? options.QuizEvery
                : throw new ArgumentOutOfRangeException(nameof(options));
        random = options.Seed is { } seed ? new Random(seed) : new Random();
        logError = options.LogError;

        // A quiz that a stop cut short is not taken up again; its points count all the same.
        quizzes.EndAll();
        Current = bank.Questions.Count == 0 ? null : Schedule(after: clock.GetUtcNow());
    }

    /// <summary>The quiz under way, or else the next one; none when the content has no questions.</summary>
    /// <remarks>Set in the lane only; a quiz's id, start and questions never change, so they may be read anywhere.</remarks>
    public Quiz? Current { get; private set; }

    public QuizRepository Quizzes => quizzes;

    public QuestionBank Bank => bank;

    public SocketCipher Cipher => cipher;

    public void Start()
    {
        if (Current is not null)
            running = RunAsync(stopping.Token);
    }

    /// <summary>Serves one app's web socket until it closes.</summary>
    /// <param name="signedIn">Hears that a stranger's line has proved an account; null for the app's own.</param>
    public async Task ServeAsync(WebSocket socket, Action? signedIn, CancellationToken aborted)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(aborted, stopping.Token);
        var line = new QuizLine(socket, signedIn);
        // A reply is timed when it arrives, not when the lane comes to it.
        await line.ServeAsync(frame => AnswerAsync(line, frame, arrived: clock.GetUtcNow()), ended.Token);

        // A line that never signed in left nothing in the lane to forget.
        if (!stopping.IsCancellationRequested && line.AccountId is not null)
            await InLaneAsync(() => Forget(line), "a goodbye");
    }

    public async ValueTask DisposeAsync()
    {
        await stopping.CancelAsync();
        try
        {
            await running;
        }
        catch (OperationCanceledException)
        {
            // Stopped while it waited.
        }
        await lane.InLaneAsync(_ =>
        {
            foreach (var line in lines.Values)
                line.Close(WebSocketCloseStatus.EndpointUnavailable, "The service is stopping.");
            return lines.Count;
        });
    }

    /// <summary>The player's standing over all quizzes, and its place, -1 before it has played.</summary>
    public (long Score, long Rank) TotalOf(string playerId) =>
        quizzes.TotalStandings().FirstOrDefault(standing => standing.PlayerId == playerId) is { } mine
            ? (mine.Score, mine.Rank)
            : (0, -1);

    /// <summary>A leaderboard as the app reads it: this player's place and the best hundred.</summary>
    public JsonObject BoardOf(IReadOnlyList<QuizStanding> standings, string playerId, bool worstFirst)
    {
        var mine = standings.FirstOrDefault(standing => standing.PlayerId == playerId);
        var best = standings.Take(LeaderboardLength).Select(EntryOf).ToList();
        if (worstFirst)
            best.Reverse();
        return new()
        {
            ["me"] = new JsonObject { ["rank"] = mine?.Rank ?? -1, ["score"] = mine?.Score ?? 0 },
            ["top100"] = new JsonArray([.. best]),
        };
    }

    /// <remarks>A name that an older version stored may still hold marks that a sign-in takes out now.</remarks>
    private JsonObject EntryOf(QuizStanding standing) =>
        new()
        {
            ["id"] = PublicIdOf(standing.PlayerId),
            ["rank"] = standing.Rank,
            ["score"] = standing.Score,
            ["username"] = CleanName(standing.Name),
        };

    /// <summary>Names a player to the others without telling them its child's id or its account, half of a credential.</summary>
    private string PublicIdOf(string playerId) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(cipher.Key, Encoding.UTF8.GetBytes(playerId))[..8]);

    private async Task RunAsync(CancellationToken stop)
    {
        while (Current is { } quiz)
        {
            foreach (var (due, step, question) in quiz.Timeline())
            {
                // A question that went out late stays open for its whole time all the same.
                var isOpen = step == QuizStep.Close && quiz.OpenSince is not null;
                var at = isOpen ? Max(due, quiz.OpenSince!.Value + Quiz.Answering) : due;
                if (at > clock.GetUtcNow())
                    await Task.Delay(at - clock.GetUtcNow(), clock, stop);

                // After a sleep of the computer, a quiz whose time has passed only ends.
                if (step == QuizStep.End || isOpen || clock.GetUtcNow() < quiz.EndsAt)
                    await InLaneAsync(() => Take(quiz, step, question), $"step {step} of a quiz");
            }

            // An end that failed has been logged; it is tried again a little later, not at once.
            if (Current == quiz)
                await Task.Delay(Quiz.ResultShown, clock, stop);
        }
    }

    /// <summary>Runs work in the lane and one transaction, and then sends what it queued; a failure is logged.</summary>
    /// <param name="isStrangers">Whether the work is for another program, which then waits behind the others' first.</param>
    private async Task InLaneAsync(Action work, string what, bool isStrangers = false)
    {
        if (stopping.IsCancellationRequested)
            return;
        try
        {
            await lane.InLaneAsync(
                _ =>
                {
                    unsent.Clear();
                    work();
                    return unsent.ToList();
                },
                onDisk: sends => sends.ForEach(send => send()),
                isThisInstallation: !isStrangers
            );
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            logError($"The quiz host failed at {what}: {e}");
        }
    }

    /// <summary>Sends once the work of the lane is on disk.</summary>
    private void Later(Action send) => unsent.Add(send);

    private static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    private Quiz Schedule(DateTimeOffset after)
    {
        var multiples = (after - DateTimeOffset.UnixEpoch).Ticks / every.Ticks + 1;
        var startsAt = DateTimeOffset.UnixEpoch + multiples * every;
        return new Quiz(quizzes.LatestId() + 1, startsAt, Draw());
    }

    /// <summary>Ten questions at random, none of which the latest quizzes asked while the bank has others.</summary>
    private List<AskedQuestion> Draw()
    {
        var recent = quizzes.QuestionsOfLatest(QuizzesWithoutRepeat);
        var fresh = bank.Questions.Where(question => !recent.Contains(question.Id)).ToArray();
        var used = bank.Questions.Where(question => recent.Contains(question.Id)).ToArray();
        random.Shuffle(fresh);
        random.Shuffle(used);
        return
        [
            .. fresh
                .Concat(used)
                .Take(Quiz.QuestionCount)
                .Select(question =>
                {
                    int[] order = [0, 1, 2];
                    random.Shuffle(order);
                    return new AskedQuestion(question, order);
                }),
        ];
    }

    private void Take(Quiz quiz, QuizStep step, int question)
    {
        switch (step)
        {
            case QuizStep.Start:
                quiz.Status = QuizStatus.Running;
                TellAll(
                    quiz,
                    "start_video",
                    _ => new JsonObject
                    {
                        ["intro_duration"] = (int)Quiz.Intro.TotalMilliseconds,
                        ["user_count"] = quiz.Players.Count,
                    }
                );
                break;
            case QuizStep.Ask:
                quiz.Current = question;

                // The player's time runs from the moment the question goes out: what the lane and the disk took before
                // is not the player's, and the screen counts its time from when the question came.
                Later(() => quiz.OpenSince = clock.GetUtcNow());
                TellAll(quiz, "next_question", player => QuestionJson(quiz, question, player.Language));
                break;
            case QuizStep.Close:
                quiz.OpenSince = null;
                quiz.ResultsOut = question + 1;
                TellAll(quiz, "time_over", _ => question);
                TellAll(quiz, "answer", player => ResultJson(quiz, question, player));
                break;
            case QuizStep.End:
                End(quiz);
                break;
        }
    }

    private void End(Quiz quiz)
    {
        if (quiz.IsStored)
            quizzes.End(quiz);
        var standings = quiz.IsStored ? quizzes.StandingsOf(quiz.Id) : [];
        quiz.Status = QuizStatus.Over;
        TellAll(
            quiz,
            "game_over",
            player => new JsonObject
            {
                ["total_score"] = player.Score,
                ["rank"] = standings.FirstOrDefault(standing => standing.PlayerId == player.PlayerId)?.Rank ?? -1,
                ["user_count"] = quiz.Players.Count,
            }
        );
        var now = clock.GetUtcNow();
        Current = Schedule(after: now > quiz.EndsAt ? now : quiz.EndsAt);
    }

    private void TellAll(Quiz quiz, string eventName, Func<QuizPlayer, JsonNode> data)
    {
        foreach (var player in quiz.Listeners)
        {
            var (line, frame) = (player.Line!, data(player));
            Later(() => line.Tell(eventName, frame));
        }
    }

    private static JsonObject QuestionJson(Quiz quiz, int index, string language)
    {
        var asked = quiz.Questions[index];
        var optionType = asked.Question.OptionPictures is null ? 0 : 1;
        return new()
        {
            ["id"] = index,
            ["duration"] = (int)Quiz.Answering.TotalMilliseconds,
            ["type"] = asked.Question.Picture is null ? 0 : 1,
            ["question"] = asked.Question.TextIn(language),
            ["extra_data"] = asked.Question.Picture,
            ["options"] = asked
                .OptionsIn(language)
                .Select(
                    (data, place) =>
                        new JsonObject
                        {
                            ["data"] = data,
                            ["id"] = place,
                            ["type"] = optionType,
                        }
                )
                .ToJson(option => option),
        };
    }

    private static JsonObject ResultJson(Quiz quiz, int index, QuizPlayer player)
    {
        var right = quiz.Questions[index].RightAnswer;
        var points = player.Answers.TryGetValue(index, out var mine) && mine.Place == right ? mine.Points : 0;
        return new()
        {
            ["id"] = index,
            ["answer"] = right,
            ["delta_score"] = points,
            ["duration"] = (int)Quiz.ResultShown.TotalMilliseconds,
            ["option_counts"] = Enumerable
                .Range(0, Question.OptionCount)
                .Select(place =>
                    quiz.Players.Values.Count(other =>
                        other.Answers.TryGetValue(index, out var answer) && answer.Place == place
                    )
                )
                .ToJson(),
            ["user_count"] = quiz.Players.Count,
        };
    }

    /// <summary>
    /// Reads a command outside the lane, so that a frame that takes long to read holds up nobody else, and then does it
    /// in the lane; a stranger's joins the lane behind those of the other strangers.
    /// </summary>
    private async Task AnswerAsync(QuizLine line, ReadOnlyMemory<byte> frame, DateTimeOffset arrived)
    {
        if (line.IsClosing)
            return;

        string? command = null;
        JsonDocument? json = null;
        Fields data;
        try
        {
            json = JsonDocument.Parse(frame, new JsonDocumentOptions { MaxDepth = 8 });
            var message = new Fields(json.RootElement);
            command = message.Text("name", 64);
            data = message.Has("data") ? message.Object("data") : new Fields(default);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or Refusal)
        {
            json?.Dispose();
            Refuse(line, command);
            return;
        }

        using (json)
            await InLaneAsync(() => Answer(line, command, data, arrived), "a command", line.IsStrangers);
    }

    private void Answer(QuizLine line, string command, Fields data, DateTimeOffset arrived)
    {
        if (line.IsClosing)
            return;

        try
        {
            switch (command)
            {
                case "login":
                    Login(line, data);
                    break;
                case "join_comp":
                    Join(line);
                    break;
                case "reply_question":
                    Reply(line, data, arrived);
                    break;
                case "get_leaderboard":
                    Leaderboard(line);
                    break;
                default:
                    Later(() => line.Refuse(command, "unknown command"));
                    break;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or Refusal)
        {
            Later(() => Refuse(line, command));
        }
    }

    private static void Refuse(QuizLine line, string? command)
    {
        var name = command ?? "";
        line.Refuse(name, name == "login" ? LoginError : "bad request");
    }

    private void Login(QuizLine line, Fields data)
    {
        var accountId = data.Text("credential1", 64);
        var credential = data.Ints("credential2");
        if (
            credential.Any(value => value is < 0 or > byte.MaxValue)
            || accounts.WithId(accountId) is null
            || !cipher.Proves(accountId, [.. credential.Select(value => (byte)value)])
        )
        {
            Later(() => line.Refuse("login", LoginError));
            return;
        }

        // The sign-in names the child who plays by the name that the app shows; each child is a player of its own.
        var children = profiles.OfAccount(accountId);
        var name = CleanName(data.OptionalText("username") ?? "");
        var child = children.FirstOrDefault(profile => CleanName(profile.Name) == name) ?? children.FirstOrDefault();
        var playerId = child?.Id ?? accountId;

        Forget(line);
        if (lines.GetValueOrDefault(playerId) is { } older && older != line)
        {
            Forget(older);
            Later(() => older.Close(WebSocketCloseStatus.PolicyViolation, "Signed in on another line."));
        }

        line.SignIn(accountId, playerId);
        line.Name = name.Length > 0 ? name : CleanName(child?.Name ?? "");
        line.Language = child?.Language ?? QuestionBank.Fallback;
        lines[playerId] = line;

        var reply = new JsonObject
        {
            ["timestamp"] = clock.GetUtcNow().ToUnixTimeSeconds(),
            ["sk"] = RandomText.Token(),
            ["user_id"] = PublicIdOf(playerId),
        };
        Later(() => line.Reply("login", reply));
    }

    /// <summary>The name as the others see it, short, by the rule of every name.</summary>
    internal static string CleanName(string name) => ShownName.Clean(name, LongestName);

    private void Join(QuizLine line)
    {
        if (line is not { AccountId: { } accountId, PlayerId: { } playerId })
        {
            Later(() => line.Refuse("join_comp", "not signed in"));
            return;
        }
        if (Current is not { } quiz)
        {
            Later(() => line.Refuse("join_comp", "no quiz"));
            return;
        }

        // On disk first: a failure leaves the quiz in memory as it was.
        if (!quiz.IsStored)
            quizzes.Add(quiz);
        var player =
            quiz.Players.GetValueOrDefault(playerId)
            ?? new QuizPlayer(accountId, playerId, firstQuestion: quiz.Current + 1);
        quizzes.Join(quiz, player, line.Name);
        quiz.IsStored = true;
        quiz.Players[playerId] = player;

        var reply = new JsonObject
        {
            ["id"] = quiz.Id,
            ["question_count"] = quiz.Questions.Count,
            ["starts_at"] = quiz.StartsAt.ToUnixTimeSeconds(),
            ["status"] = (int)quiz.Status,
            ["score"] = quiz.RevealedScoreOf(player),
            ["user_count"] = quiz.Players.Count,
            ["answers"] = quiz.ResultsOf(player).ToJson(),
            ["current_question"] = quiz.Current,
        };
        Later(() => line.Reply("join_comp", reply));

        // Only now does the line hear the quiz's events, so none of them comes before the reply.
        player.Line = line;
        line.QuizId = quiz.Id;
    }

    private void Reply(QuizLine line, Fields data, DateTimeOffset arrived)
    {
        var (question, place) = (data.Int("q_id"), data.Int("answer"));
        var quiz = Current;
        var player = line.PlayerId is { } playerId ? quiz?.Players.GetValueOrDefault(playerId) : null;
        var error =
            quiz is null || player is null || player.Line != line ? "not in the quiz"
            : place is < 0 or >= Question.OptionCount ? "no such option"
            : player.Answers.ContainsKey(question) ? "already answered"
            : question != quiz.Current || quiz.OpenSince is null || question < player.FirstQuestion ? "too late"
            : null;
        if (error is not null)
        {
            Later(() => line.Refuse("reply_question", error));
            return;
        }

        // A reply that came before its question went out was sent blind.
        var elapsed = arrived - quiz!.OpenSince!.Value;
        if (elapsed < TimeSpan.Zero || elapsed >= Quiz.Answering)
        {
            Later(() => line.Refuse("reply_question", "too late"));
            return;
        }

        var points = PointsAtMost - (int)(PointsAtMost * elapsed.Ticks / Quiz.Answering.Ticks);
        var isRight = place == quiz.Questions[question].RightAnswer;
        quizzes.Answer(quiz, player!, question, place, isRight ? points : 0, arrived);
        player!.Answers[question] = (place, isRight ? points : 0);
        if (isRight)
            player.Score += points;

        // The card showed these points while the player chose; whether they count, the result tells.
        var reply = new JsonObject { ["delta_score"] = points };
        Later(() => line.Reply("reply_question", reply));
    }

    private void Leaderboard(QuizLine line)
    {
        if (line.PlayerId is not { } playerId)
        {
            Later(() => line.Refuse("get_leaderboard", "not signed in"));
            return;
        }

        var quizId = line.QuizId ?? quizzes.LatestOver();
        var reply = new JsonObject
        {
            ["last"] = BoardOf(quizId is { } id ? quizzes.StandingsOf(id) : [], playerId, worstFirst: true),
            ["total"] = BoardOf(quizzes.TotalStandings(), playerId, worstFirst: true),
        };
        Later(() => line.Reply("get_leaderboard", reply));
    }

    /// <summary>Stops sending the quiz's events to a line that closed or whose child signed in on another.</summary>
    private void Forget(QuizLine line)
    {
        if (line.PlayerId is not { } playerId)
            return;
        if (lines.GetValueOrDefault(playerId) == line)
            lines.Remove(playerId);
        if (Current?.Players.GetValueOrDefault(playerId) is { } player && player.Line == line)
            player.Line = null;
    }
}
