using Kivora.Games.Shared;

namespace Kivora.Games.Game88;

/// <summary>
/// Toys lie on the floor below an open chest. Each of eight questions asks the child to flick so many toys into the
/// chest, or to take so many out, and press OK; or to say how many are in the chest. The instruction is read aloud in
/// pieces, the number a clip of its own. After a wrong OK the game sets the chest right by itself.
/// </summary>
public sealed class Game88SceneController : StandardGameScene<Game88GameManager>
{
    public const string UpperBackground = "upperBackground";
    public const string LowerBackground = "lowerBackground";

    private const float FirstQuestionAfter = 1.6f;
    private const float NextAfterChest = 1.2f;
    private const float NextAfterRightCount = 1.2f;
    private const float NextAfterWrongCount = 1.5f;

    // After a wrong count the button of the right one turns red for a moment, as the chest's own way of telling it.
    private const float RightTurnsAfter = 0.1f;
    private const float RightTurnsBackAfter = 0.75f;
    private const float EndAfterLast = 1;
    private const float PulseSeconds = 0.3f;
    private const float QuietSpeaker = 0.4f;

    /// <summary>The heading of a toy that the game itself throws into the chest: straight up.</summary>
    private const float StraightUp = 90;

    public Node chest { get; internal set; } = null!;

    /// <summary>The chest's outline above the toys, which a reveal rings.</summary>
    public Node chestFrame { get; internal set; } = null!;
    public Node board { get; internal set; } = null!;
    public SlabButton okButton { get; internal set; } = null!;
    public List<ChoiceButton> FourButton { get; } = [];
    public Node speakerEffect { get; internal set; } = null!;
    public List<G88Toy> toys { get; } = [];

    /// <summary>The chest's places, one for each toy of the level, and the scale of a toy in them.</summary>
    private List<Vector2> chestPlaces = [];

    private float chestScale = 1;

    /// <summary>Whether an instruction is being read.</summary>
    public bool isSteelReading { get; private set; }

