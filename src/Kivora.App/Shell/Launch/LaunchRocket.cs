namespace Kivora.App.Shell;

/// <summary>The life on board the rocket: the children blink and wave, and the flame flickers.</summary>
public sealed class LaunchRocket : Component
{
    private const float FlameFramesPerSecond = 20;

    internal Node[] eyes = [];
    internal Node boyArm = null!;
    internal Node girlHand = null!;
    internal Image flame = null!;
    internal Sprite?[] flameSprites = [];

    public void SlowRocket() => flame.ScaleXTo(0.5f, 1).Ease(Ease.InQuint);

    public void FireRocket() => flame.ScaleXTo(1, 0.5f).Ease(Ease.OutBack);

    protected override void OnStart()
    {
        foreach (var pair in eyes)
            Blink(pair);
        boyArm.RotateBy(15, 3).PingPong();
        girlHand.RotateBy(6, 2).PingPong();
        girlHand.Bobbing(20, 3.5f);
        this.Frames(flameSprites, FlameFramesPerSecond, sprite => flame.Sprite = sprite).Loop();
    }

    private void Blink(Node pair) =>
        pair.ScaleYTo(0.1f, 0.3f)
            .Ease(Ease.InOutCubic)
            .PingPong(1)
            .Then(() => pair.After(Random.Range(1.5f, 2.5f), () => Blink(pair)));
}
