namespace Kivora.Games.Shared;

/// <summary>How one kind of key of a <see cref="NumberPad"/> looks at rest and while pressed, and when its press shows.</summary>
/// <param name="Rest">The picture in which the key rests.</param>
/// <param name="Pressed">The picture that it shows for a moment when pressed.</param>
/// <param name="NeedsInput">Whether the press shows, and clicks, only while the pad takes input.</param>
/// <param name="Clicks">Whether the press sounds the pad's click.</param>
public sealed record PadKeyLook(string Rest, string Pressed, bool NeedsInput = false, bool Clicks = true);
