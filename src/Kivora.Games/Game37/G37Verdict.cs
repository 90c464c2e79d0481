namespace Kivora.Games.Game37;

/// <summary>What a filled word turned out to be.</summary>
public enum G37Verdict
{
    Wrong,
    Right,

    /// <summary>Right, and the last word of its set.</summary>
    SetDone,
}
