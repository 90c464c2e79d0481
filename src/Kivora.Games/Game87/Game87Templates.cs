using Kivora.Games.Shared;

namespace Kivora.Games.Game87;

/// <summary>Builds the winter field: the sign of the sizes, the columns of the fall, the snow, the pad and the hand.</summary>
internal static class Game87Templates
{
    /// <summary>Where the start picture's hand taps its first target snowflake, in the picture's units from its top left.</summary>
    public const float StartTapX = 300;
    public const float StartTapY = 1420;

    private const float SignY = 615;
    private const float SignWidth = 920;
    private const float SignHeight = 260;
    private const float SlotStep = 300;
    private const float SignFlakeSize = 300;
    private const float GlowSize = 236;

    // The snowflakes land on the drift and the pad stands above the snow in front, so that neither hides the
    // snowman and the sled that the backdrop stands there, below 1730 px from the top.
    private const float LineY = -500;
    private const float LandingY = -460;

    private static readonly float[] Columns = [-390, -130, 130, 390];

    private static readonly NumberPadSettings Pad = new()
    {
        Digit = new("number-button-1", "number-button-2", NeedsInput: true),
        Check = new("case-button-1", "case-button-2", NeedsInput: true, Clicks: false),
        MaxDigits = 3,
        Blank = "0",
        Inks = AnswerInks.Shop,
    };

    [Template("Game87")]
    private static Node Game() =>
        GameScreen.Build<Game87SceneController>(game =>
        {
            var board = game.gameBoard;
            game.line = board.Add(GameAssets.Image("line").At(0, LineY)).Node;
            game.landingY = LandingY;
            game.positionObjects = Columns;
            game.snowflakeContainer = board.Add(Ui.Layer("Snowflakes"));
            Sign(game, board);
            game.pad = board.Add(NumberPadTemplates.Build(Pad));
            game.hand = board.Add(HintHand.Create());
        });

    [Template("Game87/G87Snowflake")]
    private static Node Snowflake()
    {
        var node = Ui.Node("G87Snowflake", G87Snowflake.ImageSize, G87Snowflake.ImageSize);
        var flake = node.Attach<G87Snowflake>();
        flake.image = node.Add(GameAssets.Icon("flake", G87Snowflake.ImageSize));
        node.OnClick(flake.ButtonClick);
        return node;
    }

    /// <summary>The sign with the three sizes side by side, each with the glow that marks it a target.</summary>
    private static void Sign(Game87SceneController game, Node board)
    {
        var sign = board.Add(Ui.Card(SignWidth, SignHeight).Named("Sign").At(0, SignY)).Node;
        var glows = new List<Node>();
        var flakes = new List<Node>();
        for (var kind = 0; kind < Game87GameViewModel.SnowflakeCount; kind++)
        {
            var x = (kind - 1) * SlotStep;
            var glow = sign.Add(Ui.Disc(Palette.Reward.Face, GlowSize).Named("Target").At(x, Metrics.Edge / 2f));
            glow.Node.Add(Ui.Disc(Palette.RewardWell, GlowSize - 28));
            glow.Node.Active = false;
            glows.Add(glow.Node);
            var size = SignFlakeSize * G87Snowflake.KindScales[kind];
            flakes.Add(sign.Add(GameAssets.Icon("flake", size).At(x, Metrics.Edge / 2f)).Node);
        }
        game.questionTable = sign;
        game.backActives = glows;
        game.signFlakes = flakes;
    }
}
