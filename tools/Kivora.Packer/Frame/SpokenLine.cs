namespace Kivora.Packer;

/// <summary>
/// A line to be spoken as the named clip, in the narrator's voice or another; a recording of that name in its folder
/// takes its place.
/// </summary>
public sealed record SpokenLine(
    string Clip,
    string Language,
    string Text,
    SourceFolder Folder,
    string Origin,
    SpeakingVoice? Voice = null
);

/// <summary>A voice of its own: the speech engine's variant of the language's voice, and its pitch (0-99).</summary>
public sealed record SpeakingVoice(string Variant, int Pitch);
