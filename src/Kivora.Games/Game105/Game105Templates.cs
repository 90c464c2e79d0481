using Kivora.Games.Shared;

namespace Kivora.Games.Game105;

/// <summary>
/// Builds the four boards, each with two to five category zones on an oval round the wheel in the middle of the
/// screen, the wheel with its picture, the cover and the hand; and the thrown picture.
/// </summary>
internal static class Game105Templates
{
    /// <summary>How far below the wheel's middle the demonstration's hand takes hold.</summary>
    public const float HandBelowWheel = 300;

    public const float ZoneSize = 290;
    private const float TriggerRadius = 160;
    private const float LabelWidth = 310;
    private const float LabelHeight = 72;
    private const float LabelBelow = 178;
    private const float ReachAcross = 370;

    // The zones above the wheel keep clear of the instruction card; those below have the lower screen to spread in.
    private const float ReachUp = 460;
    private const float ReachDown = 600;
    private const float WheelSize = 420;
    private const float PictureSize = 240;
    private const float PieceSize = 220;
    private const float PieceRadius = 60;

    /// <summary>What the thrown pictures are: a layer that meets the zones' triggers and not each other.</summary>
    private const uint PieceLayer = 2;

    private const uint ZoneLayer = 1;

    /// <summary>Where each zone of a board stands, in order, in degrees about the wheel; the first is always on top.</summary>
    private static readonly Dictionary<int, float[]> Places = new()
    {
        [2] = [90, 270],
        [3] = [90, 210, 330],
        [4] = [90, 180, 270, 0],
        [5] = [90, 162, 234, 306, 18],
    };

    /// <summary>
    /// The first move that the start picture shows: the picture on the wheel dragged up toward the top zone. The
    /// picture draws the board of two zones at 0.6 of its size about this wheel.
    /// </summary>
    public static StartMove StartMove => StartMove.Drag(540, 1420, 540, 1270);

    [Template("Game105")]
    private static Node Game() =>
        GameScreen.Build<Game105SceneController>(game =>
        {
            // The wheel lies in the middle of the screen, where every aim is measured from.
            var boardMiddle = (World.ScreenSize.Y - Metrics.HudHeight) / 2;
            var boards = game.gameBoard.Add(Ui.Node("Boards").At(0, World.ScreenSize.Y / 2 - boardMiddle));
            foreach (var zones in Places.Keys)
                game.boards.Add(boards.Add(Board(zones)));
            game.RaycastBlockElement = game.gameBoard.Add(Ui.Node("RaycastBlockElement").Fill().TakingHits());
            game.Hand = game.gameBoard.Add(HintHand.Create());
        });

    [Template("Game105/G105ThrowObject")]
    private static Node Piece() =>
        ThrownPicture.Build<G105ThrowObject>("G105ThrowObject", PieceSize, PieceRadius, PieceLayer, ZoneLayer);

    private static G105LayoutControl Board(int zones)
    {
        var name = zones switch
        {
            2 => "TwoOptionBoard",
            3 => "ThreeOptionBoard",
            4 => "FourOptionBoard",
            _ => "FiveOptionBoard",
        };
        var board = Ui.Node(name).Attach<G105LayoutControl>();
        var node = board.Node;
        var container = node.Add(Ui.Node("Zones"));
        foreach (var angle in Places[zones])
            board.categoriesObjects.Add(container.Add(Zone(angle)));

        var wheelNode = node.Add(Ui.Node("G105Wheel", WheelSize, WheelSize));
        var graphic = wheelNode.Add(GameAssets.Icon("wheel", WheelSize).Named("UI_Element"));
        var picture = wheelNode.Add(Ui.Icon((Sprite?)null, PictureSize).Named("QuestionImage"));
        board.TemplateThrow = node.Add(Ui.Node("TemplateThrow"));
        board.G105Wheel = wheelNode.Attach(new G105SteeringWheel { UI_Element = graphic, QuestionImage = picture });
        return board;
    }

    /// <summary>A zone with its name below. Its first child is its trigger, a circle about the zone.</summary>
    private static G105CategorySet Zone(float angle)
    {
        var direction = Angles.Direction(angle);
        var place = direction * new Vector2(ReachAcross, direction.Y > 0 ? ReachUp : ReachDown);
        var zone = Ui.Node("Zone", ZoneSize, ZoneSize).At(place).Attach<G105CategorySet>();
        var trigger = zone.Node.Add(Ui.Node("Trigger", 2 * TriggerRadius, 2 * TriggerRadius));
        trigger.Attach(new CircleCollider2D { IsTrigger = true, Layers = ZoneLayer });
        zone.collider = trigger.Attach<G105CollidersObject>();
        zone.zone = zone.Node.Add(Ui.Icon((Sprite?)null, ZoneSize).Named("Picture"));
        var label = zone.Node.Add(Ui.Pill(LabelWidth, LabelHeight).At(0, -LabelBelow));
        zone.categoryName = label.Node.Add(Ui.Label("", LabelWidth - 24, LabelHeight));
        return zone;
    }
}
