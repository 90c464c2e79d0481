namespace Kivora.App.Tests.Shell;

/// <summary>Tests that time the app against the real cost of hashing, and so run when no other test does.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Timed
{
    public const string Name = "Timed";
}
