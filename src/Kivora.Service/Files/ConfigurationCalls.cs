/*
 * Answers getConfiguration by joining the switches in Availability with a version number for each
 * of two archives. VersionOf hashes the archive on every call and compares the result with the row
 * in Archives. A matching hash returns the stored number, and a different one stores and returns a
 * higher number, so replacing an archive needs no restart.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Kivora.Service;

/// <summary>Tells a starting app whether it may run, and which configuration archives are current.</summary>
internal sealed class ConfigurationCalls(
    Database database,
    ContentFiles files,
    Availability availability,
    TimeProvider clock
)
{
    private const int NormalMode = 0;
    private const int MaintenanceMode = 2;

    public void AddTo(CallTable calls) => calls.Add("getConfiguration", GetConfiguration, CallTraits.Open);

    private JsonObject GetConfiguration(Request request)
    {
        if (!Version.TryParse(request.Text("appVersion"), out var appVersion))
            throw Refusal.BadRequest();

        // With no OldestAppVersion the comparison is false, so no update is required. A version
        // with fewer parts counts as older: 2.1 is below 2.1.0.
        return new()
        {
            ["configurationURL"] = $"{request.Origin}{ContentFiles.UrlRoot}/config",
            ["updateURL"] = availability.UpdateUrl?.AbsoluteUri,
            ["runMode"] = availability.InMaintenance ? MaintenanceMode : NormalMode,
            ["commonFileVersion"] = VersionOf("commonFile.zip"),
            ["platformFileVersion"] = VersionOf("platformFile_android.zip"),
            ["updateRequired"] = appVersion < availability.OldestAppVersion,
        };
    }

    private int VersionOf(string name)
    {
        // One archive that cannot be found rejects the whole call.
        var file = files.Find($"config/{name}") ?? throw Refusal.Reject(ErrorCodes.NotAvailable);
        var hash = Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        var known = database.Find<(string? Hash, int Version)>(
            "SELECT Hash, Version FROM Archives WHERE Name = @name",
            new { name }
        );
        if (known.Hash == hash)
            return known.Version;

        // The app ignores versions below the one it holds. Counting minutes keeps them rising across a new database.
        var minutes = (int)(clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMinutes;
        // The larger value wins: with 500 stored and 29000000 minutes the version is 29000000, and
        // a second change within that minute gives 29000001. A clock set back still raises it by
        // one.
        var version = Math.Max(known.Version + 1, minutes);
        database.Execute(
            "REPLACE INTO Archives VALUES (@name, @hash, @version)",
            new
            {
                name,
                hash,
                version,
            }
        );
        return version;
    }
}
