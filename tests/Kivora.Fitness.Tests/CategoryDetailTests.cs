using Kivora.Playtest;

namespace Kivora.Fitness.Tests;

/// <summary>A category's list of exercises, on its way out.</summary>
public sealed class CategoryDetailTests : IDisposable
{
    private readonly FaultyLine line = new();
    private Driver driver = null!;

    public void Dispose()
    {
        driver.Dispose();
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ATrainingTappedAsTheListClosesLeavesNoWaitingOverlayBehind()
    {
        driver = new Driver(line.Into(new HostOptions { Child = new SeededChild(), Language = "en" }));
        driver.EnterWithTrainer();
        line.Spoils = ("getGymTraining", FaultyLine.Fault.Silence);
        var list = driver.OpenCategory(4);
        var workout = list.Items[0].Node.WorldRect.Center;

        // The training's button where it was, a frame or two after the back key, while the list slides away.
        driver.Back();
        driver.Tap(workout);
        driver.WaitUntil(() => !list.IsAlive, 5);
        driver.Wait(1);

        Assert.Null(driver.World.Root.Find<SceneIndicator>());
        Assert.True(driver.CanTap("Category4"));
    }
}
