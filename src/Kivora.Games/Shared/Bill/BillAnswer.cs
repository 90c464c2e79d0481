namespace Kivora.Games.Shared;

/// <summary>The bill's answer: the box after "=", in which the typed total stands.</summary>
public sealed class BillAnswer : Component
{
    public Text userText { get; internal set; } = null!;

    public void CleanText() => userText.Value = "";
}
