namespace Kivora.App.Progress;

/// <summary>Tells a child whose levels are used up when the next ones open, and offers something to do until then.</summary>
public sealed class DailyExercisesFinished : RewardScreen
{
    private bool isClosing;

    public Action? DidClickToGoToPackages { get; set; }
    public Action? DidClickToGoToGym { get; set; }

    internal Countdown TimerPanel { get; set; } = null!;

    /// <summary>The buttons to those tabs that the account's menu has.</summary>
    internal List<Node> Buttons { get; } = [];

    public static DailyExercisesFinished Open(IHasNode parent, Action? toPackages, Action? toGym)
    {
        var panel = Templates.Instantiate<DailyExercisesFinished>("DailyExercisesFinished", parent);
        (panel.DidClickToGoToPackages, panel.DidClickToGoToGym) = (toPackages, toGym);
        return panel;
    }

    public void GoToPackages()
    {
        Analytics.DailyExerciseFinishedPackagesButtonClicked();
        Close(DidClickToGoToPackages);
    }

    public void GoToGym()
    {
        Analytics.DailyExerciseFinishedFitnessButtonClicked();
        Close(DidClickToGoToGym);
    }

    public void Close() => Close(null);

    /// <summary>Flies off and then does the action. Only the first call counts.</summary>
    public void Close(Action? action)
    {
        if (isClosing)
            return;

        isClosing = true;
        Node.Interactable = false;
        TimerPanel.Stop();
        Content.CancelTweens();
        Sounds.PlayBackSoundFX();
        Background.AlphaTo(0, 0.5f);
        Buttons.ForEach(button => button.ScaleTo(0, 0.5f).Ease(Ease.OutBack));
        Content.MoveAnchoredYTo(World.ScreenSize.Y, 0.5f).Delay(0.3f).Ease(Ease.InOutBack).Then(() => End(action));
    }

    protected override void OnStart()
    {
        Analytics.DailyExerciseFinishedView();
        Sounds.PlayMenuOpenSoundFX();
        Background.AlphaTo(DimAlpha, 0.3f).Delay(SlideDelay);
        Content.MoveToDownTransition();
        Content
            .MoveAnchoredYTo(0, 0.3f)
            .Delay(SlideDelay)
            .Ease(Ease.OutBack)
            .Then(() => Buttons.ForEach(button => PopUp(button, 0.25f)));
        TimerPanel.Run(KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.timeEndsAt, Close);
    }
}
