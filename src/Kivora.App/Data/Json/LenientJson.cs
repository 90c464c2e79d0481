using System.Globalization;
using System.Text.Json;

namespace Kivora.App.Data;

/// <summary>
/// A JSON value from outside, read without ever failing: what is missing, null or cannot be converted reads as 0,
/// false, no text or an empty list. The default value stands for a missing member.
/// </summary>
public readonly struct LenientJson(JsonElement element)
{
    public JsonValueKind Kind => element.ValueKind;

    /// <summary>False for a missing member and for null.</summary>
    public bool Exists => Kind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => Kind == JsonValueKind.Object;
    public bool IsArray => Kind == JsonValueKind.Array;

    /// <summary>A text as it is, a number or boolean as it is written, and otherwise null.</summary>
    public string? Text =>
        Kind switch
        {
            JsonValueKind.String => StringOrNull(),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
            _ => null,
        };

    /// <summary>Like <see cref="Text"/>, for members in which the service writes the word "null" for no text.</summary>
    public string? OptionalText => Text is "null" ? null : Text;

    public int Int => Whole<int>();
    public uint UInt => Whole<uint>();
    public long Long => Whole<long>();
    public float Float => (float)(Number ?? 0);
    public bool Bool => bool.TryParse(Text, out var value) ? value : (Number ?? 0) != 0;

    /// <summary>The elements of an array; none for any other value.</summary>
    public IEnumerable<LenientJson> Items =>
        IsArray ? element.EnumerateArray().Select(item => new LenientJson(item)) : [];

    /// <summary>The members of an object, in order; none for any other value.</summary>
    public IEnumerable<(string Name, LenientJson Value)> Members =>
        IsObject ? element.EnumerateObject().Select(member => (member.Name, new LenientJson(member.Value))) : [];

    private decimal? Number =>
        Kind == JsonValueKind.True ? 1
        : decimal.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value
        : null;

    public LenientJson this[string name] =>
        IsObject && element.TryGetProperty(name, out var member) ? new LenientJson(member) : default;

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static LenientJson Parse(string text) => new(JsonElement.Parse(text));

    public static bool TryParse(string? text, out LenientJson json)
    {
        try
        {
            json = Parse(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            json = default;
            return false;
        }
    }

    /// <summary>The record that <paramref name="read"/> makes of an object; null for any other value.</summary>
    public T? Record<T>(Func<LenientJson, T> read)
        where T : class => IsObject ? read(this) : null;

    public List<T> List<T>(Func<LenientJson, T> read) => [.. Items.Select(read)];

    public List<int> Ints() => List(item => item.Int);

    public List<string> Texts() => [.. Items.Select(item => item.Text).OfType<string>()];

    public override string ToString() => Kind == JsonValueKind.Undefined ? "" : element.GetRawText();

    private string? StringOrNull()
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            // The parser lets half of a surrogate pair through, and only reading it fails.
            return null;
        }
    }

    private T Whole<T>()
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        var rounded = Math.Round(Number ?? 0);
        var fits = rounded >= decimal.CreateChecked(T.MinValue) && rounded <= decimal.CreateChecked(T.MaxValue);
        return fits ? T.CreateChecked(rounded) : T.Zero;
    }
}
