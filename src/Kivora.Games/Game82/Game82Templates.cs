using Kivora.Games.Shared;

namespace Kivora.Games.Game82;

/// <summary>
/// Builds the four boards round the bow, each with two to five class targets on an oval about it, the bow with its
/// arrow, the animal and the turning hint, and a drag area over the whole board; the thrown animal.
/// </summary>
internal static class Game82Templates
{
    /// <summary>How far below the bow the demonstration's hand takes hold.</summary>
    public const float HandBelowBow = 40;

    public const float ButtonSize = 250;
    private const float TriggerRadius = 160;
    private const float LabelWidth = 280;
    private const float LabelHeight = 72;
    private const float LabelBelow = 160;
    private const float ReachAcross = 350;
    private const float ReachUp = 520;
    private const float BowSize = 500;
    private const float AnimalSize = 220;
    private const float ArrowLength = 820;
    private const float HintSize = 560;
    private const float PieceSize = 220;
    private const float PieceRadius = 60;

    /// <summary>What the thrown animals are: a layer that meets the targets' triggers and not each other.</summary>
    private const uint PieceLayer = 2;

    private const uint TargetLayer = 1;

    /// <summary>Where each target of a board stands, by class, in degrees about the bow; the birds are always on top.</summary>
    private static readonly Dictionary<int, float[]> Places = new()
    {
        [2] = [90, 270],
        [3] = [90, 210, 330],
        [4] = [90, 160, 270, 20],
        [5] = [90, 162, 234, 306, 18],
    };

    /// <summary>
    /// The first move that the start picture shows: the animal in the bow pulled straight down. The picture draws the
    /// board smaller, with the bow at this place.
    /// </summary>
    public static StartMove StartMove => StartMove.Drag(540, 1440, 540, 1620);

    [Template("Game82")]
    private static Node Game() =>
        GameScreen.Build<Game82SceneController>(game =>
        {
            // The bow turns where the stretch is measured, a little below the middle of the screen.
            var bowHeight = World.ScreenSize.Y * G82SteeringWheel.PivotHeight;
            var boardMiddle = (World.ScreenSize.Y - Metrics.HudHeight) / 2;
            var boards = game.gameBoard.Add(Ui.Node("Boards").At(0, bowHeight - boardMiddle));
            foreach (var targets in Places.Keys)
                game.boards.Add(boards.Add(Board(targets, boardMiddle - bowHeight)));
            game.RaycastBlockElement = game.gameBoard.Add(Ui.Node("RaycastBlockElement").Fill().TakingHits());
            game.Hand = game.gameBoard.Add(HintHand.Create());
        });

    [Template("Game82/G82ThrowObject")]
    private static Node Piece() =>
        ThrownPicture.Build<G82ThrowObject>("G82ThrowObject", PieceSize, PieceRadius, PieceLayer, TargetLayer);

    private static G82LayoutControl Board(int targets, float wheelBelow)
    {
        var name = targets switch
        {
            2 => "TwoOptionBoard",
            3 => "ThreeOptionBoard",
            4 => "FourOptionBoard",
            _ => "FiveOptionBoard",
        };
        var board = Ui.Node(name).Attach<G82LayoutControl>();
        var node = board.Node;

        // The whole board takes the drag, so that a finger anywhere pulls the bow.
        var wheelNode = node.Add(
            Ui.Node("G82Wheel", World.ScreenSize.X, World.ScreenSize.Y - Metrics.HudHeight).At(0, wheelBelow)
        );
        var container = node.Add(Ui.Node("Targets"));
        foreach (var (index, angle) in Places[targets].Index())
            board.targets.Add(container.Add(Target(index + 1, angle)));
        board.RotateAnimation = node.Add(GameAssets.Icon("turn-hint", HintSize).Named("RotateAnimation")).Node;
        board.Arrow = node.Add(GameAssets.Icon("arrow", ArrowLength).Named("Arrow").Tinted(Color.White with { A = 0 }));
        board.Bow = node.Add(GameAssets.Icon("bow", BowSize).Named("Bow"));
        board.QuestionImage = node.Add(Ui.Icon((Sprite?)null, AnimalSize).Named("QuestionImage"));
        board.TemplateThrow = node.Add(Ui.Node("TemplateThrow"));

        var wheel = wheelNode.Attach(new G82SteeringWheel { UI_Element = board.Arrow, bowElement = board.Bow });
        board.G82Wheel = wheel;
        return board;
    }

    /// <summary>A class button with its name below. Its first child is its trigger, a circle about the button.</summary>
    private static G82Target Target(int type, float angle)
    {
        var place = Angles.Direction(angle) * new Vector2(ReachAcross, ReachUp);
        var target = Ui.Node($"Target{type}", ButtonSize, ButtonSize).At(place).Attach(new G82Target { type = type });
        var trigger = target.Node.Add(Ui.Node("Trigger", 2 * TriggerRadius, 2 * TriggerRadius));
        trigger.Attach(new CircleCollider2D { IsTrigger = true, Layers = TargetLayer });
        trigger.Attach(new G82CollidersObject { type = type });
        target.button = target.Node.Add(GameAssets.Icon($"button-{type}", ButtonSize).Named("Button"));
        var label = target.Node.Add(Ui.Pill(LabelWidth, LabelHeight).At(0, -LabelBelow));
        target.label = label.Node.Add(Ui.Label(GameAssets.Text($"class{type}"), LabelWidth - 24, LabelHeight));
        return target;
    }
}
