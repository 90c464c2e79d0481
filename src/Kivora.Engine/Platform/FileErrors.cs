using System.Text.Json;

namespace Kivora.Engine;

/// <summary>Tells the failures that a disk may cause at any time from mistakes in the program.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A file error, or content that is not what it should be.</summary>
    public static bool IsDataError(this Exception error) =>
        error is InvalidDataException or JsonException || error.IsFileError();
}
