/*
 * Drives a number pad inside a small scene of its own, with real taps on its keys, and checks its
 * display, value, looks, clicks and submitted numbers. Every test first calls OpenPad, which sets
 * the pad field and collects submissions; the other helpers need that pad. Two settings, Bill and
 * Count, differ in which keys need input before they react, in their length and in what an empty
 * pad shows.
 */
using Kivora.Games.Shared;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class NumberPadTests : IDisposable
{
    // Game 12's bundle lends the pad two pictures for its keys, and its click.
    private const string Rest = "window-dark";
    private const string Pressed = "window-lit";

    /// <summary>
    /// Only the back key needs input here, so digits and check still show and click on a closed
    /// pad. The length and blank are left at their defaults, which the cases below show as four
    /// digits and "?".
    /// </summary>
    private static readonly NumberPadSettings Bill = new()
    {
        Digit = new(Rest, Pressed),
        Check = new(Rest, Pressed),
        Back = new(Rest, Pressed, NeedsInput: true),
    };

    /// <summary>
    /// All three kinds of key need input here, and the check key makes no click.
    /// </summary>
    private static readonly NumberPadSettings Count = Bill with
    {
        Digit = Bill.Digit with { NeedsInput = true },
        Check = Bill.Check with { NeedsInput = true, Clicks = false },
        MaxDigits = 3,
        Blank = "0",
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the rig, the pad and the
    /// submitted list are not shared between cases.
    /// </summary>
    private readonly GameRig rig = new();
    private readonly List<int> submitted = [];
    private NumberPad pad = null!;

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("bill", "1 2 3 4 5", "1234")]
    [InlineData("count", "1 2 3 4", "123")]
    [InlineData("bill", "0 0 5", "5")]
    [InlineData("bill", "0", "0")]
    [InlineData("bill", "1 2 back", "1")]
    [InlineData("bill", "4 back", "?")]
    [InlineData("count", "4 back", "0")]
    [InlineData("bill", "back", "?")]
    public void DigitsBuildTheNumberUpToItsLengthAndBackspaceTakesTheLastAway(string kind, string presses, string shown)
    {
        OpenPad(kind == "bill" ? Bill : Count);

        Press(presses);

        Assert.Equal(shown, pad.Display!.Value);
        // A blank "?" is no number, yet the pad's value must then read 0.
        Assert.Equal(shown is "?" ? 0 : int.Parse(shown), pad.Value);
    }

    [Fact]
    public void TheCheckKeyHandsInTheNumberOnceAndClosesThePad()
    {
        OpenPad(Bill);

        // The first check closes the pad, so the second check, the 7 and the back must leave 42 as
        // it is and hand in nothing more.
        Press("4 2 check check 7 back");

        Assert.Equal([42], submitted);
        Assert.Equal("42", pad.Display!.Value);
        Assert.False(pad.IsOpen);
    }

    [Fact]
    public void APressShowsItsLookAndActs()
    {
        OpenPad(Bill);
        var clicks = Listen();
        var seven = pad.DigitKeys[7];

        Driver.Tap(seven);

        Assert.Equal(Pressed, seven.Face.Sprite?.Name);
        Assert.Equal("7", pad.Display!.Value);
        // The pressed look is read right after the tap, and this wait outlasts it; face and label
        // must then both be back at rest.
        Driver.Wait(0.2f);
        Assert.Equal(Rest, seven.Face.Sprite?.Name);
        Assert.Equal(seven.LabelRest, seven.Label.AnchoredPosition);
        Assert.Equal(["click"], clicks);
    }

    [Fact]
    public void ASecondPressWhileTheFirstStillShowsCountsAndShowsToo()
    {
        OpenPad(Bill);
        var clicks = Listen();
        var seven = pad.DigitKeys[7];

        TapTwice(Driver, seven, secondsApart: 0.05f);

        Assert.Equal("77", pad.Display!.Value);
        Assert.Equal(["click", "click"], clicks);
        Driver.Wait(0.2f);
        Assert.Equal(Rest, seven.Face.Sprite?.Name);
        Assert.Equal(seven.LabelRest, seven.Label.AnchoredPosition);
    }

    /// <summary>Two taps on a key, the second pressed so many seconds after the first, as a quick child taps.</summary>
    internal static void TapTwice(Driver driver, IHasNode key, float secondsApart)
    {
        // A tap is a press and a release, a frame each.
        const int tapFrames = 2;
        driver.Tap(key);
        // The two frames of the first tap count towards the gap, so only the rest is waited. At 60
        // frames a second, 0.05 seconds would be 3 frames, leaving 1 to wait. The gap must be no
        // shorter than the tap itself.
        driver.WaitFrames((int)MathF.Round(secondsApart * PlaytestHost.FramesPerSecond) - tapFrames);
        driver.Tap(key);
    }

    [Theory]
    [InlineData("bill", "7 check back", "click click")]
    [InlineData("count", "7 check back", "")]
    public void AClosedPadTakesNoActionAndShowsOnlyThePressesThatItsSettingsShow(
        string kind,
        string presses,
        string heard
    )
    {
        OpenPad(kind == "bill" ? Bill : Count);
        pad.Close();
        var clicks = Listen();

        Press(presses);

        // With Bill the 7 and the check click but the back does not, which makes two; with Count
        // none of the three does.
        Assert.Equal(heard, string.Join(' ', clicks));
        Assert.Equal(kind == "bill" ? Pressed : Rest, SpriteAfterPress(pad.DigitKeys[3]));
        Assert.Equal(Rest, SpriteAfterPress(pad.BackKey));
        Assert.Equal((0, false), (pad.Value, submitted.Count > 0));
    }

    [Fact]
    public void AWrongNumberIsCrossedOnTheCheckKeyAndTheRightOneTakesItsPlaceInTheGoColour()
    {
        OpenPad(Bill);
        Press("1 2 check");

        pad.ShowWrong(right: 21);
        Driver.WaitFrames();
        // The wrong number stays readable until the reveal delay has passed; only then does 21
        // replace it.
        Assert.Equal("12", pad.Display!.Value);
        Driver.Wait(Feedback.RevealDelay + 0.1f);

        Assert.Equal(("21", Palette.Go.Face), (pad.Display.Value, pad.Display.Color));
        Assert.Contains(
            pad.CheckKey.Node.Children,
            badge => badge.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross")
        );
        Assert.NotNull(pad.Display.Node.FindByName("Reveal"));
        // Opening again must clear both the number and its colour, or the next question would
        // start with the last answer on show.
        pad.Open();
        Assert.Equal(("?", Palette.Text), (pad.Display.Value, pad.Display.Color));
    }

    /// <summary>
    /// Order matters: the world is made current before the rules are provided to it, and the rules
    /// are there before the scene opens. The pad is opened only once the game is playing and the
    /// handler is attached.
    /// </summary>
    private void OpenPad(NumberPadSettings settings)
    {
        Driver.World.MakeCurrent();
        World.Current.Provide(new GameRules { Type = GameType.Turn, OptimumQuestionCount = 4 });
        var template = new Template(
            "Pad",
            () => GameScreen.Build<PadGame>(game => game.Pad = game.gameBoard.Add(NumberPadTemplates.Build(settings)))
        );
        var game = (PadGame)GameVisit.Open(Driver, gameId: 12, level: 1, template).Game;
        Driver.WaitUntil(() => game.IsPlaying);
        Driver.Wait(0.6f);
        pad = game.Pad;
        pad.Submitted += submitted.Add;
        pad.Open();
    }

    /// <summary>
    /// Takes words parted by single spaces: "back", "check" or a digit. The wait after each tap
    /// lets the key return to rest before the next one.
    /// </summary>
    private void Press(string presses)
    {
        foreach (var press in presses.Split(' '))
        {
            var key = press switch
            {
                "back" => pad.BackKey,
                "check" => pad.CheckKey,
                _ => pad.DigitKeys[int.Parse(press)],
            };
            Driver.Tap(key);
            Driver.Wait(0.2f);
        }
    }

    /// <summary>
    /// Reads the sprite straight after the tap, while a pressed look would still show, then waits
    /// so that the next key starts from rest.
    /// </summary>
    private string? SpriteAfterPress(PadKey key)
    {
        Driver.Tap(key);
        var shown = key.Face.Sprite?.Name;
        Driver.Wait(0.2f);
        return shown;
    }

    /// <summary>
    /// The list goes on filling after it is returned, and holds only clips started after this call.
    /// </summary>
    private List<string> Listen()
    {
        List<string> clips = [];
        Driver.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);
        return clips;
    }

    private sealed class PadGame : StandardGameScene<SampleGame.SampleManager>
    {
        public NumberPad Pad { get; set; } = null!;

        protected override GameSetup Setup => new() { Instruction = "instruction1" };
    }
}
