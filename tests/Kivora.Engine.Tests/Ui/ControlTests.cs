/*
 * Taps toggles and drags a slider, then compares the change events they raise, in order, with an
 * expected list.
 */
namespace Kivora.Engine.Tests;

public sealed class ControlTests : HandledWorld
{
    [Theory]
    [InlineData(false, "0 True, 0 False, 1 True")]
    [InlineData(true, "0 True, 0 False, 1 True, 1 False")]
    public void AGroupKeepsOneToggleOn(bool allowsNone, string expected)
    {
        List<string> changes = [];
        var row = Box(500, 500).AsRow().With<ToggleGroup>((group, _) => group.AllowsNone = allowsNone);
        foreach (var index in Enumerable.Range(0, 2))
            row.Add(new Node().Sized(100, 100).Attach<Toggle>()).Changed += isOn => changes.Add($"{index} {isOn}");
        Step();

        // The two toggles, 100 wide, are centred on x = 500, so 450 hits the first and 550 the
        // second; the repeated tap tries to leave none on.
        Tap(450, 500);
        Tap(550, 500);
        Tap(550, 500);

        Assert.Equal(expected, string.Join(", ", changes));
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeNumbersAndStopsAtItsEnd()
    {
        List<float> values = [];
        var track = Box(500, 500, 400, 60);
        var slider = track.Attach(
            new Slider
            {
                Max = 4,
                WholeNumbers = true,
                Handle = track.Add(new Node()),
            }
        );
        slider.Changed += values.Add;

        // The track spans x 300 to 700, 100 to each whole value: 410 gives 1.1, rounded to 1, and
        // past 700 the value stays 4.
        Drag(new(410, 500), new(1000, 900), frames: 30);

        Assert.Equal([1, 2, 3, 4], values);
        AssertNear(new Vector2(700, 500), slider.Handle!.Position);
    }
}
