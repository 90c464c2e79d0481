namespace Kivora.Service.Tests;

/// <summary>Gives each test a service of its own, with one guest family on it.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    private protected TestService Server { get; private set; } = null!;
    private protected Family Guest { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Server = await TestService.StartAsync();
        Guest = await Server.GuestAsync();
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();
}
