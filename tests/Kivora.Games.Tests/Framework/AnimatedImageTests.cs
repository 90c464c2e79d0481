/*
 * Pins down the timing of G31AnimatedImage: single passes, loops, stopping, and what happens when
 * its node is switched off or destroyed. Make builds a node with an image and an animator in a
 * private world and notes the start time. Run then steps that world frame by frame and records
 * each change of sprite in shown, which Shown turns into times since the start. Tests that run
 * twice clear shown in between, so each assertion sees its own stretch only.
 */
namespace Kivora.Games.Tests;

public sealed class AnimatedImageTests : IDisposable
{
    // A hundred frames a second puts every step of a tenth of a second on a frame of its own.
    private const float Frame = 0.01f;

    private readonly World world = new(seed: 1);
    private readonly List<(double At, int Frame)> shown = [];
    private Image image = null!;
    private double start;

    public void Dispose() => world.Dispose();

    [Fact]
    public void APassShowsTheFramesAfterTheFirstAndEndsHiddenOnMinusOne()
    {
        var animator = Make(frames: 5);

        animator.StartAnimation(0.5f, hide: true);
        // Five frames in 0.5 s make steps of 0.1 s. Frame 0 is already on the image, so frames 1
        // to 4 come at 0.1 to 0.4 and the step at 0.5 ends the pass.
        Run(0.45f);
        Assert.Equal([(0.1, 1), (0.2, 2), (0.3, 3), (0.4, 4)], Shown());
        Assert.True(animator.Node.Active);
        Run(0.1f);
        Assert.Equal(-1, animator.ImageIndex);
        Assert.False(animator.Node.Active);
    }

    [Fact]
    public void ASecondPassShowsFrameZeroFirstAndLastsOneStepLonger()
    {
        var animator = Make(frames: 5);
        animator.StartAnimation(0.5f, hide: true);
        Run(0.55f);
        shown.Clear();

        animator.StartAnimation(0.5f, hide: true);
        Assert.True(animator.Node.Active);
        // The first pass left the index at -1, so this one steps to 0 at 0.1 s and to 4 at 0.5 s,
        // and ends at 0.6 s: still active after 0.55 s, hidden after 0.65 s.
        Run(0.55f);
        Assert.Equal([0, 1, 2, 3, 4], shown.Select(step => step.Frame));
        Assert.True(animator.Node.Active);
        Run(0.1f);
        Assert.False(animator.Node.Active);
    }

    [Fact]
    public void RaisingTheIndexAfterAPassMakesTheNextOneStartAtFrameOne()
    {
        var animator = Make(frames: 5);
        animator.StartAnimation(0.5f, hide: false);
        Run(0.55f);
        shown.Clear();

        // Lifts the index from -1 to 0, so the first step of the next pass shows frame 1 and frame
        // 0 is skipped.
        animator.IncreaseImageIndex();
        animator.StartAnimation(0.5f, hide: false);
        Run(0.55f);
        Assert.Equal([1, 2, 3, 4], shown.Select(step => step.Frame));
        Assert.Equal(-1, animator.ImageIndex);
        Assert.True(animator.Node.Active);
    }

    [Fact]
    public void TheFixedPassStepsEveryTenthAndEndsOnZeroWithTheLastFrameShown()
    {
        var animator = Make(frames: 8);

        animator.StartAnimation();
        // Without a duration the step is 0.1 s whatever the number of frames: frame 7 comes at 0.7
        // s, and the step at 0.8 s resets the index but leaves the picture.
        Run(0.85f);
        Assert.Equal(Enumerable.Range(1, 7).Select(i => (i / 10.0, i)), Shown());
        Assert.Equal(0, animator.ImageIndex);
        Assert.Equal("7", image.Sprite?.Name);
        Assert.True(animator.Node.Active);
    }

    [Fact]
    public void WithOneFrameAPassChangesNothingAndALoopRepeatsFrameZero()
    {
        var animator = Make(frames: 1);
        animator.StartAnimation(0.3f, hide: true);
        Run(0.35f);
        Assert.Empty(shown);
        Assert.Equal(-1, animator.ImageIndex);
        Assert.False(animator.Node.Active);

        // With a single frame the sprite never changes and Run records nothing, so the loop's
        // callback counts the steps: 0.2, 0.4 and 0.6 s make three.
        var steps = 0;
        animator.Node.Active = true;
        animator.StartAnimationLoop(0.2f, setNativeSize: false, () => steps++);
        Run(0.65f);
        Assert.Equal(3, steps);
        Assert.Equal("0", image.Sprite?.Name);
    }

