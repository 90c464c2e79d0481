namespace Kivora.Engine;

/// <summary>A component that draws in its node's rectangle and may take the pointer's hits there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool TakesHits { get; set; }
}
