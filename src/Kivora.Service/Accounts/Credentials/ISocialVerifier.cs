namespace Kivora.Service;

/// <summary>Asks a social provider whether a sign-in is real, for a bare user id proves nothing.</summary>
public interface ISocialVerifier
{
    /// <param name="connectType">The provider, as the app numbers it: 2 or 3.</param>
    /// <param name="userId">The provider's id of the person.</param>
    bool IsSignedIn(int connectType, string userId);
}
