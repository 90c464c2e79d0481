namespace Kivora.App.Game;

/// <summary>A burst of stars over a right answer, gone after a second.</summary>
public sealed class PuzzleParticleController : Component
{
    private const float Seconds = 1;
    private const int StarCount = 22;

    // A star thrown at a speed v and slowed by this drag goes no further than v / drag.
    private const float StayingDrag = 3;
    private const float LargestStarShare = 0.5f;
    private const int StarsEachSpot = 6;

    /// <summary>Bursts from the middle of a piece, above everything else of its game and unclipped by its masks.</summary>
    public static void BurstOver(IHasNode piece)
    {
        var parent = piece.Node.FindAbove<BaseGameSceneController>()?.Stage ?? piece.Node;
        var burst = parent.Add(Ui.Node("PuzzleParticle"));
        burst.Position = piece.Node.WorldRect.Center;
        burst.Attach<PuzzleParticleController>();
    }

    /// <summary>
    /// Bursts along a piece that stands close to others, its stars slow enough to stay on the piece itself: from
    /// points spaced along its length, each reaching at most half the piece's height, their largest turned star
    /// included.
    /// </summary>
    public static void BurstOn(IHasNode piece)
    {
        var parent = piece.Node.FindAbove<BaseGameSceneController>()?.Stage ?? piece.Node;
        var rect = piece.Node.WorldRect;
        var reach = Math.Min(rect.Width, rect.Height) / 2;
        var spots = Math.Max(1, (int)(rect.Width / (2 * reach)));
        var largest = reach * LargestStarShare;
        var stars = new ParticleRecipe
        {
            Sprites = StarSprites(),
            Seconds = (0.6f, 0.95f),
            Size = (reach * 0.3f, largest),
            Speed = (reach * 0.6f, (reach - largest * MathF.Sqrt(0.5f)) * StayingDrag),
            EndScale = 0.4f,
            Drag = StayingDrag,
        };
        for (var spot = 0; spot < spots; spot++)
        {
            var burst = parent.Add(Ui.Node("PuzzleParticle"));
            burst.Position = new Vector2(rect.Left + rect.Width * (spot + 0.5f) / spots, rect.Center.Y);
            burst.Attach(new ParticleEmitter { Recipe = stars }).Burst(Math.Max(StarsEachSpot, StarCount / spots));
            burst.After(Seconds, burst.Destroy);
        }
    }

    private static Sprite[] StarSprites() =>
        [.. new[] { "theme/star", "theme/sparkle" }.Select(Art.Sprite).OfType<Sprite>()];

    protected override void OnStart()
    {
        var stars = new ParticleRecipe
        {
            Sprites = StarSprites(),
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
