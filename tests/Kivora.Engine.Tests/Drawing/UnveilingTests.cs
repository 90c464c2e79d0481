/*
 * Checks when a newly added screen is let into sight: once the pictures that show on it are
 * decoded, or once a time limit has passed. Each test makes the reading of a picture's bytes wait
 * on an event, so the test decides when decoding can finish. It then draws or runs frames and
 * looks at the hidden state, the callback and, in the first test, the colours drawn.
 */
namespace Kivora.Engine.Tests;

public sealed class UnveilingTests : DrawnWorld
{
    [Fact]
    public void ANewScreenWaitsOutOfSightForThePicturesThatItShowsAndNotForThoseBesideTheScreen()
    {
        using var reading = new ManualResetEventSlim();
        using var readingBeside = new ManualResetEventSlim();
        var png = Quarters().EncodePng();
        Show(new Shape { Color = Blue }, 1080, 1920);
        var screen = World.Root.Add(new Node().Sized(1080, 1920));
        var ground = screen.Attach(new Shape { Color = Green });
        var picture = Sprite.FromEncoded("backdrop", new Vector2(400), Blocked(reading));
        Show(new Image { Sprite = picture }, parent: ground);
        var beside = Sprite.FromEncoded("beside", new Vector2(400), Blocked(readingBeside));
        // At 3000 this picture lies beyond the 1920-high screen. Its gate stays shut until the
        // end, so the callback could not come in time if unveiling waited for it too.
        Show(new Image { Sprite = beside }, parent: ground).At(0, 3000);
        var shown = 0;
        Unveiling.Unveil(screen, () => shown++);

        // Were a frame to ask for the picture, it would wait for the reading.
        for (var frame = 0; frame < 3; frame++)
            DrawFrame();
        // Blue comes from the shape behind the new screen, so the old view is still what the
        // player sees.
        Assert.Equal((0, Blue), (shown, ColorAt(-100, 100)));

        reading.Set();
        // Polls for at most 500 × 10 ms = 5 s, since the decoding ends at a moment the test cannot
        // know.
        for (var wait = 0; wait < 500 && !picture.DecodeEarly(); wait++)
            Thread.Sleep(10);
        DrawFrame();
        Assert.Equal(1, shown);
        // The 400-wide picture reaches 200 from the middle, so (-100, 100) falls on it and (-300,
        // 300) on the green ground.
        AssertColor(Red, -100, 100);
        AssertColor(Green, -300, 300);

        Run(1);
        Assert.Equal(1, shown);
        // Lets go of a reader that may still be waiting before the events are disposed at the end
        // of the method.
        readingBeside.Set();

        Func<byte[]> Blocked(ManualResetEventSlim gate) =>
            () =>
            {
                gate.Wait(TimeSpan.FromSeconds(10));
                return png;
            };
    }

    [Fact]
    public void ANewScreenShowsAfterATenthOfASecondEvenIfAPictureIsNotDecodedYet()
    {
        using var reading = new ManualResetEventSlim();
        var png = Quarters().EncodePng();
        var screen = World.Root.Add(new Node().Sized(1080, 1920));
        Show(
            new Image
            {
                Sprite = Sprite.FromEncoded(
                    "slow",
                    new Vector2(400),
                    () =>
                    {
                        reading.Wait(TimeSpan.FromSeconds(10));
                        return png;
                    }
                ),
            },
            parent: screen.Attach(new Shape { Color = Green })
        );
        var shown = false;
        Unveiling.Unveil(screen, () => shown = true);

        // Stops 0.02 s short of the limit; the 0.04 s that follow end 0.02 s past it, with the
        // reading still blocked.
        Run(Unveiling.LongestSeconds - 0.02f);
        Assert.True(screen.Hidden);
        Run(0.04f);
        Assert.True(!screen.Hidden && shown);
        reading.Set();
    }
}
