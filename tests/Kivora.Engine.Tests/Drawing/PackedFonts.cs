namespace Kivora.Engine.Tests;

/// <summary>The app's typeface, as the build has packed it.</summary>
internal static class PackedFonts
{
    public static FontSet Set { get; } =
        FontSet.FromContent(Path.Combine(AppContext.BaseDirectory, "content", "builtin"));
}
