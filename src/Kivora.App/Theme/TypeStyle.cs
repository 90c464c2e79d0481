namespace Kivora.App.Theme;

/// <summary>A role of text: its weight, its size, and how far it may shrink to fit a long language.</summary>
public sealed record TypeStyle(FontWeight Weight, float Size, float MinSize)
{
    public static readonly TypeStyle Title = new(FontWeight.Black, 84, 52);
    public static readonly TypeStyle Heading = new(FontWeight.Black, 60, 42);
    public static readonly TypeStyle Label = new(FontWeight.ExtraBold, 52, 40);
    public static readonly TypeStyle Button = new(FontWeight.Black, 62, 36);
    public static readonly TypeStyle Body = new(FontWeight.Bold, 46, 36);

    /// <summary>Small print, for parents only.</summary>
    public static readonly TypeStyle Note = new(FontWeight.Bold, 36, 32);

    /// <summary>Numbers, letters and words on pieces, at the given size.</summary>
    public static TypeStyle Figure(float size) => new(FontWeight.Black, size, Math.Min(size, 36));
}
