/*
 * Checks what the renderer skips when something opaque lies over things that still move, and that
 * it skips nothing that shows. The scene is a red square, a sheet over the whole screen and a
 * green square on top, drawn until it is still. DrawChangedParts draws a frame and returns how
 * many pixels it covered, which the tests hold against exact or bounded areas. These count at half
 * scale, so a 300-wide square is 150 pixels wide. PixelsUnlikeWholeFrame then proves that the
 * saving left no wrong pixel.
 */
using SkiaSharp;

namespace Kivora.Engine.Tests;

/// <summary>A screen that lies over another, as a sheet over the screen that opened it, while the one below still moves.</summary>
public sealed class CoverTests : DrawnWorld
{
    private readonly CountedRectangle below;
    private readonly Graphic sheet;
    private readonly CountedRectangle above;

    public CoverTests()
    {
        below = Show(new CountedRectangle { Color = Red }, 300, 300);
        sheet = Show(new Shape { Color = Blue }, 1080, 1920);
        above = Show(new CountedRectangle { Color = Green }, 200, 200);
        // Lets the three count as still, so that what is drawn later comes from the tests' own
        // changes.
        for (var frame = 0; frame < 2 * Changes.StillFrames; frame++)
            DrawChangedParts();
    }

    [Fact]
    public void WhatMovesUnderASheetOverTheWholeScreenIsNeitherDrawnNorDrawnOver()
    {
        below.Draws = 0;
        var drawn = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            below.Node.AnchoredPosition = new Vector2(frame * 11, frame * 7);
            drawn += DrawChangedParts();
        }

