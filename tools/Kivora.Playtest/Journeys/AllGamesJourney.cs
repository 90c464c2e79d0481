/*
 * Checks that the packed games, the app's configuration, the grades' paths and the packages on
 * show agree on which games there are. Travel compares the app's active games with the packed
 * ones, then calls WalkPath for each grade that a packed game names, and last hands the active
 * games to OpenEveryGame. WalkPath plays through direct service calls with an account of its own
 * and leaves the screen alone, while OpenEveryGame works by taps in the running app. The walks
 * come first and move the host's clock on by days.
 */
namespace Kivora.Playtest;

public sealed class AllGamesJourney : Journey
{
    private const int TwoStarScore = 70;

    /// <summary>How many times a grade's number of games the path may take to bring each of them once.</summary>
    private const int MostRounds = 4;

    public override string Description =>
        "Each grade's path is walked until every game meant for it has come, and every game opens from its package.";

    /// <summary>
    /// This child brings the app to its menu and opens the packages; the paths are walked by
    /// children of other accounts.
    /// </summary>
    protected override HostOptions Prepare(HostOptions options) => options with { Child = new SeededChild() };

    protected override void Travel(Driver driver)
    {
        driver.WaitForMenu();
        var games = PackedGame.All;
        var listed = KRConfigManager.instance.gamesConfig.gameConfigList.Where(game => game.isActive()).ToList();
        var (known, packed) = (
            listed.Select(game => game.gameId).ToHashSet(),
            games.Select(game => game.Id).ToHashSet()
        );
        // Compares both ways. If the app knew games 1, 2 and 3 and the packages held 1, 2 and 4,
        // the message would say that it lacks 4 and has 3 besides.
        driver.Check(
            known.SetEquals(packed),
            $"the app knows the {packed.Count} packed games: it lacks {string.Join(", ", packed.Except(known))} "
                + $"and has {string.Join(", ", known.Except(packed))} besides"
        );

        // The grades come from the games themselves, so a grade without a game is not walked and
        // the set passed on is never empty. A game for several grades is expected on the path of
        // each.
        foreach (var grade in games.SelectMany(game => game.Grades).Distinct().Order())
            WalkPath(
                driver,
                grade,
                games.Where(game => game.Grades.Contains(grade)).Select(game => game.Id).ToHashSet()
            );

        OpenEveryGame(driver, listed);
    }

    /// <summary>A new child of the grade plays the path, a day at a time, until each of its games has come.</summary>
    private static void WalkPath(Driver driver, Grade grade, HashSet<int> meant)
    {
        var child = new GuestAccount(driver.Host.Service, grade, driver.Host.Options.Language, $"Kid{(int)grade}");
        var (came, last) = (new HashSet<int>(), -1);
        var index = child.Call("getProfile")["profileGameData"]["currentPath"]["currentIndex"].Int;
        // Stops as soon as each meant game has come, or after MostRounds plays per game: with 10
        // games, after 40 levels at the latest. The index is read from the profile once and then
        // counted along, one for each reported play.
        for (var played = 0; played < meant.Count * MostRounds && !meant.IsSubsetOf(came); played++, index++)
        {
            // The service chooses the game; it is told which one came before, with -1 at the
            // start. The play is then reported with the game and level it offered.
            var offer = child.Call(
                "getTrainingGame",
                new
                {
                    userId = child.UserId,
                    fromTraining = 1,
                    gameId = -1,
                    beforeGameId = last,
                }
            );
            last = offer["gameId"].Int;
            came.Add(last);
            child.Score(TwoStarScore, index, last, offer["level"].Int);
            // The index is still that of the level just played. If LevelsADay were 5, the day
            // would end after levels 5 and 10, as in GuestAccount.WalkTo.
            if (index % PathPosition.LevelsADay == 0)
                driver.Host.Clock.Advance(TimeSpan.FromDays(1));
        }

        // If games 1, 2 and 3 were meant and 1, 2 and 5 came, 3 would be missing and 5 a stranger.
        // A stranger uses up a play without bringing the walk nearer its end.
        var missing = meant.Except(came).Order().ToList();
        var strangers = came.Except(meant).Order().ToList();
        driver.Check(
            missing.Count == 0,
            $"{grade}: the path brings all {meant.Count} games; never came: {string.Join(", ", missing)}"
        );
        driver.Check(
            strangers.Count == 0,
            $"{grade}: the path brings no game of another grade: {string.Join(", ", strangers)}"
        );
    }

