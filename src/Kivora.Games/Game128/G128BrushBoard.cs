namespace Kivora.Games.Game128;

/// <summary>The palette: a paint pot for each of the picture's colours, the eraser, and the brush in its colour.</summary>
public sealed class G128BrushBoard : Component
{
    /// <summary>The most colours that a picture paints with, beside its background.</summary>
    public const int PickerCount = 6;

    public Shape _tipOfTheBrush { get; internal set; } = null!;
    public G128ColorPicker _eraser { get; internal set; } = null!;
    public List<G128ColorPicker> _colorPickers { get; } = [];

    /// <summary>Where the pots of a picture stand in a row with the eraser last, for as many pots as it shows.</summary>
    public Func<int, int, Vector2> PlaceOf { get; set; } = (_, _) => Vector2.Zero;

    public Action<int>? ColorChosen { get; set; }

    /// <summary>
    /// Shows a pot for each colour of the picture but its background, in the order of the palette, and the eraser,
    /// with the first pot chosen.
    /// </summary>
    public void CreateColorPickerGrid(IReadOnlyList<int> uniqueColors)
    {
        var shown = uniqueColors.Count - 1;
        foreach (var (i, picker) in _colorPickers.Index())
        {
            picker.Node.Active = i < shown;
            if (i >= shown)
                continue;
            picker.SetData(uniqueColors[i + 1]);
            picker.OnColorSelect = OnColorSelect;
            picker.Node.AnchoredPosition = PlaceOf(i, shown + 1);
        }
        _eraser.IsEraser = true;
        _eraser.SetData(Game128GameViewModel.Blank);
        _eraser.OnColorSelect = OnColorSelect;
        _eraser.Node.AnchoredPosition = PlaceOf(shown, shown + 1);
        _colorPickers[0].OnClick();
    }

    /// <summary>The brush takes a colour, and every ring goes until the chosen pot shows its own.</summary>
    public void OnColorSelect(int data)
    {
        _tipOfTheBrush.Color = Game128GameViewModel.ColorOf(data);
        foreach (var picker in _colorPickers.Append(_eraser))
            picker._border.Active = false;
        ColorChosen?.Invoke(data);
    }
}
