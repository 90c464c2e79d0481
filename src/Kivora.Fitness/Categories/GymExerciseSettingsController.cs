/*
 * Asks for one to three rounds and reports the choice once through DidSelect. OnStart wires the
 * buttons to SetCount, which ticks one, reports after a short delay and then closes; Back closes
 * without reporting. After either, hasChosen or isClosing turns further input away.
 */
namespace Kivora.Fitness;

/// <summary>How many rounds of one exercise: one press chooses, and the pop-up goes.</summary>
public sealed class GymExerciseSettingsController : KRBaseComponent
{
    private const float SlideSeconds = 0.25f;
    private const float SelectDelay = 0.4f;
    /// <summary>
    /// Counted from the press like SelectDelay, so the choice is reported 0.1 seconds before the
    /// slide out begins.
    /// </summary>
    private const float CloseDelay = 0.5f;

    internal Text header = null!;
    internal GymSettingsButton[] buttons = [];
    internal Node mainContent = null!;
    private bool isClosing;
    private bool hasChosen;

    public Action<int>? DidSelect { get; set; }

    public void Back()
    {
        if (hasChosen || isClosing)
            return;
        KRSoundFXManager.instance.PlayBackButtonFromSetSelectionSFX();
        Close();
    }

    public void SetCount(int count)
    {
        if (hasChosen || isClosing)
            return;
        hasChosen = true;
        KRSoundFXManager.instance.PlaySetCountSelectSFX();
        foreach (var button in buttons)
            button.SetCheckStatus(false);
        // All were faded and stopped listening in the loop; this brings back the chosen one, so a
        // count of 2 ticks index 1.
        buttons[count - 1].SetCheckStatus(true);
        this.After(SelectDelay, () => DidSelect?.Invoke(count));
        this.After(CloseDelay, Close);
    }

    protected override void OnStart()
    {
        var texts = GymConfigManager.instance.Localization;
        header.Value = texts.Current(GymText.ESSetsCountText);
        GymText[] labels = [GymText.ES1SetsText, GymText.ES2SetsText, GymText.ES3SetsText];
        for (var i = 0; i < buttons.Length; i++)
        {
            // A copy for each pass: a handler capturing i would see its value after the loop,
            // which is 3 for three buttons.
            var count = i + 1;
            buttons[i].OnClick = () => SetCount(count);
            buttons[i].SetText(texts.Current(labels[i]));
        }
        GymSlide.In(mainContent, SlideSeconds);
    }

    protected override void OnFrame()
    {
        // TakeBackPress stands last, so the press is taken only when this pop-up is going to act
        // on it.
        if (World.Input.WasBackPressed && !hasChosen && !isClosing && World.Input.TakeBackPress())
            Back();
    }

    private void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        GymSlide.Out(mainContent, SlideSeconds).Then(Node.Destroy);
    }
}
