namespace Kivora.Games.Game104;

/// <summary>
/// One chain of gears on the board: the arrow beside the driving gear shows which way it turns, and the last gear
/// carries a question mark until the answer, when the whole chain turns and the last gear shows itself right or wrong.
/// </summary>
public sealed class Game104GearLayout : Component
{
    public const string RightTurnArrowName = "RightTurnArrow";
    public const string LeftTurnArrowName = "LeftTurnArrow";
    public const string RightGearName = "RightGear";
    public const string WrongGearName = "WrongGear";
    public const string SmallGearSprite = "_small-gear";

    private const float SmallSpeed = 125;
    private const float LargeSpeed = 50;
    private const float FadeInSeconds = 0.5f;
    private const float ShowAnswerSeconds = 2;
    private const float FadeOutSeconds = 0.3f;
    private const float ArrowReach = 36;

    // The degrees between the arrow's middle and the nearest neighbour that leave its sweep clear.
    private const float ArrowRoom = 85;

    // Short chains are drawn larger, up to this, to fill the board as long ones do.
    private const float LargestScale = 1.3f;

    private static readonly string[] LargeSprites = ["gear-blue", "gear-violet", "gear-teal"];

    private Node rightTurnArrow = null!;
    private Node leftTurnArrow = null!;
    private Node rightGear = null!;
    private Node wrongGear = null!;
    private Image lastFace = null!;
    private readonly List<Image> faces = [];

    /// <summary>The chain's gears, the driving gear first and the asked gear last, as drawn.</summary>
    public IReadOnlyList<G104Gear> gearData { get; private set; } = [];

    /// <summary>Each gear's turning node, in the order of <see cref="gearData"/>.</summary>
    public IReadOnlyList<Node> gearObjects { get; private set; } = [];

    /// <summary>The way the driving gear turns: 1 clockwise, -1 counter-clockwise.</summary>
    public int questionTurnDirection { get; private set; }

    /// <summary>The way the last gear turns: the right answer.</summary>
    public int answerDirection { get; private set; }

    /// <summary>Whether the chain has been set turning.</summary>
    public bool IsTurning { get; private set; }

    /// <summary>Draws chain <paramref name="number"/> within an area of that size, fading in.</summary>
    public static Game104GearLayout Create(Node parent, int number, Vector2 area)
    {
        var chain = G104Chains.Chain(number);
        var (low, high) = Bounds(chain);
        var middle = (low + high) / 2;
        var fit = Math.Min(LargestScale, Math.Min(area.X / (high.X - low.X), area.Y / (high.Y - low.Y)));
        var node = parent.Add(Ui.Node($"Layout{number}", area.X, area.Y));
        var layout = node.Attach<Game104GearLayout>();
        var stage = node.Add(Ui.Node("Chain", area.X, area.Y).Scaled(fit));
        List<Node> gears = [];
        for (var i = 0; i < chain.Count; i++)
            gears.Add(layout.AddGear(stage, chain[i], i, isLast: i == chain.Count - 1, middle));
        layout.gearData = chain;
        layout.gearObjects = gears;
        layout.AddArrows(stage, chain, middle);
        layout.ResetUI();
        return layout;
    }

    /// <summary>Finds the two arrows beside the driving gear and the last gear's right and wrong looks, and hides them.</summary>
    private void ResetUI()
    {
        var chain = Node.FindByName("Chain")!;
        rightTurnArrow = chain.FindByName(RightTurnArrowName)!;
        leftTurnArrow = chain.FindByName(LeftTurnArrowName)!;
        rightGear = gearObjects[^1].FindByName(RightGearName)!;
        wrongGear = gearObjects[^1].FindByName(WrongGearName)!;
        foreach (var piece in new[] { rightTurnArrow, leftTurnArrow, rightGear, wrongGear })
            piece.Active = false;
    }

    /// <summary>Shows the arrow of the driving gear's direction and fades the chain in.</summary>
    public void SetData(int direction)
    {
        questionTurnDirection = direction >= 0 ? 1 : -1;
        rightTurnArrow.Active = questionTurnDirection == 1;
        leftTurnArrow.Active = questionTurnDirection == -1;
        answerDirection = gearData[^1].TurnFor(questionTurnDirection);
        Node.FadeTo(1, FadeInSeconds).From(0);
    }

