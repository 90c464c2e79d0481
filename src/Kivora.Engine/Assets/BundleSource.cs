namespace Kivora.Engine;

/// <summary>One version of a bundle on a server.</summary>
/// <param name="Name">What all versions of the bundle are cached under.</param>
/// <param name="Hash">Tells this version from the others: 32 hexadecimal digits.</param>
/// <param name="Crc">The CRC-32 that the file must have.</param>
public sealed record BundleSource(string Name, string Address, string Hash, uint Crc);
