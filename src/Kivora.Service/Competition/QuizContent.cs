using System.IO.Hashing;
using System.Text.RegularExpressions;

namespace Kivora.Service;

/// <summary>
/// The quiz's files among the content: one bundle of pictures and one video, each served under the name that any
/// quiz's id asks for.
/// </summary>
internal sealed partial class QuizContent
{
    public const string Folder = "competitions";
    public const string BundleFile = $"{Folder}/android/competition";
    public const string VideoFile = $"{Folder}/video/Competition.mp4";
    public const int BundleVersion = 0;

    private QuizContent(string hash, uint crc) => (Hash, Crc) = (hash, crc);

    /// <summary>The XxHash128 of the bundle's bytes, as the app's cache names it.</summary>
    public string Hash { get; }

    /// <summary>The CRC-32 that the app checks a download against.</summary>
    public uint Crc { get; }

    /// <returns>Null when the content has no quiz bundle.</returns>
    public static QuizContent? Read(string remote)
    {
        var file = Path.Combine(remote, BundleFile);
        if (!File.Exists(file))
            return null;

        var bytes = File.ReadAllBytes(file);
        return new QuizContent(Convert.ToHexStringLower(XxHash128.Hash(bytes)), Crc32.HashToUInt32(bytes));
    }

    /// <summary>The file that an address of a quiz's bundle or video stands for; other paths stay as they are.</summary>
    public static string FileOf(string path) =>
        NumberedBundle.IsMatch(path) ? BundleFile
        : NumberedVideo.IsMatch(path) ? VideoFile
        : path;

    /// <summary>The "competition7_0" that the app asks for.</summary>
    [GeneratedRegex(@"^competitions/android/competition\d{1,9}_\d{1,9}\z")]
    private static partial Regex NumberedBundle { get; }

    /// <summary>The "Competition7.mp4" that the app asks for.</summary>
    [GeneratedRegex(@"^competitions/video/Competition\d{1,9}\.mp4\z")]
    private static partial Regex NumberedVideo { get; }
}
