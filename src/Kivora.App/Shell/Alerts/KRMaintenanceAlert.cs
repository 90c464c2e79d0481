namespace Kivora.App.Shell;

/// <summary>Says that the service is being worked on; its button starts over.</summary>
public sealed class KRMaintenanceAlert : ServiceAlert
{
    public Action? didClickRestart { get; set; }

    public void Close() =>
        Leave(fadeSeconds: 0.2f, balloonSeconds: 0.1f, waitSeconds: 0.1f, walkSeconds: 0.1f, didClickRestart);
}
