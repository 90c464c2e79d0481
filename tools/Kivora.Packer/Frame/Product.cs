namespace Kivora.Packer;

/// <summary>An asset's bytes and the facts, such as a length or a size, that the manifest states about them.</summary>
public sealed record Product(byte[] Bytes, JsonObject Facts)
{
    public Product(byte[] bytes)
        : this(bytes, []) { }
}
