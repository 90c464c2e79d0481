namespace Kivora.Games.Game82;

/// <summary>
/// An animal sits in a bow amid two to five class targets. The child pulls the bow back and lets go; the animal flies
/// the other way, and the target that it enters judges it. The clock starts with the child's first throw. On level 1
/// a hand first throws a bird to the birds.
/// </summary>
public sealed class Game82SceneController : StandardGameScene<Game82GameManager>
{
    public const string UpperBackground = "upperBackground";
    public const string LowerBackground = "lowerBackground";

    /// <summary>How long after a throw the next animal sits in the bow.</summary>
    private const float ReloadSeconds = 1;

    private const float VerdictSize = 110;
    private const float BadgeOutset = 10;
    private const float LabelSize = 48;

    /// <summary>How long after the demonstration's hand takes hold the bow is drawn.</summary>
    private const float DrawAfter = 0.3f;

    /// <summary>The boards of two to five targets, in that order; one shows at a time.</summary>
    public List<G82LayoutControl> boards { get; } = [];

    public G82LayoutControl SelectedBoard { get; private set; } = null!;

    /// <summary>Covers the board while the demonstration plays, so that the child's drags wait for it.</summary>
    public Node RaycastBlockElement { get; internal set; } = null!;

    /// <summary>The hand that the demonstration throws with.</summary>
    public HintHand Hand { get; internal set; } = null!;

    /// <summary>Whether the child's first throw has started the clock.</summary>
    public bool isGameTimerStart { get; private set; }

    /// <summary>Whether the bow holds an animal and takes a drag.</summary>
    public bool IsAiming => IsPlaying && !RaycastBlockElement.Active && SelectedBoard.G82Wheel.IsEnabled;

