using System.Diagnostics.CodeAnalysis;

namespace Kivora.Engine;

/// <summary>Decides which outside texts are harmless as one step of a file path or an address.</summary>
public static class PlainName
{
    private const int MaxLength = 128;

    /// <summary>True for ASCII letters, digits, '_', '-' and '.', with no dot at either end.</summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= MaxLength } and not (['.', ..] or [.., '.'])
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    /// <summary>True for plain names joined by '/': a path that cannot leave the folder it starts in.</summary>
    public static bool IsValidPath([NotNullWhen(true)] string? path) => path?.Split('/').All(IsValid) == true;
}
