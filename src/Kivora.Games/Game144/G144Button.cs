using Kivora.Games.Game144.Movement;

namespace Kivora.Games.Game144;

/// <summary>
/// A direction button: a press steps at once, and a button held down steps again once every
/// <see cref="requiredHoldTime"/> seconds until it is let go.
/// </summary>
public sealed class G144Button : GamePiece, IPointerDownHandler, IPointerUpHandler
{
    private const float SinkDepth = 10;

    public MovementType _movementType { get; internal set; }
    public MovementType MovementType => _movementType;
    public Shape slab { get; internal set; } = null!;
    public Node face { get; internal set; } = null!;
    public float requiredHoldTime { get; init; } = 1;

    public Action<G144Button>? onClick { get; set; }

    public bool _pointerDown { get; private set; }
    public float pointerDownTimer { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pointerDown = true;
        pointerDownTimer = 0;
        Show();
        onClick?.Invoke(this);
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    /// <summary>Lets go of the hold.</summary>
    public void Reset()
    {
        _pointerDown = false;
        pointerDownTimer = 0;
        Show();
    }

    protected override void OnPlayFrame()
    {
        if (!_pointerDown)
            return;
        pointerDownTimer += World.Time.Delta;
        if (pointerDownTimer < requiredHoldTime)
            return;
        pointerDownTimer = 0;
        onClick?.Invoke(this);
    }

    private void Show()
    {
        slab.Sink = _pointerDown ? SinkDepth : 0;
        face.At(0, slab.EdgeDepth / 2 - slab.Sink);
    }
}
