namespace Kivora.Games.Shared;

/// <summary>
/// The screen of a quick question game: the board arrives, the clock starts if the level has one, and each question
/// that the rules announce is shown and answered by a tap that the screen takes once.
/// </summary>
public abstract class QuickChoiceScene<TManager> : StandardGameScene<TManager>
    where TManager : BaseGameManager, IQuestionSource, new()
{
    /// <summary>Whether a tap on a choice counts.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup => new() { ColorCode = "#000000FF" };

    /// <summary>Puts the question that the view model holds on the board.</summary>
    protected abstract void ShowQuestion();

    protected override void OnGameLoaded() => gm.NextQuestionCreated += ShowQuestion;

    protected override void OnBoardArrived()
    {
        if (gm.ViewModel.Rules.Time != GameRules.NoClock)
            StartClock();
        gm.CreateQuestion();
        AllowPause();
    }

    protected void OpenInput() => isInteractable = true;

    /// <summary>Closes the input for this answer, and tells whether it was open.</summary>
    protected bool TakeAnswer()
    {
        if (!isInteractable)
            return false;
        isInteractable = false;
        return true;
    }

    /// <summary>Marks the tapped choice and, after a wrong one, points out the right one.</summary>
    protected static void Mark(ChoiceButton tapped, bool isRight, ChoiceButton right)
    {
        if (isRight)
        {
            tapped.ShowRight();
            return;
        }
        tapped.ShowWrong();
        right.ShowMissed();
    }
}
