/*
 * Builds the support dialogs under the names of their classes, by which they are instantiated.
 * Letter leaves the work to ContactUs; Rating assembles the pieces of RateUs and sets the state
 * from which its animation starts: the character aside, the balloon and button scaled to nothing.
 */
namespace Kivora.App.Account;

/// <summary>The dialogs in which a family tells us what it thinks.</summary>
internal static class SupportTemplates
{
    private const float StarSize = 150;

    [Template(nameof(ContactUs))]
    private static Node Letter() => ContactUs.Build();

    [Template(nameof(RateUs))]
    private static Node Rating()
    {
        var popup = Ui.Layer(nameof(RateUs)).Attach<RateUs>();
        popup.background = popup.Node.Add(Ui.Dim());
        popup.characterMovePoint = new Vector2(-270, -320);
        // Starts at the height of the point it will walk to, so the character moves only sideways,
        // from -900 to -270.
        popup.character = popup.Node.Add(Character.Create(height: 800).At(-900, popup.characterMovePoint.Y));
        popup.balloon = popup.Node.Add(Balloon(popup).At(0, 370).Scaled(0));
        popup.nextButton = popup.Node.Add(
            Ui.Button(Texts.Get("kRateUsButton1"), Palette.Go, popup.DidClickOnRate, width: 460)
                .Named("Next")
                .At(230, -50)
                .Scaled(0)
        );
        // Stays off until DidClickOnStar has set a rate.
        popup.nextButton.Interactable = false;
        return popup.Node;
    }

    private static Node Balloon(RateUs popup)
    {
        var balloon = Ui.Image("account/settings/balloon").Named("Balloon").Node;
        balloon.Add(
            Ui.RoundButton(Glyphs.Close, Palette.Stop, () => popup.Close(false))
                .Named("Close")
                .Anchored(Anchor.TopRight)
                .At(-36, -30)
        );
        popup.header = balloon.Add(Ui.Heading(Texts.Get("kRateUsHeader1"), 720, 180).FromTop(60));
        // The description overlaps the place of the stars, so it stays hidden until Thank swaps
        // the two.
        popup.description = balloon.Add(Ui.Body(Texts.Get("kRateUsDescription"), 800, 230).FromTop(230).Inactive());
        popup.starsContainer = balloon.Add(Ui.Node("Stars", 840, StarSize).FromTop(280).AsRow(14));
        // The numbers run from 1 to 5 and the filled stars join the list in that order, so Star1
        // has index 0, as DidClickOnStar expects. Each filled star lies hidden on its empty one.
        foreach (var rate in Enumerable.Range(1, RateUs.BestRate))
        {
            var place = popup.starsContainer.Add(Ui.Icon("account/settings/empty-star", StarSize).Named($"Star{rate}"));
            place.Pressable(() => popup.DidClickOnStar(rate));
            popup.stars.Add(place.Node.Add(Ui.Icon("theme/star", StarSize).Inactive()).Node);
        }
        return balloon;
    }
}
