using Kivora.Service;

namespace Kivora.Desktop;

/// <summary>
/// The service of another window, which this one follows: when that window starts again, its service may listen
/// elsewhere, and its data folder says where.
/// </summary>
internal sealed class OtherWindowsService
{
    private const double SecondsBetweenLooks = 1;

    private readonly string file;
    private DateTime writtenAt;

    /// <exception cref="ServiceStartException">No service runs on that data folder.</exception>
    public OtherWindowsService(string dataDirectory)
    {
        DataDirectory = dataDirectory;
        file = ServiceEndpoint.FileIn(dataDirectory);
        writtenAt = File.GetLastWriteTimeUtc(file);
        Endpoint = ServiceEndpoint.Read(dataDirectory);
    }

    public string DataDirectory { get; }

    /// <summary>Where the service listened when its folder was last read.</summary>
    public ServiceEndpoint Endpoint { get; private set; }

    /// <summary>Looks into the folder every second, and tells <paramref name="moved"/> where a service that started again listens.</summary>
    public void Follow(World world, Action<ServiceEndpoint> moved)
    {
        var nextLook = world.Time.RealNow + SecondsBetweenLooks;
        world.AddStep(
            FramePhase.Loads,
            () =>
            {
                if (world.Time.RealNow < nextLook)
                    return;

                nextLook = world.Time.RealNow + SecondsBetweenLooks;
                if (LookAgain())
                    moved(Endpoint);
            }
        );
    }

    /// <summary>Whether the folder names a service anew since it was last read; while none runs there, it does not.</summary>
    public bool LookAgain()
    {
        var written = File.GetLastWriteTimeUtc(file);
        if (written == writtenAt || !File.Exists(file))
            return false;

        try
        {
            Endpoint = ServiceEndpoint.Read(DataDirectory);
            writtenAt = written;
            return true;
        }
        catch (ServiceStartException)
        {
            // Gone, or not yet complete: the next look tells.
            return false;
        }
    }
}
