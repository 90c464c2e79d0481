/*
 * Checks that drawing only the changed parts gives the same pixels as drawing the whole frame,
 * while a small picture moves between still things. The constructor stacks the scene from the
 * bottom up and draws it until it counts as still. The tests then move the picture, alter
 * something beneath it or invalidate the renderer, and compare the result with a whole frame.
 * CountedRectangle shows whether a layer was drawn at all, which the pixels alone cannot tell.
 */
namespace Kivora.Engine.Tests;

/// <summary>Something small moves over a still screen: what stands beneath it comes from the backdrop.</summary>
public sealed class BackdropTests : DrawnWorld
{
    private readonly CountedRectangle below;
    private readonly Image moving;
    private readonly CountedRectangle above;

    public BackdropTests()
    {
        Show(new Image { Sprite = Quarters() }, 1080, 1920);
        below = Show(new CountedRectangle { Color = Blue }, 600, 600);
        moving = Show(new Image { Sprite = Quarters() }, 200, 200);
        above = Show(new CountedRectangle { Color = Green.WithAlpha(0.5f) }, 300, 300);
        // Twice the frames that stillness takes, so that each test starts from a settled scene.
        for (var frame = 0; frame < 2 * Changes.StillFrames; frame++)
            DrawChangedParts();
    }

    [Fact]
    public void WhatStandsStillBeneathIsNotDrawnAgainWhileWhatLiesAboveIs()
    {
        // The backdrop is painted where it is first needed, and then kept.
        Move(frames: 20);
        below.Draws = above.Draws = 0;
        Move(frames: 20);
        Assert.Equal(0, below.Draws);
        // Twenty frames must draw what lies above at least twenty times, and at most twice a frame
        // on average.
        Assert.InRange(above.Draws, 20, 40);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    /// <summary>
    /// Each name needs its case in the switch below; one without a case would change nothing and
    /// still pass.
    /// </summary>
    public static TheoryData<string> ChangesBeneath => ["coloured", "moved", "resized", "hidden", "added", "reordered"];

    [Theory]
    [MemberData(nameof(ChangesBeneath))]
    public void AChangeBeneathWhatMovesShowsAtOnceAndLeavesNoTrail(string change)
    {
        Move(frames: 10);
        var node = below.Node;
        switch (change)
        {
            case "coloured":
                below.Color = Red;
                break;
            case "moved":
                node.AnchoredPosition += new Vector2(90, 40);
                break;
            case "hidden":
                node.Hidden = true;
                break;
            // Index 1 slots the new square in below the moving picture; left as the last sibling
            // it would lie on top and not be a change beneath.
            case "added":
                World
                    .Root.Add(new Node().Sized(150, 150))
                    .Attach(new CountedRectangle { Color = Red })
                    .Node.SiblingIndex = 1;
                break;
            case "reordered":
                node.BringToFront();
                break;
            case "resized":
                node.SizeDelta += new Vector2(120, 0);
                break;
        }

        // Runs long enough for the changed thing to count as still again while the picture goes on
        // moving. Frame 0 is compared too, which is what proves that the change shows at once.
        for (var frame = 0; frame < 3 * Changes.StillFrames; frame++)
        {
            moving.Node.AnchoredPosition = new Vector2(MathF.Sin(frame / 5f) * 300, frame * 3 - 100);
            DrawChangedParts();
            if (frame % 7 == 0)
                Assert.True(PixelsUnlikeWholeFrame() == 0, $"frame {frame}");
        }
    }

    [Fact]
    public void WhatMovesUnderASoftMaskIsDrawnWithAllElseUnderIt()
    {
        var mask = Show(new Mask { CornerRadius = 60 }, 500, 500);
        // Index 2 puts the mask under the moving picture and the half-transparent square, so it
        // has layers both beneath and above it.
        mask.Node.SiblingIndex = 2;
        mask.Node.Add(new Node().Sized(400, 400)).Attach(new Image { Color = Red });
        var inside = mask.Node.Add(new Node().Sized(200, 200)).Attach(new Image { Sprite = Quarters() });
        for (var frame = 0; frame < 2 * Changes.StillFrames; frame++)
        {
            inside.Node.AnchoredPosition = new Vector2(frame * 9 - 300, frame * 4 - 150);
            DrawChangedParts();
            if (frame % 5 == 0)
                Assert.Equal(0, PixelsUnlikeWholeFrame());
        }
    }

    [Fact]
    public void ALostWindowIsDrawnFromTheNodesAgain()
    {
        Move(frames: 5);
        below.Color = Red;
        World.Renderer.Invalidate();
        DrawChangedParts();
        // The point lies inside the 600-wide square, which reaches 300 from the centre, but clear
        // of the 300-wide one above it and of the picture.
        AssertColor(Red, 250, 250);
        Move(frames: 5);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    /// <summary>Sways the picture to and fro, as the idle motions do.</summary>
    private void Move(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            // Ten phases run from (-100, -60) at 0 degrees to (-37, -15) at 27, then jump back.
            // The position differs from one frame to the next, also across calls of 20 frames.
            var phase = frame % 10;
            moving.Node.AnchoredPosition = new Vector2(phase * 7 - 100, phase * 5 - 60);
            moving.Node.Angle = phase * 3;
            DrawChangedParts();
        }
    }
}
