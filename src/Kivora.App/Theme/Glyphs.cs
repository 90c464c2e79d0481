namespace Kivora.App.Theme;

/// <summary>The plain white signs that buttons carry in their ink colour.</summary>
public static class Glyphs
{
    public const string Back = Prefix + "back";
    public const string Backspace = Prefix + "backspace";
    public const string Close = Prefix + "close";
    public const string Down = Prefix + "down";
    public const string Eye = Prefix + "eye";
    public const string Home = Prefix + "home";
    public const string Lock = Prefix + "lock";
    public const string Next = Prefix + "next";
    public const string Pause = Prefix + "pause";
    public const string Pencil = Prefix + "pencil";
    public const string Play = Prefix + "play";
    public const string Plus = Prefix + "plus";
    public const string Question = Prefix + "question";
    public const string Replay = Prefix + "replay";
    public const string Speaker = Prefix + "speaker";
    public const string Tick = Prefix + "tick";

    private const string Prefix = "theme/glyph-";

    /// <summary>Whether a picture is a glyph, to be tinted, and not an illustration with colours of its own.</summary>
    public static bool Includes(string picture) => picture.StartsWith(Prefix, StringComparison.Ordinal);
}
