/*
 * Builds the nodes that StoreAward animates, and stores each moving piece in a property of that
 * screen. Screen lays out the sky, shine, ribbon, caption and chest; Medal makes the item's
 * picture with its dark cover and lock. Many pieces start at scale zero or inactive because the
 * animation brings them in, so a change to a starting state here must be matched there.
 */
namespace Kivora.App.Progress;

/// <summary>The screen on which the day's chest opens.</summary>
internal static class AwardTemplates
{
    private const string Area = RewardArt.Area;
    /// <summary>
    /// StoreAward also sizes the avatar view from this, 20 smaller, so that the dark disc covers it
    /// whole.
    /// </summary>
    internal const float MedalInside = 480;

    [Template("StoreAward")]
    private static Node Screen()
    {
        var screen = RewardScreen.Create<StoreAward>("StoreAward");
        var content = screen.Content.Scaled(0);
        content.Add(RewardArt.NightSky());
        screen.Shine = content.Add(RewardArt.Shine(1700).Scaled(0));

        var (ribbon, heading) = RewardArt.Ribbon(Texts.Get("kAwardChest"));
        content.Add(ribbon.At(0, 640));
        screen.Heading = heading;
        screen.Caption = content.Add(Ui.Heading(Texts.Get("kAwardInStore"), 900, 170).OnPicture().At(0, -440)).Node;
        screen.Caption.Active = false;
        screen.MenuItem = content.Add(RewardDelivery.Create("shell/menu/" + KRTabItem.NameOf(MenuTab.Store)));
        screen.ShineParticle = content.Add(RewardArt.Glitter(burst: 30, rate: 14).Inactive());

        // The medal is added between the chest and its front, so that the item seems to rise from
        // inside. AwardTween later lifts it above both.
        screen.Chest = content.Add(Ui.Image(Area + "chest"));
        screen.AwardPanel = content.Add(Medal(screen).At(0, -80).Inactive());
        screen.ChestFront = content.Add(Ui.Image(Area + "chest-front").Inactive()).Node;
        return screen.Node;
    }

    private static Node Medal(StoreAward screen)
    {
        var medal = Ui.Image(Area + "medal").Node;
        // The picture has no sprite until SetData gives it one.
        screen.AwardImage = medal.Add(Ui.Icon((Sprite?)null, 350).Named("Award"));
        // Added after the picture so that it darkens it, and before the lock so that the lock
        // stays bright. Unlock fades it away.
        screen.BlackMask = medal.Add(Ui.Disc(Palette.Night.WithAlpha(0.72f), MedalInside)).Node;

        // The shackle swings about its right leg.
        screen.ChestLockBody = medal.Add(Ui.Node("Lock").Inactive());
        screen.ChestLock = screen.ChestLockBody.Add(Ui.Image(Area + "shackle").Pivoted(new(0.88f, 0)).At(61, 20)).Node;
        screen.ChestLockBody.Add(Ui.Image(Area + "lock").At(0, -45));
        return medal;
    }
}
