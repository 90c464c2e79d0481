namespace Kivora.Games.Game121;

/// <summary>
/// Builds the measuring stand in the garden: the asked length on a card at the top, a wooden board with the ruler
/// painted on it and the glass tube standing against it, the marks of the stop and of the asked length at its right,
/// and the stop button below.
/// </summary>
internal static class Game121Templates
{
    public const float BarWidth = 150;
    public const float BarHeight = 960;
    public const float LabelHeight = 76;
    public const float LabelWidth = 240;
    public const float BadgeSize = 96;
    private const float PointsWidth = 140;
    private const float BarX = -130;
    private const float BarY = -40;
    private const float QuestionY = 655;
    private const float StopY = -665;
    private const int TickCount = 11;
    private const float TickLength = 46;
    private const float TickThickness = 8;
    private const float HalfTickLength = 26;
    private const float HalfTickThickness = 6;
    private const float FootWidth = 240;
    private const float FootHeight = 44;
    private const float LipWidth = 184;
    private const float LipHeight = 26;
    private const float MarkX = BarWidth / 2 + 16;
    private const float MarkMargin = MarkX + 20;

    /// <summary>The middle of the wooden board behind the ruler and the tube, which the start picture draws alike.</summary>
    public static readonly Vector2 StandPlace = new(-265, BarY);

    public static readonly Color Liquid = Color.Rgb(PieceColors.Teal);
    private static readonly Color Glass = Color.White.WithAlpha(0.6f);
    public static readonly Color Gap = Color.Rgb(PieceColors.Violet);
    public static readonly Tone Asked = Palette.Reward;

    [Template("Game121")]
    private static Node Game() =>
        GameScreen.Build<Game121SceneController>(game =>
        {
            var board = game.gameBoard;
            game.GameArea = board.Add(Ui.Node("GameArea").Fill());
            var area = game.GameArea;
            area.Add(GameAssets.Image("stand").At(StandPlace));

            var question = area.Add(Ui.Card(620, 170).At(0, QuestionY));
            game.QuestionText = question.Node.Add(Ui.Figure("", 110, 560).Fill(30, 10, 30, 10));

            game.BarContainer = area.Add(Ui.Node("BarContainer", BarWidth, BarHeight).At(BarX, BarY));
            // The glass stands on a foot and opens in a lip, both clear of the stretch that the ruler measures.
            game.BarContainer.Add(Foot().At(0, -BarHeight / 2 - FootHeight / 2 + 12));
            var tube = game.BarContainer.Add(Ui.Mask(BarWidth, BarHeight, BarWidth / 2).Fill()).Node;
            tube.Add(Ui.Box(Glass, BarWidth, BarHeight, 0).Fill());
            game.BarFiller = tube.Add(Ui.Box(Liquid, BarWidth, BarHeight, 0).Named("BarFiller").Fill()).Node;
            game.RemainingBarFiller = tube.Add(
                Ui.Box(Gap.WithAlpha(0.55f), BarWidth, BarHeight, 0).Named("RemainingBarFiller").Fill().Inactive()
            ).Node;
            tube.Add(Ui.Box(Color.White.WithAlpha(0.35f), 22, BarHeight - 80, 11).At(-BarWidth / 2 + 30, 0));
            var rim = game.BarContainer.Add(Ui.Box(Palette.Card.Edge, BarWidth, BarHeight, BarWidth / 2).Fill());
            (rim.Hollow, rim.StrokeWidth, rim.StrokeColor) = (true, 8, Palette.Card.Edge);
            game.BarContainer.Add(
                Ui.Box(Palette.Card.Edge, LipWidth, LipHeight, LipHeight / 2).At(0, BarHeight / 2 - LipHeight / 2 + 6)
            );

            game.RulerContainer = game.BarContainer.Add(Ui.Node("RulerContainer").Pin(new Vector2(0, 0), -10, 0));
            // The half steps between the ticks, which carry no number and are never hidden.
            for (var i = 0; i < TickCount - 1; i++)
                game.RulerContainer.Add(HalfTick().At(0, BarHeight / (TickCount - 1) * (i + 0.5f)));
            for (var i = 0; i < TickCount; i++)
                game.RulerParts.Add(game.RulerContainer.Add(RulerPart().At(0, BarHeight / (TickCount - 1) * i)));

            var marks = game.BarContainer.Add(Ui.Node("Marks").Pin(new Vector2(0.5f, 1)));
            (game.CorrectLine, game.CorrectPlate, game.CorrectText) = Mark(
                marks,
                "CorrectLine",
                Asked,
                lineAcross: true
            );
            (game.UserSelect, game.UserSelectPlate, game.UserSelectText) = Mark(
                marks,
                "UserSelect",
                Palette.Choice,
                lineAcross: false
            );
            game.DeltaScoreText = marks.Add(
                Ui.Figure("", 60, PointsWidth).Sized(PointsWidth, 90).Named("DeltaScoreText").Inactive()
            );
            // The points rise over the garden, which a white rim keeps them apart from.
            (game.DeltaScoreText.OutlineWidth, game.DeltaScoreText.OutlineColor) = (8, Color.White);

            game.StopButton = area.Add(StopButton(game.Selected).At(0, StopY));
        });

