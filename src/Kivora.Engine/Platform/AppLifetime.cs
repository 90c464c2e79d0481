namespace Kivora.Engine;

/// <summary>Lets the app ask its host to end it.</summary>
public sealed class AppLifetime
{
    /// <summary>The host reads this after each frame, and then disposes the world.</summary>
    public bool IsQuitRequested { get; private set; }

    public void Quit() => IsQuitRequested = true;
}
