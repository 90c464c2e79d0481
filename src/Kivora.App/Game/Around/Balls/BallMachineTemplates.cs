/*
 * Builds the node tree of the PreGameIntro template and hands its moving parts to
 * PreGameIntroController, which animates them. Lottery stacks the dimming, the shop with its
 * title, the machine and the cover, in that order. Machine fills in the controller's blower,
 * balls, crank, lid and drop position, so the controller must be attached first.
 */
namespace Kivora.App.Game;

/// <summary>The ball machine, built around the middle of its glass globe.</summary>
internal static class BallMachineTemplates
{
    private const float GlobeRadius = 288;
    private const float BallSize = 96;
    private const int WallSegments = 48;

    private static readonly PhysicsMaterial Plastic = new(Friction: 0.3f, Bounciness: 0.35f);

    [Template("PreGameIntro")]
    private static Node Lottery()
    {
        var lottery = Ui.Layer("PreGameIntro").Attach<PreGameIntroController>();
        lottery.Node.Add(Ui.Dim());
        lottery.Background = lottery.Node.Add(SweetShop());
        lottery.Title = lottery
            .Background.Add(Ui.Title(Texts.Get("kBallMachineTitle"), 980).OnPicture().At(0, 660))
            .Node;
        // Starts a screen's width to the right, tilted, until SelectGame slides it to 0 and turns
        // it upright.
        lottery.BallsPanel = lottery.Node.Add(Machine(lottery).At(World.ScreenSize.X, -20).Turned(-25));
        lottery.ScreenCover = lottery.Node.Add(Ui.Disc(Color.White, 40).Named("ScreenCover").Inactive());
        return lottery.Node;
    }

    private static Node SweetShop()
    {
        var shop = Backdrop.Picture("game/balls/shop").Node;
        shop.Add(Backdrop.Stars(1000, 1100, count: 16).At(0, 200));
        return shop;
    }

    private static Node Machine(PreGameIntroController lottery)
    {
        var machine = Ui.Node("BallsPanel");
        machine.Add(Ui.Icon("game/balls/globe", 600));
        machine.Add(Wall());
        // Reach is -288 * 0.45 = -129.6, so the wind catches only balls low in the globe. The node
        // stays inactive until Mix starts the fan.
        var blower = machine.Add(Ui.Node("Blower").Inactive()).Attach(new BallBlower { Reach = -GlobeRadius * 0.45f });
        blower.Node.Add(Ui.Icon("game/balls/wind", 540).Spinning(secondsATurn: -0.7f));
        lottery.Blower = blower.Node;
        lottery.Balls = blower.Balls = [.. BallPlaces().Select((place, i) => machine.Add(Ball(i).At(place)))];

        machine.Add(Ui.Icon("game/balls/glass", 600));
        machine.Add(Ui.Image("game/balls/base").Sized(560, 420).At(0, -452));
        lottery.Crank = machine.Add(Ui.Icon("game/balls/crank", 150).At(0, -412)).Node;
        machine.Add(Ui.Image("game/balls/collar").Sized(280, 70).At(0, 292));
        // The pivot in the bottom left corner makes the lid swing open about that corner, not its
        // middle.
        lottery.Lid = machine
            .Add(Ui.Image("game/balls/lid").Sized(220, 110).Pivoted(Anchor.BottomLeft).At(-110, 322))
            .Node;
        lottery.BallDropPos = machine.Add(Ui.Node("BallDropPos").At(0, 350));
        return machine;
    }

    private static Node Wall()
    {
        // The last of the 49 points wraps to angle 0, as 48 % 48 is 0, which closes the ring.
        var points = Enumerable
            .Range(0, WallSegments + 1)
            .Select(i => Angles.Direction(360f * (i % WallSegments) / WallSegments) * GlobeRadius);
        return Ui.Node("Wall").Attach(new EdgeCollider2D { Points = [.. points], Material = Plastic }).Node;
    }

    /// <summary>Staggered rows that fill the lower part of the globe.</summary>
    private static IEnumerable<Vector2> BallPlaces() =>
        new[] { 2, 3, 4, 5, 4 }.SelectMany(
            (count, row) =>
                Enumerable.Range(0, count).Select(i => new Vector2((i - (count - 1) / 2f) * 100, row * 86 - 230))
        );

    private static Body2D Ball(int place)
    {
        // Numbers start at 1 and repeat: with 8 kinds, place 7 gets ball 8 and place 8 gets ball
        // 1.
        var node = PNLBall.Create(place % PNLBall.Kinds + 1, BallSize).Node;
        node.Attach(new CircleCollider2D { Material = Plastic });
        // Static holds the ball in place while the machine slides in; Mix makes it Dynamic.
        return node.Attach(
            new Body2D
            {
                Kind = BodyKind.Static,
                GravityScale = 3.2f,
                AngularDamping = 2,
            }
        );
    }
}
