namespace Kivora.Games.Game26;

/// <summary>A photo on its peg, showing one hand picture.</summary>
public sealed class G26Photo : Component
{
    public Image Picture { get; internal set; } = null!;
}
