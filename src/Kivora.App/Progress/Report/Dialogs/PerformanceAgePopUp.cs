/*
 * Takes a four-digit year, judges it as soon as it is complete and has the service store it; there
 * is no button to confirm. Build lays out the popup, Open sets the callback, and OnStart shows it
 * with the field in focus. A plausible year goes from BirthDayYearTextChanged to Send and OnReply.
 * The close button, the back key, a reply and a failed request all end in Close, which reports
 * whether the year was stored.
 */
using System.Globalization;

namespace Kivora.App.Progress;

/// <summary>Asks for the child's year of birth, which the report needs to find others of the same age.</summary>
public sealed class PerformanceAgePopUp : SinkingPopup, IPaced
{
    private const int YearDigits = 4;
    private const int OldestAge = 120;

    private TextField ifBirthYear = null!;
    private Node warning = null!;
    /// <summary>
    /// Stays null until a year is sent, so closing early has no overlay to remove.
    /// </summary>
    private SceneIndicator? overlay;
    private Action<bool>? didClosePerformanceAge;

    private static KRProfileViewModel Family => KRProfileViewModel.instance;

    /// <summary>Calls back, once it has gone, with whether a year was stored.</summary>
    public static PerformanceAgePopUp Open(IHasNode parent, Action<bool> didClose)
    {
        var popup = Templates.Instantiate<PerformanceAgePopUp>(nameof(PerformanceAgePopUp), parent);
        popup.didClosePerformanceAge = didClose;
        return popup;
    }

    internal static Node Build()
    {
        var popup = Create<PerformanceAgePopUp>(height: 860);
        popup.AddEmblem(ReportUi.Area + "cake", Palette.RewardWell);
        popup.AddCloseButton(() => popup.Close(isStored: false)).Named("Close");
        popup.Panel.Add(Ui.Heading("").Localized("kPerformanceAgeHeader").At(0, 220));
        popup.Panel.Add(Ui.Body("", 800, 200).Localized("kPerformanceAgeDescription").At(0, 60));

        // The field holds just as many characters as BirthDayYearTextChanged waits for, so the
        // check runs when the field is full.
        var field = Ui.Field(Texts.Get("kParentalZoneYear"), 320, 160, TypeStyle.Figure(92)).Named("BirthYear");
        (field.MaxLength, field.PassesOnBackKey) = (YearDigits, true);
        field.Changed += popup.BirthDayYearTextChanged;
        popup.ifBirthYear = popup.Panel.Add(field.At(0, -150));

        var warning = Ui.Body("", 800, 130).Localized("kPerformanceAgeWarning").Tinted(Palette.Stop.Edge);
        popup.warning = popup.Panel.Add(warning.At(0, -320).Inactive()).Node;
        return popup.Node;
    }

    protected override void OnStart()
    {
        ifBirthYear.Focus();
        Show();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close(isStored: false);
    }

    /// <summary>
    /// The overlay hangs on the menu's root and not on this popup, so it would outlast the popup if
    /// it were not destroyed here.
    /// </summary>
    protected override void OnDestroy() => overlay?.Node.Destroy();

    private void BirthDayYearTextChanged(string text)
    {
        // Nothing is judged before the fourth digit, and a warning already on show stays while the
        // child types again. Emptying the field below cannot start another round, since empty text
        // ends here.
        if (text.Length != YearDigits)
            return;

        // NumberStyles.None lets only digits through, without signs or spaces. The age must be 1
        // to 120: if the clock says 2030, the years 1910 to 2029 pass, while 2030 gives 0 and is
        // refused.
        var isPlausible =
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var year)
            && World.Clock.GetLocalNow().Year - year is >= 1 and <= OldestAge;
        warning.Active = !isPlausible;
        if (isPlausible)
            Send(year);
        else
            ifBirthYear.Value = "";
    }

    private void Send(int year)
    {
        ifBirthYear.Unfocus();
        overlay = MenuSceneController.Root.Add(SceneIndicator.Create());
        HTTPAPI
            .instance.UpdateBirthYear(Family.Child.userId, year)
            .Then(this, reply => OnReply(reply, year), () => Close(isStored: false));
    }

    private void OnReply(ServerReply reply, int year)
    {
        // False for a null reply as well as for a refusal; the popup closes either way.
        var isStored = reply is { IsAccepted: true };
        if (isStored)
        {
            // The year is kept as text in two places, and both change only after the service has
            // accepted it.
            Family.Child.birthYear = Family.Profile.profileUserData.birthData = $"{year}";
            if (Family.IsSelectedFirstProfile())
                KRCountlyManager.instance.SetUserInfo();
        }

        Close(isStored);
    }

    private void Close(bool isStored)
    {
        overlay?.Node.Destroy();
        ifBirthYear.Unfocus();
        // The callback waits until the popup has been dismissed, so whatever it opens does not
        // meet the popup on its way out.
        Dismiss(() =>
        {
            KRSoundFXManager.instance.PlayBackSoundFX();
            didClosePerformanceAge?.Invoke(isStored);
        });
    }
}
