namespace Kivora.Games.Game142;

/// <summary>Builds the board with its layouts of one to four bubbles, and a fish in its bubble of either ring variant.</summary>
public static class Game142Templates
{
    /// <summary>The share of a fish picture's width that its round body fills: the rings meet the body's edge.</summary>
    public const float BodyShare = 0.85f;

    /// <summary>How much wider the bubble is than the outermost ring.</summary>
    public const float BubbleOver = 1.15f;

    /// <summary>Where the fish that leave float up to, above the board.</summary>
    public const float FlyingY = 1400;

    /// <summary>
    /// For each number of fish on the board, the middles of their bubbles and the size of a fish at scale 1; bubbles
    /// side by side keep a margin from the screen's edges and from each other.
    /// </summary>
    public static readonly (Vector2[] Slots, float FishSize)[] Layouts =
    [
        ([new(0, 0)], 660),
        ([new(0, 380), new(0, -380)], 620),
        ([new(0, 390), new(-260, -380), new(260, -380)], 440),
        ([new(-260, 380), new(260, 380), new(-260, -380), new(260, -380)], 440),
    ];

    /// <summary>The width of the bubble round a fish of that size.</summary>
    public static float BubbleSize(float fishSize) =>
        Game142GameViewModel.FULLREGION * BodyShare * fishSize * BubbleOver;

    [Template("Game142")]
    private static Node Game() =>
        GameScreen.Build<Game142SceneController>(game =>
        {
            game.layoutsParent = game.gameBoard.Add(Ui.Node("Layout", 1080, 1580));
            game.effects = game.gameBoard.Add(Ui.Node("Effects", 1080, 1580));
        });

    /// <summary>A fish of the ring variant in its bubble, at a slot of the layout.</summary>
    public static G142Fish Fish(Node slot, int variant, float fishSize)
    {
        var bubble = BubbleSize(fishSize);
        var node = slot.Add(Ui.Node("G142Fish", bubble, bubble).TakingHits());
        var fish = node.Attach<G142Fish>();
        fish.bubbleImage = node.Add(GameAssets.Image($"bubble-{variant}").Fill()).Node;
        fish.fishImage = node.Add(GameAssets.Image("fish-1").Sized(fishSize, fishSize));
        fish.spikes = fish.fishImage.Node.Add(GameAssets.Image("fish-spikes").Fill()).Node;
        fish.spikes.SendToBack();
        fish.fishFrames = fish.fishImage.Node.Attach<G31AnimatedImage>();
        node.OnClick(fish.ButtonClick);
        return fish;
    }
}
