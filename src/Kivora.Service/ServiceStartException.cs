namespace Kivora.Service;

/// <summary>Why a service could not start.</summary>
public enum StartFailure
{
    DataInUse,
    DataNotWritable,
    DatabaseDamaged,
    DatabaseTooNew,
    ContentDamaged,
}

/// <summary>A service could not start and has changed nothing; the message is fit to show to a parent.</summary>
public sealed class ServiceStartException(StartFailure failure, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public StartFailure Failure { get; } = failure;
}
