namespace Kivora.Games.Game33;

/// <summary>A wipe of the sponge over part of the board: its frames run to and fro while it fades.</summary>
public sealed class G33ErasingAnimation : Component
{
    private const float FramesPerSecond = 22;
    private const float FadeDelay = 0.4f;
    private const float FadeSeconds = 0.5f;

    public G31AnimatedImage frames { get; internal set; } = null!;

    public void AnimationEffectPlay()
    {
        Node.CancelTweens();
        frames.StopLoop();
        Node.Scale = Vector2.One;
        Node.Alpha = 1;
        Node.FadeTo(0, FadeSeconds).Delay(FadeDelay);
        frames.StartAnimationLoop(frames.imageList.Count / FramesPerSecond, setNativeSize: false);
    }

    public void Stop() => frames.StopLoop();
}
