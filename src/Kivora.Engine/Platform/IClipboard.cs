namespace Kivora.Engine;

/// <summary>The text that the user copies and pastes between programs.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}
