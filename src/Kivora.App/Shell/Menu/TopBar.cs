/*
 * Shows the child's totals, portrait and language, and refreshes them when the profile or the
 * account changes. The tab bar reports each tab it shows through IndexChangedTo, and the opening
 * of the fitness module through CloseLanguageList. One tween, listMove, moves the language list
 * and also serves as its lock: while it runs, presses on the language button change nothing. A new
 * language goes from LanguageDidChange to the server and, once accepted, to the profile;
 * LanguageChangedSuccessfully finishes when the notification of the change arrives.
 */
namespace Kivora.App.Shell;

/// <summary>
/// The bar at the top of the menu: the child's portrait, gold, stars and gems, the language and the settings, and on the
/// path the invitation and the live quiz.
/// </summary>
public sealed class TopBar : KRBaseComponent, IPaced
{
    private const float ListSeconds = 0.5f;
    private const int OldestGatedAge = 12;

    internal Counter gold = null!;
    internal Counter stars = null!;
    internal Counter gems = null!;
    internal Image profileAvatar = null!;
    internal Text txtLanguage = null!;
    internal Node languageHamburgerMenu = null!;
    internal Node screenButton = null!;
    internal Node referButton = null!;
    internal Node quizButton = null!;
    internal readonly List<(string Code, SlabButton Entry, Node Mark)> languageEntries = [];

    private Tween listMove;
    private SceneIndicator? languageOverlay;

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    internal void IndexChangedTo(MenuTab tab)
    {
        referButton.Active = tab == MenuTab.Path && ShareSheet.CanInvite;
        quizButton.Active = tab == MenuTab.Path && Competition.CompetitionController.IsOffered;
        CloseLanguageList();
    }

    /// <summary>The competition's menu item: the live quiz opens over the menu, on its page of the coming quiz.</summary>
    internal void OpenQuiz() => Competition.CompetitionController.OpenOver(this, Node.Parent!);

    internal void LanguageButtonTopBar()
    {
        // Active stays true until the closing move ends, so a press during that move also comes
        // here, and CloseLanguageList ignores it.
        if (languageHamburgerMenu.Active)
        {
            CloseLanguageList();
            return;
        }

        languageHamburgerMenu.Active = languageHamburgerMenu.Interactable = screenButton.Active = true;
        KRSoundFXManager.instance.PlayLanguageMenuDownSoundFX();
        listMove = languageHamburgerMenu.ScaleTo(1, ListSeconds).Ease(Ease.OutBack);
    }

    internal void CloseLanguageList()
    {
        // A list that is still growing is left alone too; a caller that must close it then has to
        // cancel listMove first.
        if (!languageHamburgerMenu.Active || listMove.IsAlive)
            return;

        // Input ends at once, but the node stays active until it has shrunk, or the move would not
        // be seen.
        languageHamburgerMenu.Interactable = screenButton.Active = false;
        listMove = languageHamburgerMenu
            .ScaleTo(0, ListSeconds)
            .Ease(Ease.InBack)
            .Then(() => languageHamburgerMenu.Active = false);
    }

    internal void LanguageDidChange(string code)
    {
        // Without this, a choice made in the half second of opening would leave the list open.
        listMove.Cancel();
        CloseLanguageList();
        if (code == KRSettingsManager.instance.localizationSuffix)
            return;

        // Stays up after an accepted answer, until LanguageChangedSuccessfully takes it away; a
        // refusal or a failed request removes it sooner.
        languageOverlay = MenuSceneController.Root.Add(SceneIndicator.Create());
        HTTPAPI
            .instance.UpdateLanguage(Family.Child.userId, code)
            .Then(this, reply => OnLanguageAnswer(code, reply), HideLanguageOverlay);
    }

