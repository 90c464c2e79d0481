/*
 * Plays quizzes against a running service through socket clients and family calls, and checks
 * points, refusals, ranks and what outlasts a lost line or a restart. The tests share the
 * service's clock and move it by hand with the base class's helpers. A typical run joins the
 * players, moves to the start, takes a question with AskAsync, sends replies and takes the results
 * with CloseAsync. That order matters, because the clock's position decides which question is open
 * and what a reply is worth, and events are awaited after the move that brings them about.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>
/// A right answer given at once is worth 500 points, and 50 fewer for each second the question has
/// been open: 500 - 60 = 440 after 1.2 s, 300 after 4 s, 25 after 9.5 s. The expected points below
/// follow from this.
/// </summary>
public sealed class QuizTests : QuizTest
{
    /// <summary>
    /// Ada answers right after 1.2 s ten times, which makes 10 x 440 = 4400. Ben answers after 4 s:
    /// right on questions 0 to 6, wrong on 7 and 8, and not at all on 9, which makes 7 x 300 =
    /// 2100.
    /// </summary>
    [Fact]
    public async Task AWholeQuizScoresEachPlayerByTheTimeItsRightAnswersTook()
    {
        var (ada, joined) = await JoinAsync(Guest, "Ada");
        // The spaces and the control character must not reach the leader board, where the name is
        // later expected to be just Ben.
        var (ben, _) = await JoinAsync(await SecondFamilyAsync(), "  Ben\u0007 ");
        // Ada's reply was made before Ben joined, hence the user count of 1. The start is 13:05
        // UTC in Unix seconds, and the current question is -1 until the first one is asked.
        Assert.Equal(
            """{"id":1,"question_count":10,"starts_at":1804683900,"status":1,"score":0,"user_count":1,"answers":[],"current_question":-1}""",
            joined.ToJsonString()
        );

        // Both joins are in by now, so both players hear a count of 2.
        At(TimeSpan.Zero);
        foreach (var player in new[] { ada, ben })
            Assert.Equal(2, (int)(await player.EventAsync("start_video"))["user_count"]!);

        for (var question = 0; question < 10; question++)
        {
            var asked = await AskAsync(question, ada, ben);
            AssertIsWellFormed(asked[0], question, "de");
            AssertIsWellFormed(asked[1], question, "en");
            // The right option must stand at the same place in both languages and in the service's
            // own list, or the option counts could not be added up across players.
            var right = QuizFixture.RightPlace(asked[0]);
            Assert.Equal(right, QuizFixture.RightPlace(asked[1]));
            Assert.Equal(right, Server.Service.CurrentQuiz!.RightAnswers[question]);

            At(Asked(question) + TimeSpan.FromSeconds(1.2));
            Assert.Equal(440, await ada.ReplyAsync(question, right));
            At(Asked(question) + TimeSpan.FromSeconds(4));
            // The reply tells what the moment is worth, not whether the answer is right: Ben's
            // wrong answers on 7 and 8 also bring 300 here, and the result below turns them into
            // 0.
            if (question < 9)
                Assert.Equal(
                    300,
                    await ben.ReplyAsync(question, question < 7 ? right : QuizFixture.WrongPlace(asked[1]))
                );

            var results = await CloseAsync(question, ada, ben);
            // The 5000 ms are the 5 s for which the result stands before the next question.
            Assert.Equal(
                (right, 440, 5000),
                ((int)results[0]["answer"]!, (int)results[0]["delta_score"]!, (int)results[0]["duration"]!)
            );
            Assert.Equal(question < 7 ? 300 : 0, (int)results[1]["delta_score"]!);
            // Counts are indexed by option place. With both players right, that place has 2. On 7
            // and 8 it has Ada's 1 while the sum stays 2. On 9 Ben's silence counts for no option,
            // so the sum is 1.
            var counts = results[1]["option_counts"]!.AsArray().Select(count => (int)count!).ToArray();
            Assert.Equal(question < 7 ? 2 : 1, counts[right]);
            Assert.Equal(question < 9 ? 2 : 1, counts.Sum());
        }

        // 165 s are the 15 s of intro and ten rounds of 15 s. Ranks start at 0.
        At(Over);
        Assert.Equal(
            """{"total_score":4400,"rank":0,"user_count":2}""",
            (await ada.EventAsync("game_over")).ToJsonString()
        );
        Assert.Equal(
            """{"total_score":2100,"rank":1,"user_count":2}""",
            (await ben.EventAsync("game_over")).ToJsonString()
        );

        // Guest is Ada's family, so the "me" entry is hers. With one quiz played, the last and the
        // total board hold the same scores.
        var board = await Guest.CallAsync("getCompetitionLeaderBoard");
        Assert.Equal(["Ada", "Ben"], Names(board["last.top100"]!));
        Assert.Equal([4400, 2100], board.Ints("total.top100", "score"));
        Assert.Equal([0, 1], board.Ints("total.top100", "rank"));
        Assert.Equal((0, 4400), (board.Int("last.me.rank"), board.Int("last.me.score")));

        // Over the socket the board comes with the last place first, so Ben with rank 1 precedes
        // Ada with rank 0.
        var overSocket = await ben.AskAsync("get_leaderboard");
        Assert.Equal(["Ben", "Ada"], Names(overSocket["last"]!["top100"]!));
        Assert.Equal(
            (1, 2100),
            ((int)overSocket["total"]!["me"]!["rank"]!, (int)overSocket["total"]!["me"]!["score"]!)
        );

        // The clock stands at 13:07:45, so the 135 s left lead to 13:10, when quiz 2 begins. Ada's
        // totals already include quiz 1.
        var info = await Guest.CallAsync("getCompetitionInfo");
        Assert.Equal(
            (2, 1, 135),
            (info.Int("competition.id"), info.Int("competition.state"), info.Int("competition.remainingTime"))
        );
        Assert.Equal((4400, 0), (info.Int("totalScore"), info.Int("totalRank")));
        await ada.DisposeAsync();
        await ben.DisposeAsync();
    }

    /// <summary>
    /// The clock rests at the opening of question 0 for the first four replies, so the one that is
    /// accepted is worth the full 500.
    /// </summary>
    [Fact]
    public async Task RepliesThatComeLateTwiceOrForAnotherQuestionAreRefusedAndCountNothing()
    {
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");
        var asked = (await AskAsync(0, ada))[0];
        var right = QuizFixture.RightPlace(asked);

        // Question 1 is not open yet, and 3 is no place among the options 0 to 2. Neither refusal
        // may use up the player's one reply, which the accepted answer after them shows.
        Assert.Null(await ada.ReplyAsync(1, right));
        Assert.Null(await ada.ReplyAsync(0, 3));
        Assert.Equal(500, await ada.ReplyAsync(0, right));
        Assert.Null(await ada.ReplyAsync(0, right));
        await CloseAsync(0, ada);
        Assert.Null(await ada.ReplyAsync(0, right));

        // Nothing is answered while question 1 is open. The moment 10 s after it was asked is
        // already its end, so the result is 0 and the right answer sent then is refused.
        asked = (await AskAsync(1, ada))[0];
        At(Asked(1) + TimeSpan.FromSeconds(10));
        await ada.EventAsync("time_over");
        Assert.Equal(0, (int)(await ada.EventAsync("answer"))["delta_score"]!);
        Assert.Null(await ada.ReplyAsync(1, QuizFixture.RightPlace(asked)));

        // The total is the 500 of question 0, so the refused replies left no points behind.
        Assert.Equal(500, (await Guest.CallAsync("getCompetitionInfo")).Int("totalScore"));
        await ada.DisposeAsync();
    }

    /// <summary>
    /// The ten seconds run from when the question goes out, not from when it was due. It goes out
    /// at 3 s and closes at 13 s, so a reply at 12.5 s, past the planned end at 10 s, has taken 9.5
    /// s and is worth 500 - 475 = 25.
    /// </summary>
    [Fact]
    public async Task AQuestionThatGoesOutLateIsOpenForItsWholeTimeFromThen()
    {
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");

        // The service comes to the question three seconds after it was due, as a busy computer may.
        At(Asked(0) + TimeSpan.FromSeconds(3));
        var asked = await ada.EventAsync("next_question");
        At(Asked(0) + TimeSpan.FromSeconds(12.5));
        Assert.Equal(25, await ada.ReplyAsync(0, QuizFixture.RightPlace(asked)));
        At(Asked(0) + TimeSpan.FromSeconds(13));
        Assert.Equal(0, (int)await ada.EventAsync("time_over"));
        Assert.Equal(25, (int)(await ada.EventAsync("answer"))["delta_score"]!);
        await ada.DisposeAsync();
    }

    [Fact]
    public async Task ALateJoinerSeesWhatItMissedAsWrongAndPlaysFromTheNextQuestion()
    {
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");
        // Ada answers nothing here; her line follows the quiz to question 3, so that three
        // questions are closed and one is open when Ben joins.
        for (var question = 0; question < 3; question++)
        {
            await AskAsync(question, ada);
            await CloseAsync(question, ada);
        }
        var fourth = (await AskAsync(3, ada))[0];

        var (ben, joined) = await JoinAsync(await SecondFamilyAsync(), "Ben");
        // The three closed questions stand as -1. The open question 3 is the current one and not
        // yet in the list, but Ben may not answer it.
        Assert.Equal((2, 3, 2), ((int)joined["status"]!, (int)joined["current_question"]!, (int)joined["user_count"]!));
        Assert.Equal("[-1,-1,-1]", joined["answers"]!.ToJsonString());
        Assert.Null(await ben.ReplyAsync(3, QuizFixture.RightPlace(fourth)));

        // Ben still gets the end and the result of the question he was shut out of. Question 4 is
        // the first to take his reply, at its full worth.
        await CloseAsync(3, ada, ben);
        var fifth = await AskAsync(4, ada, ben);
        Assert.Equal(500, await ben.ReplyAsync(4, QuizFixture.RightPlace(fifth[1])));
        await ada.DisposeAsync();
        await ben.DisposeAsync();
    }

    [Fact]
    public async Task AnAccountThatComesBackKeepsItsAnswersAndScoreAndHearsNothingBeforeItsJoin()
    {
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");
        var first = (await AskAsync(0, ada))[0];
        At(Asked(0) + TimeSpan.FromSeconds(2.5));
        Assert.Equal(375, await ada.ReplyAsync(0, QuizFixture.RightPlace(first)));
        await CloseAsync(0, ada);
        var second = (await AskAsync(1, ada))[0];
        At(Asked(1) + TimeSpan.FromSeconds(5));
        Assert.Equal(250, await ada.ReplyAsync(1, QuizFixture.RightPlace(second)));
        ada.Drop();

        // The score counts what has been revealed; the app adds the rest as the results come.
        var again = await QuizClient.ConnectAsync(Server, Guest);
        await again.LoginAsync("Ada");
        var joined = await again.AskAsync("join_comp");
        // Question 1 is answered but still open, so its 250 are missing from the score and the
        // list has one entry, the 1 for the right answer to question 0. The 250 then come with the
        // result on the new line, which shows that the reply outlived the line it was sent on.
        Assert.Equal((375, 1), ((int)joined["score"]!, (int)joined["current_question"]!));
        Assert.Equal("[1]", joined["answers"]!.ToJsonString());
        Assert.Equal(250, (int)(await CloseAsync(1, again))[0]["delta_score"]!);

        // Between questions a line that has only signed in hears nothing, and its join reply comes first.
        again.Drop();
        var third = await QuizClient.ConnectAsync(Server, Guest);
        await third.LoginAsync("Ada");
        // Question 2 goes out while this line has signed in but not joined. Two questions are
        // revealed by now, so the score is 375 + 250 = 625.
        At(Asked(2));
        var rejoined = await third.AskAsync("join_comp");
        Assert.Equal(
            (625, 2, "[1,1]"),
            ((int)rejoined["score"]!, (int)rejoined["current_question"]!, rejoined["answers"]!.ToJsonString())
        );
        await CloseAsync(2, third);
        await third.DisposeAsync();
    }

    /// <summary>
    /// Signing in is enough to close the older line; neither has joined yet. The older one receives
    /// null as its end, and the newer one must still be able to join.
    /// </summary>
    [Fact]
    public async Task ANewerSignInOfAChildClosesItsOlderLine()
    {
        var older = await QuizClient.ConnectAsync(Server, Guest);
        await older.LoginAsync("Ada");
        var newer = await QuizClient.ConnectAsync(Server, Guest);
        await newer.LoginAsync("Ada");

        Assert.Null(await older.ReceiveAsync());
        Assert.Equal(System.Net.WebSockets.WebSocketCloseStatus.PolicyViolation, older.CloseStatus);
        Assert.Equal(1, (int)(await newer.AskAsync("join_comp"))["id"]!);
        await newer.DisposeAsync();
    }

    /// <summary>
    /// Both lines belong to the same family but name different children, so the second sign-in must
    /// leave the first line open.
    /// </summary>
    [Fact]
    public async Task TwoChildrenOfOneFamilyPlayAsTwoPlayersEachWithItsOwnLineScoreAndPlace()
    {
        // The id is kept to ask for Ben's board and info later; the same calls without a userId
        // answer for Ada.
        var benId = (await Guest.CallAsync("addUser", Forms.SignUp, Forms.Child)).Text("user.userId");
        var (ada, _) = await JoinAsync(Guest, "Ada");
        var (ben, joined) = await JoinAsync(Guest, "Ben");
        Assert.Equal(2, (int)joined["user_count"]!);

        At(TimeSpan.Zero);
        foreach (var player in new[] { ada, ben })
            Assert.Equal(2, (int)(await player.EventAsync("start_video"))["user_count"]!);
        var asked = await AskAsync(0, ada, ben);
        At(Asked(0) + TimeSpan.FromSeconds(1.2));
        Assert.Equal(440, await ada.ReplyAsync(0, QuizFixture.RightPlace(asked[0])));
        At(Asked(0) + TimeSpan.FromSeconds(4));
        Assert.Equal(300, await ben.ReplyAsync(0, QuizFixture.RightPlace(asked[1])));
        var results = await CloseAsync(0, ada, ben);
        Assert.Equal([440, 300], results.Select(result => (int)result["delta_score"]!));
        Assert.Equal(2, (int)results[0]["option_counts"]![QuizFixture.RightPlace(asked[0])]!);

        // The jump passes questions 1 to 9, which nobody answers, so the points of question 0 are
        // the final scores.
        At(Over);
        Assert.Equal(
            """{"total_score":440,"rank":0,"user_count":2}""",
            (await ada.EventAsync("game_over")).ToJsonString()
        );
        Assert.Equal(
            """{"total_score":300,"rank":1,"user_count":2}""",
            (await ben.EventAsync("game_over")).ToJsonString()
        );

        var bensBoard = await Guest.CallAsync("getCompetitionLeaderBoard", new { userId = benId });
        Assert.Equal(["Ada", "Ben"], Names(bensBoard["last.top100"]!));
        Assert.Equal([440, 300], bensBoard.Ints("total.top100", "score"));
        Assert.Equal((1, 300), (bensBoard.Int("total.me.rank"), bensBoard.Int("total.me.score")));
        var adasInfo = await Guest.CallAsync("getCompetitionInfo");
        var bensInfo = await Guest.CallAsync("getCompetitionInfo", new { userId = benId });
        Assert.Equal((440, 0), (adasInfo.Int("totalScore"), adasInfo.Int("totalRank")));
        Assert.Equal((300, 1), (bensInfo.Int("totalScore"), bensInfo.Int("totalRank")));
        await ada.DisposeAsync();
        await ben.DisposeAsync();
    }

    /// <summary>
    /// Ada alone plays, so the quiz has one player for the account and its rows fit a key of quiz
    /// and account. Ben is signed up without playing, so that there is a second child who must not
    /// receive her points.
    /// </summary>
    [Fact]
    public async Task WhatAnAccountPlayedBeforeItsChildrenWerePlayersOfTheirOwnGoesToItsFirstChild()
    {
        var benId = (await Guest.CallAsync("addUser", Forms.SignUp, Forms.Child)).Text("user.userId");
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");
        var asked = (await AskAsync(0, ada))[0];
        Assert.Equal(500, await ada.ReplyAsync(0, QuizFixture.RightPlace(asked)));
        await CloseAsync(0, ada);
        await ada.DisposeAsync();

        // The tables as they were while a quiz counted accounts.
        await Server.Service.DisposeAsync();
        // The service is stopped before its tables are replaced. The script copies the rows aside
        // with the account in place of the player, drops the answers before the players they refer
        // to, rebuilds both tables keyed by account and sets user_version to 5, so that the next
        // start meets the older layout. Without pooling, disposing the connection lets go of the
        // file.
        using (
            var database = new Microsoft.Data.Sqlite.SqliteConnection(
                $"Data Source={Server.DatabaseFile};Pooling=False"
            )
        )
            Dapper.SqlMapper.Execute(
                database,
                """
                CREATE TABLE Players AS SELECT QuizId, AccountId, Name, Score, LastScoredAt FROM QuizPlayers;
                CREATE TABLE Answers AS
                    SELECT QuizId, AccountId, Question, Answer, Points FROM QuizAnswers JOIN QuizPlayers USING (QuizId, PlayerId);
                DROP TABLE QuizAnswers;
                DROP TABLE QuizPlayers;
                CREATE TABLE QuizPlayers (
                    QuizId INTEGER NOT NULL REFERENCES Quizzes, AccountId TEXT NOT NULL REFERENCES Accounts,
                    Name TEXT NOT NULL, Score INTEGER NOT NULL, LastScoredAt INTEGER, PRIMARY KEY (QuizId, AccountId)
                ) STRICT;
                CREATE INDEX QuizPlayersOfAccount ON QuizPlayers (AccountId);
                CREATE TABLE QuizAnswers (
                    QuizId INTEGER NOT NULL, AccountId TEXT NOT NULL, Question INTEGER NOT NULL, Answer INTEGER NOT NULL,
                    Points INTEGER NOT NULL, PRIMARY KEY (QuizId, AccountId, Question),
                    FOREIGN KEY (QuizId, AccountId) REFERENCES QuizPlayers
                ) STRICT;
                INSERT INTO QuizPlayers SELECT * FROM Players;
                INSERT INTO QuizAnswers SELECT * FROM Answers;
                DROP TABLE Players;
                DROP TABLE Answers;
                PRAGMA user_version = 5;
                """
            );

        await Server.RestartAsync();
        var adas = await Guest.CallAsync("getCompetitionInfo");
        var bens = await Guest.CallAsync("getCompetitionInfo", new { userId = benId });
        Assert.Equal((500, 0), (adas.Int("totalScore"), adas.Int("totalRank")));
        // Ben has played nothing, which shows as 0 points and a rank of -1.
        Assert.Equal((0, -1), (bens.Int("totalScore"), bens.Int("totalRank")));
        Assert.Equal(["Ada"], Names((await Guest.CallAsync("getCompetitionLeaderBoard"))["last.top100"]!));
    }

    /// <summary>
    /// The restart comes while question 0 is still open, so the points of an accepted reply must be
    /// stored without waiting for its result.
    /// </summary>
    [Fact]
    public async Task ARestartEndsTheQuizWithoutAWordButKeepsItsPoints()
    {
        var (ada, _) = await JoinAsync(Guest, "Ada");
        At(TimeSpan.Zero);
        await ada.EventAsync("start_video");
        var first = (await AskAsync(0, ada))[0];
        Assert.Equal(500, await ada.ReplyAsync(0, QuizFixture.RightPlace(first)));

        await Server.RestartAsync();
        Assert.True(await ada.EndsAsync());
        // The interrupted quiz is not resumed: the next one is number 2, and quiz 1 counts as the
        // last one held, with its points.
        var info = await Guest.CallAsync("getCompetitionInfo");
        Assert.Equal(
            (2, 1, 500, 0),
            (info.Int("competition.id"), info.Int("competition.state"), info.Int("totalScore"), info.Int("totalRank"))
        );
        Assert.Equal(500, (await Guest.CallAsync("getCompetitionLeaderBoard")).Int("last.top100.0.score"));
    }

    /// <summary>
    /// Ben joins first but Ada scores first, so the order of joining cannot pass for the rule. Both
    /// end on 400, Ada from question 0 and Ben from question 1.
    /// </summary>
    [Fact]
    public async Task EqualScoresAreRankedByTheEarlierLastScoringAnswer()
    {
        var ben = (await JoinAsync(await SecondFamilyAsync(), "Ben")).Client;
        var ada = (await JoinAsync(Guest, "Ada")).Client;
        At(TimeSpan.Zero);
        await Task.WhenAll(ben.EventAsync("start_video"), ada.EventAsync("start_video"));
        foreach (var question in new[] { 0, 1 })
        {
            var asked = await AskAsync(question, ben, ada);
            At(Asked(question) + TimeSpan.FromSeconds(2));
            var scorer = question == 0 ? ada : ben;
            // The question read here is Ben's copy, which serves for Ada too because the right
            // place is the same for both.
            Assert.Equal(400, await scorer.ReplyAsync(question, QuizFixture.RightPlace(asked[0])));
            await CloseAsync(question, ben, ada);
        }
        var board = await ben.AskAsync("get_leaderboard");
        Assert.Equal(["Ben", "Ada"], Names(board["last"]!["top100"]!));
        // The last place comes first again: Ben has rank 1 because his 400 came a question later.
        Assert.Equal([1, 0], board["last"]!["top100"]!.AsArray().Select(entry => (int)entry!["rank"]!));
        await ada.DisposeAsync();
        await ben.DisposeAsync();
    }

    [Fact]
    public async Task AQuizLeavesOutTheQuestionsOfTheQuizzesBeforeItAndIdsCountOnlyHeldOnes()
    {
        var (ada, first) = await JoinAsync(Guest, "Ada");
        At(Over);
        await ada.EventAsync("game_over");
        // It is now 13:25. The start at 13:10 fell within the jump without a quiz being held, so
        // it took no number and the next join gets id 2.
        Server.Clock.SetUtcNow(Start + TimeSpan.FromMinutes(20));
        var second = await ada.AskAsync("join_comp");
        Assert.Equal((1, 2), ((int)first["id"]!, (int)second["id"]!));

        // The service is still running on this file, so the test opens it for reading alone.
        using var database = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Server.DatabaseFile};Mode=ReadOnly"
        );
        var asked = Dapper.SqlMapper.Query<string>(database, "SELECT Questions FROM Quizzes ORDER BY Id").ToList();
        var (one, two) = (asked[0].Split(','), asked[1].Split(','));
        // Questions holds ids joined by commas. Both quizzes have ten different ones, and ten of
        // the second are missing from the first, so they share none.
        Assert.Equal((10, 10, 10), (one.Distinct().Count(), two.Distinct().Count(), two.Except(one).Count()));
        await ada.DisposeAsync();
    }

    /// <summary>
    /// Ben's own language, tr, differs from the de that Ada reads in the same family. The name
    /// joined from the second family is no child of theirs, and the question then comes in that
    /// family's en.
    /// </summary>
    [Fact]
    public async Task EachPlayerReadsTheQuestionsInTheLanguageOfTheChildItNamed()
    {
        await Guest.CallAsync("addUser", Forms.SignUp, Forms.Child, new { language = "tr" });
        var (ben, _) = await JoinAsync(Guest, "Ben");
        var (stranger, _) = await JoinAsync(await SecondFamilyAsync(), "Nobody of theirs");
        At(TimeSpan.Zero);
        await Task.WhenAll(ben.EventAsync("start_video"), stranger.EventAsync("start_video"));

        var asked = await AskAsync(0, ben, stranger);
        Assert.EndsWith(" tr", (string)asked[0]["question"]!);
        Assert.EndsWith(" en", (string)asked[1]["question"]!);
        Assert.Equal(QuizFixture.RightPlace(asked[0]), QuizFixture.RightPlace(asked[1]));
        await ben.DisposeAsync();
        await stranger.DisposeAsync();
    }

    /// <summary>
    /// The ids 0, 1 and 2 must come in that order, so that an option's id is also its place. The
    /// options share one type, and extra data is present for a question of type 1 and absent
    /// otherwise.
    /// </summary>
    private static void AssertIsWellFormed(JsonNode question, int id, string language)
    {
        Assert.Equal((id, 10000), ((int)question["id"]!, (int)question["duration"]!));
        Assert.EndsWith($" {language}", (string)question["question"]!);
        var options = question["options"]!.AsArray();
        Assert.Equal(3, options.Count);
        Assert.Single(options.Select(option => (int)option!["type"]!).Distinct());
        Assert.Equal([0, 1, 2], options.Select(option => (int)option!["id"]!));
        Assert.Equal((int)question["type"]! == 1, question["extra_data"] is not null);
    }

    /// <summary>
    /// Keeps the board's order, which the callers compare.
    /// </summary>
    private static string[] Names(JsonNode top) => [.. top.AsArray().Select(entry => (string)entry!["username"]!)];
}
