using static SDL.SDL3;

namespace Kivora.Desktop;

/// <summary>Opens links in the user's browser or mail program.</summary>
internal sealed class SystemLinkOpener : LinkOpener
{
    protected override bool Launch(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
