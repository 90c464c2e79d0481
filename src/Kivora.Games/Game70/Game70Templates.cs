namespace Kivora.Games.Game70;

/// <summary>
/// Builds the four boards round the middle of the screen, each a wheel in a ring of two to five number slices whose
/// triggers together go all the way round, so that every throw reaches a target; the pictures on the wheel; the ball.
/// </summary>
internal static class Game70Templates
{
    public const float RingOuter = 510;
    public const float RingInner = 350;
    private const float BadgeRadius = 432;
    private const float BadgeSize = 144;
    private const float WheelSize = 640;
    private const float BallSize = 110;
    private const float ArcStep = 5;

    /// <summary>The colours of the slices, in the order of the targets; none is the go or the stop colour.</summary>
    private static readonly string[] SliceColors = ["#3D8BFF", "#8C6BFF", "#FFB020", "#2EC4B6", "#FF8A3D"];

    /// <summary>Where the first slice of each board points, so that the slices sit square on the screen.</summary>
    private static readonly Dictionary<int, float> FirstSlice = new()
    {
        [2] = 0,
        [3] = 90,
        [4] = 45,
        [5] = 90,
    };

    [Template("Game70")]
    private static Node Game() =>
        GameScreen.Build<Game70SceneController>(game =>
        {
            // The aim is taken about the middle of the screen, so the wheel turns there.
            var middle = game.gameBoard.Add(Ui.Node("Boards").At(0, Metrics.HudHeight / 2));
            var pictures = Pictures();
            foreach (var targets in FirstSlice.Keys)
                game.boards.Add(middle.Add(Board(targets, pictures)));
            middle.Add(pictures);
        });

    [Template("Game70/G70ThrowObject")]
    private static Node Ball() =>
        Ui.Node("G70ThrowObject", BallSize, BallSize)
            .With<G70ThrowObject>(
                (ball, node) =>
                {
                    node.Add(GameAssets.Icon("ball", BallSize));
                    ball.numberText = node.Add(Ui.Figure("", 60, BallSize).At(0, 4));
                    node.Attach(new CircleCollider2D());
                    ball.body = node.Attach(
                        new Body2D
                        {
                            Kind = BodyKind.Dynamic,
                            GravityScale = 0,
                            Mass = 3,
                            Freeze = Freeze.RotationZ,
                        }
                    );
                }
            );

    private static G70LayoutControl Board(int targets, G70ImageController pictures)
    {
        var name = targets switch
        {
            2 => "TwoOptionBoard",
            3 => "ThreeOptionBoard",
            4 => "FourOptionBoard",
            _ => "FiveOptionBoard",
        };
        var board = Ui.Node(name, 2 * RingOuter, 2 * RingOuter)
            .Attach(new G70LayoutControl { g70ImageController = pictures });
        board.Node.Add(GameAssets.Icon("ring", 2 * RingOuter + 24));
        var ring = board.Node.Add(Ui.Node("Targets"));
        var span = 360f / targets;
        for (var i = 0; i < targets; i++)
            board.categoriesObjects.Add(ring.Add(Target(targets, i, FirstSlice[targets] + i * span, span)));
        board.G70Wheel = board.Node.Add(Wheel());
        return board;
    }

    /// <summary>A slice with its number badge. Its first child is its trigger, which fills the slice's whole angle.</summary>
    private static G70CategorySet Target(int targets, int index, float middle, float span)
    {
        var target = Ui.Node($"Target{index + 1}").Attach<G70CategorySet>();
        var trigger = target.Node.Add(Ui.Node("Trigger"));
        trigger.Attach(
            new PolygonCollider2D { IsTrigger = true, Points = Slice(middle - span / 2, middle + span / 2) }
        );
        target.categoryColliders.Add(trigger.Attach<G70CollidersObject>());
        target.categorySprite = target.Node.Add(
            GameAssets.Icon($"slice-{targets}", 2 * RingOuter).Tinted(Color.Parse(SliceColors[index])).Turned(middle)
        );
        target.badge = target
            .Node.Add(GameAssets.Icon("badge", BadgeSize).Named("Badge").At(Angles.Direction(middle) * BadgeRadius))
            .Node;
        target.categoryName = target.badge.Add(Ui.Figure("", 92, BadgeSize).At(0, 4));
        return target;
    }

    /// <summary>The part of the ring between two angles, as an outline: out along the outer rim and back along the inner.</summary>
    private static Vector2[] Slice(float from, float to)
    {
        var steps = (int)MathF.Ceiling((to - from) / ArcStep);
        var angles = Enumerable.Range(0, steps + 1).Select(i => from + (to - from) * i / steps).ToList();
        return
        [
            .. angles.Select(angle => Angles.Direction(angle) * RingOuter),
            .. Enumerable.Reverse(angles).Select(angle => Angles.Direction(angle) * RingInner),
        ];
    }

    private static G70SteeringWheel Wheel()
    {
        var node = Ui.Node("G70Wheel", WheelSize, WheelSize).TakingHits();
        var wheel = node.Attach<G70SteeringWheel>();
        wheel.UI_Element = node.Add(GameAssets.Icon("wheel", WheelSize));
        node.OnDragging(wheel.BeginDrag, wheel.Aim, wheel.EndDrag);
        return wheel;
    }

    /// <summary>Twenty groups of pictures on the wheel; group k holds k pictures in rows of at most five.</summary>
    private static G70ImageController Pictures()
    {
        var pictures = Ui.Node("Pictures").Attach<G70ImageController>();
        for (var count = 1; count <= Game70GameViewModel.MostPictures; count++)
        {
            var group = pictures.Node.Add(Ui.Node($"Group{count}"));
            foreach (var place in G70Rows.Places(count))
                group.Add(GameAssets.Icon("1", place.Size).Named("G70ItemImage").At(place.Centre));
            pictures.numbersObject.Add(group);
        }
        return pictures;
    }
}