    /// <summary>Shows each grade's cupboard, opens each package once and each of its games from it.</summary>
    private static void OpenEveryGame(Driver driver, List<GamesConfigData> listed)
    {
        driver.OpenTab(MenuTab.Packages);
        driver.Wait(1);
        var packages = KRConfigManager.instance.packagesConfig.packagesConfigList;
        var (opened, visited) = (new HashSet<int>(), new HashSet<int>());
        foreach (
            var grade in Enum.GetValues<Grade>().Where(grade => packages.Any(package => package.IsShownFor(grade)))
        )
        {
            ChooseGrade(driver, grade);
            // A package shown for several grades is opened under the first of them. Adding to
            // visited must stay the last condition, or a package not shown for this grade would
            // count as visited and be skipped later.
            foreach (
                var package in packages.Where(package =>
                    package.IsShownFor(grade) && package.packagesGames.Count > 0 && visited.Add(package.id)
                )
            )
            {
                var own = listed
                    .Where(game => game.packageId == package.id)
                    .Select(game => game.gameId)
                    .Distinct()
                    .Order();
                // Only the configuration's ids are made distinct, so a package that lists a game
                // twice fails here too: 3, 3, 5 does not equal 3, 5.
                driver.Check(
                    package.packagesGames.Select(game => game.gameId).Order().SequenceEqual(own),
                    $"package {package.id} lists its games"
                );
                ScrollTo(driver, PackagesCell.NameOf(package.id));
                driver.Tap(PackagesCell.NameOf(package.id));
                driver.Wait(1.5f);
                driver.Shot($"package {package.id}");
                // A game that an earlier package has already opened is passed over, so a package
                // whose last game is such a one gets no picture of a game.
                foreach (var game in package.packagesGames)
                    if (opened.Add(game.gameId))
                        Open(driver, game.gameId, isPictured: game == package.packagesGames[^1]);
                // An item of the open package serves as the sign that it has closed; the first one
                // exists because empty packages were filtered out.
                var anyItem = driver.Find(GamesItem.NameOf(package.packagesGames[0].gameId));
                driver.Back();
                driver.WaitUntil(() => !anyItem.IsAlive, what: $"package {package.id} to close");
            }
        }

        var unopened = listed.Select(game => game.gameId).Where(id => !opened.Contains(id)).ToList();
        driver.Check(unopened.Count == 0, $"every game is in a package on show: not {string.Join(", ", unopened)}");
    }

    /// <summary>Swipes the shelves, down and then up, until the cell of the name has been made.</summary>
    private static void ScrollTo(Driver driver, string name)
    {
        // Eight swipes one way lead back towards the start of the shelves from wherever the last
        // package left them, and sixteen the other way search onwards. It returns quietly even if
        // the name never appears, and the caller's tap follows either way.
        foreach (var (from, to) in Enumerable.Repeat((600f, 1300f), 8).Concat(Enumerable.Repeat((1300f, 600f), 16)))
        {
            if (driver.Sees(name))
                return;
            driver.Drag(new Vector2(540, from), new Vector2(540, to), 0.3f);
            driver.Wait(1);
        }
    }

    private static void ChooseGrade(Driver driver, Grade grade)
    {
        driver.Tap("Grades");
        driver.Wait(0.5f);
        // The choice is found by the name of the enum member, so the two must stay the same.
        driver.Tap(grade.ToString());
        driver.Wait(1);
    }

    /// <summary>Opens the game from its item, sees its own screen begin, and leaves it through the pause menu.</summary>
    private static void Open(Driver driver, int gameId, bool isPictured)
    {
        driver.Tap(GamesItem.NameOf(gameId));
        driver.Wait(1);
        driver.Tap("Play");
        var game = driver.WaitFor<BaseGameSceneController>(limit: 20);
        // Without an opening the comparison with null is false, so the check fails rather than the
        // lookup throwing.
        var opening = driver.World.Root.Find<GameOpening>();
        driver.Check(opening?.Game.gameId == gameId, $"game {gameId} opens from its package");
        var hud = driver.WaitFor<HUDController>(limit: 20);
        // Running out of time here is an expected outcome, not a failure: it selects the other way
        // out of the game below.
        var letsPauseIn = driver.TryWaitUntil(() => hud.IsPauseButtonActive, limit: 12);
        if (isPictured)
            driver.Shot($"game {gameId}");
        if (letsPauseIn)
        {
            driver.Back();
            driver.Wait(0.6f);
            driver.Tap(hud.pauseMenu.Node.FindByName("Exit")!);
            driver.WaitUntil(() => !game.IsAlive, limit: 10, what: $"game {gameId} to close");
        }
        else
            driver.FinishGame(game); // a first level that guides the child lets no pause in before its guide ends
        driver.Wait(0.5f);
    }
}
