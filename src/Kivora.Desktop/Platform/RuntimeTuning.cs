using System.Runtime;
using System.Runtime.InteropServices;

namespace Kivora.Desktop;

/// <summary>What the process asks of the compiler and the allocator, for a quick start, even frames and little memory.</summary>
internal static class RuntimeTuning
{
    private const string ProfileFile = "startup.profile";

    /// <summary>Blocks from this size on, which are large pictures, go back to the system as soon as they are freed.</summary>
    private const int SmallestMappedBlock = 512 << 10;

    private static readonly TimeSpan StartUpLength = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Has another core compile, ahead of need, the methods that the last run on this data folder used; on the first
    /// run, the road from the launch screen to the menu.
    /// </summary>
    public static void CompileAsLastTime(string dataDirectory)
    {
        if (!File.Exists(Path.Combine(dataDirectory, ProfileFile)))
            StartUpCompilation.Start();
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(ProfileFile);
    }

    public static void Apply()
    {
        ReturnFreedPictures();
        _ = TrimNowAndThen();
        _ = Task.Delay(StartUpLength)
            .ContinueWith(
                _ =>
                {
                    PhysicsRehearsal.Run();
                    ViewRehearsal.Run();
                },
                TaskScheduler.Default
            );
    }

    /// <summary>Left alone, Linux's usual allocator keeps a few freed pictures for each thread that has decoded one.</summary>
    private static unsafe void ReturnFreedPictures()
    {
        const int mappingThreshold = -3;
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption)
        )
            ((delegate* unmanaged<int, int, int>)setOption)(mappingThreshold, SmallestMappedBlock);
    }

    /// <summary>
    /// Small pictures leave holes in that allocator's heaps, which it gives back only when it is asked to. The first
    /// time, three seconds in, the start is over: what it left behind is collected once, and the collector hands back
    /// its own free room as well, some 15 MB of the 160 that a resting launch screen held, in a pause of 7 to 12 ms.
    /// </summary>
    private static async Task TrimNowAndThen()
    {
        using var timer = new PeriodicTimer(TrimInterval);
        if (!await timer.WaitForNextTickAsync().ConfigureAwait(false))
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
        )
            return;

        var trim = Marshal.GetDelegateForFunctionPointer<Trim>(address);
        do trim(keptBytes: 0);
        while (await timer.WaitForNextTickAsync().ConfigureAwait(false));
    }

    private delegate int Trim(nuint keptBytes);
}
