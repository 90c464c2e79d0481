namespace Kivora.Desktop.Tests;

public sealed class FramePaceTests : IDisposable
{
    private const double Frame = 1.0 / 60;
    private readonly World world = new(seed: 1);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AScreenThatOnlyStepsWaitsForItsStepsAtLeastTwentyTimesASecondAndInputBringsEveryFrameBack()
    {
        var pace = new FramePace(world);
        var node = world.Root.Add(new Node());
        node.MoveLocalXTo(10, 1).Loop().Stepped(10);
        var now = Show(pace, 0);

        // The next step is a tenth of a second off, but no frame waits more than a twentieth.
        Assert.InRange(pace.Due - now, 0.05, 0.052);
        now = Show(pace, pace.Due);
        Assert.InRange(pace.Due - now, 0.045, 0.0515);

        // Input has the frames follow at the world's rate, at once.
        pace.Attend(now + 0.01);
        Assert.InRange(pace.Due - now, 0, Frame);
        now = Show(pace, pace.Due);
        Assert.InRange(pace.Due - now, 0, Frame);

        // A glide moves in every frame.
        now = Show(pace, now + 1);
        node.MoveLocalYTo(10, 1);
        now = Show(pace, pace.Due);
        Assert.InRange(pace.Due - now, 0, Frame);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(15)]
    public void StepsThatComeTwelveTimesASecondOrMoreAreWaitedForWithNoFrameBetween(int steps)
    {
        var pace = new FramePace(world);
        world.Root.Add(new Node()).MoveLocalXTo(10, 1).Loop().Stepped(steps);
        var now = Show(pace, 0);
        for (var i = 0; i < 5; i++)
        {
            now = Show(pace, pace.Due);
            Assert.InRange(pace.Due - now, 1.0 / steps - 0.002, 1.0 / steps + 0.002);
        }
    }

    [Fact]
    public void ASlowerRateThatTheAppAsksForHoldsOverThePace()
    {
        var pace = new FramePace(world);
        world.TargetFrameRate = 3;
        var now = Show(pace, 0);
        now = Show(pace, pace.Due);
        Assert.Equal(now + 1.0 / 3, pace.Due, 2);
    }

    private double Show(FramePace pace, double now)
    {
        pace.Begin(now);
        world.Step((float)Math.Max(now - world.Time.RealNow, 0));
        pace.End(now, now);
        return now;
    }
}
