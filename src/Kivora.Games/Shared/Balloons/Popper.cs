namespace Kivora.Games.Shared.Balloons;

/// <summary>
/// The piece that the child drags into the balloons: it swims or flies on its frames, and its hit point, a child of its
/// own, is what touches a balloon. Where the game gives it flames, they burn while play runs, and it can explode.
/// </summary>
public sealed class Popper : Component
{
    private const float FlameCycleSeconds = 0.1f;
    private const float ExplodeSeconds = 0.5f;
    private const float ExplosionScale = 3;

    /// <summary>The piece's own frames.</summary>
    public G31AnimatedImage picture { get; internal set; } = null!;

    /// <summary>The point that touches balloons; it moves with the piece.</summary>
    public Node hitArea { get; internal set; } = null!;

    public IReadOnlyList<G31AnimatedImage> fires { get; internal set; } = [];

    public G31AnimatedImage? explodes { get; internal set; }

    protected override void OnStart()
    {
        foreach (var fire in fires)
            fire.Node.Active = false;
        explodes?.Node.Active = false;
    }

    /// <summary>Shows every flame and lets it flicker.</summary>
    public void StartFire()
    {
        foreach (var fire in fires)
        {
            fire.Node.Active = true;
            fire.StartAnimationLoop(FlameCycleSeconds, setNativeSize: false);
        }
    }

    /// <summary>Holds every flame on its first frame; they stay in sight.</summary>
    public void StopFire()
    {
        foreach (var fire in fires)
            fire.StopLoop();
    }

    /// <summary>Bursts in a cloud and comes back whole half a second later, its flames standing still.</summary>
    public void Explode()
    {
        if (explodes is null)
            return;
        picture.Node.Hidden = true;
        foreach (var fire in fires)
            fire.Node.Hidden = true;
        explodes.Node.Scale = new Vector2(ExplosionScale);
        explodes.SetFirstSprite();
        explodes.StartAnimation(ExplodeSeconds, hide: true);
        this.After(
            ExplodeSeconds,
            () =>
            {
                foreach (var fire in fires)
                    fire.Node.Hidden = false;
                picture.Node.Hidden = false;
            }
        );
    }
}
