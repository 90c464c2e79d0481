namespace Kivora.App.Shell;

/// <summary>Asks whether the device's advertising id may be used, and tells the answer to whoever opened it.</summary>
public sealed class IDFAAllowPopUp : Popup
{
    /// <summary>Called once the pop-up has left, with whether tracking is allowed.</summary>
    public Action<bool>? DidClosePopUp { get; set; }

    protected override bool LeavesUpwards => false;
    protected override (float Seconds, Ease Ease) Entrance => (0.5f, Ease.OutQuad);
    protected override (float Seconds, Ease Ease) Exit => (0.4f, Ease.InQuad);

    internal void AllowIDFA() => Close(isAllowed: true);

    internal void RemindMeLater() => Close(isAllowed: false);

    protected override void OnStart() => Show();

    private void Close(bool isAllowed)
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        Dismiss(() => DidClosePopUp?.Invoke(isAllowed));
    }
}
