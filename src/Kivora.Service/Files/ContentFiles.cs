using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.Win32.SafeHandles;

namespace Kivora.Service;

/// <summary>Serves the packed content, and nothing outside its folder.</summary>
internal sealed partial class ContentFiles(string root)
{
    public const string UrlRoot = "/content";

    /// <summary>What each download holds of a file at a time, however slowly it is read.</summary>
    private const int CopyBuffer = 16 << 10;

    /// <summary>Links may lead from link to link, but not forever.</summary>
    private const int DeepestLinks = 32;

    private readonly string realRoot = RealPathOf(root, 0) + Path.DirectorySeparatorChar;

    /// <summary>The regular file at a path made of plain names, if there is one.</summary>
    public string? Find(string path)
    {
        if (!PlainPath.IsMatch(path) || path.StartsWith($"{Catalogue.FolderName}/", StringComparison.OrdinalIgnoreCase))
            return null;

        var file = Path.Combine(root, QuizContent.FileOf(ArchiveVersion.Replace(path, "")));
        return File.Exists(file) && IsInside(file) && IsRegular(file) ? file : null;
    }

    /// <summary>Whether the file is one to read from start to end, which a program that takes it never waits on.</summary>
    private static bool IsRegular(string file)
    {
        try
        {
            using var stream = OpenWithoutWaiting(file);
            return stream.CanSeek;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the file really lies in the folder, wherever links on its way lead.</summary>
    private bool IsInside(string file)
    {
        try
        {
            return RealPathOf(file, 0).StartsWith(realRoot, StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The path with every link along it followed.</summary>
    /// <exception cref="IOException">The links go round in a circle.</exception>
    private static string RealPathOf(string path, int depth)
    {
        if (depth > DeepestLinks)
            throw new IOException($"{path} lies behind too many links.");

        var full = Path.GetFullPath(path);
        var real = Path.GetPathRoot(full)!;
        foreach (
            var name in full[real.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
        )
        {
            real = Path.Combine(real, name);
            if (new FileInfo(real).LinkTarget is not null)
                real = RealPathOf(new FileInfo(real).ResolveLinkTarget(returnFinalTarget: true)!.FullName, depth + 1);
        }
        return real;
    }

    /// <summary>
    /// Opens the file at a path made of plain names, if it lies in the folder. A link may be swapped in between the
    /// look at the path and the opening, so where it really lies is asked of what was opened.
    /// </summary>
    private FileStream? Open(string path)
    {
        if (Find(path) is not { } file)
            return null;

        FileStream stream;
        try
        {
            stream = OpenWithoutWaiting(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        // Only a regular file can be sought in; a pipe or a device would hold the request as long as it pleased.
        if (stream.CanSeek && IsInside(stream.SafeFileHandle))
            return stream;
        stream.Dispose();
        return null;
    }

    /// <summary>
    /// Opens a file to read. On Linux and macOS it is opened without waiting, for opening a named pipe waits until
    /// something writes to it; Windows keeps no pipes among files.
    /// </summary>
    private static FileStream OpenWithoutWaiting(string file)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 0, useAsync: true);

        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var handle = new SafeFileHandle(OpenFile(file, flags), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{file} cannot be opened: error {Marshal.GetLastPInvokeError()}.");
        return new FileStream(handle, FileAccess.Read, bufferSize: 0);
    }

    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    /// <remarks>Opens to read only, which is the flag 0.</remarks>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile(string path, int flags);

    /// <remarks>Linux names the file behind each handle; elsewhere the look at the path has to do.</remarks>
    private bool IsInside(SafeFileHandle handle) =>
        !OperatingSystem.IsLinux()
        || new FileInfo($"/proc/self/fd/{handle.DangerousGetHandle()}").LinkTarget is { } real
            && real.StartsWith(realRoot, StringComparison.Ordinal);

    public async Task ServeAsync(HttpContext context)
    {
        var isContent = context.Request.Path.StartsWithSegments(UrlRoot, out var rest);
        var file = isContent ? Open(rest.Value!.TrimStart('/')) : null;
        if (file is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        await using var stream = file;
        context.Response.ContentType = MediaTypeOf(file.Name);
        context.Response.ContentLength = stream.Length;
        await stream.CopyToAsync(context.Response.Body, CopyBuffer, context.RequestAborted);
    }

    private static string MediaTypeOf(string file) =>
        Path.GetExtension(file) switch
        {
            ".json" => "application/json",
            ".png" => "image/png",
            ".ogg" => "audio/ogg",
            ".zip" => "application/zip",
            ".mp4" => "video/mp4",
            _ => "application/octet-stream",
        };

    /// <summary>Names joined by slashes, none of which begins with a dot.</summary>
    [GeneratedRegex(@"^([\w-][\w.-]*/)*[\w-][\w.-]*\z")]
    private static partial Regex PlainPath { get; }

    /// <summary>The "_v7" of "config/commonFile_v7.zip": the file on disk has no version in its name.</summary>
    [GeneratedRegex(@"(?<=^config/\w+)_v\d+(?=\.zip\z)")]
    private static partial Regex ArchiveVersion { get; }
}
