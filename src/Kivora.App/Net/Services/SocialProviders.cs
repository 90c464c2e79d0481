namespace Kivora.App.Net;

/// <summary>The social sign-ins of a world. Those that the host does not provide always fail.</summary>
public sealed class SocialProviders
{
    public ISocialProvider Google { get; init; } = new Unreachable();
    public ISocialProvider Facebook { get; init; } = new Unreachable();

    private sealed class Unreachable : ISocialProvider
    {
        public Task<SocialUser?> SignInAsync(CancellationToken cancellation) =>
            Task.FromException<SocialUser?>(
                new NotSupportedException("This sign-in is not available on this computer.")
            );

        // Nobody can have signed in.
        public void SignOut() { }
    }
}
