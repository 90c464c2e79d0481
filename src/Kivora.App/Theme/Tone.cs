namespace Kivora.App.Theme;

/// <summary>The colours of something that can be pressed: its face, the darker edge below it, and what is written on it.</summary>
public sealed record Tone(Color Face, Color Edge, Color Ink)
{
    /// <summary>A tone for a colour outside the palette, such as a game's own.</summary>
    public static Tone Of(Color face) => new(face, Color.Lerp(face, Palette.Text, 0.28f), Color.White);
}