    [Fact]
    public void StopLoopCancelsOnlyTheNextStepAndShowsFrameZeroAtItsOwnSize()
    {
        var animator = Make(frames: 4);
        animator.StartAnimationLoop(0.4f, setNativeSize: true);
        Run(0.15f);
        Assert.Equal([1], shown.Select(step => step.Frame));
        // Make gives odd frames 12 pixels a side and even ones 10, so the node's size tells
        // whether the native size was applied.
        Assert.Equal(new Vector2(12, 12), image.Node.Size);

        animator.StopLoop();
        // StopLoop sets frame 0 outside a world step, where Run does not look; anything recorded
        // from here on would be a loop step that survived.
        shown.Clear();
        Run(1);
        Assert.Empty(shown);
        Assert.Equal(0, animator.ImageIndex);
        Assert.Equal("0", image.Sprite?.Name);
        Assert.Equal(new Vector2(10, 10), image.Node.Size);
    }

    [Fact]
    public void StopLoopOnAnAnimatorThatNeverRanOnlyShowsFrameZeroAtItsOwnSize()
    {
        var animator = Make(frames: 3);
        // A size unlike any sprite's, so that the reset to 10 by 10 can be seen.
        image.Node.Size = new Vector2(200, 50);

        animator.StopLoop();
        Run(0.5f);
        Assert.Equal("0", image.Sprite?.Name);
        Assert.Equal(new Vector2(10, 10), image.Node.Size);
        Assert.True(animator.Node.Active);
    }

    [Fact]
    public void ALoopThatWasSwitchedOffStaysStillWhenSwitchedOnAgain()
    {
        var animator = Make(frames: 4);
        animator.StartAnimationLoop(0.4f, setNativeSize: false);
        Run(0.15f);
        animator.Node.Active = false;
        // The step due at 0.2 s falls while the node is off, from 0.15 to 0.35 s. Switching the
        // node on again must not take the loop up.
        Run(0.2f);
        animator.Node.Active = true;
        shown.Clear();

        Run(1);
        Assert.Empty(shown);
    }

    [Fact]
    public void ADestroyedNodeTakesNoFurtherStepAndRaisesNothing()
    {
        var looping = Make(frames: 4);
        looping.StartAnimationLoop(0.4f, setNativeSize: false);
        // Make points image and start at the newest animator, so from here Run records the passing
        // one.
        var passing = Make(frames: 4);
        passing.StartAnimation(0.4f, hide: true);
        Run(0.15f);
        looping.Node.Destroy();
        passing.Node.Destroy();
        shown.Clear();

        Run(1);
        Assert.Empty(shown);
    }

    [Fact]
    public void ItWorksRightAfterItsNodeIsMadeAndHaltsWhileTimeStands()
    {
        var animator = Make(frames: 5, stepFirst: false);
        // Started before the world has taken a single step, which must not delay the first frame.
        animator.StartAnimation(0.5f, hide: false);
        Run(0.15f);
        world.Time.Scale = 0;
        Run(1);
        Assert.Equal([1], shown.Select(step => step.Frame));

        world.Time.Scale = 1;
        // 0.15 s had run before the halt, so 0.06 s more passes the step at 0.2 s; the second at
        // scale 0 counts for nothing.
        Run(0.06f);
        Assert.Equal([1, 2], shown.Select(step => step.Frame));
    }

    [Theory]
    [InlineData(true, new[] { 1, 2, 3, 2, 1, 0, 1, 2 })]
    [InlineData(false, new[] { 1, 2, 3, 0, 1, 2, 3, 0 })]
    public void ALoopAtARateGoesForwardsAndBackOrRoundUntilTheNodesTweensAreCancelled(bool pingPong, int[] frames)
    {
        var animator = Make(frames: 4);
        animator.Node.Active = true;

        animator.PlayLoop(framesPerSecond: 10, pingPong);
        Run(0.85f);
        Assert.Equal(frames.Select((frame, step) => ((step + 1) / 10.0, frame)), Shown());

        animator.Node.CancelTweens();
        shown.Clear();
        Run(1);
        Assert.Empty(shown);
    }

    private G31AnimatedImage Make(int frames, bool stepFirst = true)
    {
        world.MakeCurrent();
        // Each sprite is named by its index, which Run parses back into a frame number.
        var sprites = Enumerable
            .Range(0, frames)
            .Select(i => Sprite.FromPixels($"{i}", 10 + 2 * (i % 2), 10 + 2 * (i % 2), (_, _) => Color.White))
            .ToList();
        var node = world.Root.Add(Ui.Node("Animated", 100, 100));
        image = node.Attach<Image>();
        image.Sprite = sprites[0];
        var animator = node.Attach<G31AnimatedImage>();
        animator.imageList = sprites;
        if (stepFirst)
            world.Step(Frame);
        start = world.Time.Now;
        return animator;
    }

    /// <summary>The frames put on the image, at tenths of a second after the animator was made.</summary>
    private List<(double, int)> Shown() => [.. shown.Select(step => (Math.Round(step.At - start, 1), step.Frame))];

    // Records every change of the picture after a step, which is where the delayed calls put them.
    private void Run(float seconds)
    {
        // Rounded because a float division such as 0.45 / 0.01 may fall just short of the whole
        // number of frames.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            var before = image.Sprite;
            world.Step(Frame);
            if (image.Sprite != before)
                shown.Add((world.Time.Now, int.Parse(image.Sprite!.Name)));
        }
    }
}
