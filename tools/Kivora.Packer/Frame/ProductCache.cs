using System.Buffers.Binary;
using System.IO.Hashing;

namespace Kivora.Packer;

/// <summary>Keeps products by their recipe's key, for every checkout of this user. A damaged entry counts as absent.</summary>
public sealed class ProductCache(string folder)
{
    // An entry is a checksum of the rest, the length of the facts, the facts and the bytes.
    const int ChecksumSize = sizeof(uint);
    const int HeaderSize = ChecksumSize + sizeof(int);

    public bool Has(IRecipe recipe) => File.Exists(PathOf(recipe));

    public async Task<Product> GetAsync(IRecipe recipe)
    {
        var path = PathOf(recipe);
        if (File.Exists(path) && Decode(File.ReadAllBytes(path)) is { } held)
            return held;

        var product = await recipe.MakeAsync();
        Disk.Write(path, Encode(product));
        return product;
    }

    string PathOf(IRecipe recipe) => Path.Combine(folder, recipe.Key[..2], recipe.Key);

    static byte[] Encode(Product product)
    {
        var facts = Json.Bytes(product.Facts);
        byte[] entry = [.. new byte[HeaderSize], .. facts, .. product.Bytes];
        BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(ChecksumSize), facts.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(entry, Crc32.HashToUInt32(entry.AsSpan(ChecksumSize)));
        return entry;
    }

    static Product? Decode(ReadOnlySpan<byte> entry)
    {
        if (
            entry.Length <= HeaderSize
            || BinaryPrimitives.ReadUInt32LittleEndian(entry) != Crc32.HashToUInt32(entry[ChecksumSize..])
        )
            return null;
        var factsEnd = HeaderSize + BinaryPrimitives.ReadInt32LittleEndian(entry[ChecksumSize..]);
        return new Product(entry[factsEnd..].ToArray(), JsonNode.Parse(entry[HeaderSize..factsEnd])!.AsObject());
    }
}
