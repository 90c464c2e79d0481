namespace Kivora.Engine;

/// <summary>What the tags around a character ask for; <paramref name="Scale"/> is a factor on the font size.</summary>
internal sealed record TextStyle(Color? Color = null, float Scale = 1, bool IsBold = false, string? Link = null)
{
    public static TextStyle Plain { get; } = new();
}
