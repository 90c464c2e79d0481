namespace Kivora.Engine;

/// <summary>A control whose value follows the pointer along its rectangle, from the left or from the bottom.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    /// <summary>Raised at each change, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public bool Vertical { get; set; }

    /// <summary>A node that is stretched from the start of its parent as far as the value.</summary>
    public Node? Filled { get; set; }

    /// <summary>A node that is anchored at the value's place in its parent, which is then the track.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value's place between <see cref="Min"/> and <see cref="Max"/>, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    private int Axis => Vertical ? 1 : 0;

    public void SetSilently(float newValue)
    {
        value = WholeNumbers ? MathF.Round(newValue) : newValue;
        Show();
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer) => IsUsable;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnPressed(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateFrame() => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        var place = (track.ToLocal(pointer.Position) - track.LocalRect.Min) / track.Size;
        if (IsUsable && float.IsFinite(place[Axis]))
            Value = float.Lerp(Min, Max, Math.Clamp(place[Axis], 0, 1));
    }

    private void Show()
    {
        Filled?.AnchorMax = Filled.AnchorMax.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Fraction);
    }
}
