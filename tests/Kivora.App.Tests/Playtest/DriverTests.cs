/*
 * Checks the playtest driver itself: how it finds and presses targets, what it records as a
 * problem, how it treats time and background work, and whether worlds in parallel disturb each
 * other. Most tests build a few nodes under the root with the helpers for words and buttons, act
 * through the driver, then read the taps or the problem list. Problems are asserted by hand here,
 * since disposal does not raise them. The last test makes its own drivers, one for each seed.
 */
using Kivora.Playtest;

namespace Kivora.App.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly Driver driver = new(HostOptions.Bare);
    private readonly List<string> taps = [];

    private Node Root => driver.World.Root;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ATargetIsFoundByItsTextOrPathAndPressedWhereItIsFree()
    {
        Root.Add(new Node("Dialog").Fill().Containing(Button("Play")));
        // Added after the dialog, the sticker lies over the middle of the button. It hides 200 of
        // the button's 400 units of width, so a press at the centre would hit the sticker and the
        // driver has to pick a point near a side.
        Root.Add(new Node("Sticker").Sized(200, 200).TakingHits());

        // The two taps name the same button in different ways: first by the text it shows, then by
        // its path of node names.
        driver.Tap("Play!");
        driver.Tap("Dialog/Play");

        Assert.Equal(["Play", "Play"], taps);
        Assert.Empty(driver.Problems.All);
    }

    [Theory]
    [InlineData("covered", "it is covered by Curtain")]
    [InlineData("away", "it is out of sight")]
    [InlineData("disabled", "it is disabled")]
    public void ATargetOutOfReachIsAProblemThatSaysWhy(string state, string reason)
    {
        var button = Root.Add(Button("Play").At(state == "away" ? 2000 : 0, 0));
        button.Get<Button>().Interactable = state != "disabled";
        // The curtain is added in all three cases but active only in the covered one, so each case
        // has just one reason to fail.
        Root.Add(new Node("Curtain").Fill().TakingHits()).Active = state == "covered";

        Assert.Throws<PlaytestException>(() => driver.Tap("Play"));

        // A failed tap both throws and leaves exactly one entry in the problem list, so a script
        // that swallows the exception would still show it.
        Assert.Contains(reason, Assert.Single(driver.Problems.All));
        Assert.Empty(taps);
    }

    [Fact]
    public void ATargetIsScrolledIntoViewThroughNestedViews()
    {
        var pages = new Node().Pin(Anchor.Left).AsRow().Fitted(width: true, height: true);
        // Page3 begins three widths, or 3240 units, to the right of the first page, and its pager
        // sits at the bottom of a column 9000 units high. One tap therefore has to scroll the
        // outer view down and turn the inner pager.
        pages.Containing(
            Enumerable.Range(0, 4).Select(page => new Node().Sized(1080, 400).Containing(Button($"Page{page}")))
        );
        var pager = new Node()
            .Sized(1080, 400)
            .Pin(Anchor.Bottom)
            .Containing(pages)
            .Attach(new Pager { Content = pages });
        var column = new Node().Sized(1080, 9000).Pin(Anchor.Top).Containing(pager);
        Root.Add(new Node().Fill().Containing(column).Attach(new ScrollView { Content = column }));
        driver.WaitFrames();

        driver.Tap("Page3");

        Assert.Equal(["Page3"], taps);
    }

    [Fact]
    public void OnlyTextsInSightThatOverflowOrLackAGlyphAreProblems()
    {
        // Four texts, two problems: the long word overflows its 100 units, and the private-use
        // character has no glyph. The second text is too long as well but stands 3000 units away,
        // out of sight, and the Turkish letters must all be found in the fonts.
        Root.Add(Words("Donaudampfschifffahrt").Sized(100, 60));
        Root.Add(Words("Far away and much too long").Sized(100, 60).At(3000, 0));
        Root.Add(Words("\uE123"));
        Root.Add(Words("Işıl Çağ"));

        driver.Wait(1);

        Assert.Collection(
            driver.Problems.All,
            problem => Assert.Matches("Donau.*overflows", problem),
            problem => Assert.Contains("lacks a glyph", problem)
        );
    }

    [Fact]
    public void ALoggedErrorIsAProblemUnlessExpectedAndSoIsAnExpectedOneThatNeverComes()
    {
        // An expectation matches by a part of the message. Torn is met by the first error and
        // silences it; flooded is never met and so becomes a problem of its own, listed after the
        // unexpected error.
        driver.Problems.Expect("torn");
        driver.Problems.Expect("flooded");

        driver.World.Log.Error("The file is torn.");
        driver.World.Log.Error("The roof is on fire.");

        Assert.Equal(["The roof is on fire.", "No error with \"flooded\" was logged."], driver.Problems.All);
    }

    [Fact]
    public void TheClockStandsStillWhileWorkIsInFlightAndDataOutlivesARestart()
    {
        driver.World.Background.Run(SlowAnswer, answer => driver.World.Store.SetInt("answer", answer));
        // The answer needs 100 milliseconds of real time, yet has to be stored before the restart,
        // so the frames waited for here must not run past work still in flight.
        driver.WaitFrames();

        driver.Restart(closedFor: TimeSpan.FromDays(1));

        Assert.Equal(42, driver.World.Store.GetInt("answer"));
        // The tolerance of 0.0001 hours is 0.36 seconds, enough for the few frames run around the
        // closed day but no more.
        Assert.Equal(24, (driver.World.Clock.GetUtcNow() - HostOptions.Bare.StartTime).TotalHours, 0.0001);

        static async Task<int> SlowAnswer(CancellationToken cancelled)
        {
            await Task.Delay(100, cancelled);
            return 42;
        }
    }

    [Fact]
    public void AScriptPlaysItsStepsAndNamesALineThatIsNone()
    {
        Root.Add(Button("Play"));
        var output = new StringWriter();
        string[] lines = ["# twice", "tap 540 960", "wait 0.5", "tap \"Play!\"", "dump", "tap here"];

        var failure = Assert.Throws<PlaytestException>(() => new Script(driver, output).Play(lines));

        Assert.Equal(["Play", "Play"], taps);
        Assert.Contains("text  540  960  \"Play!\"", output.ToString());
        Assert.StartsWith("Line 6 ", failure.Message);
    }

    [Fact]
    public void EightWorldsRunAtOnceAsEachDoesAlone()
    {
        int[] seeds = [1, 2, 3, 4, 5, 6, 7, 8];
        // Holds all eight worlds at the start of each round so that their taps really overlap. It
        // needs as many worlds at once as there are seeds; with fewer, it would never fill and
        // each wait would run its full five seconds.
        using var inStep = new Barrier(seeds.Length);

        var together = SideBySide.Run(seeds, seed => ChaseTheMole(seed, inStep), atOnce: seeds.Length);
        // Without a barrier, because a world running alone would wait for partners that never
        // arrive.
        var alone = SideBySide.Run(seeds, seed => ChaseTheMole(seed, inStep: null), atOnce: 1);

        Assert.Equal(alone, together);
        // Eight different results prove that the seed reaches the world. If all worlds behaved
        // alike, the comparison above would pass without showing anything.
        Assert.Equal(seeds.Length, together.Distinct().Count());
    }

    /// <summary>Taps a mole that flees at random, and returns the count of hits with a hash of the last picture.</summary>
    private static (int Hits, ulong Picture) ChaseTheMole(int seed, Barrier? inStep)
    {
        using var player = new Driver(HostOptions.Bare with { Seed = seed });
        var world = player.World;
        var mole = world.Root.Add(Words("Mole"));
        mole.OnClick(() =>
        {
            world.Store.SetInt("hits", world.Store.GetInt("hits") + 1);
            mole.Value = $"{world.Random.Range(0, 1000)}";
            // The ranges keep the mole on a screen of 1080 by 1920: its centre moves at most 300
            // sideways, and half its width adds 200, which stays under 540.
            mole.MoveAnchoredTo(new Vector2(world.Random.Range(-300f, 300), world.Random.Range(-800f, 800)), 0.2f);
        });
        for (var round = 0; round < 20; round++)
        {
            // A wait that times out returns false instead of throwing, so a world that fails does
            // not hang the others.
            inStep?.SignalAndWait(TimeSpan.FromSeconds(5));
            // Taps by node name, since the text becomes a random number after the first hit.
            player.Tap("Words");
        }

        player.Problems.ThrowIfAny();
        using var picture = world.Renderer.Capture();
        return (world.Store.GetInt("hits"), System.IO.Hashing.XxHash64.HashToUInt64(picture.GetPixelSpan()));
    }

    private static Text Words(string value) => new Node("Words").Sized(400, 100).Attach(new Text { Value = value });

    /// <summary>
    /// The label is the name with an exclamation mark, so that a target given as Play means the
    /// node and Play! means its text.
    /// </summary>
    private Node Button(string name) =>
        new Node(name).Sized(400, 120).Containing(Words($"{name}!")).OnClick(() => taps.Add(name));
}
