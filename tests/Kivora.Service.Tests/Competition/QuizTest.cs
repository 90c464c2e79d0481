using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>A service whose first quiz begins at 13:05 UTC, five minutes after its clock starts, and a second family.</summary>
public abstract class QuizTest : ServiceTest
{
    /// <summary>From the start: the intro, then each question for 10 s with its result for 5 s.</summary>
    private protected static readonly DateTimeOffset Start = new(2027, 3, 10, 13, 5, 0, TimeSpan.Zero);

    private protected static TimeSpan Asked(int question) => TimeSpan.FromSeconds(15 + 15 * question);

    private protected static TimeSpan Closed(int question) => Asked(question) + TimeSpan.FromSeconds(10);

    private protected static readonly TimeSpan Over = TimeSpan.FromSeconds(165);

    /// <summary>Sets the service's clock to that long after the start.</summary>
    private protected void At(TimeSpan sinceStart) => Server.Clock.SetUtcNow(Start + sinceStart);

    private protected Task<Family> SecondFamilyAsync() => Server.GuestAsync(new { name = "Ben", language = "en" });

    private protected Task<(QuizClient Client, JsonNode Joined)> JoinAsync(Family family, string name) =>
        QuizClient.JoinAsync(Server, family, name);

    /// <summary>Moves to the question and gives it as each of the players received it.</summary>
    private protected async Task<JsonNode[]> AskAsync(int question, params QuizClient[] players)
    {
        At(Asked(question));
        return await Task.WhenAll(players.Select(player => player.EventAsync("next_question")));
    }

    /// <summary>Moves to the question's end and gives each player's result.</summary>
    private protected async Task<JsonNode[]> CloseAsync(int question, params QuizClient[] players)
    {
        At(Closed(question));
        foreach (var player in players)
            Assert.Equal(question, (int)(await player.EventAsync("time_over")));
        return await Task.WhenAll(players.Select(player => player.EventAsync("answer")));
    }
}
