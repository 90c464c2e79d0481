namespace Kivora.App.Net;

/// <summary>Another company's sign-in, which vouches for who the user is.</summary>
public interface ISocialProvider
{
    /// <summary>Runs off the frame. It gives null when the user cancels, and throws when the sign-in fails.</summary>
    Task<SocialUser?> SignInAsync(CancellationToken cancellation);

    void SignOut();

    /// <summary>Tells a provider that counts its apps' users that this one is in use.</summary>
    void ActivateApp() { }
}
