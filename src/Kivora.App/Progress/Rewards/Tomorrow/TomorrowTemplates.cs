/*
 * Builds the panel for a child who has no levels left today. Panel first collects the offers that
 * the account's menu allows, then makes a card tall enough for them and stacks picture, title,
 * countdown and buttons from the top down. Offer ties each button to a method of
 * DailyExercisesFinished, which later runs the countdown and pops the buttons up.
 */
namespace Kivora.App.Progress;

/// <summary>The come-tomorrow panel: tomorrow's chest waits under the moon.</summary>
internal static class TomorrowTemplates
{
    private const float HeightWithoutOffers = 1000;
    private const float DescriptionHeight = 110;
    private const float ButtonPitch = 190;

    [Template("DailyExercisesFinished")]
    private static Node Panel()
    {
        var panel = RewardScreen.Create<DailyExercisesFinished>("DailyExercisesFinished");
        var account = KRProfileViewModel.instance.Account.accountDetail;
        // The buttons are made before the card, because their number decides its height.
        if (account.B2BShowPackagesMenu)
            panel.Buttons.Add(Offer("Packages", MenuTab.Packages, Palette.Go, panel.GoToPackages));
        if (account.B2BShowGymMenu)
            panel.Buttons.Add(Offer("Gym", MenuTab.Fitness, Palette.Choice, panel.GoToGym));

        // No offers leave the card at 1000; one adds 110 + 190 for 1300, and two make 1490.
        var offersHeight = panel.Buttons.Count == 0 ? 0 : DescriptionHeight + panel.Buttons.Count * ButtonPitch;
        var card = panel.Content.Add(Ui.Card(Metrics.CardWidth, HeightWithoutOffers + offersHeight)).Node;
        card.Add(Night().Pin(Anchor.Top, 0, -24));
        card.Add(Ui.Title(Texts.Get("kTomorrowTitle")).Pin(Anchor.Top, 0, -590));
        panel.TimerPanel = card.Add(Countdown.Create("kNextLevelsIn").Pin(Anchor.Top, 0, -735));
        // The Close without an action is bound here, so this button only dismisses the panel.
        card.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, panel.Close)
                .Named("Close")
                .Anchored(Anchor.TopRight)
                .At(-36, -30)
        );

        // The line that leads to the offers would make no sense without them, and the card has no
        // room for it then.
        if (panel.Buttons.Count > 0)
            card.Add(Ui.Body(Texts.Get("kTomorrowMeanwhile"), 820, DescriptionHeight).Pin(Anchor.Top, 0, -955));
        // The first button sits at -1160 and the second at -1350. The step is the same ButtonPitch
        // that the height was reckoned with.
        foreach (var (index, button) in panel.Buttons.Index())
            card.Add(button.Anchored(Anchor.Top).At(0, -1160 - index * ButtonPitch));
        return panel.Node;
    }

    private static Node Night()
    {
        // The mask clips the picture and what lies on it to the card's rounded corners.
        var night = Ui.Mask(872, 550, Metrics.Corner).Node;
        night.Add(Ui.Image(RewardArt.Area + "night"));
        night.Add(Backdrop.Stars(820, 280, count: 12).At(0, 110));
        night.Add(Chest.Waiting(370).At(150, -50));
        night.Add(Ui.Icon(RewardArt.Area + "snore", 90).At(-150, -10).Bobbing());
        return night;
    }

    /// <summary>
    /// The name makes both the text key and the node's name: "Gym" gives kTomorrowGym and
    /// GymButton. The button starts switched off, and is shown when the card has slid in.
    /// </summary>
    private static Node Offer(string name, MenuTab tab, Tone tone, Action go) =>
        Ui.Button(Texts.Get("kTomorrow" + name), tone, go, width: 760, icon: "shell/menu/" + KRTabItem.NameOf(tab))
            .Named(name + "Button")
            .Inactive()
            .Node;
}
