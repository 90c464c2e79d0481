namespace Kivora.App.Game;

/// <summary>A row of a parameter file whose values must stay within what the game's content can provide.</summary>
public interface ILimitedLevel
{
    /// <summary>Why the level cannot be played; null if it can.</summary>
    string? Flaw { get; }
}
