/*
 * Runs a single play of a game in a host of its own and reduces it to a PlayOutcome. Run signs in,
 * opens the game through GameVisit and compares its level count with the packed list. Random style
 * then goes to RandomPlayer, while the other styles go through PlayThrough, which also checks the
 * record, the gold and the score's bounds. The steps share the driver, whose problems end up in
 * the outcome.
 */
using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>One play of a game, from its start screen through its summary. The same values give the same play.</summary>
public sealed record Play(
    int Game,
    int Level,
    PlayStyle Style,
    Grade Grade = Grade.Grade1,
    string Language = "en",
    int Seed = 1
)
{
    /// <summary>The command that repeats it.</summary>
    public string Command =>
        $"./playtest play {Game} --level {Level} --style {$"{Style}".ToLowerInvariant()} --grade {Grade} --language {Language} --seed {Seed}";

    public PlayOutcome Run(string? shotsDirectory = null, KivoraService? sharedService = null)
    {
        // Declared outside the callback because the outcome is built from it after the driver has
        // finished. It stays null if the steps stop before a game has opened.
        GameVisit? visit = null;
        var options = new HostOptions
        {
            Language = Language,
            Seed = Seed,
            ShotsDirectory = shotsDirectory,
            SharedService = sharedService,
            Child = new SeededChild { Grade = Grade },
        };
        var problems = Driver.Run(
            options,
            driver =>
            {
                driver.SignInWithoutMenu();
                visit = GameVisit.Open(driver, Game, Level);
                CheckLevelCount(driver, visit);
                // The visit is replaced here because a random play may end on another one than it
                // began with, and the outcome must describe the visit that RandomPlayer returns.
                // The seed given to the host steers this player too.
                if (Style == PlayStyle.Random)
                    visit = new RandomPlayer(driver, Seed).Play(visit);
                else
                    PlayThrough(driver, visit);
                driver.WaitUntil(() => !visit.Game.IsAlive, what: "the game's screen to go");
                driver.Check(driver.World.Time.Scale == 1, "time runs after the game");
            }
        );
        // Without a hand-back, an empty record fills in the figures, and the outcome's third value
        // is false to tell the two apart. The level comes from the visit where there is one, since
        // opening keeps it within the game's levels.
        var end = visit?.End ?? new GameEndData();
        return new PlayOutcome(
            Game,
            visit?.Start.level ?? Level,
            visit?.End is not null,
            end.score,
            end.correctCount,
            end.wrongCount,
            end.averageAnswerTime,
            problems
        );
    }

    private void CheckLevelCount(Driver driver, GameVisit visit)
    {
        var (rows, levels) = (visit.Game.Manager.ViewModel.LevelCount, PackedGame.Of(Game).Levels);
        if (rows != levels)
            driver.Problems.Add($"The level table has {rows} rows, but game.json says {levels} levels.");
    }

    private void PlayThrough(Driver driver, GameVisit visit)
    {
        // Read before play, because the service's reply is compared with it: 120 gold and a score
        // of 35 must give 155. A missing reply compares as unequal and fails that check.
        var goldBefore = KRProfileViewModel.instance.Profile.profileGameData.gold;
        var player = GamePlayer.For(Game);
        player.PlayToEnd(driver, visit.Game, Style);
        visit.CloseSummary();
        // CloseSummary returns only once the game has handed back, so the record is there.
        var end = visit.End!;
        CheckGreatestScore(driver, visit.Game.Manager.ViewModel.GreatestGold, end.score);
        driver.Check(end.gameId == Game && !end.didExitGame, "the record is that of this game, played to its end");
        driver.Check(
            visit.Reply?.profileGameData?.gold == goldBefore + end.score,
            "the service has added the score to the gold"
        );
        player.Check(end, visit.Reply!.star);
    }

    /// <summary>
    /// A real play never scores more than its rules allow, and the service's list never bounds a game below them, so
    /// that a bound too tight fails here rather than refusing a child's score.
    /// </summary>
    private void CheckGreatestScore(Driver driver, int greatest, int score)
    {
        driver.Check(score <= greatest, $"the score of {score} is within the level's greatest score, {greatest}");
        var listed = PackedGame.Of(Game).GreatestScore;
        // A game with no listed bound fails as well, since null >= greatest is false. With a
        // greatest score of 300, a listed 300 passes and 299 fails.
        driver.Check(
            listed >= greatest,
            $"the service's list bounds the game at the level's greatest score, {greatest}, or above (it says {listed?.ToString() ?? "nothing"}; ./playtest greatest --table assets/config/greatestScores.json writes it anew)"
        );
    }
}