    internal void DidClickOnSettings()
    {
        // Compares calendar years only: a difference of 12 still opens the parental zone, 13 goes
        // straight to the settings, whatever the month of birth.
        var isYoung =
            int.TryParse(Family.Profile.profileUserData.birthData, out var birthYear)
            && World.Clock.GetLocalNow().Year - birthYear <= OldestGatedAge;
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        CloseLanguageList();
        if (isYoung)
            ParentalZone.Open(MenuSceneController.Root, passed: _ => GoToSettings());
        else
            GoToSettings();
    }

    // An open list takes the back key before the screen below it, which would ask whether to close the app.
    protected override void OnFrame()
    {
        // The order matters: TakeBackPress claims the press, so it is reached only with the list
        // open and a press waiting.
        if (languageHamburgerMenu.Active && World.Input.WasBackPressed && World.Input.TakeBackPress())
            CloseLanguageList();
    }

    protected override void OnStart()
    {
        SubscribeToNotificationWithSelector(NotificationType.ProfileChanged, UpdateData);
        SubscribeToNotificationWithSelector(NotificationType.AccountChanged, UpdateData);
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, LanguageChangedSuccessfully);
        // Set outright, so that the counters start at the totals; UpdateData then finds them equal
        // and nothing counts up.
        var totals = Family.Profile.profileGameData;
        (gold.Value, stars.Value, gems.Value) = (totals.gold, totals.star, totals.gem);
        UpdateData();
    }

    private static void GoToSettings()
    {
        Templates.Instantiate("KRSettings", MenuSceneController.Root);
        if (KRSettingsManager.instance.activeMenuPage == (int)MenuTab.Store)
            KRSoundFXManager.instance.PauseMenuMusic();
    }

    private static void CountTo(Counter counter, int value)
    {
        if (counter.Value != value)
            counter.CountTo(value);
    }

    private void UpdateData()
    {
        var totals = Family.Profile.profileGameData;
        CountTo(gold, totals.gold);
        CountTo(stars, totals.star);
        CountTo(gems, totals.gem);
        ShowLanguage();
        // A corporate account ends here, so no portrait is requested for it.
        if (Family.Account.accountDetail.IsCorporate)
            return;

        var portrait =
            $"{KRConfigManager.instance.urlsConfig.userAvatarsURL}/{Family.Profile.profileUserData.avatarId}.png";
        HTTPAPI.instance.LoadImage(this, portrait, ShowPortrait, failure: () => ShowPortrait(null));
    }

    /// <summary>
    /// Null, as after a failed load, hides the picture and leaves the empty frame.
    /// </summary>
    private void ShowPortrait(Sprite? portrait) =>
        (profileAvatar.Sprite, profileAvatar.Node.Active) = (portrait, portrait is not null);

    private void ShowLanguage()
    {
        var current = KRSettingsManager.instance.localizationSuffix;
        // A code without a case of its own is put in capitals, so "en" gives "EN".
        txtLanguage.Value = current switch
        {
            Languages.Spanish => "ES",
            Languages.Portuguese => "PT",
            var code => code.ToUpperInvariant(),
        };
        foreach (var (code, entry, mark) in languageEntries)
            (entry.Tone, mark.Active) = code == current ? (Palette.Choice, true) : (Palette.Quiet, false);
    }

    private void OnLanguageAnswer(string code, ServerReply reply)
    {
        if (reply.IsAccepted)
        {
            Family.ChangeLanguage(code);
            return;
        }

        HideLanguageOverlay();
        KRAlertWindow.Open(
            MenuSceneController.Root,
            KRAlertWindow.AlertMessageType.Error,
            Texts.Get("kLanguageNotChanged")
        );
    }

    private void LanguageChangedSuccessfully()
    {
        KRSoundFXManager.instance.PlayLanguageSelectedSoundFX();
        HideLanguageOverlay();
        ShowLanguage();
    }

    /// <summary>
    /// Does nothing before the first request, since the overlay is then null.
    /// </summary>
    private void HideLanguageOverlay() => languageOverlay?.Node.Destroy();
}
