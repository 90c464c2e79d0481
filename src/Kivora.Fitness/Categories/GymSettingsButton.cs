namespace Kivora.Fitness;

/// <summary>One of the three round counts: a tick on the chosen one, the others faded, and none answers after that.</summary>
public sealed class GymSettingsButton : Component
{
    internal Node checkImage = null!;
    internal Text setCount = null!;
    private bool isListening = true;

    public Action? OnClick { get; set; }

    public void SetText(string text) => setCount.Value = text;

    public void SetCheckStatus(bool status)
    {
        checkImage.Active = status;
        isListening = false;
        Node.Alpha = status ? 1 : 0.5f;
    }

    internal void Pressed()
    {
        if (isListening)
            OnClick?.Invoke();
    }
}
