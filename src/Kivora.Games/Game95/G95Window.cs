namespace Kivora.Games.Game95;

/// <summary>
/// A window of the house, in which a balloon with a letter pops up, stays a while and shrinks away. It takes a tap
/// once the letter has grown; a right one sends a dart into the balloon, which bursts.
/// </summary>
public sealed class G95Window : Component
{
    private const float LetterSize = 150;
    private const float ShakeReach = 25;
    private const float ShakeSeconds = 0.05f;
    private const int ShakeTrips = 6;
    private const float NailGrowSeconds = 0.05f;
    private const float NailFlightSeconds = 0.15f;
    private const float BurstSeconds = 0.35f;
    private const float FreeAfterBurst = 0.4f;
    private const float LetterShrinkSeconds = 0.05f;

    /// <summary>How long a wrongly tapped balloon shakes before it shrinks away.</summary>
    public const float WrongShakeSeconds = 2 * ShakeSeconds * ShakeTrips;

    /// <summary>Where the dart waits, beside the balloon, before it flies.</summary>
    public static readonly Vector2 NailStart = new(250, 50);

    public List<G31AnimatedImage> balloons { get; } = [];
    public Node nail { get; internal set; } = null!;
    public Text letterText { get; internal set; } = null!;

    public Action<G95Window>? OnCorrect { get; private set; }

    /// <summary>Whether the window is free for a new balloon.</summary>
    public bool canShow { get; private set; } = true;

    /// <summary>Whether the balloon's letter has grown and a tap is taken.</summary>
    public bool canClick { get; private set; }

    /// <summary>The letter of the balloon shown, or of the last one.</summary>
    public char letter { get; private set; }

    private G31AnimatedImage? balloon;

    /// <summary>Whether a balloon stands in the window, not judged and not shrinking away.</summary>
    public bool ShowsBalloon => canClick;

    /// <summary>Pops up a balloon with the letter, unless the window is busy; it leaves after the given seconds.</summary>
    public void ShowBalloon(char shown, float hideAfterSeconds, Action<G95Window> onCorrect)
    {
        if (!canShow)
            return;
        canShow = false;
        HideBalloon();
        (letter, OnCorrect) = (shown, onCorrect);
        foreach (var look in balloons)
        {
            look.Node.CancelTweens();
            look.Node.LocalPosition = look.Node.LocalPosition with { X = 0 };
            look.Node.Active = false;
            look.SetFirstSprite();
            look.Node.Scale = Vector2.Zero;
        }
        var chosen = balloons[Node.World.Random.Range(0, balloons.Count)];
        balloon = chosen;
        letterText.Node.LocalPosition = letterText.Node.LocalPosition with { X = 0 };
        letterText.Value = $"{shown}";
        letterText.FontSize = LetterSize;
        chosen.Node.Active = true;
        GameAssets.Play("balloon-pop");

        var t = hideAfterSeconds / 7;
        chosen.Node.ScaleTo(1, t);
        letterText.Node.ScaleTo(1, t / 2).Delay(t / 2).Then(() => canClick = true);
        chosen.Node.ScaleTo(0, t / 2).Delay(hideAfterSeconds);
        letterText
            .Node.ScaleTo(0, t / 4)
            .Delay(hideAfterSeconds)
            .Then(() =>
            {
                canShow = true;
                canClick = false;
            });
    }

    public void HideBalloon()
    {
        if (balloon is not null)
        {
            balloon.Node.CancelTweens();
            balloon.Node.Active = false;
            balloon.Node.Scale = Vector2.Zero;
        }
        letterText.Node.CancelTweens();
        letterText.Node.Scale = Vector2.Zero;
        nail.CancelTweens();
        nail.LocalPosition = NailStart;
        nail.Active = false;
    }

    /// <summary>The window's tap, once its letter has grown.</summary>
    public void OnClick()
    {
        if (!canClick)
            return;
        canClick = false;
        OnCorrect?.Invoke(this);
    }

    /// <summary>The dart flies in, and the balloon bursts; then the window is free again.</summary>
    public void AnimationCorrect()
    {
        if (balloon is not { } look)
            return;
        look.Node.CancelTweens();
        letterText.Node.CancelTweens();
        look.SetFirstSprite();
        nail.Scale = Vector2.Zero;
        nail.Active = true;
        nail.ScaleTo(1, NailGrowSeconds);
        nail.MoveLocalTo(Vector2.Zero, NailFlightSeconds)
            .Ease(Ease.InQuint)
            .Then(() =>
            {
                letterText.Node.Scale = Vector2.Zero;
                look.StartAnimation(BurstSeconds, hide: true);
                this.After(
                    FreeAfterBurst,
                    () =>
                    {
                        look.Node.Active = false;
                        nail.Active = false;
                        look.SetFirstSprite();
                        canShow = true;
                    }
                );
            });
    }

    /// <summary>
    /// The balloon and its letter shake, then shrink away. The cross on them shrinks with the letter and is gone
    /// before the window is free, as the next balloon may pop up in it at once with another letter.
    /// </summary>
    public void AnimationFalse(Node cross)
    {
        if (balloon is not { } look)
            return;
        look.Node.CancelTweens();
        letterText.Node.CancelTweens();
        look.SetFirstSprite();
        look.Node.MoveLocalXTo(ShakeReach, ShakeSeconds).PingPong(ShakeTrips);
        letterText
            .Node.MoveLocalXTo(ShakeReach, ShakeSeconds)
            .PingPong(ShakeTrips)
            .Then(() =>
            {
                look.Node.ScaleTo(0, 0.1f);
                cross.ScaleTo(0, LetterShrinkSeconds);
                letterText
                    .Node.ScaleTo(0, LetterShrinkSeconds)
                    .Then(() =>
                    {
                        cross.Destroy();
                        canShow = true;
                    });
            });
    }

    /// <summary>Takes a tap again, after one that came while taps were not taken.</summary>
    public void ReturnClick() => canClick = true;
}
