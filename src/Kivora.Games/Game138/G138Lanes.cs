namespace Kivora.Games.Game138;

/// <summary>
/// The six lanes and their keys. Each note falls down the lane of its key: the two lowest notes share the first lane
/// and the two highest the last.
/// </summary>
public static class G138Lanes
{
    public const int Count = 6;

    /// <summary>Each lane's name, which names its note's picture, its key's pictures and its effect.</summary>
    public static readonly string[] Names = ["dore", "mi", "fa", "sol", "la", "sido"];

    /// <summary>The note that each key plays until a note of its lane has reached the zone.</summary>
    public static readonly int[] FirstNotes = [1, 3, 4, 5, 6, 7];

    /// <summary>The lane of note 1 to 8.</summary>
    public static int Of(int note) =>
        note switch
        {
            1 or 2 => 0,
            >= 3 and <= 6 => note - 2,
            7 or 8 => 5,
            _ => throw new ArgumentOutOfRangeException(nameof(note), note, "A note is 1 to 8."),
        };

    /// <summary>Whether the lane holds two notes, so that its key takes the note that last reached the zone.</summary>
    public static bool IsShared(int lane) => lane is 0 or Count - 1;
}
