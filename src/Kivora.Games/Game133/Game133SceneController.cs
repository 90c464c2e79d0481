namespace Kivora.Games.Game133;

/// <summary>
/// Cars drive up into a covered car park in small groups, and some of them drive out again at the top; once the
/// traffic stops, the child sets how many are still parked and hands the count in.
/// </summary>
public sealed class Game133SceneController : StandardGameScene<Game133GameManager>
{
    private const string TrafficSound = "car-background";
    private const float DriveAfter = 0.5f;
    private const float SummaryAfter = 0.5f;
    private const float JudgedSeconds = 2;
    private const float ShortestGap = 0.4f;
    private const float LongestGap = 0.8f;

    /// <summary>Where the cars park, under the roof.</summary>
    public const float ParkY = Game133Templates.ParkY;

    /// <summary>The car pictures that a question draws from.</summary>
    public IReadOnlyList<string> vehiclesCategories { get; internal set; } = [];

    public Node vehicleParent { get; internal set; } = null!;
    public G133Parking Parking { get; internal set; } = null!;

    /// <summary>The x of each entry lane and each exit lane.</summary>
    public IReadOnlyList<float> incomingLanes { get; internal set; } = [];

    public IReadOnlyList<float> outgoingLanes { get; internal set; } = [];

    /// <summary>The question's cars, in the order in which they drive in; they leave in the same order.</summary>
    public List<Image> vehiclesList { get; } = [];

    /// <summary>Whether a count may be handed in.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Cars that have started to drive in, less those that have started to drive out.</summary>
    public int currentParking { get; private set; }

    private int remainingIncoming;
    private int remainingOutgoing;
    private int incomingIndex;
    private int outgoingIndex;
    private int lastLaneIncoming;
    private int lastLaneOutgoing;
    private int carIndex;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game133Templates.StartPlusX, Game133Templates.StartPlusY),
        };

    private Game133GameViewModel gvm => gm.gvm;

    private G133Level Row => gvm.Row;

    protected override void OnGameLoaded() => Parking.SetEnabled(false, Row.ButtonsVisible);

    protected override void OnBoardArrived()
    {
        AllowPause();
        NextQuestion();
    }

    protected override void OnStopPlay() => GameAssets.StopLoop(TrafficSound);

    private void NextQuestion()
    {
        isInteractable = false;
        Parking.Init(0, SubmitClicked);
        Parking.SetEnabled(false, Row.ButtonsVisible);
        gm.CreateQuestion();
        Hud.instrutionChange(GameAssets.Text("instruction1"));

        foreach (var car in vehiclesList)
            car.Node.Destroy();
        vehiclesList.Clear();
        for (var i = 0; i < gvm.incomingCarCount; i++)
        {
            var car = vehicleParent.Add(GameAssets.Image(Random.Pick(vehiclesCategories)).Named($"Car{i}"));
            car.Node.Sized(Game133Templates.CarWidth, Game133Templates.CarHeight);
            car.Node.AnchoredPosition = new Vector2(0, Game133Templates.StartY);
            vehiclesList.Add(car);
        }
        Random.Shuffle(vehiclesList);

        this.After(
            DriveAfter,
            () =>
            {
                (lastLaneIncoming, lastLaneOutgoing) = (-1, -1);
                (carIndex, currentParking, incomingIndex, outgoingIndex) = (0, 0, 0, 0);
                (remainingIncoming, remainingOutgoing) = (gvm.incomingCarCount, gvm.outgoingCarCount);
                GameAssets.Loop(TrafficSound);
                MoveCar();
            }
        );
    }

    /// <summary>
    /// One driving step: a few cars drive in, or a few of the parked ones drive out, and the next step comes once they
    /// have all arrived. When every car has moved, the count may be handed in.
    /// </summary>
    private void MoveCar()
    {
        if (gm.IsEnded)
            return;
        if (carIndex >= gvm.incomingCarCount + gvm.outgoingCarCount)
        {
            GameAssets.StopLoop(TrafficSound);
            Parking.SetEnabled(true, Row.ButtonsVisible);
            isInteractable = true;
            Hud.instrutionChange(GameAssets.Text("instruction2"));
            return;
        }

        var drivesOut = Random.Range(0, 2) == 1 ? remainingOutgoing > 0 && currentParking > 0 : remainingIncoming <= 0;
        var cars = Random.Range(1, (drivesOut ? Row.MaxTogetherOut : Row.MaxTogetherIn) + 1);
        cars = drivesOut
            ? Math.Min(cars, Math.Min(remainingOutgoing, currentParking))
            : Math.Min(cars, remainingIncoming);
        if (cars < 1)
            return;
        if (drivesOut)
            remainingOutgoing -= cars;
        else
            remainingIncoming -= cars;

        var last = 0f;
        for (var k = 0; k < cars; k++)
        {
            var delay = Random.Range(ShortestGap, LongestGap) * k;
            last = Math.Max(last, delay);
            this.After(delay, drivesOut ? DriveOut : DriveIn);
        }
        this.After(
            last + Row.DriveSeconds,
            () =>
            {
                carIndex += cars;
                MoveCar();
            }
        );
    }

    private void DriveIn()
    {
        if (gm.IsEnded)
            return;
        lastLaneIncoming = NextLane(incomingLanes.Count, lastLaneIncoming);
        var car = vehiclesList[incomingIndex].Node;
        car.AnchoredPosition = new Vector2(incomingLanes[lastLaneIncoming], car.AnchoredPosition.Y);
        car.MoveAnchoredYTo(Game133Templates.ParkY, Row.DriveSeconds).Ease(Ease.InOutSine);
        currentParking++;
        incomingIndex++;
    }

    private void DriveOut()
    {
        if (gm.IsEnded)
            return;
        lastLaneOutgoing = NextLane(outgoingLanes.Count, lastLaneOutgoing);
        var car = vehiclesList[outgoingIndex].Node;
        car.AnchoredPosition = new Vector2(outgoingLanes[lastLaneOutgoing], Game133Templates.ParkY);
        car.MoveAnchoredYTo(Game133Templates.ParkY + Game133Templates.ExitRise, Row.DriveSeconds).Ease(Ease.InSine);
        outgoingIndex++;
        currentParking--;
    }

    /// <summary>A lane drawn at random; the lane of the car before moves one down, the first to the second.</summary>
    private int NextLane(int lanes, int last)
    {
        var lane = Random.Range(0, lanes);
        return lane != last ? lane
            : lane == 0 ? 1
            : lane - 1;
    }

    private void SubmitClicked(int carCount)
    {
        if (!isInteractable || !IsPlaying)
            return;
        isInteractable = false;
        var isRight = gm.CheckAnswer(carCount);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(Parking.SubmitBtn, isRight, seconds: JudgedSeconds - 0.5f);
        var next = gm.IsLastQuestion ? () => { } : (Action)NextQuestion;
        if (isRight)
            Parking.SuccessAnim(next);
        else
            Parking.FailAnim(gvm.parkingCarCount, next);
        if (gm.IsLastQuestion)
            gm.Finish(JudgedSeconds + SummaryAfter);
    }
}
