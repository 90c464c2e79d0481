namespace Kivora.App.Competition;

/// <summary>One answer on the question card: a text or a picture, lit up once it is the one sent.</summary>
public sealed class OptionTemplate : Component
{
    internal static readonly Color SelectedInk = Color.Rgb(0xFFFFFF);
    internal static readonly Color Ink = Color.Rgb(0x727272);

    public Node selected { get; internal set; } = null!;
    public Image optionImage { get; internal set; } = null!;
    public Text? optionText { get; internal set; }

    public bool IsSelected => selected.Active;

    public void SetText(string? text)
    {
        SetSelected(false);
        optionText?.Value = text ?? "";
    }

    public void SetImage(Sprite? picture)
    {
        SetSelected(false);
        optionImage.Sprite = picture;
    }

    public void SetSelected(bool on)
    {
        selected.Active = on;
        optionText?.Color = on ? SelectedInk : Ink;
    }
}
