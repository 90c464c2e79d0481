namespace Kivora.Service;

/// <summary>Records plays and reads them back, alone or summed up.</summary>
internal sealed class PlayRepository(Database database)
{
    public void Add(Play play) =>
        database.Execute(
            """
            INSERT INTO Plays (ProfileId, GameId, Category, PathIndex, DayNumber, Score, Stars, Correct, Wrong, NextLevel)
            VALUES (@ProfileId, @GameId, @Category, @PathIndex, @DayNumber, @Score, @Stars, @Correct, @Wrong, @NextLevel)
            """,
            play
        );

    /// <summary>A child's plays, oldest first.</summary>
    public List<Play> Of(Profile child) =>
        database.Query<Play>("SELECT * FROM Plays WHERE ProfileId = @Id ORDER BY Id", new { child.Id });

    /// <summary>Over the other children's plays of a game: while there is none, no average and a record of 0.</summary>
    public (int? Average, int Record) ScoresOfOthers(Game game, Profile child) =>
        database.Find<(int?, int)>(
            """
            SELECT CAST(round(avg(Score)) AS INTEGER), coalesce(max(Score), 0)
            FROM Plays WHERE GameId = @GameId AND ProfileId <> @ChildId
            """,
            new { GameId = game.Id, ChildId = child.Id }
        );

    /// <summary>Each other child's average score in each category it has played, of one birth year or of all.</summary>
    public ILookup<Category, int> AveragesOfOthers(Profile child, int? birthYear) =>
        database
            .Query<(int Category, int Average)>(
                """
                SELECT Category, CAST(round(avg(Score)) AS INTEGER)
                FROM Plays JOIN Profiles ON Profiles.Id = ProfileId
                WHERE ProfileId <> @Id AND (@birthYear IS NULL OR BirthYear = @birthYear)
                GROUP BY ProfileId, Category
                """,
                new { child.Id, birthYear }
            )
            .ToLookup(row => (Category)row.Category, row => row.Average);
}
