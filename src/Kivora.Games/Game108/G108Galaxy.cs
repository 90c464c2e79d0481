namespace Kivora.Games.Game108;

/// <summary>A cell of the board, and the planet that may stand in it, swinging to and fro.</summary>
public sealed class G108Galaxy : Component
{
    private const float SwingSeconds = 7.05f;
    private const int LeastSwing = 40;
    private const int MostSwing = 89;
    private const int PlanetKinds = 4;
    private const float SmokeFramesPerSecond = 22;
    private const float ShineAfter = 1;
    private const float HideAfter = 2.1f;
    private const float ShineFramesPerSecond = 10;
    private const float EffectGrowth = 1.2f;

    public int Cell { get; internal set; }

    public Image galaxieObject { get; internal set; } = null!;

    /// <summary>Whether a planet stands in the cell, not yet blown up or gone.</summary>
    public bool HasPlanet => galaxieObject.Node.Active;

    public Action<G108Galaxy>? Clicked { get; set; }

    public void OnClick() => Clicked?.Invoke(this);

    /// <summary>A planet of a random kind comes into the cell and swings.</summary>
    public void SetData(RandomSource random)
    {
        var image = galaxieObject;
        image.Node.CancelTweens();
        image.Sprite = GameAssets.Sprite($"{random.Range(1, PlanetKinds + 1)}");
        image.Node.Active = true;
        image.Node.Alpha = 1;
        var swing = random.Range(LeastSwing, MostSwing + 1);
        image.Node.Angle = swing / 2;
        image.Node.RotateTo(-swing / 2, SwingSeconds).Ease(Ease.InOutSine).PingPong();
    }

    /// <summary>A rocket reaches the cell: its planet, if any, goes up in smoke.</summary>
    public void Explode(Action boom)
    {
        if (!HasPlanet)
            return;
        boom();
        galaxieObject.Node.CancelTweens();
        galaxieObject.Node.Active = false;
        Puff();
    }

    /// <summary>Smoke over the cell, as where a planet is blown up.</summary>
    public void Puff() => Effect("smoke", G108BoardController.SmokeFrames, SmokeFramesPerSecond);

    /// <summary>The planet that no rocket reached shines, and then goes too.</summary>
    public void Shine()
    {
        this.After(
            ShineAfter,
            () =>
            {
                GameAssets.Play("shining");
                Effect("shine", G108BoardController.ShineFrames, ShineFramesPerSecond);
            }
        );
        this.After(HideAfter, () => galaxieObject.Node.Active = false);
    }

    public void Clear()
    {
        galaxieObject.Node.CancelTweens();
        galaxieObject.Node.Active = false;
    }

    private void Effect(string name, int frames, float framesPerSecond)
    {
        var effect = Node.Add(
            GameAssets.Image($"{name}-1").Sized(Node.Size.X * EffectGrowth, Node.Size.Y * EffectGrowth)
        );
        effect.Node.BlocksHits = false;
        var animation = effect.Node.Attach<G31AnimatedImage>();
        animation.imageList = [.. Enumerable.Range(1, frames).Select(frame => GameAssets.Sprite($"{name}-{frame}")!)];
        animation.StartAnimation(frames / framesPerSecond, hide: true);
        effect.Node.After(frames / framesPerSecond + 0.1f, effect.Node.Destroy);
    }
}
