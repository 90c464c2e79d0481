namespace Kivora.Games.Game19;

/// <summary>
/// Free boxes of a car park are marked with numbers and letters; the child parks the waiting cars by tapping the boxes
/// in the order asked for, a number, then a letter, then a number.
/// </summary>
public sealed class Game19SceneController : StandardGameScene<Game19GameManager>
{
    public const int CarLooks = 6;

    private const float CarArrives = 0.1f;
    private const float NextCarArrives = 0.02f;
    private const float DriveToRow = 0.2f;
    private const float TurnSeconds = 0.02f;
    private const float DriveIn = 0.02f;
    private const float NextQuestionAfter = 0.8f;
    private const float DriveOff = 0.8f;
    private const float CrossSeconds = 0.8f;
    private const float ConfettiSeconds = 0.6f;

    private readonly List<G19Car> createdCars = [];
    private G19Car carOutside = null!;
    private Node? dueSpot;

    /// <summary>The parked car of each slot: the first half on the left from the bottom up, then the right.</summary>
    public List<G19Car> carList { get; } = [];

    /// <summary>The box of each slot, in the place of the slot's parked car.</summary>
    public List<G19ParkButton> buttonList { get; } = [];

    /// <summary>The sign of each question type, in type order.</summary>
    public List<Node> sortList { get; } = [];

    public Node sortIndicator { get; internal set; } = null!;
    public Node carParent { get; internal set; } = null!;

    /// <summary>Where a car waits for its box.</summary>
    public Vector2 carStartPos { get; internal set; }

    /// <summary>The x at which a car parks on each side.</summary>
    public Vector2 carAtLeftPos { get; internal set; }

    public Vector2 carAtRightPos { get; internal set; }

    /// <summary>Whether a car waits and a tap on a free box is judged.</summary>
    public bool isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = InstructionKey,
            StartPicture = "startscreen-background",
            // The start picture's free numbers are 1 and 2: the hand taps the one that the level's order starts with.
            FirstMove = gvm.Order.NumbersRise ? StartMove.Tap(300, 1365) : StartMove.Tap(300, 1765),
            ScenerySlides = true,
            UnderlayFades = true,
        };

    private Game19GameViewModel gvm => gm.gvm;
    private string InstructionKey => $"instruction{gvm.Row.QuestionType + 1}";

    protected override void OnGameLoaded()
    {
        carList.ForEach(car => car.Node.Active = false);
        buttonList.ForEach(button => button.Node.Active = false);
        sortList.ForEach(sign => sign.Active = false);
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
        // The instruction of the level's order stands in the HUD already; it is told once the park is in sight.
        GameAssets.Say(InstructionKey);
    }

    private void ShowQuestion()
    {
        isEnabled = false;
        dueSpot?.Destroy();
        createdCars.ForEach(car => car.Node.Destroy());
        createdCars.Clear();
        gm.CreateQuestion();
        foreach (var (type, sign) in sortList.Index())
            sign.Active = type == gvm.Row.QuestionType;
        foreach (var (car, button) in carList.Zip(buttonList))
        {
            car.Node.Active = true;
            car.Reset();
            button.Node.Active = false;
        }
        FreeBoxes();
        BringCar(CarArrives);
    }

    // The boxes take the lowest slots, the numbers' places on the left and the letters' on the right, and the texts are
    // shuffled among them.
    private void FreeBoxes()
    {
        var boxes = gvm.Boxes.BoxCount;
        var texts = Random.Shuffled(gvm.orderedList);
        for (var box = 0; box < boxes; box++)
        {
            var slot = box % 2 == 0 ? box / 2 : carList.Count / 2 + box / 2;
            carList[slot].Node.Active = false;
            var button = buttonList[slot];
            button.Node.Active = true;
            button.SetData(texts[box]);
            button.OnClickHandler = OnOptionClicked;
        }
    }

    private void BringCar(float seconds)
    {
        carOutside = GameAssets.Make<G19Car>("G19Car", carParent);
        createdCars.Add(carOutside);
        carOutside.Reset();
        carOutside.Node.AnchoredPosition = new Vector2(carStartPos.X, -World.ScreenSize.Y);
        carOutside.MoveAnchoredYTo(carStartPos.Y, seconds).Ease(Ease.OutQuint).Then(() => isEnabled = true);
    }

    private void OnOptionClicked(G19ParkButton button)
    {
        if (!isEnabled)
            return;
        isEnabled = false;
        if (gm.CheckAnswer(button.value))
            Park(button);
        else
            SendAway(button);
    }

    private void Park(G19ParkButton button)
    {
        button.Fill();
        GameAssets.Play("ding");
        Feedback.Sparkle(button, button.Node.Width * 0.6f);
        var car = carOutside;
        var place = button.Node.AnchoredPosition;
        var toRight = car.Node.AnchoredPosition.X < place.X;
        car.MoveAnchoredYTo(place.Y, DriveToRow)
            .Then(() =>
                car.RotateTo(toRight ? -90 : 90, TurnSeconds)
                    .Then(() =>
                        car.MoveAnchoredXTo(toRight ? carAtRightPos.X : carAtLeftPos.X, DriveIn)
                            .Ease(Ease.OutQuint)
                            .Then(Parked)
                    )
            );
    }

    private void Parked()
    {
        if (!gvm.IsQuestionDone)
        {
            BringCar(NextCarArrives);
            return;
        }
        Feedback.Confetti(Question, ConfettiSeconds);
        GameAssets.PlayVerdict(isRight: true);
        this.After(NextQuestionAfter, ShowQuestion);
    }

    private void SendAway(G19ParkButton button)
    {
        Feedback.Verdict(button, isRight: false, CrossSeconds, size: button.Node.Height * 0.7f);
        button.ShakeNo();
        RevealDue();
        GameAssets.PlayVerdict(isRight: false);
        // The car drives off at once, and the next question comes as it has gone, the due box's ring faded by then.
        carOutside.MoveAnchoredYTo(1.5f * World.ScreenSize.Y, DriveOff);
        this.After(DriveOff, ShowQuestion);
    }

    // The ring stands in the place of the box that was due, and goes with the boxes when fresh ones are laid.
    private void RevealDue()
    {
        var due = buttonList.First(box => box.Node.Active && box.value == gvm.orderedList[gvm.currentIndex]);
        dueSpot = due.Node.Parent!.Add(Ui.Node("Due", due.Node.Width, due.Node.Height).At(due.Node.AnchoredPosition));
        Feedback.Reveal(dueSpot, endsBy: DriveOff);
    }
}
