namespace Kivora.Games.Game112;

/// <summary>The pop of a bubble: its skin bursts frame by frame while droplets fly out to the four corners and fade.</summary>
public sealed class G112BlastAnim : Component
{
    private const float PopSeconds = 0.5f;
    private const float FlySeconds = 1;
    private const float PieceStagger = 0.05f;
    private const float FadeAfter = 0.7f;
    private const float FadeSeconds = 0.2f;
    private const float ResetAfter = 1.4f;
    private const float Spin = 300;

    // The bubbles are drawn larger than the spread of 50 to 149 was laid out for.
    private const float Reach = 1.8f;

    private static readonly Vector2[] directions = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];

    /// <summary>The bursting skin, frame by frame.</summary>
    public G31AnimatedImage balloons { get; internal set; } = null!;

    /// <summary>The droplets that fly out.</summary>
    public List<Node> numbers { get; } = [];

    /// <summary>Puts the pop away: the skin hidden, every droplet back in the middle, unseen.</summary>
    public void ResetAnim()
    {
        if (!Node.IsActiveInTree)
            return;
        balloons.Node.Get<Image>().Enabled = true;
        balloons.Node.Active = false;
        foreach (var piece in numbers)
        {
            piece.CancelTweens();
            piece.Scale = Vector2.Zero;
            piece.LocalPosition = Vector2.Zero;
            piece.Angle = 0;
            piece.Alpha = 0;
            piece.Interactable = false;
            piece.BlocksHits = false;
        }
    }

    public void PlayAnim()
    {
        ResetAnim();
        balloons.StartAnimation(PopSeconds, hide: false);
        this.After(
            PopSeconds,
            () =>
            {
                if (Node.IsActiveInTree)
                    balloons.Node.Get<Image>().Enabled = false;
            }
        );
        var random = Node.World.Random;
        foreach (var (i, piece) in numbers.Index())
        {
            var way =
                directions[i % directions.Length] * new Vector2(random.Range(50, 150), random.Range(50, 150)) * Reach;
            var delay = i * PieceStagger;
            piece.Alpha = 1;
            piece.MoveAnchoredTo(way, FlySeconds).Delay(delay).Ease(Ease.OutBack);
            piece.RotateBy(Spin, FlySeconds).Delay(delay).Ease(Ease.OutBack);
            piece.ScaleTo(random.Range(1f, 1.3f), FlySeconds).Delay(delay).Ease(Ease.OutBack);
            piece.FadeTo(0, FadeSeconds).Delay(delay + FadeAfter);
        }
        this.After(ResetAfter, ResetAnim);
    }
}
