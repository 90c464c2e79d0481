namespace Kivora.Engine;

/// <summary>Tells the failures that a disk may cause at any time from mistakes in the program.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
