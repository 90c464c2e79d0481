namespace Kivora.Games.Game111;

/// <summary>
/// Builds the fairground stall: the time bar at the top, the wheel on its stand in the middle, and the four colour
/// buttons on the counter below.
/// </summary>
internal static class Game111Templates
{
    public const float TimeBarY = 700;
    public const float WheelY = 130;
    public const float ButtonsY = -610;
    public const float ButtonsApart = 250;
    public const float ButtonSize = 216;

    /// <summary>Where the start picture's hand taps the right colour, the third button, counted from the picture's top.</summary>
    public const float StartTapX = 540 + ButtonsApart / 2;

    public const float StartTapY = Metrics.HudHeight + 790 - ButtonsY;

    /// <summary>The wheel's radius; the slices' pictures are drawn at it.</summary>
    public const float WheelRadius = 420;

    /// <summary>How far out from the middle the grey slice's question mark sits, as a share of the radius.</summary>
    private const float QuestionReach = 0.72f;

    private const float QuestionSize = 150;
    private const float RimSize = 1000;
    private const float HubSize = 170;

    [Template("Game111")]
    private static Node Game() =>
        GameScreen.Build<Game111SceneController>(game =>
        {
            var board = game.gameBoard;
            game.TimerBar = board.Add(QuestionTimeBar.Create(760).At(0, TimeBarY));
            board.Add(GameAssets.Image("wheel-stand").Named("Stand").Pivoted(new(0.5f, 1)).At(0, WheelY));
            // The plate is round and shaded from its middle, so it looks the same however the wheel stands: it stays
            // upright behind the turning slices and is copied, not turned, in every step of the turn.
            board.Add(
                GameAssets.Image("wheel-plate").Named("Plate").Sized(2 * WheelRadius, 2 * WheelRadius).At(0, WheelY)
            );
            var wheel = board.Add(Ui.Node("Wheel").At(0, WheelY));
            game.CircleLayout = wheel.Add(Ui.Node("CircleLayout"));
            wheel.Add(GameAssets.Image("wheel-rim").Sized(RimSize, RimSize)).Node.BlocksHits = false;
            game.Wheel = wheel;
            board.Add(GameAssets.Image("wheel-hub").Sized(HubSize, HubSize).At(0, WheelY)).Node.BlocksHits = false;
            for (var i = 0; i < Game111GameViewModel.ButtonCount; i++)
            {
                var x = (i - (Game111GameViewModel.ButtonCount - 1) / 2f) * ButtonsApart;
                game.Buttons.Add(ColorButton(board).At(x, ButtonsY));
            }
        });

    [Template("Game111/G111CirclePart")]
    private static Node Slice() =>
        Ui.Node("G111CirclePart")
            .With<G111CirclePart>(
                (slice, node) =>
                {
                    slice.Content = node.Add(Ui.Image((Sprite?)null).Named("Content"));
                    slice.Light = node.Add(Ui.Image((Sprite?)null).Named("Light"));
                    slice.Border = node.Add(Ui.Image((Sprite?)null).Named("Border"));
                    slice.QuestionMark = node.Add(GameAssets.Image("question").Named("QuestionMark")).Node;
                    slice.QuestionMark.Active = false;
                    foreach (var part in node.Children)
                        part.BlocksHits = false;
                }
            );

    /// <summary>Gives a slice the three pictures of a wheel of <paramref name="count"/> slices, its tip in the middle.</summary>
    public static void Init(G111CirclePart slice, int count)
    {
        foreach (
            var (image, look) in new[] { (slice.Content, "face"), (slice.Border, "border"), (slice.Light, "light") }
        )
        {
            image.Sprite = GameAssets.Sprite($"slice{count}-{look}");
            image.SetNativeSize();
            image.Pivoted(new(0.5f, 0)).At(0, 0);
        }
        slice.Content.Color = Color.White;
        slice.Light.Color = Color.White.WithAlpha(0);
        slice.Light.Node.Active = false;
        // The mark is as large as the slice leaves room for at its place, and upright when the slice points up.
        var room = 2 * QuestionReach * WheelRadius * MathF.Sin(MathF.PI / count) * 0.9f;
        var size = Math.Min(QuestionSize, room);
        slice.QuestionMark.Sized(size, size).At(0, QuestionReach * WheelRadius);
        slice.QuestionMark.Active = false;
    }

    private static G111Btn ColorButton(Node board)
    {
        var color = new G111Btn();
        var button = board.Add(Ui.Tile(ButtonSize, ButtonSize + Metrics.Edge, Palette.Card, color.OnClicked));
        button.Node.Named("ColorButton").Attach(color);
        button.Face.Add(GameAssets.Image("button-gloss").Sized(ButtonSize, ButtonSize)).Node.BlocksHits = false;
        color.Clicked = button
            .Node.Add(GameAssets.Image("button-chosen").Sized(ButtonSize + 40, ButtonSize + 40 + Metrics.Edge))
            .Node;
        color.Clicked.BlocksHits = false;
        color.Button = button;
        return color;
    }
}
