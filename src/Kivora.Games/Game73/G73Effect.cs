namespace Kivora.Games.Game73;

/// <summary>The burst where a ball of a right pair was: a flash of colour and a ring of sparkles, gone in a moment.</summary>
public sealed class G73Effect : Component
{
    private const float BurstSeconds = 0.45f;
    private const float LastingSeconds = 0.8f;
    private const float SparkleRadius = 150;

    public Image flash { get; internal set; } = null!;

    protected override void OnStart()
    {
        flash.Node.ScaleTo(1.5f, BurstSeconds).From(0.4f).Ease(Ease.OutCubic);
        flash.Node.FadeTo(0, BurstSeconds).Ease(Ease.InQuad);
        Feedback.Sparkle(this, SparkleRadius);
        this.After(LastingSeconds, Node.Destroy);
    }
}
