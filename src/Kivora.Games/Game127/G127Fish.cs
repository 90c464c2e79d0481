namespace Kivora.Games.Game127;

/// <summary>
/// A place in the pond and the fish in it, which swims on the spot, faces one of the four ways, takes one tap a
/// question and swims off the way it faces.
/// </summary>
public sealed class G127Fish : Component
{
    public const int Frames = 3;
    private const float IdleRate = 3;
    private const float SwimRate = 5;
    public const float SwimSeconds = 1.5f;

    /// <summary>The degrees, seconds a swing and swings of a wrong fish's wobble.</summary>
    private const float ShakeDegrees = 7;

    private const float ShakeSeconds = 0.15f;
    private const int ShakeTimes = 5;

    /// <summary>The place's number in its pond.</summary>
    public int Index { get; internal set; }

    /// <summary>The turned part that holds the fish's picture; the place itself stays upright for its badges.</summary>
    public Node Body { get; internal set; } = null!;

    public Image img { get; internal set; } = null!;
    public G31AnimatedImage Swim { get; internal set; } = null!;

    /// <summary>The way the fish faces: 0 up, 1 down, 2 right, 3 left.</summary>
    public int Dir { get; private set; }

    /// <summary>Whether a tap on the fish counts now.</summary>
    public bool IsValid { get; set; }

    public Action<int>? OnClick { get; set; }

    private Vector2 startPos;
    private Tween wagging;

    public void Place(int index, Vector2 position)
    {
        Index = index;
        startPos = position;
        Node.AnchoredPosition = position;
    }

    /// <summary>Puts a fish of that kind in the place, unseen, wagging its tail.</summary>
    public void CreateFish(int kind)
    {
        Swim.imageList = [.. Enumerable.Range(1, Frames).Select(frame => GameAssets.Sprite($"fish-{kind}-{frame}")!)];
        img.Node.CancelTweens();
        img.Node.Alpha = 0;
        Wag(IdleRate);
    }

    /// <summary>Turns the fish, drawn facing up, to the way: counter-clockwise 0, 180, 270 or 90 degrees.</summary>
    public void SetDir(int dir)
    {
        Dir = dir;
        Body.Angle = dir switch
        {
            1 => 180,
            2 => 270,
            3 => 90,
            _ => 0,
        };
    }

    public void FadeIn(float seconds, float delay) => img.Node.FadeTo(1, seconds).Delay(delay);

    public void FadeOut(float seconds, float delay) => img.Node.FadeTo(0, seconds).Delay(delay);

    public Tween Shake() => Body.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes);

    /// <summary>Swims off the board the way it faces, from where it is: up or down by 1.5 boards, sideways by two.</summary>
    public Tween Move(Vector2 board)
    {
        var by = Dir switch
        {
            1 => new Vector2(0, -1.5f * board.Y),
            2 => new Vector2(2 * board.X, 0),
            3 => new Vector2(-2 * board.X, 0),
            _ => new Vector2(0, 1.5f * board.Y),
        };
        Wag(SwimRate);
        return Node.MoveAnchoredTo(Node.AnchoredPosition + by, SwimSeconds).Ease(Ease.InQuad);
    }

    public void Pressed()
    {
        if (!IsValid)
            return;
        IsValid = false;
        OnClick?.Invoke(Index);
    }

    /// <summary>Out of the pond and back in its place, without a fish.</summary>
    public void Reset()
    {
        Node.CancelTweens(withChildren: true);
        Node.Active = false;
        Node.AnchoredPosition = startPos;
        IsValid = false;
    }

    private void Wag(float rate)
    {
        wagging.Cancel();
        wagging = Swim.PlayLoop(rate);
    }
}
