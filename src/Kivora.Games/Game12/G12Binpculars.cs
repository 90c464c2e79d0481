namespace Kivora.Games.Game12;

/// <summary>The view through a pair of binoculars, held by a slightly unsteady hand, onto one window.</summary>
public sealed class G12Binpculars : Component
{
    private const float SwaySeconds = 0.5f;
    private const float SwayShareOfHeight = 1f / 80;

    private Tween shakeAnimation;

    /// <summary>The rim round the lenses, which is all that sways.</summary>
    public Node binoculars { get; internal set; } = null!;

    public G12Window window { get; internal set; } = null!;

    public void BinocularShake()
    {
        var reach = binoculars.Height * SwayShareOfHeight;
        var aim = new Vector2(World.Random.Range(-reach, reach), World.Random.Range(-reach, reach));
        shakeAnimation = binoculars.MoveAnchoredTo(aim, SwaySeconds).Then(BinocularShake);
    }

    public void HoldStill() => shakeAnimation.Cancel();
}
