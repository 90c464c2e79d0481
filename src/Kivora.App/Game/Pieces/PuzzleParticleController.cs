namespace Kivora.App.Game;

/// <summary>A burst of stars over a right answer, gone after a second.</summary>
public sealed class PuzzleParticleController : Component
{
    private const float Seconds = 1;
    private const int StarCount = 22;

    /// <summary>Bursts from the middle of a piece, above everything else of its game and unclipped by its masks.</summary>
    public static void BurstOver(IHasNode piece)
    {
        var parent = piece.Node.FindAbove<BaseGameSceneController>()?.Stage ?? piece.Node;
        var burst = parent.Add(Ui.Node("PuzzleParticle"));
        burst.Position = piece.Node.WorldRect.Center;
        burst.Attach<PuzzleParticleController>();
    }

    protected override void OnStart()
    {
        var stars = new ParticleRecipe
        {
            Sprites = [.. new[] { "theme/star", "theme/sparkle" }.Select(Art.Sprite).OfType<Sprite>()],
            Seconds = (0.6f, 0.95f),
            Size = (40, 84),
            Speed = (450, 1000),
            EndScale = 0.4f,
            Gravity = 900,
            Drag = 2,
        };
        Node.Attach(new ParticleEmitter { Recipe = stars }).Burst(StarCount);
        this.After(Seconds, Node.Destroy);
    }
}
