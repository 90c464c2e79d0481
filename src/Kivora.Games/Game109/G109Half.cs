namespace Kivora.Games.Game109;

/// <summary>
/// One half of a cut shape, dragged by the finger onto a half of the other column. It may be picked up once it has
/// faded in; let go on its partner, the two make the whole shape and fly off, and let go on another half, both shake
/// and the carried one goes home.
/// </summary>
public sealed class G109Half : Component
{
    private const float FadeInSeconds = 0.3f;
    private const float HomeSeconds = 0.1f;
    private const float TiltDegrees = 5;
    private const float ShakeDegrees = -10;
    private const float ShakeSecondsEach = 0.05f;
    private const int ShakeTimes = 4;
    private const float SettleAfter = 0.5f;
    private const float SettleSeconds = 0.1f;
    private const float ToMiddleSeconds = 0.5f;
    private const float MatchedScale = 1.5f;
    private const float FlyAfter = 0.16f;
    private const float FlySeconds = 0.3f;
    private const float FadeAfter = 0.25f;
    private const float FadeSeconds = 0.2f;

    private FingerDrag drag = null!;

    /// <summary>Whether it is a left half, the one that reports what a drop between two halves was.</summary>
    public bool IsParent { get; init; }

    /// <summary>The partner's picture: equal on the two halves of a pair.</summary>
    public required string PairName { get; init; }

    /// <summary>Where it stands on the board, in world units, and comes back to.</summary>
    public Vector2 Home { get; set; }

    /// <summary>Whether it may be picked up: once it has faded in, until it is matched.</summary>
    public bool CanDrag { get; private set; }

    /// <summary>Whether a drop on it or of it is being handled, so that it is not sent home at once.</summary>
    public bool IsOnTrash { get; private set; }

    public bool IsMatched { get; private set; }

    /// <summary>Told by the parent of a pair matched: the parent and the child.</summary>
    public Action<G109Half, G109Half>? HandleCorrect { get; set; }

    /// <summary>Told by the parent of two halves that do not match: the parent, the child and the one that was carried.</summary>
    public Action<G109Half, G109Half, G109Half>? HandleWrong { get; set; }

    public bool IsDragging => drag.IsDragging;

    protected override void OnCreate()
    {
        drag = FingerDrag.On(Node);
        drag.CanBegin = () => CanDrag;
        drag.Received = carried => Received(carried.Node.Get<G109Half>());
        drag.Ended = _ => GoHomeUnlessHeld();
        Node.Alpha = 0;
        Node.FadeTo(1, FadeInSeconds).Then(() => CanDrag = !IsMatched);
    }

    private void GoHomeUnlessHeld()
    {
        if (CanDrag && !IsOnTrash)
            this.MoveTo(Home, HomeSeconds).Ease(Ease.InBack);
    }

    private void Received(G109Half carried)
    {
        if (carried.IsParent == IsParent || IsMatched || carried.IsMatched)
            return;
        var (parent, child) = IsParent ? (this, carried) : (carried, this);
        if (parent.PairName == child.PairName)
        {
            var at = Node.Position;
            parent.SetAsCorrect(at);
            child.SetAsCorrect(at);
            parent.HandleCorrect?.Invoke(parent, child);
        }
        else
        {
            parent.SetAsWrong();
            child.SetAsWrong();
            parent.HandleWrong?.Invoke(parent, child, carried);
        }
    }

    private void SetAsCorrect(Vector2 at)
    {
        (CanDrag, IsOnTrash, IsMatched) = (false, true, true);
        Node.BringToFront();
        Node.Position = at;
        Node.BlocksHits = false;
        this.MoveTo(World.ScreenSize / 2, ToMiddleSeconds).Ease(Ease.InBack);
        Node.ScaleTo(MatchedScale, ToMiddleSeconds)
            .Then(() =>
            {
                this.MoveTo(new Vector2(Node.Position.X, 1.5f * World.ScreenSize.Y), FlySeconds)
                    .Delay(FlyAfter)
                    .Ease(Ease.InBack);
                Node.FadeTo(0, FadeSeconds).Delay(FadeAfter);
            });
    }

    private void SetAsWrong()
    {
        IsOnTrash = true;
        Node.Angle += TiltDegrees;
        Node.Shake(ShakeDegrees, ShakeSecondsEach, ShakeTimes).Then(() => Node.Angle -= TiltDegrees);
        this.After(
            SettleAfter,
            () =>
                Node.ScaleTo(1, SettleSeconds)
                    .Then(() =>
                    {
                        // Picked up again while it shook, it stays in the finger and goes home when let go.
                        if (!drag.IsDragging)
                            this.MoveTo(Home, SettleSeconds).Ease(Ease.OutQuint);
                        IsOnTrash = false;
                    })
        );
    }
}
