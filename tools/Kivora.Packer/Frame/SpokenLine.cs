namespace Kivora.Packer;

/// <summary>A line to be spoken as the named clip; a recording of that name in its folder takes its place.</summary>
public sealed record SpokenLine(string Clip, string Language, string Text, SourceFolder Folder, string Origin);
