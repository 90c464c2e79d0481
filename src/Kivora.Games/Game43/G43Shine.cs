namespace Kivora.Games.Game43;

/// <summary>A slowly turning glow that lights up an owl or a ground for a few seconds.</summary>
public sealed class G43Shine : Component
{
    private const float SecondsATurn = 14;
    private const float GrowSeconds = 0.2f;
    private const float ShineSeconds = 3;
    private const float FadeSeconds = 0.5f;

    /// <summary>Grows to the scale, turns, and after three seconds shrinks away and hides.</summary>
    public void ShineStart(float scaleR)
    {
        Node.CancelTweens();
        Node.Active = true;
        Node.Scale = Vector2.Zero;
        Node.Angle = 0;
        Node.RotateBy(-360, SecondsATurn).Loop();
        Node.ScaleTo(scaleR, GrowSeconds)
            .Then(() =>
                Node.ScaleTo(0, FadeSeconds)
                    .Delay(ShineSeconds)
                    .Then(() =>
                    {
                        Node.CancelTweens();
                        Node.Active = false;
                    })
            );
    }
}
