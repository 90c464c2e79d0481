/*
 * Builds the node tree of the settings screen and stores the parts that KRSettings needs in its
 * fields. The back button and title stand outside the scroll view, while the shelf, cards,
 * sign-out buttons, device facts and floor form one column inside it. Each row's name picks its
 * picture and text, and its action either calls a method of the screen or pushes another template
 * by name.
 */
namespace Kivora.App.Account;

/// <summary>The settings screen: the family's shelf, three cards of rows, and the small print.</summary>
internal static class SettingsTemplates
{
    private const float HeaderHeight = 210;
    private const float Gap = 28;

    [Template(nameof(KRSettings))]
    private static Node Settings()
    {
        var screen = Ui.Layer(nameof(KRSettings)).Attach<KRSettings>();
        screen.content = SettingsRoom.AddBodyTo(screen.Node);
        screen.content.Containing(
            FormUi.BackButton(screen.Close).Named("CloseSettings"),
            SettingsPanel.Title("kSettingsTitle")
        );

        // The scroll view gets what the header leaves: on a screen 1920 high it starts at 210 and
        // is 1710 high.
        var scroll = Ui.Scroll(World.ScreenSize.X, World.ScreenSize.Y - HeaderHeight).FromTop(HeaderHeight);
        var page = screen.content.Add(scroll).Content;
        page.AsColumn(Gap, Anchor.Top, new Padding(0, Gap, 0, 0)).Fitted(height: true);
        screen.avatarsPanel = page.Add(SettingsAvatarsPanel.Create());
        // The order of adding is the order down the column, so a card moves on the page by moving
        // here.
        page.Containing(ChildRows(screen), AccountRows(screen), AboutRows(screen), SignOutButtons());
        screen.info = page.Add(DeviceInfo.Create(Metrics.CardWidth));
        page.Add(SettingsRoom.Floor());
        return screen.Node;
    }

    private static Node ChildRows(KRSettings screen)
    {
        var (card, disc) = (Card(), Palette.RewardWell);
        card.Add(SettingsRow.Create("Profile", disc, () => screen.Push(nameof(SettingsProfile))));
        card.Add(SettingsRow.Create("Exercises", disc, () => screen.Push(nameof(SettingsExercises)), hovers: false));
        screen.currentLanguage = card.Add(
                SettingsRow.Create("Language", disc, () => screen.Push(nameof(SettingsLanguage)))
            )
            .AddValue();
        // The panel needs the finished row, so the row has to be made first. Its action therefore
        // reads screen.soundPanel only when pressed, by which time the next line has filled it.
        var sound = card.Add(SettingsRow.Create("Sound", disc, () => screen.soundPanel.OpenSoundMenu(), hovers: false));
        // The bubble hangs on the screen's content and not on the card, so it is no part of the
        // scrolled column. The scroll view was added to the same parent earlier, which puts the
        // bubble after it.
        screen.soundPanel = screen.content.Add(SettingsSoundPanel.Create(sound));
        return card;
    }

    private static Node AccountRows(KRSettings screen)
    {
        var (card, disc) = (Card(), Palette.ChoiceWell);
        screen.connectAccount = card.Add(SettingsRow.Create("Connect", disc, screen.DidClickConnectAccount)).Node;
        screen.changePassword = card.Add(
            SettingsRow.Create("Password", disc, () => screen.Push(nameof(SettingsPassword)))
        ).Node;
        screen.contactInfo = card.Add(
            SettingsRow.Create("Contact", disc, () => screen.Push(nameof(SettingsContact)))
        ).Node;
        return card;
    }

    private static Node AboutRows(KRSettings screen)
    {
        var (card, disc) = (Card(), Palette.RightWell);
        screen.suggestToAFriend = card.Add(SettingsRow.Create("Suggest", disc, screen.DidClickSuggest)).Node;
        screen.contactUs = card.Add(
            SettingsRow.Create("ContactUs", disc, () => screen.Push(nameof(SettingsContactUs)))
        ).Node;
        screen.follow = card.Add(
            SettingsRow.Create("Follow", disc, () => screen.Push(SettingsFollow.TemplateName))
        ).Node;
        // Adds one row for each enum value, in ascending order. The value's name serves as the
        // row's name, so a new agreement also needs a picture under account/settings and a text
        // key such as "kSettingsPrivacyPolicy".
        foreach (var type in Enum.GetValues<Agreements.AgreementType>())
            card.Add(SettingsRow.Create($"{type}", disc, () => screen.ShowAgreement(type)));
        return card;
    }

    private static Node SignOutButtons()
    {
        return Ui.Node("SignOutButtons", Metrics.CardWidth, Metrics.Target + Metrics.Edge)
            .Containing(
                Button("ChangeUser", Palette.Card, KRSettings.ChangeUser).Pin(Anchor.Left),
                Button("LogOut", Palette.Stop, KRSettings.DidClickLogOut).Pin(Anchor.Right)
            );

        static SlabButton Button(string name, Tone tone, Action onClick)
        {
            // The two buttons share the card's width less one Gap. Pinned to opposite ends, they
            // leave 28 free between them.
            var button = Ui.Button("", tone, onClick, (Metrics.CardWidth - Gap) / 2, Metrics.Target + Metrics.Edge);
            button.Label!.FontSize = 44;
            return button.Localized($"kSettings{name}").Named(name);
        }
    }

    /// <summary>
    /// Starts with no height and is fitted to its rows, so callers add rows without working out a
    /// size.
    /// </summary>
    private static Node Card() =>
        Ui.Card(Metrics.CardWidth, 0)
            .AsColumn(0, Anchor.Top, new Padding(0, 18, 0, 18 + Metrics.Edge))
            .Fitted(height: true)
            .Node;
}
