/*
 * Decides what the report's tab shows and carries the data to its pages. OnStart subscribes, opens
 * the first page and then takes one of three ways: ask for a birth year, fetch the report, or say
 * that there is none yet. The answers come back through callbacks that lead to ViewModelUpdated,
 * which gives the pages the model, to ShowNothing, which gives them a reason, or to a change of
 * tab.
 */
namespace Kivora.App.Progress;

/// <summary>The report's tab: five pages for a parent, once the child has a birth year and has played.</summary>
public sealed class PerformanceSceneController : KRBaseSceneController
{
    internal Text title = null!;
    internal PageDots toggles = null!;

    private string? birthYear;
    private SceneIndicator? overlay;
    private Node? dialog;

    public Pager Pager { get; internal set; } = null!;
    public IReadOnlyList<ReportPage> Pages { get; internal set; } = [];

    private static Profile Profile => KRProfileViewModel.instance.Profile;
    private static bool IsReportReady => Profile.preferencesData.isPerformanceReportReady;

    internal void ShowIntroduction()
    {
        // The field is not cleared when a dialog closes, so IsAlive tells an open one from one
        // already destroyed.
        if (dialog is { IsAlive: true })
            return;

        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        dialog = IntroductionController.Open(MenuSceneController.Root, DirectionPage.Performance).Node;
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, LanguageDidChange);
        SubscribeToNotificationWithSelector(NotificationType.AccountChanged, CheckProfile);
        SubscribeToNotificationWithSelector(NotificationType.ProfileChanged, CheckProfile);
        Pager.PageChanged += IndexChangedTo;
        ShowTitle();
        // The first page arrives before it has data; that marks it as seen, so Show animates it as
        // soon as the report comes.
        OpenPage(0);

        birthYear = Profile.profileUserData.birthData;
        if (string.IsNullOrEmpty(birthYear))
        {
            dialog = PerformanceAgePopUp.Open(MenuSceneController.Root, CheckAfterAgePopUp).Node;
        }
        else if (IsReportReady)
        {
            FetchData();
            Analytics.Custom("PerformanceSceneView");
        }
        else
        {
            ShowNotice();
        }
    }

    protected override void OnDestroy()
    {
        // Both hang under the menu's root and not under this scene, so they have to be removed by
        // hand.
        overlay?.Node.Destroy();
        dialog?.Destroy();
    }

    private void CheckAfterAgePopUp(bool successful)
    {
        birthYear = Profile.profileUserData.birthData;
        // Readiness is tested first, so the notice comes up whatever the pop-up's outcome; the
        // missing year is given as the reason only when a report is ready.
        if (!IsReportReady)
            ShowNotice();
        else if (successful)
            FetchData();
        else
            ShowNothing("kPerformanceNeedsYear");
    }

    private void ShowNotice() => dialog = PerformanceReportNotice.Open(MenuSceneController.Root, AfterNotice).Node;

    private void AfterNotice(bool goesToPath)
    {
        if (goesToPath)
            Post(NotificationType.ChangeTab, (int)MenuTab.Path);
        else
            ShowNothing("kPerformanceNothingYet");
    }

    private void CheckProfile()
    {
        // The title holds the child's name, so it is renewed even when the birth year has not
        // changed.
        ShowTitle();
        if (birthYear == Profile.profileUserData.birthData)
            return;

        // Another age means other children to compare with.
        birthYear = Profile.profileUserData.birthData;
        KRModelsManager.instance.SetPerformanceDirty();
        if (IsReportReady)
            FetchData();
    }

    private void FetchData()
    {
        // A fetch can start while another is under way; the older indicator would then stay up
        // with no field referring to it.
        overlay?.Node.Destroy();
        overlay = MenuSceneController.Root.Add(SceneIndicator.Create());
        KRModelsManager.instance.FetchPerformance(this, ViewModelUpdated, () => ShowNothing("kPerformanceUnavailable"));
    }

    private void ViewModelUpdated()
    {
        overlay?.Node.Destroy();
        foreach (var page in Pages)
            page.Show(KRModelsManager.instance.GetPerformanceViewModel()!);
    }

    private void ShowNothing(string reasonKey)
    {
        overlay?.Node.Destroy();
        foreach (var page in Pages)
            page.ShowNothing(reasonKey);
    }

    private void IndexChangedTo(int index)
    {
        KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        OpenPage(index);
    }

    private void OpenPage(int index)
    {
        toggles.Show(index);
        // The neighbours stay unhidden so that they can be seen while sliding: at index 2, pages 1
        // to 3 show, and 0 and 4 are hidden.
        foreach (var (each, page) in Pages.Index())
            page.Node.Hidden = Math.Abs(each - index) > 1;
        Pages[index].Arrive();
    }

    private void LanguageDidChange()
    {
        ShowTitle();
        foreach (var page in Pages)
            page.LanguageDidChange();
    }

    private void ShowTitle() => title.Value = Texts.Get("kPerformanceTitle", ReportUi.ChildName);
}
