namespace Kivora.Games.Game10;

/// <summary>A ring of smoke that swells, thins out and is gone.</summary>
public sealed class G10Pof : Component
{
    private const int FrameCount = 10;
    private const float FrameRate = 22;

    protected override void OnStart()
    {
        var image = Node.Get<Image>();
        var frames = Enumerable.Range(1, FrameCount).Select(frame => GameAssets.Sprite($"puff-{frame}")).ToList();
        this.ScaleTo(1.5f, seconds: 0.5f);
        this.Frames(frames, FrameRate, frame => image.Sprite = frame).Then(Node.Destroy);
    }
}
