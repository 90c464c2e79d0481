namespace Kivora.Packer;

/// <summary>A fault in a source file, which stops the pack.</summary>
public sealed class SourceException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;

    public string Reason => reason;

    /// <summary>The distinct faults behind an exception from parallel work; none if anything else went wrong too.</summary>
    public static IReadOnlyList<SourceException> In(Exception exception)
    {
        var causes = new AggregateException(exception).Flatten().InnerExceptions;
        return causes.All(cause => cause is SourceException)
            ?
            [
                .. causes
                    .Cast<SourceException>()
                    .DistinctBy(fault => fault.Message)
                    .OrderBy(fault => fault.Message, StringComparer.Ordinal),
            ]
            : [];
    }
}
