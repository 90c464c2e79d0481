namespace Kivora.Engine;

/// <summary>A clipboard that only its own world sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
