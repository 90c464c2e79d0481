/*
 * Runs the two pages that close a day. SetData keeps the reply and fixes the end of the countdown,
 * and must come before OnStart, which slides the content in and starts the totals. The prizes
 * count up in turn and then bring up the button. Page changes arrive through IndexChangedTo, which
 * grows the bars the first time. ButonNext turns the page or closes the screen, and the callback
 * runs once the screen has gone.
 */
namespace Kivora.App.Progress;

/// <summary>The last reward of a day: one page counts up what the child has won, the other how each skill has grown.</summary>
public sealed class DailySummary : RewardScreen
{
    private const float SecondsForEachPrize = 2;
    private const float PopSeconds = 0.5f;

    private WorkoutResponseModel workoutModel = new();
    private DateTime endsAt;
    /// <summary>
    /// Lets the bars grow only on the first page change; later ones just play a sound.
    /// </summary>
    private bool barAnimated;

    public Action? DailySummaryClosed { get; set; }

    internal Pager Pager { get; set; } = null!;
    internal PageDots Dots { get; set; } = null!;
    internal (SlabButton Previous, SlabButton Next) PageButtons { get; set; }
    internal Node NextButton { get; set; } = null!;
    internal Text QuestionText { get; set; } = null!;
    internal Text RightAnswerText { get; set; } = null!;
    internal Text WrongAnswerText { get; set; } = null!;
    internal (Node Icon, Text Count) Gold { get; set; }
    internal (Node Icon, Text Count) Star { get; set; }
    internal (Node Icon, Text Count) Gem { get; set; }
    internal Countdown TimerPanel { get; set; } = null!;

    /// <summary>In the order of the reply's lists.</summary>
    internal CategoryColumn[] Columns { get; set; } = [];

    public static DailySummary Open(IHasNode parent, WorkoutResponseModel summary, Action? closed)
    {
        var screen = Templates.Instantiate<DailySummary>("DailySummary", parent);
        screen.SetData(summary);
        screen.DailySummaryClosed = closed;
        return screen;
    }

    public void SetData(WorkoutResponseModel workoutModel)
    {
        this.workoutModel = workoutModel;
        workoutModel.CalculateBarsModel();
        // The reply gives seconds from now. Turning them into a fixed time at once keeps the
        // countdown right however long the entrance takes: 5400 means an hour and a half from this
        // moment.
        endsAt = World.Clock.GetLocalNow().DateTime.AddSeconds(workoutModel.remainingTime);
        // Single throws unless exactly one column is for Language. The template ensures that by
        // making one column for each category.
        Columns.Single(column => column.Category == GameCategory.Language).IsShown = workoutModel.showAllCategories;
    }

    /// <summary>Leads from the first page to the second, and from there out of the screen.</summary>
    public void ButonNext()
    {
        if (Pager.Page == 0)
            Pager.Next();
        else
            Close();
    }

    protected override void OnStart()
    {
        Pager.PageChanged += IndexChangedTo;
        // Called directly instead of through IndexChangedTo, which would start the bars while the
        // first page is showing.
        ShowPage(0);
        // A child who can continue has nothing to wait for, so the countdown is then hidden and
        // not started.
        TimerPanel.Node.Active = !KRProfileViewModel
            .instance
            .Profile
            .profileGameData
            .profileCurrentPathData
            .canContinue;
        if (TimerPanel.Node.Active)
            TimerPanel.Run(endsAt);

        Content.MoveToDownTransition();
        Background.AlphaTo(DimAlpha, 0.5f);
        this.After(SlideDelay, Sounds.PlayDailySummaryOpenSoundFX);
        Content.MoveAnchoredYTo(0, 0.5f).Ease(Ease.InOutBack).Then(StartPage1Animations);
    }

    private void StartPage1Animations()
    {
        Sounds.PlayDailySummaryStarsUpSoundFX();
        QuestionText.CountUp(workoutModel.totalQuestion, 1.5f).Delay(0.5f);
        RightAnswerText.CountUp(workoutModel.totalCorrect, 1.5f).Delay(0.5f);
        WrongAnswerText.CountUp(workoutModel.totalWrong, 1.5f).Delay(0.5f);

        // Each turn takes 2 s: 0.5 to pop, 1 to count and 0.5 to shrink back. Starting at 2, 4 and
        // 6 s, the prizes follow each other without overlap, and Celebrate comes at about 8 s.
        Present(Gold, turn: 1, workoutModel.totalGold, Sounds.PlayDailySummaryCoinsUpSoundFX);
        Present(Star, turn: 2, workoutModel.totalStar, Sounds.PlayDailySummaryStarsUpSoundFX);
        Present(Gem, turn: 3, workoutModel.gem, Sounds.PlayDailySummaryDiamondsUpSoundFX, then: Celebrate);
    }

    private static void Present((Node Icon, Text Count) prize, int turn, int total, Action sound, Action? then = null)
    {
        prize.Icon.ScaleTo(1.4f, PopSeconds).Delay(turn * SecondsForEachPrize).Ease(Ease.OutBack).Then(Count);

        void Count()
        {
            // A prize of zero is silent but keeps its turn, so the chain still reaches the
            // celebration.
            if (total > 0)
            {
                sound();
                Feedback.Sparkle(prize.Icon, radius: 130);
            }

            prize.Count.CountUp(total, 1).Then(() => prize.Icon.ScaleTo(1, PopSeconds).Ease(Ease.OutBack).Then(then));
        }
    }

    private void Celebrate()
    {
        Sounds.PlayDailySummaryCelebrateSoundFX();
        PopUp(NextButton, PopSeconds);
        RewardArt.Fireworks(Node);
        // Sent behind the rest of the content, so that the confetti does not cover the page.
        Feedback.Confetti(Content, seconds: 4).Node.SendToBack();
    }

    private void IndexChangedTo(int page)
    {
        ShowPage(page);
        if (barAnimated)
            Sounds.PlayGameIntroSlideTutorialSoundFX();
        else
            AnimateBars();
    }

    private void ShowPage(int page)
    {
        // With two pages just one arrow works at a time: Next on page 0, Previous on page 1.
        Dots.Show(page);
        (PageButtons.Previous.Interactable, PageButtons.Next.Interactable) = (page > 0, page == 0);
    }

    private void AnimateBars()
    {
        barAnimated = true;
        NextButton.Active = false;
        Sounds.PlayDailySummarBarAnimsSoundFX();
        // Paired by position, stopping at the shorter list. A column without a bar stays at its
        // shortest height.
        foreach (var (column, bar) in Columns.Zip(workoutModel.categoryBars))
            column.Grow(bar);

        // The way on depends on no column, so a reply with too few of them cannot trap the child.
        Content.After(
            CategoryColumn.GrowingSeconds,
            () =>
            {
                Sounds.PlayDailySummarButtonAppearSoundFX();
                PopUp(NextButton, PopSeconds);
            }
        );
    }

    private void Close()
    {
        // Blocks a second press while the screen slides out, which would start the closing again.
        Node.Interactable = false;
        // Has to come before the slide below, which it would otherwise cancel too.
        Content.CancelTweens(withChildren: true);
        Sounds.PlayGameSummaryCloseSoundFX();
        Background.AlphaTo(0, 0.3f);
        Content
            .MoveAnchoredYTo(-World.ScreenSize.Y, 0.4f)
            .Delay(SlideDelay)
            .Ease(Ease.InOutBack)
            .Then(() => End(DailySummaryClosed));
    }
}
