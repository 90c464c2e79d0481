using System.ComponentModel;
using System.Diagnostics;

namespace Kivora.Packer;

/// <summary>The locked Node.js packages, installed into the cache the first time that something needs them.</summary>
public sealed class NodePackages
{
    const string LockFile = "package-lock.json";

    readonly string manifestFolder;
    readonly Lazy<string> installed;

    public NodePackages(string manifestFolder, string cacheFolder)
    {
        this.manifestFolder = manifestFolder;
        Key = Hashes.Key(File.ReadAllText(Path.Combine(manifestFolder, LockFile)).ReplaceLineEndings("\n"));
        installed = new(() => Disk.FillOnce(Path.Combine(cacheFolder, Key), Install));
    }

    /// <summary>Changes with any package's version; part of the key of whatever the packages make.</summary>
    public string Key { get; }

    /// <summary>The full path of a file of a package, such as "@scope/name/data.json".</summary>
    public string PathOf(string packageFile) => Path.Combine(installed.Value, "node_modules", packageFile);

    /// <summary>Copies a folder's scripts to where their imports find the packages, and returns that place.</summary>
    public string Stage(string scriptFolder)
    {
        var scripts = new SourceFolder(scriptFolder).Files(".", "*.*js");
        var key = Hashes.Key(
            scripts.SelectMany(script => new[] { Path.GetFileName(script), File.ReadAllText(script) })
        );
        return Disk.FillOnce(
            Path.Combine(installed.Value, "scripts", key),
            target =>
            {
                foreach (var script in scripts)
                    File.Copy(script, Path.Combine(target, Path.GetFileName(script)));
            }
        );
    }

    void Install(string folder)
    {
        foreach (var file in new[] { "package.json", LockFile })
            File.Copy(Path.Combine(manifestFolder, file), Path.Combine(folder, file));

        const string Arguments = "ci --ignore-scripts --no-audit --no-fund --loglevel=error";
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("cmd", $"/c npm {Arguments}")
            : new ProcessStartInfo("npm", Arguments);
        start.WorkingDirectory = folder;
        start.RedirectStandardError = true;
        try
        {
            using var npm = Process.Start(start)!;
            var errors = npm.StandardError.ReadToEnd();
            npm.WaitForExit();
            if (npm.ExitCode != 0)
                throw Failure($"npm ci failed: {errors.Trim()}");
        }
        catch (Win32Exception)
        {
            throw Failure("npm was not found; install Node.js 20 or later");
        }
    }

    SourceException Failure(string reason) => new(Path.Combine(manifestFolder, LockFile), reason);
}
