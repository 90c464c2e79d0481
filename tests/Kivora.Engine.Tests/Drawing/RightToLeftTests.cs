/*
 * Checks how a Text lays out, measures and finds characters when right-to-left letters mix with
 * Latin ones and digits. Label turns each capital into one Hebrew letter, so indexes into the
 * typed string are also indexes into the text, and the tests ask AreasOf, CaretAt and IndexNear
 * about them.
 */
namespace Kivora.Engine.Tests;

// In the tables a capital stands for a Hebrew letter, so that they read the same in every editor.
public sealed class RightToLeftTests : DrawnWorld
{
    public RightToLeftTests() => World.Provide(PackedFonts.Set);

    /// <summary>
    /// The right column holds the typed characters from left to right, so brackets appear as typed,
    /// not mirrored. A number after Hebrew joins its run but keeps its own digit order, and a
    /// Hebrew first letter alone does not settle the line's direction, as "ABC's day!" shows.
    /// </summary>
    [Theory]
    [InlineData("ABC DE", "ED CBA")]
    [InlineData("ABC!", "!CBA")]
    [InlineData("ab CD EF gh", "ab FE DC gh")]
    [InlineData("ABC's day!", "CBA's day!")]
    [InlineData("AB 12.5% CD", "DC 12.5% BA")]
    [InlineData("ab CD 12 ef 34", "ab 12 DC ef 34")]
    [InlineData("ab CD (EF) gh", "ab )FE( DC gh")]
    [InlineData("ab (CD) EF", "ab (DC) FE")]
    public void CharactersStandInTheOrderOfTheirDirections(string typed, string fromLeft)
    {
        var text = Label(typed, width: 2000);
        var order = Enumerable.Range(0, typed.Length).OrderBy(index => text.AreasOf(index, index + 1)[0].X);
        Assert.Equal(fromLeft, string.Concat(order.Select(index => typed[index])));
    }

    /// <summary>
    /// The box is exactly two words wide: the first must touch its right edge, the second its left,
    /// and the third goes below.
    /// </summary>
    [Fact]
    public void TheFirstWordsGoOnTheFirstLineAndStayInTheBox()
    {
        var text = Label("AB AB AB", width: 2000);
        text.Node.Width = Label("AB AB", width: 2000).PreferredWidth;

        var (first, second, third) = (text.AreasOf(0, 2)[0], text.AreasOf(3, 5)[0], text.AreasOf(6, 8)[0]);
        Assert.Equal(text.Node.Width / 2, first.Right, 0.5f);
        Assert.Equal(-text.Node.Width / 2, second.X, 0.5f);
        Assert.True(third.Y < first.Y);
    }

    [Fact]
    public void TheCaretStartsAtTheRightAndAClickFindsItsPlace()
    {
        var text = Label("ABC", width: 2000);
        Assert.Equal(text.TextRect.Right, text.CaretAt(0).X, 0.5f);
        Assert.Equal(text.TextRect.X, text.CaretAt(3).X, 0.5f);
        Assert.All([0, 1, 2, 3], index => Assert.Equal(index, text.IndexNear(Point(text.CaretAt(index).X + 2, 0))));
    }

    /// <summary>
    /// From left to right the letters stand as "ab EDC". The range holds "b", the space and "C",
    /// with E and D in between.
    /// </summary>
    [Fact]
    public void ARangeThatEndsInsideTheOtherDirectionHasTwoParts() =>
        Assert.Equal(2, Label("ab CDE", width: 2000).AreasOf(1, 4).Count);

    [Fact]
    public void OnlyWhatSomeFontHasCanBeDrawn()
    {
        Assert.True(World.Fonts.CanDraw("Çağrı <b>Zoë\u200D"));
        Assert.False(World.Fonts.CanDraw("Ada \U0010FFFD"));
    }

    private Text Label(string typed, float width)
    {
        var value = string.Concat(typed.Select(sign => char.IsUpper(sign) ? (char)('\u05D0' + sign - 'A') : sign));
        return Show(new Text { Value = value, FontSize = 100 }, width);
    }
}