    /// <summary>The button that stops the tube: a raised hand and the word.</summary>
    private static SlabButton StopButton(Action selected)
    {
        var button = Ui.Tile(560, 180, Palette.Accent, selected, Shape.Round).Named("StopButton");
        button.Face.Add(GameAssets.Icon("stop-hand", 112).At(-150, 4));
        button.Face.Add(
            Ui.Text(GameAssets.Text("stop"), TypeStyle.Button with { Size = 72 }, 300, 120)
                .Tinted(Color.White)
                .At(60, 4)
        );
        return button;
    }

    /// <summary>The tube's foot: a rounded plate, a little wider than the glass.</summary>
    private static Node Foot()
    {
        var foot = Ui.Box(Palette.Card.Edge, FootWidth, FootHeight, FootHeight / 2).Named("Foot").Node;
        foot.Add(Ui.Box(Palette.Card.Face, FootWidth - 24, FootHeight - 18, (FootHeight - 18) / 2).At(0, 4));
        return foot;
    }

    private static Node HalfTick() =>
        Ui.Box(Palette.Text, HalfTickLength, HalfTickThickness, HalfTickThickness / 2)
            .Named("HalfTick")
            .Pivoted(new Vector2(1, 0.5f))
            .Node;

    /// <summary>A tick that reaches left from the tube, with a label beyond it.</summary>
    private static G121RulerPart RulerPart()
    {
        var tick = Ui.Node("G121RulerPart", TickLength, TickThickness).Pivoted(new Vector2(1, 0.5f));
        var part = tick.Attach<G121RulerPart>();
        tick.Add(Ui.Box(Palette.Text, TickLength, TickThickness, TickThickness / 2).Fill());
        var label = tick.Add(
            Ui.Box(Palette.Text, 210, LabelHeight, LabelHeight / 2).Pin(new Vector2(1, 0.5f), -TickLength - 14, 0)
        );
        part.ValText = label.Node.Add(Ui.Label("", 190, LabelHeight - 10).Named("ValText").At(0, 2));
        return part;
    }

    /// <summary>Where the points of a stop begin to rise, beside its plate and its tick or cross.</summary>
    public static Vector2 PointsPlace(Node stop) =>
        stop.AnchoredPosition + new Vector2(MarkMargin + LabelWidth + 10 + BadgeSize + 14 + PointsWidth / 2, 0);

    /// <summary>A mark beside the tube: a pointer or a line across it, and a plate with a length.</summary>
    private static (Node Mark, Node Plate, Text Label) Mark(Node parent, string name, Tone tone, bool lineAcross)
    {
        var mark = parent.Add(Ui.Node(name, 10, 10).Inactive());
        if (lineAcross)
            mark.Add(Ui.Box(tone.Face, BarWidth + 36, 14, 7));
        else
            mark.Add(Ui.Box(tone.Face, 40, 40, 6).At(MarkX + 4, 0).Turned(45));
        var plate = mark.Add(Ui.Card(LabelWidth, LabelHeight, tone, LabelHeight / 2).Named("Plate"))
            .At(MarkMargin + LabelWidth / 2, 0)
            .Node;
        var label = plate.Add(Ui.Label("", LabelWidth - 30, LabelHeight - 10).Tinted(tone.Ink).At(0, 2));
        return (mark, plate, label);
    }
}
