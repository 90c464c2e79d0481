using System.Runtime.CompilerServices;

namespace Kivora.Packer;

/// <summary>The assets gathered so far for one bundle.</summary>
public class BundleDraft
{
    internal BundleDraft(Toolset tools, SourceFolder folder)
    {
        Tools = tools;
        Folder = folder;
        Scope = new PictureScope(folder);
    }

    internal SourceFolder Folder { get; }

    internal PictureScope Scope { get; }

    internal List<Asset> Assets { get; } = [];

    private protected Toolset Tools { get; }

    public void Picture(string name, Svg svg, [CallerFilePath] string origin = "") =>
        Picture(name, svg.ToString(), origin);

    public void Picture(string name, string markup, [CallerFilePath] string origin = "") =>
        Assets.Add(new Asset(AssetKind.Picture, name, origin, Tools.Painter.Webp(Scope.Add(name, markup, origin))));

    /// <summary>Adds the value as a JSON text asset, with its properties' names in camel case.</summary>
    public void Data(string name, object value, [CallerFilePath] string origin = "") =>
        Assets.Add(Asset.Text(name, value, origin));

    public void Speak(string clip, string language, string text, [CallerFilePath] string origin = "") =>
        Assets.AddRange(Voice(clip, language, text, origin));

    /// <summary>Speaks a line in a voice of its own, as a character with a voice of its own does.</summary>
    public void Speak(
        string clip,
        string language,
        string text,
        SpeakingVoice voice,
        [CallerFilePath] string origin = ""
    ) => Assets.AddRange(Voice(clip, language, text, origin, voice));

    /// <summary>Speaks lines of one language that must last alike, such as its letters.</summary>
    internal void SpeakEvenly(IReadOnlyList<(string Clip, string Text)> lines, string language, string origin)
    {
        var spoken = lines.Select(line => new SpokenLine(line.Clip, language, line.Text, Folder, origin)).ToList();
        foreach (var voice in Tools.Kinds.OfType<IVoice>())
            Assets.AddRange(voice.SpeakEvenly(spoken));
    }

    private protected IEnumerable<Asset> Voice(
        string clip,
        string language,
        string text,
        string origin,
        SpeakingVoice? speaker = null
    ) =>
        Languages.All.Contains(language)
            ? Tools
                .Kinds.OfType<IVoice>()
                .Select(voice => voice.Speak(new SpokenLine(clip, language, text, Folder, origin, speaker)))
            : throw new SourceException(origin, $"\"{language}\" is not one of {string.Join(", ", Languages.All)}");
}
