namespace Kivora.App.Game;

/// <summary>A spray of gold coins where points are won, which tumble and fall away and are gone within two seconds.</summary>
public sealed class CoinParticle : Component
{
    private const float Seconds = 1.6f;
    private const int CoinCount = 14;

    /// <summary>Sprays coins from a place in a node, in front of its other children, and leaves them to go with it.</summary>
    public static Node BurstAt(Node parent, Vector2 localPosition)
    {
        var burst = parent.Add(Ui.Node("CoinParticle"));
        burst.LocalPosition = localPosition;
        burst.Attach<CoinParticle>();
        return burst;
    }

    protected override void OnStart()
    {
        var coins = new ParticleRecipe
        {
            Sprites = Art.Sprite("theme/coin") is { } coin ? [coin] : [],
            Seconds = (0.9f, 1.4f),
            Size = (46, 78),
            Speed = (500, 900),
            Direction = 90,
            Spread = 110,
            Gravity = 1500,
            Drag = 0.6f,
            Spin = 260,
            FadingPart = 0.25f,
        };
        Node.Attach(new ParticleEmitter { Recipe = coins }).Burst(CoinCount);
        this.After(Seconds, Node.Destroy);
    }
}
