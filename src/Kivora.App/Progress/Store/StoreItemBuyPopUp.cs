/*
 * Shows one of three popups on a shared frame. Open and OpenLocked both let Begin build and show
 * the panel with its picture and close button, then add their own message and lower button.
 * Confirming a purchase runs the caller's callback; the other ways out go through Close, which
 * plays the back sound.
 */
namespace Kivora.App.Progress;

/// <summary>Offers an item for its price, or says why it cannot be had: too little gold, or a lock.</summary>
public sealed class StoreItemBuyPopUp : SinkingPopup
{
    private const float PictureY = 210;
    private const float MessageY = -130;
    private const float ButtonY = -350;

    /// <summary>
    /// The price is checked against the gold held at this moment, and an exact match is enough: 50
    /// gold buys an item for 50, 49 does not.
    /// </summary>
    public static void Open(IHasNode parent, AvatarItem item, Action<AvatarItem> didBuy)
    {
        // Less than the 440 of the disc in Begin, so that a rim of 20 stays visible around the
        // avatar.
        const float stage = 400;
        var popup = Begin(parent, Palette.Showcase, ItemOnAvatar.Create(item, stage, stage, Shape.Round).Node);
        if (KRProfileViewModel.instance.Profile.profileGameData.gold >= item.price)
            popup.Offer(item.price, () => didBuy(item));
        else
            popup.SayGoldIsShort();
    }

    public static void OpenLocked(IHasNode parent)
    {
        var popup = Begin(parent, Palette.ChoiceWell, Ui.Icon(Art.Sprite("store/lock"), 280).Swaying().Node);
        popup.Panel.Add(Ui.Heading(Texts.Get("kStoreLockedTitle")).At(0, MessageY + 80));
        popup.Panel.Add(Ui.Body(Texts.Get("kStoreLocked"), 800, 150).At(0, MessageY - 40));
        popup.AddOkButton();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    /// <summary>
    /// Show has already been called when this returns, so callers must add the rest of the content
    /// straight away.
    /// </summary>
    private static StoreItemBuyPopUp Begin(IHasNode parent, Color disc, Node picture)
    {
        var popup = parent.Node.Add(Create<StoreItemBuyPopUp>(height: 980));
        var stage = popup.Panel.Add(Ui.Disc(disc, 440).At(0, PictureY)).Node;
        stage.Add(Backdrop.Rays(440, alpha: 0.9f));
        stage.Add(picture);
        popup.AddCloseButton(popup.Close).Named("Close");
        popup.Show();
        return popup;
    }

    private void Offer(int price, Action buy)
    {
        var goldPanel = Panel.Add(Ui.Box(Palette.Well, 440, 150, Shape.Round).At(0, MessageY)).Node;
        goldPanel.Add(Ui.Icon("theme/coin", 110).At(-130, 0));
        goldPanel.Add(Ui.Figure($"{price}", 96, 260).Tinted(Palette.GoldText).At(56, 0));
        Panel.Add(
            Ui.Button(Texts.Get("kStoreBuy"), Palette.Go, Buy, width: 600, icon: Glyphs.Tick)
                .Named("Buy")
                .At(0, ButtonY)
        );

        // The popup goes without waiting for the service. In the store, the callback only sends
        // the request, and the item is put on when the answer accepts it.
        void Buy()
        {
            KRSoundFXManager.instance.PlayStoreBuyItemSoundFX();
            buy();
            Dismiss();
        }
    }

    private void SayGoldIsShort()
    {
        // The cross is a child of the coin, so its offset counts from the coin's middle.
        Panel.Add(Ui.Icon("theme/coin", 150).At(-320, MessageY)).Node.Add(Ui.Icon("theme/cross", 76).At(48, -48));
        Panel.Add(Ui.Label(Texts.Get("kStoreNotEnoughGold"), 620, 220).Aligned(Anchor.Left).At(110, MessageY));
        AddOkButton();
        KRSoundFXManager.instance.PlayStoreNotEnoughGoldSoundFX();
    }

    private void AddOkButton() =>
        Panel.Add(Ui.Button(Texts.Get("kOk"), Palette.Choice, Close, width: 600).Named("Ok").At(0, ButtonY));

    private void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }
}
