/*
 * Counts frames over spans of at least half a second of real time and writes the rate at the end
 * of each span, which keeps the figure steady enough to read. Dragging moves the window by the
 * pointer's steps.
 */
namespace Kivora.App.Shell;

/// <summary>A small window with the frame rate, which a developer can drag out of the way.</summary>
public sealed class KRFPS : Component, IDragHandler
{
    private const float SecondsBetweenUpdates = 0.5f;

    private Text label = null!;
    private float seconds;
    private int frames;

    public static KRFPS Create()
    {
        var window = Ui.Box(Palette.Night, 190, 100, corner: 16).Named("FPS").Blocking().Node;
        // The label is set before the component is attached, so OnFrame finds it.
        return window.Attach(new KRFPS { label = window.Add(Ui.Figure("", 32, 180)) });
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer) => true;

    void IDragHandler.OnDrag(PointerEvent pointer) => Node.Position += pointer.Delta;

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnFrame()
    {
        frames++;
        seconds += Time.RealDelta;
        if (seconds < SecondsBetweenUpdates)
            return;

        // At normal time scale, 30 frames in 0.5 seconds give 60.0. The check above keeps the
        // divisor from being zero.
        var rate = Time.Scale * frames / seconds;
        label.Value = FormattableString.Invariant($"{rate:F1} FPS");
        label.Color = (
            rate >= 30 ? Palette.Go
            : rate > 10 ? Palette.Stop
            : Palette.Reward
        ).Face;
        (frames, seconds) = (0, 0);
    }
}
