namespace Kivora.Fitness;

/// <summary>One level of the difficulty pop-up: its name, what it means, and a tick while it is the one in force.</summary>
public sealed class GymDifficultyButton : Component
{
    internal Node checkImage = null!;
    internal Text difficultyText = null!;
    internal Text difficultyDesc = null!;
    internal SlabButton button = null!;
    private bool isListening = true;

    public Action? OnClick { get; set; }

    /// <summary>Shows the tick or not; either way the button no longer answers.</summary>
    public void SetCheckStatus(bool status)
    {
        checkImage.Active = status;
        isListening = false;
    }

    public void SetInteractable(bool status) => button.Interactable = status;

    public void SetTexts(string difficulty, string desc)
    {
        difficultyText.Value = difficulty;
        difficultyDesc.Value = desc;
    }

    public void OpenCheckImage() => checkImage.Active = true;

    internal void Pressed()
    {
        if (isListening && button.Interactable)
            OnClick?.Invoke();
    }
}
