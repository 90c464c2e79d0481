using System.Globalization;

namespace Kivora.Engine;

/// <summary>A line of text with a caret and a selection. It steps over what a reader sees as one character.</summary>
internal struct LineEditor()
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the same as the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public readonly int Start => Math.Min(Caret, Mark);
    public readonly int End => Math.Max(Caret, Mark);
    public readonly bool HasSelection => Caret != Mark;
    public readonly string Selection => Text[Start..End];

    /// <summary>The places where the caret can stand.</summary>
    public readonly int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public static int LengthOf(string text) => new StringInfo(text).LengthInTextElements;

    public void Reset(string text) => (Text, Caret, Mark) = (text, text.Length, text.Length);

    public void Select(int mark, int caret) => (Mark, Caret) = (mark, caret);

    public void MoveTo(int place, bool selecting) => Select(selecting ? Mark : place, place);

    public void Replace(string selection)
    {
        var start = Start;
        Text = Text[..start] + selection + Text[End..];
        MoveTo(start + selection.Length, selecting: false);
    }

    /// <summary>The next stop from a place, to the left for -1 and to the right for 1.</summary>
    public readonly int StopFrom(int place, int direction) =>
        direction < 0
            ? Stops.LastOrDefault(stop => stop < place)
            : Stops.FirstOrDefault(stop => stop > place, Text.Length);

    /// <summary>The far end of the next word from a place.</summary>
    public readonly int WordFrom(int place, int direction)
    {
        var isInWord = false;
        for (var next = StopFrom(place, direction); next != place; next = StopFrom(place, direction))
        {
            var isSpace = char.IsWhiteSpace(Text[Math.Min(place, next)]);
            if (isSpace && isInWord)
                break;
            isInWord |= !isSpace;
            place = next;
        }

        return place;
    }
}
