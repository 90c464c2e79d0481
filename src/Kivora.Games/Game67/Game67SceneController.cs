/*
 * Runs each question as a cycle: ShowQuestion deals and shows the set, SecondPart brings it back
 * with gaps and choices, OnOptionClicked judges taps, and EndQuestion starts the next question or
 * finishes the game. SecondPart is reached either when the time bar runs out or when the skip
 * button is pressed, and cancelButtonClick lets just the first of the two through. The manager
 * holds the dealt indexes and the picture order, which must stay unchanged from ShowQuestion until
 * the question ends, because places are found from them.
 */
namespace Kivora.Games.Game67;

/// <summary>
/// A set of objects is shown for a few seconds while a bar runs down; then it comes back with some missing, and the
/// child taps the missing ones among the choices below. One wrong tap loses the question.
/// </summary>
public sealed class Game67SceneController : StandardGameScene<Game67GameManager>
{
    private const float NarrowScale = 0.85f;
    private const float NarrowBarShare = 0.9f;
    private const float PopSeconds = 0.2f;
    /// <summary>
    /// Used both for the old set falling away and for the returning set falling in.
    /// </summary>
    private const float DropSeconds = 0.2f;
    private const float ComebackSettles = 0.2f;
    private const float ComebackDropAfter = 0.1f;
    /// <summary>
    /// Counted from SecondPart. When the bar runs out, the old objects start to drop 0.2 s later,
    /// since their wait began after the pop, and take 0.2 s, so the container is hidden just as
    /// they are gone.
    /// </summary>
    private const float OldSetFadesAfter = 0.4f;
    private const float ChoiceGrowsAfter = 0.8f;
    /// <summary>
    /// Added to the choices' own delay: they grow from 1.0 to 1.2 s after SecondPart, and the hand
    /// comes at 1.22 s, when its target has its full size.
    /// </summary>
    private const float HandAfter = 0.22f;
    private const float WonPause = 1;
    private const float LostPause = 2;
    private const float VerdictSize = 110;
    /// <summary>
    /// The limit for enlarging, applied to the objects of the set and, separately, to the number of
    /// choices.
    /// </summary>
    private const int SmallSet = 3;
    private const float SmallSetScale = 1.25f;

    /// <summary>Where the set is shown first.</summary>
    public Node deviceItemContainer { get; internal set; } = null!;

    /// <summary>Where the set comes back with objects missing; it has a place for each object of the set.</summary>
    public Node missingContainer { get; internal set; } = null!;

    /// <summary>
    /// The outer tray is scaled for narrow screens and the inner one for few choices, so the two
    /// scales multiply: 0.85 times 1.25 is about 1.06.
    /// </summary>
    public Node optionContainer { get; internal set; } = null!;
    public Node optionContainerInside { get; internal set; } = null!;
    public QuestionTimeBar ResponseTimeObject { get; internal set; } = null!;
    /// <summary>
    /// Holds the bar and the skip button together, so switching it off hides both.
    /// </summary>
    public Node ResponseTimeMainObject { get; internal set; } = null!;
    public SlabButton skipButton { get; internal set; } = null!;
    public HintHand tutorialObject { get; internal set; } = null!;

    /// <summary>The places of the objects for each size of set, from one object up.</summary>
    public List<Vector2[]> Places { get; } = [];

    /// <summary>The objects of the set on show, for the skip.</summary>
    public List<Node> deviceItemForButton { get; } = [];

    /// <summary>The choices of the current question.</summary>
    public List<Game67OptionItem> Choices { get; } = [];

    /// <summary>Whether a tap on a choice counts.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the looking time is over, run out or skipped.</summary>
    public bool cancelButtonClick { get; private set; } = true;

    /// <summary>
    /// True from loading level 1 until its first choices appear, so the hand is shown for one
    /// question only.
    /// </summary>
    public bool isTutorial { get; private set; }

