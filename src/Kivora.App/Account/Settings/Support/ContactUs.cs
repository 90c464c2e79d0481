/*
 * Puts the support invitation into a popup that leaves by its close button or a back press. Build
 * creates the button inactive, and OnStart shows the popup and brings the button in later.
 */
namespace Kivora.App.Account;

/// <summary>The offer to write to the support, as a dialog over any screen of a signed-in family.</summary>
public sealed class ContactUs : SinkingPopup
{
    private const float EntranceSeconds = 0.5f;

    private Node closeBtn = null!;

    protected override float BackgroundAlpha => 0.94f;

    internal static Node Build()
    {
        var popup = Create<ContactUs>(height: 950);
        popup.AddEmblem("account/settings/ContactUs", Palette.RewardWell);
        popup.closeBtn = popup.AddCloseButton(() => popup.Dismiss()).Inactive().Node;
        popup.Panel.Add(Ui.Heading(Texts.Get("kSettingsContactUs")).FromTop(150));
        popup.Panel.Add(SupportMail.Invitation().FromTop(260));
        return popup.Node;
    }

    protected override void OnStart()
    {
        Show();
        // The wait adds the entrance time to the slide's delay, so the button appears only after
        // both have passed.
        this.After(SlideDelay + EntranceSeconds, () => closeBtn.Active = true);
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Dismiss();
    }
}
