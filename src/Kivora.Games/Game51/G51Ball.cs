/*
 * Runs one board cell from deal to outcome. SetData chooses the candy by colour index, grows it in
 * and enables the cell; the first click with a handler attached disables it and passes the cell to
 * OnBallClicked. Collect, the fades, Shake and Explode then play an outcome, returning at once
 * while their delays and tweens run on. None of them enables the cell again; only SetData does.
 */
namespace Kivora.Games.Game51;

/// <summary>One cell of the board: a frame holding one candy, which flies to the bag, fades, shakes or bursts.</summary>
public sealed class G51Ball : Component
{
    private const float GrowSeconds = 0.2f;
    private const float CollectDelay = 0.25f;
    /// <summary>
    /// With the fixed delay this starts a flight 0.30 to 0.37 seconds after Collect, so candies
    /// collected together do not move in lockstep.
    /// </summary>
    private const float CollectJitterMin = 0.05f;
    private const float CollectJitterMax = 0.12f;
    private const float FlySeconds = 0.5f;
    /// <summary>
    /// Counted from the start of the flight: the candy shrinks from 0.25 to 0.45 seconds and is
    /// gone just before the 0.5 second flight ends.
    /// </summary>
    private const float ShrinkDelay = 0.25f;
    private const float ShrinkSeconds = 0.2f;
    private const float BagSwell = 1.2f;
    private const float BagSwellSeconds = 0.1f;
    private const float FadedAlpha = 0.2f;
    private const float FadeSeconds = 0.2f;
    private const float FadeDelay = 0.5f;
    private const float ShakeDegrees = 10;
    private const float ShakeSeconds = 0.1f;
    private const float BurstDelay = 1;
    private const float BurstSeconds = 0.5f;

    /// <summary>The frame: the cell's own picture.</summary>
    public Image frame { get; internal set; } = null!;

    /// <summary>One candy picture per colour; only the cell's own shows.</summary>
    public List<Image> balls { get; } = [];

    public G31AnimatedImage explosion { get; internal set; } = null!;

    public Action<G51Ball>? OnBallClicked { get; set; }

    public bool _isEnabled { get; private set; }

    /// <summary>
    /// Must be a valid index into balls, since Candy looks it up directly.
    /// </summary>
    public int colorIndex { get; private set; }

    /// <summary>The candy on show.</summary>
    public Image Candy => balls[colorIndex];

    public void SetData(int ballIndex, int designID)
    {
        frame.Sprite = GameAssets.Sprite($"{designID}-frame");
        colorIndex = ballIndex;
        // Every picture is reloaded, as the design may differ from the last, and reset to hidden
        // at zero size so that the chosen one can grow from nothing.
        foreach (var (k, ball) in balls.Index())
        {
            ball.Sprite = GameAssets.Sprite($"{designID}-{k}");
            ball.Node.Active = false;
            ball.Node.Scale = Vector2.Zero;
        }
        Candy.Node.Active = true;
        Candy.Node.ScaleTo(1, GrowSeconds);
        _isEnabled = true;
    }

    public void OnClick()
    {
        if (!_isEnabled || OnBallClicked is null)
            return;
        // Cleared before the handler runs, so a second tap is ignored and a handler that calls
        // SetData leaves the cell enabled.
        _isEnabled = false;
        OnBallClicked(this);
    }

    /// <summary>Flies the candy to <paramref name="target"/>, where it drops into the bag and the bag swells once.</summary>
    public void Collect(Vector2 target, Node bag)
    {
        // Taken before the delay, so the flight keeps this candy even if colorIndex changes
        // meanwhile.
        var candy = Candy.Node;
        this.After(
            CollectDelay + Random.Range(CollectJitterMin, CollectJitterMax),
            () =>
            {
                candy.MoveTo(target, FlySeconds).Ease(Ease.InBack);
                candy
                    .ScaleTo(0, ShrinkSeconds)
                    .Delay(ShrinkDelay)
                    .Then(() =>
                    {
                        // Around 0.8 seconds have passed since the call, and the bag may have been
                        // removed by then.
                        if (!bag.IsAlive)
                            return;
                        // Candies can land close together; dropping the running swell and
                        // resetting the scale makes each swell start from normal size instead of
                        // adding up.
                        bag.CancelTweens();
                        bag.Scale = Vector2.One;
                        bag.ScaleTo(BagSwell, BagSwellSeconds).PingPong(1);
                    });
            }
        );
    }

    public void MakeTransparent() => Candy.Node.FadeTo(FadedAlpha, FadeSeconds);

    /// <summary>
    /// Candy is looked up when the delay ends, not when this is called.
    /// </summary>
    public void MakeTransparentDelayed() => this.After(FadeDelay, MakeTransparent);

    public void Shake()
    {
        // Turns the whole cell, frame included, whereas the fade that follows at 0.5 seconds
        // touches only the candy.
        Node.RotateTo(ShakeDegrees, ShakeSeconds).PingPong(3);
        this.After(FadeDelay, MakeTransparent);
    }

    public void Explode() =>
        this.After(
            BurstDelay,
            () =>
            {
                // The candy disappears at the moment the burst starts, while the frame stays in
                // place.
                Candy.Node.Active = false;
                explosion.IncreaseImageIndex();
                explosion.StartAnimation(BurstSeconds, hide: true);
            }
        );
}
