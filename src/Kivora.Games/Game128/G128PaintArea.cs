namespace Kivora.Games.Game128;

/// <summary>
/// The grid that the child paints: while a finger is held on it, every cell under the finger takes the brush's
/// colour in each frame, and the painting is checked after each cell.
/// </summary>
public sealed class G128PaintArea : Component
{
    public List<G128Frame> _frames { get; } = [];

    /// <summary>Hands on the cells under the held finger.</summary>
    public PointerSweep Sweep { get; internal set; } = null!;

    /// <summary>The palette number that the brush paints.</summary>
    public int _currColor { get; private set; }

    public bool IsInteractable { get; private set; }

    /// <summary>Called after every cell painted, with the painting's numbers in cell order.</summary>
    public Action<IReadOnlyList<int>>? CheckAnswer { get; set; }

    /// <summary>The painting's numbers, in the order of the picture's cells.</summary>
    public IReadOnlyList<int> Painted => [.. _frames.Select(frame => frame.Data)];

    protected override void OnStart() => Sweep.Swept += Paint;

    /// <summary>Blanks every cell and loads the brush with a colour.</summary>
    public void Init(int brush)
    {
        foreach (var frame in _frames)
            frame.Data = Game128GameViewModel.Blank;
        _currColor = brush;
    }

    public void SetColor(int color) => _currColor = color;

    public void SetInteractable(bool status) => IsInteractable = status;

    private void Paint(IReadOnlyList<Node> hits)
    {
        if (!IsInteractable)
            return;
        foreach (var hit in hits)
        {
            if (hit.TryGet<G128Frame>() is not { } frame)
                continue;
            if (frame.Data != _currColor)
            {
                frame.Data = _currColor;
                GameAssets.Play("dab");
            }
            CheckAnswer?.Invoke(Painted);
            if (!IsInteractable)
                return;
        }
    }
}
