namespace Kivora.Playtest;

/// <summary>How a game is played.</summary>
public enum PlayStyle
{
    Right,

    /// <summary>Errs on purpose.</summary>
    Wrong,

    /// <summary>Taps, drags, pauses, restarts and goes back at any moment; the same for all games.</summary>
    Random,

    /// <summary>Answers right and wrong in turn, and pauses once, so that its pictures show everything.</summary>
    Mixed,
}
