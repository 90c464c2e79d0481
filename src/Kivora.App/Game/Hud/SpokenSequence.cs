using System.Globalization;

namespace Kivora.App.Game;

/// <summary>
/// An instruction put together from pieces, such as "Put", a number and "toys into the chest": its text is the pieces'
/// texts joined by spaces, and it is told as their clips in turn.
/// </summary>
public sealed record SpokenSequence(IReadOnlyList<SpokenSequence.Piece> Pieces)
{
    /// <summary>The pause after each clip, before the next or before the telling is over.</summary>
    public const float Breath = 0.2f;

    public string Text => string.Join(" ", Pieces.Select(piece => piece.Text).Where(text => text.Length > 0));

    public static SpokenSequence Of(params Piece[] pieces) => new(pieces);

    /// <summary>A game text and the name of the clip that says it.</summary>
    public static Piece Said(string key, string clip) => new(GameAssets.Text(key), clip);

    /// <summary>A number written out, and the name of the clip that says it.</summary>
    public static Piece Number(int value, string clip) => new(value.ToString(CultureInfo.InvariantCulture), clip);

    /// <summary>
    /// When each clip starts, counted from the first, and when the telling is over: each comes the breath after the
    /// last one ends, and a clip that is missing takes no time.
    /// </summary>
    public static (float[] Starts, float End) Timing(IReadOnlyList<AudioClip?> clips)
    {
        var starts = new float[clips.Count];
        var at = 0f;
        for (var i = 0; i < clips.Count; i++)
        {
            starts[i] = at;
            at += (clips[i]?.Length ?? 0) + Breath;
        }
        return (starts, at);
    }

    public sealed record Piece(string Text, string Clip);
}
