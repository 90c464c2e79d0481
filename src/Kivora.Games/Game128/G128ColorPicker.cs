namespace Kivora.Games.Game128;

/// <summary>A paint pot of the palette, or the eraser; a ring shows the one that the brush holds.</summary>
public sealed class G128ColorPicker : Component
{
    public SlabButton Button { get; internal set; } = null!;
    public Shape _image { get; internal set; } = null!;
    public Node _border { get; internal set; } = null!;

    public int _pickerColor { get; private set; }

    public bool IsEraser { get; set; }

    public Action<int>? OnColorSelect { get; set; }

    public void SetData(int data)
    {
        _pickerColor = data;
        if (!IsEraser)
            _image.Color = Game128GameViewModel.ColorOf(data);
    }

    public void OnClick()
    {
        OnColorSelect?.Invoke(_pickerColor);
        _border.Active = true;
    }
}
