/*
 * Builds a hidden card with a switch, and a dim layer behind it that closes it. OpenSoundMenu is a
 * toggle: the card's Active flag tells whether it is open, and the tween in move turns presses
 * away while the card grows or shrinks. The switch writes its state to the sound manager and saves
 * it at once.
 */
namespace Kivora.App.Account;

/// <summary>The bubble that grows out of the sound row and holds the switch for all sounds.</summary>
internal sealed class SettingsSoundPanel : Component
{
    private const float Seconds = 0.5f;
    private const float CloserAlpha = 0.3f;

    private Node row = null!;
    private Node PNLSound = null!;
    private Node PNLCloser = null!;
    private Tween move;

    public bool IsOpen => PNLSound.Active;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    public static SettingsSoundPanel Create(IHasNode row)
    {
        var panel = Ui.Layer("SoundPanel").Attach(new SettingsSoundPanel { row = row.Node });
        // The dim layer is active only together with the card, so a press on it reaches the toggle
        // in its open state and closes the bubble.
        panel.PNLCloser = panel.Node.Add(Ui.Dim(CloserAlpha).OnClick(panel.OpenSoundMenu).Inactive()).Node;
        var card = panel.PNLSound = panel.Node.Add(Ui.Card(860, 220).Blocking().Scaled(0).Inactive()).Node;
        card.Add(Ui.Icon("account/settings/Sound", 110).Pin(Anchor.Left, 44, 6));
        card.Add(
            Ui.Label("", 430, 160).Localized("kSettingsSoundEffects").Aligned(Anchor.Left).Pin(Anchor.Left, 184, 6)
        );
        card.Add(Ui.Switch(Sounds.isSoundFXActive).Named("SoundSwitch").Pin(Anchor.Right, -44, 6)).Changed +=
            SoundToggleValueChanged;
        return panel;
    }

    /// <summary>Opens the bubble, or closes it if it is open; while it moves, neither.</summary>
    public void OpenSoundMenu()
    {
        if (move.IsAlive)
            return;

        if (IsOpen)
        {
            Sounds.PlayBackSoundFX();
            // Both nodes stay active until the card has shrunk, so IsOpen is still true while it
            // closes.
            move = PNLSound
                .ScaleTo(0, Seconds)
                .Ease(Ease.InBack)
                .Then(() => PNLSound.Active = PNLCloser.Active = false);
            return;
        }

        PNLSound.Active = PNLCloser.Active = true;
        // Turns the row's centre into a distance from the middle of the screen: on a screen 2000
        // high, a row at 1300 gives 300. It is worked out at each opening because the row moves
        // with the scrolled page.
        PNLSound.At(0, row.WorldRect.Center.Y - World.ScreenSize.Y / 2);
        Sounds.PlayLanguageMenuDownSoundFX();
        move = PNLSound.ScaleTo(1, Seconds).Ease(Ease.OutBack);
    }

    private static void SoundToggleValueChanged(bool isOn)
    {
        Sounds.PlaySwitchSoundFX(isOn);
        Sounds.isSoundFXActive = isOn;
        Sounds.Save();
    }
}
