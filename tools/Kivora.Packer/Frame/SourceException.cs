namespace Kivora.Packer;

/// <summary>A fault in a source file, which stops the pack.</summary>
public sealed class SourceException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;

    public string Reason => reason;
}
