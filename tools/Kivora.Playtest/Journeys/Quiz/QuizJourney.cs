using Kivora.App.Competition;

namespace Kivora.Playtest;

/// <summary>
/// Several programs with one service on one clock, each a child of its own home that comes in by the link. The first is
/// the journey's driver; the others are made beside it.
/// </summary>
public abstract class QuizJourney : Journey
{
    protected const int Questions = 10;

    /// <summary>Short enough that the first quiz comes soon after the start, long enough to sign in and join.</summary>
    private static readonly TimeSpan QuizEvery = TimeSpan.FromMinutes(2);

    protected readonly FaultyLine line = new();
    private readonly List<Driver> companions = [];

    protected override HostOptions Prepare(HostOptions options) =>
        WithLink(
            options with
            {
                Child = new SeededChild { Name = "Ada" },
                Party = new Party(options.StartTime),
                ConfigureService = service => service with { QuizEvery = QuizEvery },
            },
            line
        );

    /// <summary>Starts another child's program on the first one's service: a child of its own home, or the first
    /// child's sibling, the family's second child, whom it adds now, in a window of its own.</summary>
    protected Driver Companion(Driver first, string name, int seed, bool isSibling = false)
    {
        var options = first.Host.Options;
        var family = isSibling ? first.Host.Guest! : null;
        family?.AddSibling(name, birthYear: 2019, options.Language);
        var shots = options.ShotsDirectory is { } directory ? Path.Combine(directory, name.ToLowerInvariant()) : null;
        var companion = new Driver(
            WithLink(
                options with
                {
                    Seed = seed,
                    DataDirectory = null,
                    ShotsDirectory = shots,
                    SharedService = first.Host.Service,
                    Child = new SeededChild
                    {
                        Name = name,
                        Family = family,
                        Place = family is null ? 0 : 1,
                    },
                },
                new FaultyLine(),
                opensByLink: family is null
            )
        );
        companions.Add(companion);
        return companion;
    }

    /// <summary>Closes the companions, and counts their problems as the journey's.</summary>
    protected void Dismiss(Driver first)
    {
        foreach (var companion in companions)
        {
            first.Adopt(companion, companion.Host.Options.Child!.Name);
            companion.Dispose();
        }

        companions.Clear();
        first.World.MakeCurrent();
    }

    /// <summary>Plays one question in every program: each taps its option at its moment, or stays silent.</summary>
    protected static void PlayQuestion(int question, params Player[] players)
    {
        Answer(question, players);
        AwaitResult(question, players);
    }

    /// <summary>Waits for the question in every program, and has them answer it, those of one moment together.</summary>
    protected static void Answer(int question, params Player[] players)
    {
        var screens = players.Select(player => player.Driver.Quiz()).ToList();
        players[0].Driver.WaitUntil(() => screens.All(screen => screen.Shows(question)), 40);
        var moments = players
            .Zip(screens)
            .Select(pair => (Player: pair.First, Screen: pair.Second, Option: Choice(pair.First, pair.Second)))
            .Where(tap => tap.Option is not null)
            .GroupBy(tap => tap.Player.Seconds)
            .OrderBy(moment => moment.Key);
        foreach (var moment in moments)
            QuizSteps.AnswerTogether(
                [.. moment.Select(tap => (tap.Player.Driver, tap.Screen, tap.Option!.Value))],
                question,
                moment.Key
            );
    }

    /// <summary>The option that the player taps, worked out from the question on its card.</summary>
    private static int? Choice(Player player, CompetitionController screen)
    {
        var question = screen.compeitionQuestionTemplate._questionData!;
        return player.Choose(QuizAnswers.RightOptionOf(question, player.Driver.Host.Options.Language));
    }

    /// <summary>Waits until every program shows the question's result.</summary>
    protected static void AwaitResult(int question, params Player[] players)
    {
        var screens = players.Select(player => player.Driver.Quiz()).ToList();
        players[0]
            .Driver.WaitUntil(
                () => screens.All(screen => screen.competitionAnswersTemplate._answerData?.id == question),
                20
            );
    }

    protected static int? Right(int right) => right;

    protected static int? Wrong(int right) => (right + 1) % 3;

    protected static int? Silent(int right) => null;

    /// <summary>The end page's figures: place, points, right and wrong.</summary>
    protected static void CheckEnd(Driver driver, string rank, string score, string right, string wrong)
    {
        var screen = driver.Quiz();
        driver.WaitUntil(() => screen._currentPage == CompetitionController.EndPage, 30);
        var shown = (
            screen.gameEndRank.Value,
            screen.gameEndScore.Value,
            screen.gameEndRight.Value,
            screen.gameEndWrong.Value
        );
        driver.Check(
            shown == (rank, score, right, wrong),
            $"the end page shows {(rank, score, right, wrong)}, not {shown}"
        );
    }

    /// <summary>The rows of the leaderboard on show, as their texts read.</summary>
    protected static List<string> Rows(CompetitionController screen)
    {
        var board = screen.competitionLeaderboard;
        return
        [
            .. Enumerable
                .Range(0, board.tableView.RowCount)
                .Select(row => board.tableView.CellOf(row)?.Get<CompetitionLeaderboardCell>())
                .OfType<CompetitionLeaderboardCell>()
                .Select(cell => $"{cell.txtRankAndName.Value} {cell.txtScore.Value}"),
        ];
    }

    /// <summary>One program in the quiz: how it chooses from the right option, and how long after the opening it taps.</summary>
    protected sealed record Player(Driver Driver, Func<int, int?> Choose, double Seconds);

    private static HostOptions WithLink(HostOptions options, FaultyLine line, bool opensByLink = true) =>
        options with
        {
            Launch = host =>
            {
                host.World.Own(new Downloader(line));
                if (opensByLink)
                    host.World.Provide(new OpeningLink(QuizSteps.Link));
                AppLauncher.Launch(host);
            },
        };
}
