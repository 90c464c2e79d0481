namespace Kivora.Fitness;

/// <summary>One of the two panels of the loading pop-up that take turns to show a tip.</summary>
public sealed class GymLoadingText : KRBaseComponent
{
    internal Text header = null!;
    internal Text text = null!;

    public void SetText(string header, string text) => (this.header.Value, this.text.Value) = (header, text);
}
