namespace Kivora.App.Shell;

/// <summary>The life on board the rocket: the children blink and wave, and the flame flickers.</summary>
public sealed class LaunchRocket : Component
{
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
        // Shown in the frames of the other idle motions, so that the rocket is drawn only in those.
        boyArm.RotateBy(15, 3).PingPong().Stepped(Idle.StepsASecond);
        girlHand.RotateBy(6, 2).PingPong().Stepped(Idle.StepsASecond);
        girlHand.Bobbing(20, 3.5f);
        this.Frames(flameSprites, Idle.StepsASecond, sprite => flame.Sprite = sprite).Loop().Stepped(Idle.StepsASecond);
    }

    private void Blink(Node pair) =>
        pair.ScaleYTo(0.1f, 0.3f)
            .Ease(Ease.InOutCubic)
            .PingPong(1)
            .Stepped(Idle.StepsASecond)
            .Then(() => pair.After(Random.Range(1.5f, 2.5f), () => Blink(pair)));
}
