using System.Globalization;
using System.Text.Json;

namespace Kivora.App.Net;

/// <summary>What a user reports of a failure, with what the app knew at the time.</summary>
internal sealed record ProblemReport(
    string Summary,
    string Description,
    IReadOnlyDictionary<string, string?> DeviceMetadata,
    IReadOnlyList<string> Events
)
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>Writes it into a new folder, named after the time, and returns that folder.</summary>
    public string Save(string reportsFolder, DateTimeOffset time, byte[]? screenShot)
    {
        var stamp = time.ToString("yyyy-MM-dd_HH-mm-ss-fff", CultureInfo.InvariantCulture);
        var folder = Directory.CreateDirectory(Path.Combine(reportsFolder, stamp)).FullName;
        if (screenShot is not null)
            AtomicFile.Write(Path.Combine(folder, "screen.jpg"), screenShot, ownerOnly: true);
        AtomicFile.Write(
            Path.Combine(folder, "report.json"),
            JsonSerializer.Serialize(this, Readable),
            ownerOnly: true
        );
        return folder;
    }
}
