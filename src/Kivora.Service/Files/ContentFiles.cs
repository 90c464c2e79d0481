using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Kivora.Service;

/// <summary>Serves the packed content, and nothing outside its folder.</summary>
internal sealed partial class ContentFiles(string root)
{
    public const string UrlRoot = "/content";

    /// <summary>The file at a path made of plain names, if there is one.</summary>
    public string? Find(string path)
    {
        if (!PlainPath.IsMatch(path) || path.StartsWith($"{Catalogue.FolderName}/", StringComparison.OrdinalIgnoreCase))
            return null;

        var file = Path.Combine(root, ArchiveVersion.Replace(path, ""));
        return File.Exists(file) ? file : null;
    }

    public async Task ServeAsync(HttpContext context)
    {
        var isContent = context.Request.Path.StartsWithSegments(UrlRoot, out var rest);
        if (!isContent || Find(rest.Value!.TrimStart('/')) is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        await using var stream = File.OpenRead(file);
        context.Response.ContentType = MediaTypeOf(file);
        context.Response.ContentLength = stream.Length;
        await stream.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    private static string MediaTypeOf(string file) =>
        Path.GetExtension(file) switch
        {
            ".json" => "application/json",
            ".png" => "image/png",
            ".ogg" => "audio/ogg",
            ".zip" => "application/zip",
            _ => "application/octet-stream",
        };

    /// <summary>Names joined by slashes, none of which begins with a dot.</summary>
    [GeneratedRegex(@"^([\w-][\w.-]*/)*[\w-][\w.-]*\z")]
    private static partial Regex PlainPath { get; }

    /// <summary>The "_v7" of "config/commonFile_v7.zip": the file on disk has no version in its name.</summary>
    [GeneratedRegex(@"(?<=^config/\w+)_v\d+(?=\.zip\z)")]
    private static partial Regex ArchiveVersion { get; }
}
