namespace Kivora.Games.Game37;

/// <summary>One word of a set, as a row of letter cells with two gaps for the child to fill.</summary>
public sealed class G37WordBar : Component
{
    /// <summary>How far a wrong word turns each way as it shakes.</summary>
    public const float ShakeDegrees = 7;

    /// <summary>The word's place in the set.</summary>
    public int index { get; private set; }

    /// <summary>The word's letters, with <see cref="Game37GameViewModel.Gap"/> where a gap is still open.</summary>
    public List<string> data { get; } = [];

    public List<G37Letter> letters { get; } = [];

    /// <summary>The tiles placed in the gaps so far.</summary>
    public List<G37Letter> draggedObjects { get; } = [];

    /// <summary>Whether it has slid into its place and waits for letters.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Whether it is sliding in or out, while the board shows it only within its frame.</summary>
    public bool IsSliding { get; private set; }

    /// <summary>Told when the bar starts or stops sliding.</summary>
    public Action? SlidingChanged { get; set; }

    public bool IsFull => !data.Contains(Game37GameViewModel.Gap);

    public string Word => string.Concat(data);

    public void SetData(int place, IReadOnlyList<string> word, Func<G37WordBar, string, G37Letter> makeCell)
    {
        index = place;
        data.AddRange(word);
        foreach (var letter in word)
            letters.Add(makeCell(this, letter));
    }

    public bool IsOpen(int position) => data[position] == Game37GameViewModel.Gap;

    public void Fill(G37Letter tile, int position)
    {
        data[position] = tile.data;
        tile.index = position;
        tile.Bar = this;
        tile.used = true;
        draggedObjects.Add(tile);
    }

    public void Empty(G37Letter tile)
    {
        data[tile.index] = Game37GameViewModel.Gap;
        tile.Bar = null;
        tile.used = false;
        draggedObjects.Remove(tile);
    }

    /// <summary>Slides in from the side by which it waits, and shows its letters.</summary>
    public void EnterAnim(float delay)
    {
        IsSettled = false;
        SetSliding(true);
        Node.MoveLocalXTo(0, 1)
            .Delay(delay)
            .Ease(Ease.OutBack)
            .OnStart(() =>
            {
                GameAssets.Play("slide");
                letters.ForEach(letter => letter.TextAppear());
            })
            .Then(() =>
            {
                IsSettled = true;
                SetSliding(false);
            });
    }

    /// <summary>Pulses, then slides out to the right.</summary>
    public Tween SucccesAnim()
    {
        IsSettled = false;
        Node.ScaleTo(1.2f, 0.1f).Then(() => Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
        return Node.MoveLocalXTo(World.ScreenSize.X * 1.8f, 1)
            .Delay(0.4f)
            .Ease(Ease.InBack)
            .OnStart(() =>
            {
                GameAssets.Play("slide");
                SetSliding(true);
            })
            .Then(() => SetSliding(false));
    }

    private void SetSliding(bool sliding)
    {
        IsSliding = sliding;
        SlidingChanged?.Invoke();
    }

    public void FailAnim() => Node.Shake(ShakeDegrees, secondsEach: 0.15f, times: 5);
}
