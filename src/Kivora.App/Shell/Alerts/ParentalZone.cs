/*
 * Asks for a year of birth and closes itself as soon as four characters make an accepted year;
 * there is no button to confirm. Build makes the nodes, Open sets the callback for passing, and
 * OnStart fills in the texts and shows the gate. Passing and leaving both end in Close, each with
 * its own callback, so a caller hears of one or the other.
 */
using System.Globalization;

namespace Kivora.App.Shell;

/// <summary>The gate before what is meant for grown-ups: it lets through whoever gives a grown-up's year of birth.</summary>
public sealed class ParentalZone : Popup
{
    private const int YearDigits = 4;
    private const int EarliestYear = 1921;
    /// <summary>
    /// Compared with calendar years, since the month and day are not asked for.
    /// </summary>
    private const int LeastAge = 13;

    private TextField ifBirthYear = null!;
    private Text parentalZoneDescriptionText = null!;
    private Text parentalZoneAlertText = null!;
    private Node closeButton = null!;

    /// <summary>Chooses the texts for signing up, and hides the close button.</summary>
    public bool isFromRegisterScene { get; set; }

    /// <summary>The gate has been passed, with this year.</summary>
    public Action<int>? didCloseParentalZone { get; set; }

    /// <summary>The gate has been left without passing.</summary>
    public Action? didClose { get; set; }

    protected override bool LeavesUpwards => false;
    protected override (float Seconds, Ease Ease) Exit => (0.4f, Ease.InOutBack);
    protected override float FadeOutSeconds => 0.3f;
    protected override bool SoundsAtOnce => true;

    public static ParentalZone Open(IHasNode parent, Action<int> passed)
    {
        var gate = Templates.Instantiate<ParentalZone>(nameof(ParentalZone), parent);
        gate.didCloseParentalZone = passed;
        // The caller can still set didClose and isFromRegisterScene on the returned gate. The flag
        // must be set before OnStart, which is where it is read.
        return gate;
    }

    internal static Node Build()
    {
        var gate = Create<ParentalZone>(height: 860);
        gate.AddEmblem("shell/alerts/gate", Palette.RewardWell);
        gate.closeButton = gate.AddCloseButton(gate.Leave).Node;
        gate.Panel.Add(Ui.Heading("").Localized("kParentalZoneTitle").At(0, 220));
        gate.parentalZoneDescriptionText = gate.Panel.Add(Ui.Body("", 800, 200).At(0, 70));
        gate.ifBirthYear = gate.Panel.Add(
            Ui.Field(Texts.Get("kParentalZoneYear"), 320, 160, TypeStyle.Figure(92)).At(0, -130)
        );
        gate.ifBirthYear.MaxLength = YearDigits;
        // Lets the back key through to OnFrame while the field has the focus.
        gate.ifBirthYear.PassesOnBackKey = true;
        gate.ifBirthYear.Changed += gate.BirthDayYearTextChanged;
        gate.parentalZoneAlertText = gate.Panel.Add(
            Ui.Body("", 800, 140).Tinted(Palette.Stop.Edge).At(0, -305).Inactive()
        );
        return gate.Node;
    }

    protected override void OnStart()
    {
        var occasion = isFromRegisterScene ? "Register" : "Others";
        parentalZoneDescriptionText.Value = Texts.Get(
            isFromRegisterScene ? "kParentalZoneDescriptionFromRegister" : "kParentalZoneDescriptionOthers"
        );
        // The warning gets its text now but stays hidden until a year is refused.
        parentalZoneAlertText.Value = Texts.Get($"kParentalZoneWarning{occasion}");
        closeButton.Active = !isFromRegisterScene;
        ifBirthYear.Focus();
        Show();
    }

    protected override void OnFrame()
    {
        // The back key also leaves where the close button is hidden.
        if (IsBackPressed)
            Leave();
    }

    private void BirthDayYearTextChanged(string text)
    {
        // An unfinished year is not judged, and a warning already shown stays while the user types
        // again.
        if (text.Length != YearDigits)
            return;

        // NumberStyles.None takes digits only, so "+199" or " 199" is refused although it has four
        // characters.
        var isNumber = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var year);
        // Both ends are included: if the current year is 2030, 2017 passes and 2018 does not, and
        // 1921 passes while 1920 does not.
        var isGrownUp = isNumber && year >= EarliestYear && year <= World.Clock.GetLocalNow().Year - LeastAge;
        parentalZoneAlertText.Node.Active = !isGrownUp;
        if (isGrownUp)
            Close(() => didCloseParentalZone?.Invoke(year));
        else
            ifBirthYear.ShakePosition(new Vector2(14, 0), secondsEach: 0.08f);
    }

    private void Leave() => Close(didClose);

    private void Close(Action? then)
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        ifBirthYear.Unfocus();
        Dismiss(then);
    }
}
