namespace Kivora.Engine.Tests;

/// <summary>An empty folder that is deleted with everything in it when the test ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("kivora-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Puts a named pipe at the path, which an open to read waits on until something writes to it.</summary>
    public static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
