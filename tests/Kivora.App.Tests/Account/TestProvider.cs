using Kivora.Service;

namespace Kivora.App.Tests;

/// <summary>A social provider that signs in whomever the test names, and vouches for everybody to the service.</summary>
internal sealed class TestProvider : ISocialProvider, ISocialVerifier
{
    /// <summary>Without one, the user cancels.</summary>
    public SocialUser? User { get; set; }

    public int Activations { get; private set; }

    public Task<SocialUser?> SignInAsync(CancellationToken cancellation) => Task.FromResult(User);

    public void SignOut() => User = null;

    public void ActivateApp() => Activations++;

    public bool IsSignedIn(int connectType, string userId) => true;
}
