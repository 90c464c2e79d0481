using System.IO.Hashing;
using System.Text;

namespace Kivora.Packer;

/// <summary>The 128-bit hashes that name cache entries and identify bundles.</summary>
public static class Hashes
{
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    /// <summary>A key over several texts. Begin with the maker's name and revision, and raise that when its output changes.</summary>
    public static string Key(params IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));
}
