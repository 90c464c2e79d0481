using System.Text.Json;

namespace Kivora.App.Data;

/// <summary>
/// A JSON value in which what is missing or null reads as 0, no text or an empty list, but a value of the wrong kind
/// throws a <see cref="JsonException"/>: for messages that are better dropped than half understood.
/// </summary>
public readonly struct StrictJson(LenientJson json)
{
    public bool Exists => json.Exists;
    public bool HasMembers => Expect(JsonValueKind.Object).Members.Any();

    /// <summary>A text, or a number as it is written.</summary>
    public string? Text => json.Kind == JsonValueKind.Number ? json.Text : Expect(JsonValueKind.String).Text;

    /// <inheritdoc cref="LenientJson.OptionalText"/>
    public string? OptionalText => Text is "null" ? null : Text;

    public int Int => Expect(JsonValueKind.Number).Int;
    public uint UInt => Expect(JsonValueKind.Number).UInt;
    public long Long => Expect(JsonValueKind.Number).Long;

    public StrictJson this[string name] => new(Expect(JsonValueKind.Object)[name]);

    public List<T> List<T>(Func<StrictJson, T> read) =>
        Expect(JsonValueKind.Array).List(item => read(new StrictJson(item)));

    public List<int> Ints() => List(item => item.Int);

    private LenientJson Expect(JsonValueKind kind) =>
        !json.Exists || json.Kind == kind ? json : throw new JsonException($"Expected {kind} but found {json.Kind}.");
}
