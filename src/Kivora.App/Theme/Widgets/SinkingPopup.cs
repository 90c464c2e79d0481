namespace Kivora.App.Theme;

/// <summary>A dialog that leaves briskly the way it came: downwards.</summary>
public abstract class SinkingPopup : Popup
{
    protected sealed override bool LeavesUpwards => false;
    protected sealed override (float Seconds, Ease Ease) Exit => (0.4f, Ease.InOutBack);
    protected sealed override float FadeOutSeconds => 0.3f;
}
