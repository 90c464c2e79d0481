namespace Kivora.Games.Shared;

/// <summary>What one picture book shows, and how it sounds: the keys of its texts, its pictures and its sounds.</summary>
public sealed record BookKind
{
    /// <summary>The text that names the things, separated by commas.</summary>
    public required string NamesText { get; init; }

    /// <summary>The text that gives each thing's difficulty as a whole number, in the same order.</summary>
    public required string LevelsText { get; init; }

    /// <summary>The text that gives each thing's picture, in the same order.</summary>
    public string FilesText { get; init; } = "fileNames";

    /// <summary>
    /// Whether only the things that the bundle marks take part: those with an asset named by their place from 1 in
    /// the list. A bundle then holds the pictures of some things alone.
    /// </summary>
    public bool MarkedByNumber { get; init; }

    /// <summary>The picture of the open book's inside.</summary>
    public required string OpenPage { get; init; }

    /// <summary>The sound of a page turning.</summary>
    public required string PageTurnSound { get; init; }

    /// <summary>Whether the book opens with the sound "LevelSlideIn" and plays the tune "Background" throughout.</summary>
    public bool HasMusic { get; init; }
}
