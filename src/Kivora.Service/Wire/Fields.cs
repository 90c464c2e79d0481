/*
 * Turns the members of one JSON object into typed values. A reader finds its element with Member,
 * checks its kind and converts it, and a mismatch throws Refusal.BadValue with the key. List runs
 * the same converters over an array, and nested objects become Fields of their own. Values are
 * read from the element on demand, so its JsonDocument must stay undisposed meanwhile.
 */
using System.Text.Json;

namespace Kivora.Service;

/// <summary>Reads a JSON object strictly: a member that is missing, mistyped or out of range refuses the call.</summary>
internal class Fields(JsonElement json)
{
    public const int LongestText = 1024;
    private const int LongestList = 1000;

    /// <summary>
    /// A JSON null counts as absent, so OptionalText gives null for it but still refuses a number.
    /// </summary>
    public bool Has(string key) => Member(key).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public string Text(string key, int longest = LongestText)
    {
        var text = ToText(key, Member(key));
        return text.Length <= longest ? text : throw Refusal.BadValue(key);
    }

    public string? OptionalText(string key, int longest = LongestText) => Has(key) ? Text(key, longest) : null;

    /// <summary>
    /// Both bounds are inclusive: with least 0, 0 passes and -1 is refused.
    /// </summary>
    public int Int(string key, int least = int.MinValue, int most = int.MaxValue)
    {
        var value = ToInt(key, Member(key));
        return value >= least && value <= most ? value : throw Refusal.BadValue(key);
    }

    public long Long(string key) =>
        OfKind(key, Member(key), JsonValueKind.Number).TryGetInt64(out var value) ? value : throw Refusal.BadValue(key);

    /// <summary>
    /// A number such as 1e39 overflows to infinity instead of failing to parse, hence the
    /// finiteness check.
    /// </summary>
    public float Single(string key) =>
        OfKind(key, Member(key), JsonValueKind.Number).TryGetSingle(out var value) && float.IsFinite(value)
            ? value
            : throw Refusal.BadValue(key);

    public bool Bool(string key) => ToBool(key, Member(key));

    public int[] Ints(string key) => List(key, ToInt);

    public string[] Texts(string key) => List(key, ToText);

    public bool[] Bools(string key) => List(key, ToBool);

    public Fields Object(string key) => new(OfKind(key, Member(key), JsonValueKind.Object));

    public Fields[] Objects(string key) => List(key, (_, item) => new Fields(OfKind(key, item, JsonValueKind.Object)));

    /// <summary>
    /// A missing member becomes an Undefined element, which matches no expected kind and so is
    /// refused like a mistyped one.
    /// </summary>
    private JsonElement Member(string key) => json.TryGetProperty(key, out var member) ? member : default;

    private T[] List<T>(string key, Func<string, JsonElement, T> read)
    {
        var list = OfKind(key, Member(key), JsonValueKind.Array);
        // The length is checked before any item is converted; one bad item refuses the whole list.
        return list.GetArrayLength() <= LongestList
            ? [.. list.EnumerateArray().Select(item => read(key, item))]
            : throw Refusal.BadValue(key);
    }

    private static JsonElement OfKind(string key, JsonElement value, JsonValueKind kind) =>
        value.ValueKind == kind ? value : throw Refusal.BadValue(key);

    /// <summary>
    /// Fractions and overflow fail here: 1.5 and 2147483648 are both refused.
    /// </summary>
    private static int ToInt(string key, JsonElement value) =>
        OfKind(key, value, JsonValueKind.Number).TryGetInt32(out var number) ? number : throw Refusal.BadValue(key);

    /// <summary>
    /// JSON true and false are separate kinds, so OfKind, which compares with one, does not fit.
    /// </summary>
    private static bool ToBool(string key, JsonElement value) =>
        value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw Refusal.BadValue(key);

    private static string ToText(string key, JsonElement value)
    {
        try
        {
            return OfKind(key, value, JsonValueKind.String).GetString()!;
        }
        catch (InvalidOperationException)
        {
            // Broken UTF-8 and half surrogate pairs pass the parser and show only here.
            throw Refusal.BadValue(key);
        }
    }
}
