namespace Kivora.Games.Game152;

/// <summary>Builds the playroom table with the tubes' board above it, the undo and restart buttons and the coin bonus.</summary>
internal static class Game152Templates
{
    /// <summary>The middle of the board's tubes, and the room they may take.</summary>
    public static readonly Vector2 TubesMiddle = new(0, 110);
    public static readonly Vector2 TubesRoom = new(1060, 1340);

    public const float BallSize = 132;

    private const float BarY = -680;
    private const float ButtonX = 380;
    private const float ButtonSize = 150;
    private const float BonusSize = 118;
    private const float BonusCardWidth = 300;

    [Template("Game152")]
    private static Node Game() =>
        GameScreen.Build<Game152SceneController>(game =>
        {
            var board = game.gameBoard;
            game.tubes = board.Add(Ui.Node("Tubes").At(TubesMiddle));
            game.undoButton = board.Add(
                Ui.RoundButton("theme/glyph-back", Palette.Choice, game.UndoClicked, ButtonSize).At(-ButtonX, BarY)
            );
            game.restartButton = board.Add(
                Ui.RoundButton("theme/glyph-replay", Palette.Accent, game.RestartClicked, ButtonSize).At(ButtonX, BarY)
            );
            var bonusCard = board.Add(Ui.Pill(BonusCardWidth, BonusSize + 30).At(0, BarY)).Node;
            game.bonusPanel = bonusCard.Add(CoinBonus.Create(size: BonusSize));
            game.hand = board.Add(HintHand.Create());
        });

    /// <summary>An empty tube: its glass, the cork hidden above it, and the room for a raised ball, all taking taps.</summary>
    public static G152Tube Tube(Node parent, int index, Action<G152Tube> tapped)
    {
        var node = parent
            .Add(Ui.Box(Color.White.WithAlpha(0), G152Tube.Width, G152Tube.Height, 0).Named($"Tube {index}"))
            .Node;
        var tube = node.Attach<G152Tube>();
        tube.Index = index;
        node.Add(GameAssets.Image("tube").Sized(G152Tube.GlassWidth, G152Tube.GlassHeight).At(0, -G152Tube.GlassDrop));
        var mouth = G152Tube.GlassHeight / 2 - G152Tube.GlassDrop;
        tube.plug = node.Add(GameAssets.Image("plug").Sized(124, 70).At(0, mouth - 4).Inactive()).Node;
        node.OnClick(() => tapped(tube));
        return tube;
    }

    public static G152Ball Ball(Node parent, string key)
    {
        var node = parent.Add(GameAssets.Image(key).Sized(BallSize, BallSize).Named($"Ball {key}")).Node;
        node.BlocksHits = false;
        var ball = node.Attach<G152Ball>();
        ball.Key = key;
        return ball;
    }
}
