namespace Kivora.Games.Game52;

/// <summary>The rocket's flame, which flickers and grows with every pair found in a row.</summary>
public sealed class G52Rocket : Component
{
    private const float StartScale = 0.5f;
    private const float Flicker = 0.05f;
    private const float FlickerSeconds = 0.2f;
    private const float Growth = 0.075f;

    public Node fire { get; internal set; } = null!;

    /// <summary>The flame's size before it flickers.</summary>
    public float startScale { get; private set; } = StartScale;

    protected override void OnStart() => DecreaseFireToStart();

    public void DecreaseFireToStart() => Burn(StartScale);

    public void IncreaseFire() => Burn(startScale + Growth);

    private void Burn(float scale)
    {
        fire.CancelTweens();
        startScale = scale;
        fire.Scale = new Vector2(scale);
        fire.ScaleTo(scale + Flicker, FlickerSeconds).PingPong();
    }
}