    // A board that gains a target waits until the last reveal on the old one is gone.
    private double revealsEnd;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = GameScreen.Background,
            FirstMove = Game82Templates.StartMove,
            Layers =
            [
                new BackdropLayer(LowerBackground, ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    private Game82GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        foreach (var board in boards)
        {
            board.Node.Active = false;
            board.G82Wheel.ClickOnScreen = ClickOnScreen;
            board.G82Wheel.ThrowCommand = ThrowCommand;
        }
        ShowBoard(gvm.optionCount);
        // Every class's name is written at one size, on whichever board it stands.
        boards.SelectMany(board => board.targets).Select(target => target.label).ToList().FitAlike(LabelSize);
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        SlideBoardIn();
        ShowAnimal();
        SelectedBoard.RotateAnimation.Active = false;
        AllowPause();
        if (gvm.Level == 1)
            TutorialAnimation();
        else
            RaycastBlockElement.Active = false;
    }

    protected override void OnResumed()
    {
        // A drag that the pause took away throws nothing: the bow goes back to rest.
        if (!SelectedBoard.G82Wheel.fling.IsAiming && SelectedBoard.G82Wheel.IsEnabled)
            SelectedBoard.G82Wheel.Rest();
    }

    /// <summary>A drag begins: the arrow shows.</summary>
    public void ClickOnScreen()
    {
        SelectedBoard.Arrow.Color = Color.White;
        SelectedBoard.Bow.Sprite = GameAssets.Sprite("bow");
    }

    /// <summary>The bow was let go: the animal flies off along the heading.</summary>
    public void ThrowCommand(float heading)
    {
        if (!IsAiming)
            return;
        if (!isGameTimerStart)
        {
            StartClock();
            isGameTimerStart = true;
        }
        var board = SelectedBoard;
        board.G82Wheel.IsEnabled = false;
        Launch(gm.currentQuestion, gm.ReturnCurrentType(), heading);
        this.After(ReloadSeconds, Reload);
    }

    /// <summary>An animal has entered a target's trigger. A piece is judged by the first target only.</summary>
    public void PieceEntered(G82CollidersObject trigger, G82ThrowObject piece)
    {
        if (gm.IsEnded || !piece.Judge())
            return;
        var hit = trigger.Target;
        if (piece.type == trigger.type)
        {
            PuzzleParticleController.BurstOver(hit.button);
            hit.ShowRight();
            GameAssets.Play("Success");
            CorrectAnswer();
        }
        else
        {
            Feedback.Verdict(
                hit.button,
                isRight: false,
                Feedback.ShortestVerdictSeconds,
                VerdictSize,
                offset: BadgePlace(hit.Node)
            );
            var own = SelectedBoard.TargetOf(piece.type);
            Feedback.Reveal(own.button);
            own.WrongAnswer();
            revealsEnd = World.Time.Now + Feedback.RevealEnds;
            GameAssets.Play("Fail");
            gm.WrongAnswer();
        }
        piece.Node.Destroy();
    }

    private void CorrectAnswer()
    {
        if (RaycastBlockElement.Active)
        {
            // The demonstration's animal has arrived: the child's turn comes.
            RaycastBlockElement.Active = false;
            this.After(ReloadSeconds, Reload);
        }
        gm.CorrectAnswer();
    }

    /// <summary>Puts the next animal into the bow, on a board with one more target once it has earned it.</summary>
    private void Reload()
    {
        if (gm.IsEnded)
            return;
        SelectedBoard.Bow.Sprite = GameAssets.Sprite("bow");
        if (!gm.CreateQuestion())
        {
            ShowAnimal();
            return;
        }
        var wait = (float)Math.Max(0, revealsEnd - World.Time.Now);
        this.After(
            wait,
            () =>
            {
                ShowBoard(gvm.optionCount);
                SelectedBoard.RotateAnimation.Active = false;
                ShowAnimal();
            }
        );
    }

    private void ShowAnimal()
    {
        var board = SelectedBoard;
        board.QuestionImage.Sprite = GameAssets.Sprite(gm.currentQuestion);
        board.QuestionImage.Color = Color.White;
        board.G82Wheel.Rest();
        board.G82Wheel.IsEnabled = true;
    }

    private void ShowBoard(int targets)
    {
        SelectedBoard?.Node.Active = false;
        SelectedBoard = boards[targets - 2];
        SelectedBoard.Node.Active = true;
    }

    /// <summary>Sends the animal in the bow off as a piece of its own, and leaves the bow empty and sprung.</summary>
    private G82ThrowObject Launch(string picture, int type, float heading)
    {
        var board = SelectedBoard;
        board.QuestionImage.Color = Color.White with { A = 0 };
        board.Bow.Sprite = GameAssets.Sprite("bow-2");
        board.Arrow.Color = Color.White with { A = 0 };
        board.RotateAnimation.Active = false;
        var piece = GameAssets.Make<G82ThrowObject>("Game82/G82ThrowObject", board.TemplateThrow.Parent!);
        piece.Node.Position = board.TemplateThrow.Position;
        piece.image.Sprite = GameAssets.Sprite(picture);
        piece.type = type;
        GameAssets.Play("throwing");
        piece.SetData(heading);
        return piece;
    }

    /// <summary>
    /// Level 1's demonstration: the turning hint goes round the bow, then the hand takes the bird below the bow and
    /// pulls it straight down, and the bird flies up to the birds. The child's turn comes with that hit.
    /// </summary>
    private void TutorialAnimation()
    {
        var board = SelectedBoard;
        var wheel = board.G82Wheel;
        wheel.IsEnabled = false;
        board.QuestionImage.Sprite = GameAssets.Sprite(Game82GameViewModel.DemonstrationPicture);
        var hint = board.RotateAnimation;
        hint.Active = true;
        hint.Angle = 1;
        hint.RotateBy(-180, 1)
            .PingPong(1)
            .Then(() =>
            {
                hint.Active = false;
                // The board has slid in by now, so its places are those that the child sees.
                var birds = board.TargetOf(Game82GameViewModel.DemonstrationClass).Node.Position;
                var from = board.Bow.Node.Position + new Vector2(0, -Game82Templates.HandBelowBow);
                var to = from - new Vector2(0, World.ScreenSize.Y / 10);
                board.Arrow.Color = Color.White;
                wheel.TurnTo(G82SteeringWheel.getAngle(from, birds));
                board.Bow.After(DrawAfter, () => board.Bow.Sprite = GameAssets.Sprite("bow-3"));
                Hand.DragOnce(from, to, 1)
                    .Then(() =>
                    {
                        var heading = Angles.Wrap(G82SteeringWheel.getAngle(to, birds) - 180);
                        Launch(
                            Game82GameViewModel.DemonstrationPicture,
                            Game82GameViewModel.DemonstrationClass,
                            heading
                        );
                        board.G82Wheel.Node.After(ReloadSeconds, () => Hand.Hide());
                    });
            });
    }

    // The round cross stands on the ring's shoulder toward the screen's middle, clear of the picture that it judges
    // and of the name below, and inside the screen beside the targets at its sides.
    private static Vector2 BadgePlace(Node target)
    {
        var along = (Game82Templates.ButtonSize / 2 + BadgeOutset) / MathF.Sqrt(2);
        return new(target.AnchoredPosition.X > 0 ? -along : along, along);
    }
}
