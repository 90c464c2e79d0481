namespace Kivora.Fitness;

/// <summary>The grid of trainers' heads, of which the child picks one.</summary>
public sealed class GymOnboardingCharacterSelector : KRBaseComponent
{
    internal GymHeadButton[] buttons = [];
    private int selectedId;

    public Action? OnCharacterSelected { get; set; }

    /// <summary>The chosen trainer's id; 0 while none is chosen.</summary>
    public int GetSelectedCharacterId => selectedId;

    public IReadOnlyList<GymHeadButton> Buttons => buttons;

    public void CreateButtons()
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SetData(i, OnCharacterButtonClicked);
    }

    public void OnCharacterButtonClicked(int index)
    {
        foreach (var button in buttons)
            button.DeselectCharacter();
        selectedId = index + 1;
        buttons[index].Activate();
        OnCharacterSelected?.Invoke();
    }
}