        // The pixel count shows that the sheet was not painted again, and the square's counter
        // that nothing was painted beneath it.
        Assert.Equal(0, drawn);
        Assert.Equal(0, below.Draws);
    }

    [Fact]
    public void WhatLiesUnderTheSheetIsToldFromWhatLiesOnItUntilTheSheetGoes()
    {
        below.Node.AnchoredPosition = new Vector2(30, 20);
        // A frame is drawn between each change and the questions about it, so that the answers
        // rest on the new state.
        DrawChangedParts();
        Assert.True(World.Renderer.IsUnderCover(below.Node));
        Assert.False(World.Renderer.IsUnderCover(above.Node));
        Assert.False(World.Renderer.IsUnderCover(sheet.Node));

        sheet.Node.Hidden = true;
        DrawChangedParts();
        Assert.False(World.Renderer.IsUnderCover(below.Node));
    }

    [Fact]
    public void AStepMotionUnderTheSheetOrOnAnInactiveNodeWantsNoFrameButItsCallbacksDo()
    {
        below.Node.MoveLocalXTo(50, 1.3f).PingPong().Stepped(20);
        DrawChangedParts();
        // Infinity means that no frame is wanted: the motion's steps would not show beneath the
        // sheet.
        Assert.True(double.IsPositiveInfinity(World.SecondsUntilChange()));

        var looped = below.Node.RotateBy(30, 0.9f).Loop().Stepped(7.5f).OnLoop(() => { });
        DrawChangedParts();
        // The callback is due at the end of the 0.9 second loop, so the wait is just under that,
        // not the 0.13 seconds of a single step at 7.5 a second.
        Assert.InRange(World.SecondsUntilChange(), 0.8, 0.9);

        looped.Cancel();
        sheet.Node.Hidden = true;
        DrawChangedParts();
        // With the sheet gone the steps show, and at 20 a second the next is at most 0.05 seconds
        // away.
        Assert.InRange(World.SecondsUntilChange(), 0.001, 0.05);

        below.Node.Active = false;
        DrawChangedParts();
        Assert.True(double.IsPositiveInfinity(World.SecondsUntilChange()));
    }

    [Fact]
    public void AStepMotionUnderTheSheetStandsStillButStillEndsWhereItShould()
    {
        below.Node.MoveLocalXTo(50, 1.3f).PingPong().Stepped(20);
        var other = Show(new CountedRectangle { Color = Red }, 100, 100);
        // Show puts new things on top, so this square has to be moved to the bottom to lie under
        // the sheet.
        other.Node.SiblingIndex = 0;
        other.Node.MoveLocalYTo(80, 0.4f).Stepped(20);
        DrawChangedParts();
        var (held, start) = (below.Node.LocalPosition, other.Node.LocalPosition);
        for (var frame = 0; frame < 30; frame++)
            DrawChangedParts();

        // The ping-pong motion has no end and is held where it was, while the 0.4 second one has
        // run out within these frames and must stand exactly at its target.
        Assert.Equal(held, below.Node.LocalPosition);
        Assert.Equal(80, other.Node.LocalPosition.Y);
        Assert.NotEqual(start, other.Node.LocalPosition);

        sheet.Node.Hidden = true;
        for (var frame = 0; frame < 4; frame++)
            DrawChangedParts();
        Assert.NotEqual(held, below.Node.LocalPosition);
    }

    [Fact]
    public void WhatMovesOnTheSheetIsDrawnOverTheSheetAlone()
    {
        below.Draws = 0;
        for (var frame = 0; frame < 2 * Changes.StillFrames; frame++)
        {
            below.Node.AnchoredPosition = new Vector2(frame * 11, frame * 7);
            // The extra -9 makes frame 0 a move as well, since at least one pixel must be drawn in
            // every frame. The square covers 100 by 100 pixels, so its old and new places fit in
            // two areas of 140 by 140, far less than the sheet.
            above.Node.AnchoredPosition = new Vector2(frame * -9 - 9, frame * 5);
            Assert.InRange(DrawChangedParts(), 1, 2 * 140 * 140);
        }

        Assert.Equal(0, below.Draws);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    public static TheoryData<string> SheetsThatShowWhatLiesBelow =>
        ["hidden", "faded", "moved aside", "rounded", "turned", "see-through colour"];

    [Theory]
    [MemberData(nameof(SheetsThatShowWhatLiesBelow))]
    public void WhatLiesBelowShowsAsSoonAsTheSheetNoLongerHidesIt(string change)
    {
        // Each case takes away one thing that a full cover needs: being shown, full alpha, its
        // place, square corners, an upright stance or an opaque colour.
        switch (change)
        {
            case "hidden":
                sheet.Node.Hidden = true;
                break;
            case "faded":
                sheet.Node.Alpha = 0.5f;
                break;
            case "moved aside":
                sheet.Node.AnchoredPosition = new Vector2(400, 0);
                break;
            case "rounded":
                ((Shape)sheet).CornerRadius = 200;
                break;
            case "turned":
                sheet.Node.Angle = 2;
                break;
            case "see-through colour":
                sheet.Color = Blue.WithAlpha(0.5f);
                break;
        }

        for (var frame = 0; frame < 12; frame++)
        {
            // Starting at -300, the square spans -450 to -150, so the sheet moved aside by 400,
            // with its left edge at -140, uncovers it entirely at first.
            below.Node.AnchoredPosition = new Vector2(frame * 11 - 300, frame * 7);
            DrawChangedParts();
            Assert.Equal(0, PixelsUnlikeWholeFrame());
        }

        Assert.InRange(below.Draws, 12, int.MaxValue);
    }

    [Fact]
    public void APictureHidesWhatLiesBelowOnlyWhenItsMakerKnowsItIsOpaque()
    {
        sheet.Enabled = false;
        // Both sheets show the same opaque pixels, so isOpaque alone makes the difference between
        // them.
        Image Sheet(bool isOpaque) =>
            Show(
                new Image { Sprite = Sprite.FromEncoded("sky", World.ScreenSize, Sky, isOpaque: isOpaque) },
                1080,
                1920
            );

        var opaque = Sheet(isOpaque: true);
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();
        below.Node.AnchoredPosition += new Vector2(50, 0);
        Assert.Equal(0, DrawChangedParts());

        // The first picture must go, or it would still cover the square and hide what the second
        // one does.
        opaque.Enabled = false;
        Sheet(isOpaque: false);
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();
        below.Node.AnchoredPosition += new Vector2(50, 0);
        Assert.NotEqual(0, DrawChangedParts());
    }

    [Fact]
    public void WhatMovesUnderAnOpaqueCardIsDrawnOnlyWhereItShowsBesideTheCard()
    {
        sheet.Enabled = false;
        var card = Show(
            new Shape
            {
                Color = Green,
                CornerRadius = 60,
                EdgeDepth = 24,
                EdgeColor = Blue,
            },
            800,
            800
        );
        // Index 2 puts the card above the red square and below the green one.
        card.Node.SiblingIndex = 2;
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();

        for (var frame = 1; frame <= 10; frame++)
        {
            // The card reaches 400 from its centre and the square at most 200, so the square stays
            // clear of the rounded corners and the edge.
            below.Node.AnchoredPosition = new Vector2(frame * 5, frame * -3);
            Assert.Equal(0, DrawChangedParts());
        }

        for (var frame = 1; frame <= 10; frame++)
        {
            // The square's right side runs from 460 to 550, past the card's 400. At most 150 shows
            // beside it, which is 75 pixels by a height of 150, and the bound leaves a little room
            // for the rim.
            below.Node.AnchoredPosition = new Vector2(300 + frame * 10, frame * -6);
            Assert.InRange(DrawChangedParts(), 1, 80 * 160);
        }

        Assert.Equal(0, PixelsUnlikeWholeFrame());
        card.Node.Alpha = 0.9f;
        DrawChangedParts();
        below.Node.AnchoredPosition = Vector2.Zero;
        // At alpha 0.9 the card no longer hides anything, so at least the square's whole 150 by
        // 150 pixels are drawn.
        Assert.InRange(DrawChangedParts(), 150 * 150, int.MaxValue);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    [Fact]
    public void ACardInsideAPlainMaskHidesOnlyWhatTheMaskLetsShow()
    {
        (sheet.Enabled, above.Enabled) = (false, false);
        var window = Show(new Mask(), 200, 200);
        // The card is wider than the red square and would hide all of it; only the mask cuts it
        // down to 200.
        Show(new Shape { Color = Blue }, 400, 400, parent: window);
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();

        // The square beneath shows in a ring of 150 pixels round the window's 100: the rim of two pixels beside the
        // window's edge is drawn as well, the window itself is not.
        below.Color = Green;
        // That is 154 * 154 - 100 * 100 = 13,716 pixels.
        Assert.Equal((150 + 4) * (150 + 4) - 100 * 100, DrawChangedParts());
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    [Fact]
    public void ACardInsideAMaskThatLosesItsRoundingShowsAtTheCornersAtOnce()
    {
        (sheet.Enabled, above.Enabled) = (false, false);
        var window = Show(new Mask { CornerRadius = 60 }, 200, 200);
        Show(new Shape { Color = Blue }, 400, 400, parent: window);
        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();

        window.CornerRadius = 0;
        DrawChangedParts();
        Assert.Equal(0, PixelsUnlikeWholeFrame());
        // With a radius of 60 the corner's circle is centred at (40, 40), and (95, 95) lies about
        // 78 from it, so the point was cut off until the rounding went.
        AssertColor(Blue, 95, 95);
    }

    [Fact]
    public void WhatShowsAroundCardsWiderThanTheChangeComesInOneAreaAboveAndOneBelowEach()
    {
        (sheet.Enabled, above.Enabled, below.Enabled) = (false, false, false);
        var changing = new List<Graphic>();
        for (var row = 0; row < 4; row++)
        {
            var y = 300 + row * 400f - 960;
            // Shown before its card, each square lies under it. The card is wider but half as
            // high, so the square shows above and below it.
            var square = Show(new CountedRectangle { Color = Red }, 200, 200);
            square.Node.AnchoredPosition = new Vector2(0, y);
            var card = Show(new Shape { Color = Blue }, 600, 100);
            card.Node.AnchoredPosition = new Vector2(0, y);
            changing.Add(square);
        }

        for (var frame = 0; frame < 3; frame++)
            DrawChangedParts();

        // Cut round each card, a square leaves two bands of 104 by 27 pixels; nothing is left beside the card, and
        // eight areas fit without joining any.
        foreach (var square in changing)
            square.Color = Green;
        // All four squares change before this single draw, so their eight bands have to fit in one
        // frame: 8 * 104 * 27 = 22,464 pixels.
        var drawn = DrawChangedParts();
        Assert.Equal(8 * 104 * 27, drawn);
        Assert.Equal(0, PixelsUnlikeWholeFrame());
    }

    /// <summary>
    /// A single colour without transparency, encoded as a PNG of 54 by 96, a twentieth of the
    /// screen each way.
    /// </summary>
    private static byte[] Sky()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(54, 96, SKColorType.Rgba8888, SKAlphaType.Opaque));
        bitmap.Erase(new SKColor(0x40, 0x80, 0xC0));
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
