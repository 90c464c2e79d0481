namespace Kivora.Engine;

/// <summary>Shows where a scroll view stands with a handle in its track, and scrolls it when pressed or dragged.</summary>
public sealed class ScrollBar : Control, IDragHandler, IPaced
{
    private const float ShortestHandle = 60;

    /// <summary>Where the handle is held, from its middle, as a share of the track.</summary>
    private float grip;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child that fills the track; the bar moves its anchors. It is hidden while there is nothing to scroll.</summary>
    public Node Handle { get; set; } = null!;

    public bool Vertical { get; set; } = true;

    private int Axis => Vertical ? 1 : 0;
    private float Position => Math.Clamp(Vertical ? View.VerticalPosition : View.HorizontalPosition, 0, 1);
    private float HandleMiddle => Position * (1 - HandleShare) + HandleShare / 2;

    private float HandleShare
    {
        get
        {
            var shown = View.Viewport.Size[Axis] / Math.Max(1, View.Content.Size[Axis]);
            return Math.Min(1, Math.Max(shown, ShortestHandle / Math.Max(1, Node.Size[Axis])));
        }
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer) => IsUsable;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnPressed(PointerEvent pointer)
    {
        var fromMiddle = PlaceOf(pointer) - HandleMiddle;
        grip = Math.Abs(fromMiddle) <= HandleShare / 2 ? fromMiddle : 0;
        Follow(pointer);
    }

    protected override void OnLateFrame()
    {
        Node.Hidden = View.Range[Axis] <= 0;
        Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, HandleMiddle - HandleShare / 2);
        Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, HandleMiddle + HandleShare / 2);
    }

    private float PlaceOf(PointerEvent pointer) =>
        ((Node.ToLocal(pointer.Position) - Node.LocalRect.Min) / Node.Size)[Axis];

    private void Follow(PointerEvent pointer)
    {
        if (HandleShare >= 1)
            return;

        var position = Math.Clamp((PlaceOf(pointer) - grip - HandleShare / 2) / (1 - HandleShare), 0, 1);
        View.Stop();
        if (Vertical)
            View.VerticalPosition = position;
        else
            View.HorizontalPosition = position;
    }
}
