namespace Kivora.Playtest;

/// <summary>
/// Spoils every call to the service for a while. It ends with the menu, since a start-up whose error dialog has been
/// closed waits, by design, for the program's next start.
/// </summary>
internal sealed class Outage(FaultyLine line, FaultyLine.Fault fault, float seconds) : Component
{
    protected override void OnCreate() => line.Spoils = ("KivoraWS.svc", fault);

    protected override void OnFrame()
    {
        seconds -= Time.RealDelta;
        if (seconds <= 0 || KRSceneManager.instance.currentScene != KRSceneManager.MenuScene)
            Node.Destroy();
    }

    protected override void OnDestroy() => line.Spoils = null;
}
