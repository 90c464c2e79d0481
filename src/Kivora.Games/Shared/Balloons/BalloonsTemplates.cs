namespace Kivora.Games.Shared.Balloons;

/// <summary>How a game's piece looks: its frames, its size, where it touches and where it burns.</summary>
/// <param name="Frames">The piece's frames are pictures of this name followed by a number from 0.</param>
/// <param name="Size">The piece as it is pressed and drawn.</param>
/// <param name="HitPoint">Where it touches a balloon, from its middle.</param>
/// <param name="Flames">Where its flames stand, from its middle; none for a piece that does not burn.</param>
public sealed record BalloonsLook(string Frames, int FrameCount, Vector2 Size, Vector2 HitPoint)
{
    public IReadOnlyList<Vector2> Flames { get; init; } = [];

    /// <summary>The flames' frames, named as <see cref="Frames"/> are.</summary>
    public string FlameFrames { get; init; } = "flame-";

    public int FlameFrameCount { get; init; }

    /// <summary>The frames of the piece blowing up, where it can; the explosion is drawn three times their size.</summary>
    public string? ExplosionFrames { get; init; }

    public int ExplosionFrameCount { get; init; }
}

/// <summary>Builds the screen of the falling number balloons and the balloon, for every game of the family.</summary>
public static class BalloonsTemplates
{
    /// <summary>The template of a balloon.</summary>
    public const string Balloon = "Balloons/Balloon";

    public const int BalloonLooks = 5;
    public const int BurstFrames = 4;

    /// <summary>The part of a balloon that a hit touches.</summary>
    public static readonly Vector2 BalloonBody = new(230, 260);

    /// <summary>The balloon with its string, drawn from its top.</summary>
    public static readonly Vector2 BalloonPicture = new(230, 340);

    public const float BurstSize = 340;
    private const float FigureSize = 120;

    private const float SpeakerSize = 190;
    private static readonly Vector2 SpeakerPlace = new(140, 150);

    /// <summary>Where the balloons come in, across the top of the board.</summary>
    public static readonly float[] Lanes = [200, 540, 880];

    /// <summary>Places between the lanes where a piece's hit point, at rest, is out of the balloons' way.</summary>
    public static readonly Vector2[] Havens = [new(370, 520), new(710, 520)];

    private static readonly Vector2 TutorialPlace = new(540, 1180);

    /// <summary>A place on the screen, counted from its bottom left, as the board in place counts it from its middle.</summary>
    private static Vector2 OnBoard(Vector2 onScreen) => onScreen - new Vector2(540, (1920 - Metrics.HudHeight) / 2);

    private static float LaneTop => 1920 - Metrics.HudHeight + 40;

    /// <summary>
    /// The game's screen: the balloons behind, then the still balloon of the first level, the loudspeaker, the piece and
    /// the hand.
    /// </summary>
    public static Node Screen<TScene, TManager>(BalloonsLook look)
        where TScene : BalloonsScene<TManager>, new()
        where TManager : BaseGameManager, IBalloonsRules, new() =>
        GameScreen.Build<TScene>(game =>
        {
            var board = game.gameBoard;
            game.balloonContainer = board.Add(Ui.Layer("Balloons"));
            game.positionObjects =
            [
                .. Lanes.Select(x =>
                {
                    return board.Add(Ui.Node("Lane").At(OnBoard(new Vector2(x, LaneTop))));
                }),
            ];
            game.ballonFirst = GameAssets.Make<Balloon>(Balloon, board);
            game.ballonFirst.Node.At(OnBoard(TutorialPlace));
            game.ballonFirst.Node.Active = false;
            game.speaker = board.Add(Speaker.Create(SpeakerSize));
            game.speaker.Node.At(OnBoard(SpeakerPlace));
            game.fish = Piece(board, look);
            game.fish.Node.At(OnBoard(Havens[0] - look.HitPoint));
            game.hand = board.Add(HintHand.Create());
        });

    private static Popper Piece(Node board, BalloonsLook look)
    {
        var node = board.Add(Ui.Node("Fish", look.Size.X, look.Size.Y));
        var piece = node.Attach<Popper>();
        piece.fires =
        [
            .. look.Flames.Select(place =>
            {
                var flame = Frames(node, look.FlameFrames, look.FlameFrameCount, size: null);
                flame.Node.LocalPosition = place;
                return flame;
            }),
        ];
        piece.picture = Frames(node, look.Frames, look.FrameCount, size: null);
        piece.picture.Node.Active = true;
        if (look.ExplosionFrames is { } explosion)
            piece.explodes = Frames(node, explosion, look.ExplosionFrameCount, size: null);
        piece.hitArea = node.Add(Ui.Node("HitArea", 1, 1).At(look.HitPoint));
        return piece;
    }

    [Template(Balloon)]
    private static Node MakeBalloon() =>
        Ui.Node("Balloon", BalloonBody.X, BalloonBody.Y)
            .With<Balloon>(
                (balloon, node) =>
                {
                    var lift = (BalloonPicture.Y - BalloonBody.Y) / 2;
                    balloon.img = node.Add(
                        Ui.Image(GameAssets.Sprite("balloon-1")).Sized(BalloonPicture.X, BalloonPicture.Y).At(0, -lift)
                    );
                    balloon.balloonSprites =
                    [
                        .. Enumerable.Range(1, BalloonLooks).Select(look => GameAssets.Sprite($"balloon-{look}")),
                    ];
                    balloon.waterAnimation = Frames(node, "splash-", BurstFrames, BurstSize);
                    balloon.bubbleAnimation = Frames(node, "burst-", BurstFrames, BurstSize);
                    balloon.numberText = node.Add(Ui.Figure("", FigureSize, BalloonBody.X - 50).At(0, 8));
                    balloon.numberText.Color = Color.White;
                }
            );

    /// <summary>An inactive picture that plays the frames of that name, at its own size unless one is given.</summary>
    private static G31AnimatedImage Frames(Node parent, string name, int count, float? size)
    {
        var image = parent.Add(Ui.Image(GameAssets.Sprite($"{name}0"))).Inactive();
        if (size is { } side)
            image.Node.Size = new Vector2(side);
        var frames = image.Node.Attach<G31AnimatedImage>();
        frames.imageList = [.. Enumerable.Range(0, count).Select(frame => GameAssets.Sprite($"{name}{frame}")!)];
        return frames;
    }
}
