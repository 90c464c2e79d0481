/*
 * Types, presses keys and points at text fields, then checks their value, selection, caret and
 * focus. FocusedField builds a field and taps it, because typed text reaches only a field with
 * focus, and Type sends text and steps the world so that the field has taken it before the next
 * line. Pointer positions are counted in letters from TextStart, which holds only while the text
 * has not slid.
 */
namespace Kivora.Engine.Tests;

public sealed class TextFieldTests : HandledWorld
{
    // Without fonts a letter is 30 wide at this size; the first begins just right of the field's left edge.
    private const float FontSize = 50;
    private const float TextStart = 204;

    [Theory]
    [InlineData("Işıl Çağ", "Işıl Ça")]
    [InlineData("Jose\u0301", "Jos")]
    [InlineData("a👩‍👩‍👧", "a")]
    [InlineData("<b>x</b>!", "<b>x</b>")]
    public void TextIsShownAsTypedAndErasedByWholeCharacters(string typed, string left)
    {
        var field = FocusedField();
        Assert.True(field.Placeholder!.Active);

        Type(typed);
        Assert.Equal(typed, field.Label.PlainText);
        // One press removes a letter with its combining accent, or a whole joined family emoji,
        // although both are several chars long.
        Hit(Key.Backspace);

        Assert.Equal(left, field.Value);
        Assert.False(field.Placeholder.Active);
    }

    [Fact]
    public void InRightToLeftTextTheArrowKeysGoWhereTheyPoint()
    {
        var field = FocusedField();
        Type("\u05D0\u05D1");
        // The caret stands after the second letter, at the left end. Going right therefore moves
        // it back by one letter in the string, and the next letter lands between the two.
        Hit(Key.Right);
        Type("\u05D2");

        Assert.Equal("\u05D0\u05D2\u05D1", field.Value);
    }

    [Fact]
    public void TheMousePlacesTheCaretAndSelectsByDragAndDoubleClick()
    {
        var field = FocusedField();
        Type("one two");

        Tap(TextStart + 32, 1000);
        Type("-");
        Assert.Equal("o-ne two", field.Value);

        // Offsets 60 and 180 are the letter edges 2 and 6 of "o-ne two", which enclose "ne t".
        Drag(new(TextStart + 60, 1000), new(TextStart + 180, 1000));
        Assert.Equal("ne t", field.SelectedText);

        Tap(TextStart + 210, 1000);
        Tap(TextStart + 210, 1000);
        Assert.Equal("two", field.SelectedText);
    }

    [Fact]
    public void KeysSelectCutAndPaste()
    {
        var field = FocusedField();
        Type("one two");

        Hit(Key.Left, KeyModifiers.Shift | KeyModifiers.Control);
        Hit(Key.X, KeyModifiers.Control);
        Hit(Key.Home);
        Hit(Key.Delete);
        // The cut leaves "one " and Delete makes it "ne "; "two" then goes in at the start.
        Hit(Key.V, KeyModifiers.Control);

        Assert.Equal("twone ", field.Value);
    }

    [Fact]
    public void WhatIsPastedIsFilteredAndCutToTheLimit()
    {
        var field = FocusedField();
        (field.MaxLength, field.Accepts) = (4, letter => !char.IsLetter(letter));
        World.Clipboard.Text = "2a0\n1967";

        // The filter drops the "a" but would let the line break through, so the field itself
        // removes that. "201967" is then cut to four, and the typed 5 finds no room.
        Hit(Key.V, KeyModifiers.Control);
        Type("5");

        Assert.Equal("2019", field.Value);
    }

    [Fact]
    public void AMaskedTextIsNeitherShownNorCopied()
    {
        var field = FocusedField();
        field.Masked = true;
        Type("şifre😀");

        Hit(Key.A, KeyModifiers.Control);
        Hit(Key.C, KeyModifiers.Control);

        // The emoji counts as one bullet although it is two chars.
        Assert.Equal("••••••", field.Label.PlainText);
        Assert.Empty(World.Clipboard.Text);
    }

    [Fact]
    public void ALongTextSlidesToKeepTheCaretInTheField()
    {
        var field = FocusedField();
        var caret = field.Node.FindByName("Caret")!;

        Type(new string('m', 60));
        // Sixty letters are 1800 wide in a field that spans x 200 to 800, so the caret is held at
        // the right edge.
        Assert.InRange(caret.Position.X, 790, 800);
        Assert.False(field.Label.Overflows);

        Hit(Key.Home);
        Assert.InRange(caret.Position.X, 200, 210);
    }

    [Fact]
    public void TabSkipsCoveredFieldsAndEnterSubmits()
    {
        var first = FocusedField();
        Field(y: 800);
        // Lies over the middle field, so Tab must pass from the first to the last in both
        // directions.
        Box(500, 800, 700, 150).TakingHits();
        var last = Field(y: 600);
        string? submitted = null;
        last.Submitted += text => submitted = text;

        Hit(Key.Tab);
        Type("secret");
        Hit(Key.Tab, KeyModifiers.Shift);
        Assert.True(first.HasFocus);
        Hit(Key.Tab);
        Hit(Key.Enter);

        Assert.Equal("secret", submitted);
    }

    [Fact]
    public void EscapeAndAPressElsewhereLeaveTheFieldWithoutGoingBack()
    {
        var field = FocusedField();
        Hit(Key.Escape);
        // The field uses up Escape, so the same press must not also count as going back.
        Assert.False(field.HasFocus || Input.WasBackPressed);

        Tap(500, 1000);
        Tap(500, 100);
        Type("lost");
        Assert.Empty(field.Value);
    }

    /// <summary>
    /// Spans x 200 to 800 around the given height; the label is aligned left so that letters start
    /// at TextStart.
    /// </summary>
    private TextField Field(float y)
    {
        var node = Box(500, y, 600, 100);
        var label = node.Add(new Node().Fill().Attach(new Text { FontSize = FontSize, Alignment = Anchor.Left }));
        return node.Attach(new TextField { Label = label, Placeholder = node.Add(new Node()) });
    }

    private TextField FocusedField()
    {
        var field = Field(y: 1000);
        Step();
        Tap(500, 1000);
        return field;
    }

    private void Type(string text)
    {
        Input.TypeText(text);
        Step();
    }
}