    /// <summary>Whether the OK button or the number buttons take an answer now.</summary>
    public bool IsAnswering { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(
                Game88Templates.StartToy.X,
                Game88Templates.StartToy.Y,
                Game88Templates.StartToy.X,
                Game88Templates.StartToy.Y - Game88Templates.StartFlick
            ),
            Layers =
            [
                new BackdropLayer(LowerBackground, ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        CreateBoard();
        GameAssets.Play("LevelSlideIn");
        gm.CreateQuestion();
        AllowPause();
        this.After(FirstQuestionAfter, ShowQuestion);
    }

    protected override void OnStopPlay()
    {
        foreach (var toy in toys)
            toy.MissSoundAvailable = false;
    }

    /// <summary>Lays the level's toys in their columns, each picture once, in a random order.</summary>
    private void CreateBoard()
    {
        var row = gm.gvm.Row;
        var pictures = Random.Draw(Enumerable.Range(1, Game88GameViewModel.ToyPictureCount), row.ToyCount);
        var places = Game88Templates.ToyPlaces(row.ToyCount, row.ColumnCount);
        var side = Game88Templates.ToySide(row.ToyCount, row.ColumnCount);
        (chestPlaces, var chestSide) = Game88Templates.ChestPlaces(row.ToyCount, side);
        chestScale = chestSide / side;
        foreach (var (picture, place) in pictures.Zip(places))
        {
            var toy = Game88Templates.Toy(side);
            board.Add(toy.Node.At(place));
            toy.SetData(GameAssets.Sprite($"{picture}"));
            toy.SetPosition();
            toy.Stopped = Settle;
            toys.Add(toy);
        }
    }

    /// <summary>Gives a toy stopped in the chest the free place there nearest to where it stopped.</summary>
    private void Settle(G88Toy toy)
    {
        var taken = toys.Where(other => other.IsInChest && !other.IsGoingHome).Select(other => other.ChestPlace);
        var free = Enumerable.Range(0, chestPlaces.Count).Except(taken.OfType<int>());
        var place = free.MinBy(place => Vector2.Distance(chestPlaces[place], toy.Node.LocalPosition));
        toy.SettleAt(place, chestPlaces[place], chestScale);
    }

    private void ShowQuestion()
    {
        if (gm.AllAnswered)
        {
            gm.Finish(EndAfterLast);
            return;
        }
        gm.BeginQuestion();
        var counting = gm.Kind == G88Kind.Count;
        okButton.Node.Active = !counting;
        foreach (var button in FourButton)
            button.Node.Active = counting;
        if (counting)
            ShowButtonValues();
        ReadInstructionAgain();
    }

    // The buttons keep their places; the values go to them in a shuffled order.
    private void ShowButtonValues()
    {
        foreach (var (button, value) in Random.Shuffled(FourButton).Zip(gm.ButtonValues))
            button.SetData(value, $"{value}");
    }

    /// <summary>Tells the question's instruction; the answer buttons wait until it has been heard.</summary>
    private void ReadInstructionAgain()
    {
        if (isSteelReading)
            return;
        isSteelReading = true;
        IsAnswering = false;
        LightAnswers(false);
        ForbidPause();
        // The count must hold while it is asked, so the toys stay where they are.
        OpenToys(gm.Kind != G88Kind.Count);
        speakerEffect.Active = true;
        speakerEffect.FadeTo(QuietSpeaker, PulseSeconds).From(1).PingPong();
        Instruct(Line(), Heard);
    }

    private SpokenSequence Line()
    {
        var language = GameAssets.Language;
        if (gm.Kind == G88Kind.Count)
            return SpokenSequence.Of(SpokenSequence.Said("instruction3", $"{language}-count-instruction"));
        var (verb, text) = gm.Kind == G88Kind.PutIn ? ("add", "instruction1") : ("remove", "instruction2");
        var one = gm.Named == 1 ? "_one" : "";
        return SpokenSequence.Of(
            SpokenSequence.Said($"{text}_1", $"{language}-{verb}-instruction-1"),
            SpokenSequence.Number(gm.Named, $"{language}_{gm.Named}"),
            SpokenSequence.Said($"{text}_2{one}", $"{language}-{verb}-instruction-2{one.Replace('_', '-')}")
        );
    }

    private void Heard()
    {
        speakerEffect.CancelTweens();
        speakerEffect.Active = false;
        isSteelReading = false;
        IsAnswering = true;
        LightAnswers(true);
        AllowPause();
    }

    // The buttons wait, greyed, while the instruction is told.
    private void LightAnswers(bool isLit)
    {
        okButton.Interactable = isLit;
        foreach (var button in FourButton)
            button.box.Interactable = isLit;
    }

    private void OpenToys(bool isOpen)
    {
        foreach (var toy in toys)
            toy.IsOpen = isOpen;
    }

    /// <summary>Judges the chest: a toy still on its way into it is called back, and counts for nothing.</summary>
    public void OkButtonClick()
    {
        if (!IsAnswering)
            return;
        IsAnswering = false;
        OpenToys(false);
        foreach (var toy in toys.Where(toy => toy.IsFlying && !toy.IsInChest))
            toy.Recall();
        var inTheChest = toys.Count(InTheChest);
        var isRight = gm.RecordAnswer(gm.IsRightChest(inTheChest));
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(okButton, isRight, size: Game88Templates.BadgeSize, offset: Game88Templates.OkBadge);
        if (isRight)
            PuzzleParticleController.BurstOver(chest);
        else
        {
            Feedback.Reveal(chestFrame, endsBy: NextAfterChest);
            SetChestRight(inTheChest);
        }
        Next(NextAfterChest);
    }

    public void FourButtonClick(ChoiceButton clicked)
    {
        if (!IsAnswering)
            return;
        IsAnswering = false;
        OpenToys(false);
        var isRight = gm.RecordAnswer(gm.IsRightCount(clicked.Value));
        GameAssets.PlayVerdict(isRight);
        if (isRight)
        {
            clicked.ShowRight();
            PuzzleParticleController.BurstOver(clicked);
        }
        else
        {
            clicked.ShowWrong();
            TurnRed(FourButton.First(button => gm.IsRightCount(button.Value)));
        }
        Next(isRight ? NextAfterRightCount : NextAfterWrongCount);
    }

    private void TurnRed(ChoiceButton right)
    {
        this.After(RightTurnsAfter, () => right.box.Tone = Palette.Stop);
        this.After(RightTurnsBackAfter, right.Reset);
    }

    private static bool InTheChest(G88Toy toy) => toy.IsInChest && !toy.IsGoingHome;

    /// <summary>Takes out the toys too many, or throws in the toys missing, going through the toys in board order.</summary>
    private void SetChestRight(int inTheChest)
    {
        var should = gm.ShouldChestCount;
        var inOrder = board.Children.Select(child => child.TryGet<G88Toy>()).OfType<G88Toy>().ToList();
        if (inTheChest > should)
        {
            foreach (var toy in inOrder.Where(InTheChest).Take(inTheChest - should))
                toy.toyClick();
            return;
        }
        var missing = inOrder.Where(toy => !InTheChest(toy)).OrderByDescending(toy => toy.IsAtHome);
        foreach (var toy in missing.Take(should - inTheChest).ToList())
            toy.Throw(StraightUp);
    }

    private void Next(float after)
    {
        gm.Settle();
        if (gm.AllAnswered)
            gm.MarkEnd();
        else
            gm.CreateQuestion();
        this.After(after, ShowQuestion);
    }
}
