namespace Kivora.Games.Game59;

/// <summary>A loose part below the picture, which the child drags onto the gap that it was cut from.</summary>
public sealed class G59OptionPart : Component
{
    private const float BackSeconds = 0.4f;
    private const int DraggedLift = 10;

    private Vector2 tempStartVector;

    /// <summary>The picture of the part, which is what moves in a drag.</summary>
    public Image Content { get; internal set; } = null!;

    /// <summary>Its place among the loose parts.</summary>
    public int Id { get; private set; }

    /// <summary>The cell of the picture that it shows.</summary>
    public int Cell { get; private set; }

    /// <summary>Whether it has been placed in its slot.</summary>
    public bool _used { get; private set; }

    /// <summary>Whether its picture is finished, so that it may no longer move.</summary>
    public bool isEnd { get; set; }

    public bool _isDragging { get; private set; }

    public Action<G59OptionPart>? DragBegan { get; set; }

    /// <summary>Called when a drag ends, and whether a pause took it away.</summary>
    public Action<G59OptionPart, bool>? DragEnded { get; set; }

    public bool IsFree => !_used && !isEnd && !_isDragging;

    public void SetData(int id, int cell, Sprite? picture, Rect part, Vector2 size)
    {
        (Id, Cell, isEnd, _used) = (id, cell, false, false);
        Content.Sprite = picture?.Region($"{picture.Name}-{cell}", part);
        Content.Node.Size = size;
        Content.Node.LocalPosition = tempStartVector = Vector2.Zero;
    }

    internal bool Begin(PointerEvent pointer)
    {
        if (!IsFree || Node.FindAbove<BaseGameSceneController>() is not { IsPlaying: true })
            return false;
        _isDragging = true;
        Node.Lift = DraggedLift;
        // The pointer looks through the picture it carries to the slot below it.
        Content.Node.BlocksHits = false;
        DragBegan?.Invoke(this);
        Follow(pointer);
        return true;
    }

    internal void Follow(PointerEvent pointer)
    {
        if (_isDragging && !_used)
            Content.Node.Position = pointer.Position;
    }

    internal void End(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        Follow(pointer);
        DragEnded?.Invoke(this, pointer.WasCancelled);
    }

    /// <summary>Flies back to its place below the picture, and may be dragged again.</summary>
    public void GetBackIn(Action? onComplete = null)
    {
        Content
            .Node.MoveLocalTo(tempStartVector, BackSeconds)
            .Ease(Ease.OutCubic)
            .Then(() =>
            {
                _isDragging = false;
                Node.Lift = 0;
                Content.Node.BlocksHits = true;
                onComplete?.Invoke();
            });
    }

    /// <summary>Has gone into its slot: its card stays behind, empty.</summary>
    public void Success()
    {
        _used = true;
        _isDragging = false;
        Node.Lift = 0;
        Content.Node.Active = false;
    }

    /// <summary>Shakes where it was dropped, then flies back.</summary>
    public void FailAnim(Action? onComplete = null) =>
        Content.Node.Shake(degrees: 7, secondsEach: 0.15f, times: 5).Then(() => GetBackIn(onComplete));
}
