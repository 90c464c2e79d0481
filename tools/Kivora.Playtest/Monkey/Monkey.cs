/*
 * Drives the app by weighted chance until the driver's clock reaches a given time. Each round of
 * Roam does one habit, waits a little, restarts the program if it was asked to quit, checks the
 * open layers and may then play a game or pass a gate that has just opened. Every few minutes it
 * walks home and runs an errand from there. Driver, diary, line and random source are shared by
 * all the deeds, which take effect through the driver's world and leave little state here.
 */
namespace Kivora.Playtest;

/// <summary>Uses the whole app without sense or patience, drawn to what it has pressed least.</summary>
internal sealed partial class Monkey
{
    private const float SecondsBetweenWalksHome = 150;
    private const float ChanceOfProperPlay = 0.3f;

    private readonly Driver driver;
    private readonly MonkeyDiary diary;
    private readonly FaultyLine line;
    private readonly RandomSource random;
    private readonly WayHome wayHome;
    private readonly (float Weight, Action Deed)[] habits;
    private readonly Dictionary<string, int> timesPressed = [];
    /// <summary>
    /// The game or gate last considered by SeizeOpportunity, compared by reference so that a new
    /// one is judged afresh.
    /// </summary>
    private Component? lastJudged;

    public Monkey(Driver driver, MonkeyDiary diary, FaultyLine line)
    {
        (this.driver, this.diary, this.line) = (driver, diary, line);
        // WayHome draws from this same source, so an added or removed draw anywhere shifts all
        // later choices for a given seed.
        random = new RandomSource(driver.Host.Options.Seed);
        wayHome = new WayHome(driver, diary, random);
        // Weights are relative and need not add up to 100. They now come to 100.55, so TapTarget
        // gets about 46% of the draws.
        habits =
        [
            (46, TapTarget),
            (8, TapBlindly),
            (10, TapTwice),
            (8, CrowdOneFrame),
            (6, Drag),
            (2, InterruptAPress),
            (3, TurnWheel),
            (6, PressBack),
            (3, PressKey),
            (5, Type),
            (1, ChangeTheLag),
            (1, CutTheLine),
            (0.3f, Doze),
            (1, LookAway),
            (0.25f, StayAway),
        ];
    }

    private World World => driver.World;

    private static bool IsInTheMenuScene => KRSceneManager.instance.currentScene == KRSceneManager.MenuScene;

    /// <summary>
    /// The limit is a reading of driver.Seconds, not a duration counted from this call. It is
    /// tested between rounds, so a long deed or errand may run past it.
    /// </summary>
    public void Roam(double seconds)
    {
        var nextWalkHome = driver.Seconds + SecondsBetweenWalksHome;
        while (driver.Seconds < seconds)
        {
            PickByWeight(habits, habit => habit.Weight).Deed();
            driver.Wait(random.Chance(0.4f) ? random.Range(0, 0.2f) : random.Range(0.2f, 1.2f));
            if (World.Lifetime.IsQuitRequested)
                StartAgain();
            Soundness.CheckLayers(driver);
            SeizeOpportunity();
            OfferOutsideAddresses();
            if (driver.Seconds < nextWalkHome)
                continue;

            GoHome();
            RunErrand();
            // Counted from the end of the errand: 75 to 225 seconds until the next walk.
            nextWalkHome = driver.Seconds + random.Range(0.5f, 1.5f) * SecondsBetweenWalksHome;
        }

        GoHome();
    }

    private void GoHome()
    {
        // Destroying the node makes the outage clear line.Spoils, so the walk home does not meet
        // spoiled replies.
        World.Root.Find<Outage>()?.Node.Destroy();
        wayHome.Go();
    }

    private void StartAgain()
    {
        diary.Note("start the program again");
        driver.Restart(random.Chance(0.5f) ? TimeSpan.Zero : TimeSpan.FromDays(1));
    }

    // Without addresses the entries for inviting, support and rating stay hidden, and each start-up reads them anew.
    private void OfferOutsideAddresses()
    {
        if (IsInTheMenuScene && !ShareSheet.CanInvite)
            driver.ConfigureAddresses();
    }

    // Chance alone would hardly ever win a game or pass the gate. Each is considered once, when it opens.
    private void SeizeOpportunity()
    {
        var opened = Layers.Of(World).LastOrDefault(layer => layer is ParentalZone or BaseGameSceneController);
        if (opened is null || opened == lastJudged)
            return;

        // Remembered before the dice are thrown, so a game or gate that was passed over is not
        // tried again in the next round.
        lastJudged = opened;
        if (opened is BaseGameSceneController { HasBegun: false } game && random.Chance(ChanceOfProperPlay))
            PlayThrough(game);
        else if (opened is ParentalZone && World.Input.Focus is not null && random.Chance(0.8f))
            TypeOver("1985");
    }

    private void PlayThrough(BaseGameSceneController game)
    {
        diary.Note("play the game through");
        driver.WaitFrames();
        var player = GamePlayer.For(game.Manager.ViewModel.GameId);
        driver.WithoutShots(() => player.PlayToEnd(driver, game, PlayStyle.Right));
    }

    /// <summary>
    /// Takes weights off the draw until nothing is left. With weights 1 and 0.25, a draw of 0.6
    /// stays at the first and 1.1 leaves 0.1, which moves on to the second. The bound on the index
    /// keeps rounding from running past the end; an empty list throws.
    /// </summary>
    private T PickByWeight<T>(IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        var weights = choices.Select(weightOf).ToList();
        var (left, index) = (random.Range(0, weights.Sum()), 0);
        while (index < choices.Count - 1 && (left -= weights[index]) > 0)
            index++;
        return choices[index];
    }
}