    public void SetAsCorrect() => Turn(rightGear);

    public void SetAsWrong() => Turn(wrongGear);

    /// <summary>After the answer has shown, fades the chain out and calls back, unless the chain has gone.</summary>
    public void FadeOut(Action onComplete) => Node.FadeTo(0, FadeOutSeconds).Delay(ShowAnswerSeconds).Then(onComplete);

    /// <summary>The speed of a gear by its picture, in degrees a second.</summary>
    public static float SpeedOf(Image? face) =>
        face?.Sprite is { } sprite && sprite == GameAssets.Sprite(SmallGearSprite) ? SmallSpeed : LargeSpeed;

    private void Turn(Node answerGear)
    {
        IsTurning = true;
        rightTurnArrow.Active = leftTurnArrow.Active = false;
        lastFace.Node.Active = false;
        answerGear.Active = true;
        for (var i = 0; i < gearData.Count; i++)
        {
            var gear = gearObjects[i];
            var turn = gearData[i].TurnFor(questionTurnDirection);
            var speed = SpeedOf(faces[i]);
            gear.RotateBy(-360 * turn, 360 / speed).Ease(Ease.Linear).Loop();
        }
    }

    private Node AddGear(Node stage, G104Gear gear, int index, bool isLast, Vector2 middle)
    {
        var size = 2 * gear.OuterRadius + 2;
        var node = stage.Add(Ui.Node($"Gear{index}", size, size).At(gear.Position - middle).Turned(gear.Angle));
        var sprite = gear.IsSmall ? SmallGearSprite : LargeSprites[index % LargeSprites.Length];
        var face = node.Add(GameAssets.Image(sprite).Named("Face").Sized(size, size));
        faces.Add(face);
        if (!isLast)
            return node;
        lastFace = face;
        // The question mark stays upright on the resting gear and goes with its face.
        var badge = gear.IsSmall ? 70 : 104;
        face.Node.Add(GameAssets.Image("question").Sized(badge, badge).Turned(-gear.Angle));
        var look = gear.IsSmall ? "small-gear" : "gear";
        node.Add(GameAssets.Image($"{look}-right").Named(RightGearName).Sized(size, size));
        node.Add(GameAssets.Image($"{look}-wrong").Named(WrongGearName).Sized(size, size));
        return node;
    }

    /// <summary>The two arrows round the driving gear, on the side where its neighbours leave the most room.</summary>
    private void AddArrows(Node stage, IReadOnlyList<G104Gear> chain, Vector2 middle)
    {
        var driver = chain[0];
        var neighbours = chain
            .Where(gear => gear.Driver == 0)
            .Select(gear => MathF.Atan2(gear.Position.Y - driver.Position.Y, gear.Position.X - driver.Position.X))
            .Select(radians => radians * 180 / MathF.PI)
            .ToList();
        // Over the top where the neighbours leave room for its sweep, else where they leave the most.
        float Room(float towards) => neighbours.Min(other => MathF.Abs(Angles.Between(other, towards)));
        var sides = Enumerable.Range(0, 24).Select(step => 90 + 15f * step).ToList();
        var free = sides
            .Where(towards => Room(towards) >= ArrowRoom)
            .DefaultIfEmpty(sides.MaxBy(Room))
            .MinBy(towards => MathF.Abs(Angles.Between(90, towards)));
        var size = 2 * (driver.OuterRadius + ArrowReach);
        var place = driver.Position - middle;
        foreach (
            var (picture, name) in new[]
            {
                ("arrow-clockwise", RightTurnArrowName),
                ("arrow-anticlockwise", LeftTurnArrowName),
            }
        )
            stage.Add(GameAssets.Image(picture).Named(name).Sized(size, size).At(place).Turned(free - 90));
    }

    private static (Vector2 Low, Vector2 High) Bounds(IReadOnlyList<G104Gear> chain)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var gear in chain)
        {
            var reach = new Vector2(gear.OuterRadius + (gear.Driver < 0 ? ArrowReach : 0));
            low = Vector2.Min(low, gear.Position - reach);
            high = Vector2.Max(high, gear.Position + reach);
        }
        return (low, high);
    }
}
