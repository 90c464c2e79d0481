namespace Kivora.Engine;

/// <summary>
/// A sideways scroll view that rests only on whole pages: the content's children, evenly spaced from end to end.
/// A flick turns one page; a slow drag does so once it has passed half way.
/// </summary>
public sealed class Pager : ScrollView
{
    private const float LongestFlick = 0.25f;

    private float offsetAtDragStart;
    private double dragStartTime;

    public Pager() => (Horizontal, Vertical) = (true, false);

    /// <summary>Raised with the new page as the move to it begins.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when a move has come to rest, on a new page or the same one.</summary>
    public event Action<int>? Settled;

    public float TurnSeconds { get; set; } = 0.3f;
    public Ease TurnEase { get; set; } = Ease.OutBack;

    /// <summary>The page that is shown or being moved to, from 0.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count(page => page.Active);

    protected override bool AcceptsDrag => !IsGliding;

    private float PageWidth => Range.X / Math.Max(1, PageCount - 1);

    public void Next() => TurnTo(Page + 1);

    public void Previous() => TurnTo(Page - 1);

    /// <summary>Moves to a page, or to the nearest one that exists.</summary>
    public void TurnTo(int page)
    {
        Choose(page);
        ScrollTo(new Vector2(Page * PageWidth, 0), TurnSeconds, TurnEase).Then(() => Settled?.Invoke(Page));
    }

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int page)
    {
        Stop();
        Choose(page);
        Offset = new Vector2(Page * PageWidth, 0);
    }

    protected override void OnStart()
    {
        if (!IsGliding)
            JumpTo(Page);
    }

    protected override void OnDragBegan() => (offsetAtDragStart, dragStartTime) = (Offset.X, Time.RealNow);

    protected override void OnDragEnded()
    {
        var step = Offset.X >= offsetAtDragStart ? 1 : -1;
        var isFlick = Time.RealNow - dragStartTime <= LongestFlick;
        var isPastHalfWay = (Offset.X - Page * PageWidth) * step > PageWidth / 2;
        TurnTo(isFlick || isPastHalfWay ? Page + step : Page);
    }

    protected override void OnWheelTurned(Vector2 notches)
    {
        if (!IsGliding)
            TurnTo(Page + Math.Sign(notches.X));
    }

    private void Choose(int page)
    {
        var former = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, this.LayOutNow().PageCount - 1));
        if (Page != former)
            PageChanged?.Invoke(Page);
    }
}
