/*
 * Checks how a Text wraps, fits, parses tags, places carets and reports characters its typeface
 * lacks. Each test passes a Text to the inherited Show, often with a box size that decides the
 * layout, then reads the node's properties; tests that count coloured pixels call DrawFrame first.
 * Several change Value or the node's width afterwards and expect the next reads to follow.
 */
namespace Kivora.Engine.Tests;

// The typeface's digits are all 0.6 em wide, and a line is 1.2 em high.
public sealed class TextTests : DrawnWorld
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the fonts are in place before any Show.
    /// </summary>
    public TextTests() => World.Provide(PackedFonts.Set);

    /// <summary>
    /// At size 100 a digit is 60 wide, so four fill 240 exactly and the space at the break takes no
    /// room. An empty line counts as a line. Four lines need 480 of the 400 height, which also
    /// counts as overflow.
    /// </summary>
    [Theory]
    [InlineData("1234 5678", 600, 1, false)]
    [InlineData("1234 5678", 240, 2, false)]
    [InlineData("12\n\n34", 600, 3, false)]
    [InlineData("1 2 3 4", 70, 4, true)]
    [InlineData("12345678", 300, 2, true)]
    public void LinesBreakAtSpacesAndACutWordCountsAsOverflow(string value, float width, int lines, bool overflows)
    {
        var text = Show(new Text { Value = value, FontSize = 100 }, width, 400);
        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
        Assert.Equal(120 * lines, text.PreferredHeight, 0.01);
    }

    [Theory]
    [InlineData(600, "12345678", 1)]
    [InlineData(400, "1234-\n5678", 2)]
    public void ASoftHyphenBreaksALongWordAndShowsOnlyWhereItDoes(float width, string lookalike, int lines)
    {
        var text = Show(
            new Text
            {
                Value = lookalike,
                FontSize = 100,
                Color = Red,
            },
            width
        );
        // The lookalike, with its hyphen and line break typed out, is measured first; the soft
        // hyphen must then give the same pixels and width on the same node.
        DrawFrame();
        var expected = (CountPixels(Red), text.TextRect.Width);

        text.Value = "1234\u00AD5678";
        DrawFrame();

        Assert.Equal((lines, false), (text.LineCount, text.Overflows));
        Assert.Equal(expected, (CountPixels(Red), text.TextRect.Width));
    }

    [Fact]
    public void ASoftHyphenBreaksOnlyWhereTheHyphenFits()
    {
        // The four digits take 240, leaving only 10 for the hyphen.
        var text = Show(new Text { Value = "1234\u00AD5678", FontSize = 100 }, 250);
        Assert.True(text.Overflows);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFitsAndFollowsTheBox()
    {
        var text = Show(
            new Text
            {
                Value = "1234567890",
                FontSize = 100,
                MinFontSize = 30,
            },
            303,
            400
        );
        // Ten digits are 6 times the size in width, so 303 allows 50. PreferredWidth still reports
        // the 600 of the full FontSize.
        Assert.Equal((50, false), (text.FontSizeInUse, text.Overflows));
        Assert.Equal(600, text.PreferredWidth, 1.0);

        text.Node.Width = 700;
        Assert.Equal(100, text.FontSizeInUse);
        // A width of 100 would need a size below 17, so MinFontSize holds and the text overflows.
        text.Node.Width = 100;
        Assert.Equal((30, true), (text.FontSizeInUse, text.Overflows));
    }

    /// <summary>
    /// Tags may overlap or stay unclosed and still vanish, while unrecognised ones remain as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<color=#FF0000>b</b>c</color>", false, "abc")]
    [InlineData("<size=80%>a</size><color=red>b", false, "ab")]
    [InlineData("3 < 5 > 2 <i> <color=nonsense>", false, "3 < 5 > 2 <i> <color=nonsense>")]
    [InlineData("<size=900>Ada", true, "<size=900>Ada")]
    public void OnlyValidTagsVanishAndNoneFromLiteralText(string value, bool literal, string plain) =>
        Assert.Equal(plain, Show(new Text { Value = value, Literal = literal }).PlainText);

    [Fact]
    public void TagsColourResizeAndLinkOnlyWhatTheyEnclose()
    {
        const string value = "1<link=\"terms\"><size=200><color=#00FF00>2</color></size></link>3";
        var text = Show(
            new Text
            {
                Value = value,
                FontSize = 100,
                Color = Red,
            }
        );
        DrawFrame();

        // The widths are 60 + 120 + 60. Centred, the linked digit spans -60 to 60, so 50 hits it
        // and 70 does not.
        Assert.Equal(240, text.PreferredWidth, 1.0);
        Assert.True(CountPixels(Green) > CountPixels(Red) && CountPixels(Red) > 0);
        Assert.Equal("terms", text.LinkAt(Point(50, 0)));
        Assert.Null(text.LinkAt(Point(70, 0)));
    }

    [Fact]
    public void CaretsAndPointsFindEachOtherAcrossLines()
    {
        var text = Show(
            new Text
            {
                Value = "12\n345",
                FontSize = 100,
                Alignment = Anchor.TopLeft,
            }
        );
        // The line break is index 2, so index 6 follows three digits on line two: -200 + 180 =
        // -20, and 200 - 120 - 60 = 20.
        AssertNear(new Vector2(-80, 140), text.CaretAt(2).Center, 0.5f);
        AssertNear(new Vector2(-20, 20), text.CaretAt(6).Center, 0.5f);
        Assert.Equal(2, text.IndexNear(Point(300, 150)));
        // Below the text the last line is used; 80 from its left edge is nearer to 60 than to 120.
        Assert.Equal(4, text.IndexNear(Point(-120, -300)));

        text.Value = "";
        AssertNear(new Vector2(-200, 140), text.CaretAt(0).Center, 0.5f);
    }

    /// <summary>
    /// Each missing character is listed once, and a joined emoji sequence by its first member only.
    /// </summary>
    [Theory]
    [InlineData("ğĞıİşŞçÇ äöüß ñ¿¡ ãõê 3×4−2÷1 „“…\n", "")]
    [InlineData("Ada 😀😀", "😀")]
    [InlineData("אב 👨‍👩‍👧", "אב👨")]
    public void WhatTheTypefaceLacksIsReportedAndStillDrawsSafely(string value, string missing)
    {
        var text = Show(new Text { Value = value });
        DrawFrame();
        Assert.Equal(missing, text.MissingCharacters);
    }
}