    /// <summary>
    /// The first move points into the teddy bear's slab of the start picture, which spans 315 to
    /// 525 across and 1621 to 1831 down; move the two together.
    /// </summary>
    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#441306FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(450, 1760),
        };

    private Game67GameViewModel gvm => gm.gvm;
    /// <summary>
    /// Places starts with the set of one object, hence the minus one; a level's ObjectCount must
    /// lie between 1 and the number of entries.
    /// </summary>
    private Vector2[] SetPlaces => Places[gvm.Row.ObjectCount - 1];

    /// <summary>The skip button: the set drops away now.</summary>
    public void ButtonCancelWaitingTime()
    {
        if (cancelButtonClick)
            return;
        // Set before anything else, so that a second press or the bar's callback finds the looking
        // time already over and SecondPart is not run twice.
        cancelButtonClick = true;
        ResponseTimeObject.Stop();
        ResponseTimeMainObject.Active = false;
        foreach (var item in deviceItemForButton)
        {
            item.CancelTweens();
            Drop(item, "ItemsAppearForAnswer");
        }
        SecondPart();
    }

    public void OnOptionClicked(Game67OptionItem button, bool isCorrect)
    {
        if (!isInteractable)
            return;
        tutorialObject.Hide();
        // Stays false once the question is won or lost, so taps during the closing pause change
        // nothing; a right tap that leaves objects to find turns it on again below.
        isInteractable = false;
        if (isCorrect)
        {
            // Must come before IsQuestionWon is read, as it raises the count. With two objects
            // missing, the first right tap gives 1 of 2 and play goes on; the second ends the
            // question.
            gm.RightTap();
            GameAssets.PlayVerdict(true);
            button.ShowLights();
            Feedback.Verdict(button, isRight: true, seconds: 1, size: VerdictSize, Corner(button));
            PutBack(button.Picture);
            if (!gm.IsQuestionWon)
            {
                isInteractable = true;
                return;
            }
            PuzzleParticleController.BurstOver(missingContainer);
            EndQuestion(WonPause);
            return;
        }
        gm.WrongTap();
        GameAssets.PlayVerdict(false);
        Feedback.Verdict(button, isRight: false, seconds: 1.4f, size: VerdictSize, Corner(button));
        // A tapped choice has already given up its handler, so this picks the missing objects not
        // yet found and does not put a found one back twice.
        foreach (var missed in Choices.Where(choice => choice.isCorrect && choice.OnClickHandler is not null))
        {
            missed.ShowLights();
            PutBack(missed.Picture);
        }
        EndQuestion(LostPause);
    }

    protected override void OnGameLoaded()
    {
        var screen = World.ScreenSize;
        // Whole-number division gives 0 just when the screen is narrower than it is high: 1080 /
        // 1920 is 0, 1920 / 1080 is 1.
        if ((int)screen.X / (int)screen.Y == 0)
        {
            optionContainer.Scale = new Vector2(NarrowScale);
            deviceItemContainer.Parent!.Scale = new Vector2(NarrowScale);
            ResponseTimeMainObject.LocalPosition *= new Vector2(1, NarrowBarShare);
        }
        isTutorial = gvm.Level == 1;
        ResponseTimeMainObject.Active = false;
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        // Comes first because it shuffles the pictures; the first ObjectCount of them are then the
        // set, read by index below.
        gm.CreateQuestion();
        Instruct("instruction1");
        foreach (var container in new[] { deviceItemContainer, optionContainerInside, missingContainer })
            container.DestroyChildren();
        deviceItemForButton.Clear();
        Choices.Clear();
        // Undoes the hiding done by SecondPart; without it, the next set would be invisible.
        deviceItemContainer.Alpha = 1;

        foreach (var (i, place) in SetPlaces.Index())
        {
            var item = Object(deviceItemContainer, gvm.spriteList[i], place);
            item.ScaleTo(ObjectScale, PopSeconds).From(0);
            // An object joins the skip list only after its pop has ended, and its own looking time
            // is counted from then.
            item.After(
                PopSeconds,
                () =>
                {
                    deviceItemForButton.Add(item);
                    item.After(gvm.Row.Duration, () => Drop(item, "LevelAppear"));
                }
            );
        }

        cancelButtonClick = false;
        ResponseTimeMainObject.Active = true;
        ResponseTimeObject.Run(
            gvm.Row.Duration,
            () =>
            {
                isInteractable = true;
                ResponseTimeMainObject.Active = false;
                if (cancelButtonClick)
                    return;
                cancelButtonClick = true;
                SecondPart();
            }
        );
    }

    /// <summary>The set comes back with objects missing, and the choices come up below it.</summary>
    private void SecondPart()
    {
        // Fills the lists read below. With 4 objects, 2 missing and 4 choices, it takes two of the
        // places 0 to 3 and adds pictures 4 and 5, which were not in the set.
        gm.TakeObjects();
        isInteractable = true;
        foreach (var (i, place) in SetPlaces.Index())
        {
            if (gm.missingIndexList.Contains(i))
            {
                var empty = missingContainer
                    .Add(GameAssets.Image("empty-place").Named($"EmptyPlace{i}").At(place))
                    .Node;
                empty.ScaleTo(ObjectScale, PopSeconds).From(0).Delay(ComebackSettles + ComebackDropAfter);
                continue;
            }
            // A remaining object waits unseen, is then lifted by twice its height and falls to its
            // place: one 232 high starts 464 above it.
            var item = Object(missingContainer, gvm.spriteList[i], place);
            var height = item.Height;
            item.Alpha = 0;
            item.After(
                ComebackSettles,
                () =>
                {
                    item.Alpha = 1;
                    item.LocalPosition += new Vector2(0, 2 * height);
                    item.MoveLocalYTo(place.Y, DropSeconds).Delay(ComebackDropAfter);
                }
            );
        }
        GameAssets.Play("ItemsAppearForAnswer");
        this.After(OldSetFadesAfter, () => deviceItemContainer.Alpha = 0);

        // Four choices make two rows of two; five or six make rows of three.
        optionContainerInside.Get<GridLayout>().Columns = gm.choiceList.Count switch
        {
            <= 3 => gm.choiceList.Count,
            4 => 2,
            _ => 3,
        };
        optionContainerInside.Scale = new Vector2(gm.choiceList.Count <= SmallSet ? SmallSetScale : 1);
        foreach (var choice in gm.choiceList)
        {
            var option = GameAssets.Make<Game67OptionItem>("Game67OptionItem", optionContainerInside);
            option.SetData(gvm.spriteList[choice], gm.missingIndexList.Contains(choice));
            option.OnClickHandler = OnOptionClicked;
            option.Node.Scale = Vector2.Zero;
            option.Node.ScaleTo(1, PopSeconds).Delay(ComebackSettles + ChoiceGrowsAfter);
            Choices.Add(option);
        }
        if (isTutorial)
        {
            isTutorial = false;
            var first = Choices.First(choice => choice.isCorrect);
            this.After(
                HandAfter + ComebackSettles + ChoiceGrowsAfter,
                () => tutorialObject.ShowTap(first.Node.Position)
            );
        }
    }

    /// <summary>Shows a found or missed object in its empty place of the set.</summary>
    private void PutBack(string picture)
    {
        // The index in the shuffled list is also the place on the table. This holds for pictures
        // of the set only, and needs names that are not repeated.
        var index = gvm.spriteList.IndexOf(picture);
        missingContainer.FindByName($"EmptyPlace{index}")?.Destroy();
        var item = Object(missingContainer, picture, SetPlaces[index]);
        item.ScaleTo(ObjectScale, PopSeconds).From(0).Ease(Ease.OutBack);
    }

    private void EndQuestion(float pause)
    {
        // The pause leaves the verdict on view before the board is cleared or the game closes.
        if (gm.IsLastQuestion)
            gm.Finish(pause);
        else
            this.After(pause, ShowQuestion);
    }

    /// <summary>An object falls away from its place, with a sound and the instruction to find what is missing.</summary>
    private void Drop(Node item, string sound)
    {
        // The call may come from a timer, after the next question has destroyed the object.
        if (!item.IsAlive)
            return;
        item.MoveLocalYTo(item.LocalPosition.Y - 2 * item.Height, DropSeconds)
            .Ease(Ease.InBounce)
            .Then(() =>
            {
                GameAssets.Play(sound);
                if (deviceItemForButton.FirstOrDefault() == item)
                    Instruct("instruction2");
            });
        item.FadeTo(0, DropSeconds);
    }

    /// <summary>Objects of a small set are shown larger.</summary>
    private float ObjectScale => gvm.Row.ObjectCount <= SmallSet ? SmallSetScale : 1;

    private Node Object(Node container, string picture, Vector2 place)
    {
        // The scale is set here for returning objects, which do not pop; callers that animate from
        // 0 grow to the same value.
        var item = GameAssets.Make<Game67Object>("Game67Object", container);
        item.Show(picture);
        item.Node.Scale = new Vector2(ObjectScale);
        return item.Node.At(place);
    }

    /// <summary>
    /// An offset from the choice's centre to just inside its upper right corner: 99 each way for a
    /// side of 230.
    /// </summary>
    private static Vector2 Corner(Game67OptionItem option) =>
        new(option.Node.Width / 2 - 16, option.Node.Height / 2 - 16);
}
