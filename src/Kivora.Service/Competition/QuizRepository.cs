using System.Globalization;

namespace Kivora.Service;

/// <summary>A player's place on a leaderboard, counted from 0.</summary>
internal sealed record QuizStanding
{
    /// <summary>The child who played, or the account of one that has none.</summary>
    public required string PlayerId { get; init; }
    public required string Name { get; init; }
    public long Score { get; init; }
    public long Rank { get; init; }
}

/// <summary>Keeps the quizzes, their players and every answer, so that totals outlive a restart.</summary>
internal sealed class QuizRepository(Database database)
{
    /// <summary>Equal scores go to whoever scored last the earlier; those who never scored follow, by joining.</summary>
    private const string Ranking = "ORDER BY Score DESC, LastScoredAt IS NULL, LastScoredAt, FirstRow";

    public int LatestId() => database.Find<int>("SELECT coalesce(max(Id), 0) FROM Quizzes");

    /// <summary>The quiz that finished last, if any.</summary>
    public int? LatestOver() => database.Find<int?>("SELECT max(Id) FROM Quizzes WHERE IsOver = 1");

    /// <summary>Ends the quizzes that a stop cut short: they are not taken up again.</summary>
    public void EndAll() => database.Execute("UPDATE Quizzes SET IsOver = 1 WHERE IsOver = 0");

    /// <summary>The questions of the latest quizzes, which the next one leaves out.</summary>
    public HashSet<int> QuestionsOfLatest(int quizzes) =>
        [
            .. database
                .Query<string>("SELECT Questions FROM Quizzes ORDER BY Id DESC LIMIT @quizzes", new { quizzes })
                .SelectMany(list => list.Split(',', StringSplitOptions.RemoveEmptyEntries))
                .Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
        ];

    public void Add(Quiz quiz) =>
        database.Execute(
            "INSERT INTO Quizzes VALUES (@Id, @startsAt, @questions, 0)",
            new
            {
                quiz.Id,
                startsAt = quiz.StartsAt.ToUnixTimeSeconds(),
                questions = string.Join(',', quiz.Questions.Select(asked => asked.Question.Id)),
            }
        );

    public void End(Quiz quiz) => database.Execute("UPDATE Quizzes SET IsOver = 1 WHERE Id = @Id", quiz);

    /// <summary>Adds a player, or gives one who comes back the name it gives now.</summary>
    public void Join(Quiz quiz, QuizPlayer player, string name) =>
        database.Execute(
            """
            INSERT INTO QuizPlayers VALUES (@quizId, @AccountId, @PlayerId, @name, 0, NULL)
            ON CONFLICT DO UPDATE SET Name = @name
            """,
            new
            {
                quizId = quiz.Id,
                player.AccountId,
                player.PlayerId,
                name,
            }
        );

    public void Answer(Quiz quiz, QuizPlayer player, int question, int answer, int points, DateTimeOffset at)
    {
        var values = new
        {
            quizId = quiz.Id,
            player.PlayerId,
            question,
            answer,
            points,
            at = at.ToUnixTimeMilliseconds(),
        };
        database.Execute("INSERT INTO QuizAnswers VALUES (@quizId, @PlayerId, @question, @answer, @points)", values);
        if (points > 0)
            database.Execute(
                """
                UPDATE QuizPlayers SET Score = Score + @points, LastScoredAt = @at
                WHERE QuizId = @quizId AND PlayerId = @PlayerId
                """,
                values
            );
    }

    /// <summary>The players of one quiz, best first.</summary>
    public List<QuizStanding> StandingsOf(int quizId) =>
        database.Query<QuizStanding>(
            $"""
            SELECT PlayerId, Name, Score, row_number() OVER ({Ranking}) - 1 AS Rank
            FROM (SELECT *, rowid AS FirstRow FROM QuizPlayers WHERE QuizId = @quizId)
            {Ranking}
            """,
            new { quizId }
        );

    /// <summary>Everyone who ever played, by the sum of their scores, best first, each under its latest name.</summary>
    public List<QuizStanding> TotalStandings() =>
        database.Query<QuizStanding>(
            $"""
            SELECT PlayerId, Name, Score, row_number() OVER ({Ranking}) - 1 AS Rank
            FROM (
                SELECT PlayerId, sum(Score) AS Score, max(LastScoredAt) AS LastScoredAt, min(rowid) AS FirstRow,
                    (SELECT Name FROM QuizPlayers AS latest WHERE latest.PlayerId = QuizPlayers.PlayerId
                     ORDER BY QuizId DESC LIMIT 1) AS Name
                FROM QuizPlayers GROUP BY PlayerId
            )
            {Ranking}
            """
        );
}
