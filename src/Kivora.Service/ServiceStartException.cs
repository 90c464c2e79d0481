/*
 * Carries the reason why a service could not start, or why none was found running, from the code
 * that opens the data folder, database or endpoint file up to the caller. The reason is kept for
 * code to test, and Describe turns it into the message for people.
 */
namespace Kivora.Service;

/// <summary>Why a service could not start.</summary>
public enum StartFailure
{
    DataInUse,
    DataNotWritable,
    DatabaseDamaged,
    DatabaseTooNew,
    /// <summary>
    /// ServiceEndpoint.Read also uses this for an endpoint file that it cannot read or parse.
    /// </summary>
    ContentDamaged,
    NotRunning,
}

/// <summary>A service could not start and has changed nothing.</summary>
public sealed class ServiceStartException(StartFailure failure, string place, Exception? cause = null)
    : Exception(Describe(failure, place, cause), cause)
{
    public StartFailure Failure { get; } = failure;

    /// <summary>The file or folder at fault.</summary>
    public string Place { get; } = place;

    /// <summary>
    /// Static, because it runs for the base constructor's argument, before the instance exists.
    /// ContentDamaged falls to the last arm, as would a new member without an arm of its own; a
    /// null cause adds no text there.
    /// </summary>
    private static string Describe(StartFailure failure, string place, Exception? cause) =>
        failure switch
        {
            StartFailure.DataInUse => $"{place} is in use by a Kivora that is already running.",
            StartFailure.DataNotWritable => $"{place} cannot be written to.",
            StartFailure.DatabaseDamaged =>
                $"{place} is damaged and has been left as it is. Restore it from a backup, or move it away to start anew.",
            StartFailure.DatabaseTooNew => $"{place} was written by a newer Kivora. Please update the program.",
            StartFailure.NotRunning => $"No Kivora is running on {place}.",
            _ => $"{place} cannot be read. {cause?.Message}",
        };
}
