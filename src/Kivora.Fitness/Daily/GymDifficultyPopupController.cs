/*
 * Lets the child change the difficulty and closes itself afterwards. SetData ticks the level in
 * force; a press goes through Choose to UpdateDifficulty, which either closes after a short delay,
 * when that level was already ticked, or saves through GymProfileManager and waits for OnSuccess
 * to move the tick. The ways out meet in ClosePopup, which slides the content away, calls
 * PopupClosed and destroys the node.
 */
namespace Kivora.Fitness;

/// <summary>Three levels to choose from; a new one is saved first, and shown only once the service has it.</summary>
public sealed class GymDifficultyPopupController : KRBaseComponent
{
    private const float TweenSpeed = 0.2f;
    private const float SecondsBeforeClosing = 0.75f;

    internal Node content = null!;
    internal GymDifficultyButton easyButton = null!;
    internal GymDifficultyButton normalButton = null!;
    internal GymDifficultyButton hardButton = null!;
    private GymDifficultyButton? selectedButton;
    private GymDifficultyButton? clickedButton;
    private bool isClosing;

    public Action? PopupClosed { get; set; }

    /// <summary>
    /// The order must follow the values of GymDifficulty (1 easy, 2 normal, 3 hard), because
    /// OnCreate pairs the two by position.
    /// </summary>
    private GymDifficultyButton[] Buttons => [easyButton, normalButton, hardButton];

    public void SetData(GymDifficulty difficulty)
    {
        selectedButton = difficulty switch
        {
            GymDifficulty.Hard => hardButton,
            GymDifficulty.Normal => normalButton,
            GymDifficulty.Easy => easyButton,
            _ => null,
        };
        selectedButton?.OpenCheckImage();
    }

    public void UpdateDifficulty(GymDifficulty difficulty)
    {
        KRSoundFXManager.instance.PlayLanguageSelectedSoundFX();
        // Locks the three levels at the first choice, since GymDifficultyButton.Pressed ignores a
        // press while its button is not interactable.
        foreach (var button in Buttons)
            button.SetInteractable(false);
        // Choose has stored the pressed button just before, so equality means the level is
        // unchanged and needs no saving.
        if (clickedButton == selectedButton)
            this.After(SecondsBeforeClosing, ClosePopup);
        else
            GymProfileManager.instance.UpdateDifficulty((int)difficulty, OnSuccess);
    }

    public void OnSuccess()
    {
        // Clears each tick before setting the chosen one, so a single level stays marked.
        foreach (var button in Buttons)
            button.SetCheckStatus(false);
        clickedButton?.SetCheckStatus(true);
        this.After(SecondsBeforeClosing, ClosePopup);
    }

    public void OnBackButtonClicked()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        ClosePopup();
    }

    public void ClosePopup()
    {
        // The back button and the delayed close can both arrive here; only the first starts the
        // slide, so PopupClosed runs once.
        if (isClosing)
            return;
        isClosing = true;
        GymSlide
            .Out(content, TweenSpeed)
            .Then(() =>
            {
                PopupClosed?.Invoke();
                Node.Destroy();
            });
    }

    protected override void OnCreate()
    {
        foreach (var (button, difficulty) in Buttons.Zip(Enum.GetValues<GymDifficulty>()))
            button.OnClick = () => Choose(button, difficulty);
        var texts = GymConfigManager.instance.Localization;
        easyButton.SetTexts(texts.Current(GymText.DwDifficultyBeginnerText), texts.Current(GymText.DFirstText));
        normalButton.SetTexts(texts.Current(GymText.DwDifficultyIntermediateText), texts.Current(GymText.DSecondText));
        hardButton.SetTexts(texts.Current(GymText.DwDifficultyAdvancedText), texts.Current(GymText.DThirdText));
    }

    protected override void OnStart() => GymSlide.In(content, TweenSpeed);

    protected override void OnFrame()
    {
        if (!isClosing && IsBackPressed)
            OnBackButtonClicked();
    }

    private void Choose(GymDifficultyButton button, GymDifficulty difficulty)
    {
        clickedButton = button;
        UpdateDifficulty(difficulty);
    }
}
