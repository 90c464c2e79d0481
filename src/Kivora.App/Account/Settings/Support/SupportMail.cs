/*
 * Composes a mailto link and leaves the sending to the device's mail program. Invitation shows the
 * address above a button; SendEmail escapes address, subject and body and opens the link. Body
 * collects its facts at the moment of the press, so they describe the state of the app at that
 * time.
 */
namespace Kivora.App.Account;

/// <summary>The letter to the support, begun with the facts about app, device and account that an answer needs.</summary>
internal static class SupportMail
{
    private static readonly string Rule = new('_', 35);

    public static bool HasAddress => Address.Length > 0;

    /// <summary>
    /// A missing translation becomes an empty string and blanks are trimmed off, so HasAddress is
    /// false for both a missing and a blank entry.
    /// </summary>
    private static string Address =>
        KRConfigManager.instance.urlsConfig.contactUsEmailAddress.GetLocalizedValue()?.Trim() ?? "";

    /// <summary>What the letter will hold and where it goes, above the button that opens it.</summary>
    public static Node Invitation() =>
        Ui.Node("SupportMail", FormUi.Width, 626)
            .Containing(
                Ui.Body(Texts.Get("kContactUsWhy"), FormUi.Width, 330).FromTop(0),
                Ui.Label(Address, FormUi.Width, 100).AsTyped().Tinted(Palette.Choice.Edge).FromTop(335),
                Ui.Button(Texts.Get("kContactUsWrite"), Palette.Go, SendEmail).Named("SendEmail").Pin(Anchor.Bottom)
            );

    private static void SendEmail()
    {
        // The parts around the @ are escaped one by one, so that the @ itself stays as it is in
        // the link.
        var address = string.Join('@', Address.Split('@').Select(part => part.EscapeURL()));
        var subject = Texts.Get("kContactUsEmailSubject").Trim().EscapeURL();
        KRSoundFXManager.instance.PlayConfirmOrNextButtonSoundFX();
        if (!World.Current.Links.Open($"mailto:{address}?subject={subject}&body={Body().EscapeURL()}"))
            KRLogManager.Warning("No mail program took the letter to the support.");
    }

    private static string Body()
    {
        var (device, family) = (World.Current.Device, KRProfileViewModel.instance);
        (string Label, int Tabs, object? Value)[] facts =
        [
            ("App Version", 3, device.AppVersion),
            ("Platform", 4, device.Type),
            ("OS", 5, device.SystemName),
            ("Device Model", 3, device.Model),
            ("Network Status", 2, KRReachabilityManager.instance.isReachable ? "Reachable" : "NotReachable"),
            ("Language", 3, family.Profile.preferencesData.languageChoice),
            ("Account Id", 3, family.Account.accountDetail.accountId),
            ("User Id", 4, family.Child.userId),
            ("Current Level", 2, family.Profile.profileGameData.profileCurrentPathData.currentIndex),
        ];
        // Each fact takes one line: ("OS", 5, value) gives "OS:", five tabs and the value. Short
        // labels have more tabs, to bring the values towards one column, and a null value leaves
        // its place empty.
        var lines = string.Concat(facts.Select(fact => $"{fact.Label}:{new string('\t', fact.Tabs)}{fact.Value}\n"));
        // The empty lines at the top leave room for the family's own words above the first rule.
        return $"\n\n{Rule}\n\n{Texts.Get("kContactUsEmailBodyWarning")}\n{lines}\n{Rule}\n";
    }
}
