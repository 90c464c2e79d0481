namespace Kivora.Games.Game105;

/// <summary>
/// A picture lies on a wheel in the middle of two to five category zones. The child drags on the wheel and lets go;
/// the picture flies toward the finger, and the zone that it enters judges it. The next picture comes a second after
/// each throw. On level 1 a hand first throws a picture into the first zone, and the clock waits for the child's first
/// throw.
/// </summary>
public sealed class Game105SceneController : StandardGameScene<Game105GameManager>
{
    public const string UpperBackground = "upperBackground";
    public const string LowerBackground = "lowerBackground";

    /// <summary>How long after a throw the next picture lies on the wheel.</summary>
    private const float ReloadSeconds = 1;

    /// <summary>How long the demonstration's hand waits on the wheel before it throws.</summary>
    private const float HandWaits = 1;

    private const float HandRaiseSeconds = 0.7f;
    private const float VerdictSize = 110;
    private const float BadgeOutset = 10;
    private const float LabelSize = 46;

    /// <summary>The boards of two to five zones, in that order; one shows at a time.</summary>
    public List<G105LayoutControl> boards { get; } = [];

    public G105LayoutControl SelectedBoard { get; private set; } = null!;

    /// <summary>Covers the board while the demonstration plays, so that the child's drags wait for it.</summary>
    public Node RaycastBlockElement { get; internal set; } = null!;

    /// <summary>The hand that the demonstration throws with.</summary>
    public HintHand Hand { get; internal set; } = null!;

    /// <summary>Whether the clock has been started.</summary>
    public bool isGameTimerStart { get; private set; }

    /// <summary>Whether the wheel holds a picture and takes a drag.</summary>
    public bool IsAiming => IsPlaying && !RaycastBlockElement.Active && SelectedBoard.G105Wheel.IsEnabled;

    // A board whose zones are drawn anew waits until the last reveal on the old one is gone.
    private double revealsEnd;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = GameScreen.Background,
            FirstMove = Game105Templates.StartMove,
            Layers =
            [
                new BackdropLayer(LowerBackground, ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    private Game105GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        foreach (var board in boards)
        {
            board.Node.Active = false;
            board.G105Wheel.ClickOnScreen = ClickOnScreen;
            board.G105Wheel.ThrowCommand = ThrowCommand;
        }
        // Every category's name is written at one size, on whichever board and zone it stands.
        var labels = boards.SelectMany(board => board.categoriesObjects).Select(zone => zone.categoryName).ToList();
        var names = Enumerable.Range(1, Game105GameViewModel.CategoryCount).Select(CategoryName);
        var size = labels[0].SizeFittingAll(names, LabelSize);
        foreach (var label in labels)
            label.FontSize = size;
        ShowBoard();
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        SlideBoardIn();
        ShowPicture();
        AllowPause();
        if (gvm.Level == 1)
            TutorialAnimation(gm.UsingCategories[0]);
        else
        {
            RaycastBlockElement.Active = false;
            StartTimer();
        }
    }

    protected override void OnResumed()
    {
        // A drag that the pause took away throws nothing: the wheel goes back to rest.
        if (!SelectedBoard.G105Wheel.fling.IsAiming)
            SelectedBoard.G105Wheel.Rest();
    }

    /// <summary>A drag on the wheel begins; the aim shows on the wheel itself.</summary>
    public void ClickOnScreen() { }

    /// <summary>The wheel was let go: the picture flies off along the heading.</summary>
    public void ThrowCommand(float heading)
    {
        if (!IsAiming)
            return;
        StartTimer();
        SelectedBoard.G105Wheel.IsEnabled = false;
        Launch(gm.currentQuestion, gm.ReturnCurrentType(), heading, "Throw");
        this.After(ReloadSeconds, Reload);
    }

    /// <summary>A picture has entered a zone's trigger. It is judged by the first zone only.</summary>
    public void PieceEntered(G105CollidersObject trigger, G105ThrowObject piece)
    {
        if (gm.IsEnded || !piece.Judge())
            return;
        var hit = trigger.Zone;
        if (piece.type == trigger.type)
        {
            PuzzleParticleController.BurstOver(hit.zone);
            hit.ShowRight();
            GameAssets.Play("Success");
            gm.CorrectAnswer();
        }
        else
        {
            Feedback.Verdict(
                hit.zone,
                isRight: false,
                Feedback.ShortestVerdictSeconds,
                VerdictSize,
                offset: BadgePlace(hit.Node)
            );
            var own = SelectedBoard.ZoneOf(piece.type);
            Feedback.Reveal(own.zone);
            own.WrongAnswer();
            revealsEnd = World.Time.Now + Feedback.RevealEnds;
            GameAssets.Play("Fail");
            gm.WrongAnswer();
        }
        piece.Node.Destroy();
    }

    private void StartTimer()
    {
        if (isGameTimerStart)
            return;
        StartClock();
        isGameTimerStart = true;
    }

    /// <summary>Puts the next picture on the wheel, on a board with its zones drawn anew once it has gained one.</summary>
    private void Reload()
    {
        if (gm.IsEnded)
            return;
        if (!gm.CreateQuestion())
        {
            ShowPicture();
            return;
        }
        var wait = (float)Math.Max(0, revealsEnd - World.Time.Now);
        this.After(
            wait,
            () =>
            {
                ShowBoard();
                ShowPicture();
            }
        );
    }

    private void ShowPicture()
    {
        var board = SelectedBoard;
        board.QuestionImage.Sprite = GameAssets.Sprite(gm.currentQuestion);
        board.QuestionImage.Color = Color.White;
        board.G105Wheel.Rest();
        board.G105Wheel.IsEnabled = true;
    }

    /// <summary>Shows the board for the zones in play, with the categories drawn for them.</summary>
    private void ShowBoard()
    {
        SelectedBoard?.Node.Active = false;
        SelectedBoard = boards[gvm.optionCount - 2];
        SelectedBoard.Node.Active = true;
        var categories = gm.UsingCategories;
        SelectedBoard.SetData(categories, [.. categories.Select(CategoryName)]);
    }

    private static string CategoryName(int category) => GameAssets.Text($"category{category}Name");

    /// <summary>Sends a picture off from the wheel as a piece of its own, and leaves the wheel empty.</summary>
    private void Launch(string picture, int type, float heading, string sound)
    {
        var board = SelectedBoard;
        board.QuestionImage.Color = Color.White with { A = 0 };
        var piece = GameAssets.Make<G105ThrowObject>("Game105/G105ThrowObject", board.TemplateThrow.Parent!);
        piece.Node.Position = board.TemplateThrow.Position;
        piece.image.Sprite = GameAssets.Sprite(picture);
        piece.type = type;
        GameAssets.Play(sound);
        piece.SetData(heading);
    }

    /// <summary>
    /// Level 1's demonstration: a picture of the first zone's category lies on the wheel; the hand takes hold below it
    /// and pushes up, and the picture flies away from the hand into the first zone. The child's turn comes a second
    /// after the throw, wherever the picture went: a landing in its zone counts as a right answer.
    /// </summary>
    private void TutorialAnimation(int category)
    {
        var board = SelectedBoard;
        var wheel = board.G105Wheel;
        wheel.IsEnabled = false;
        var picture = $"{category}-1";
        board.QuestionImage.Sprite = GameAssets.Sprite(picture);
        wheel.Node.After(
            HandWaits,
            () =>
            {
                // The board has slid in by now, so its places are those that the child sees.
                var centre = wheel.Node.Position;
                var from = centre + new Vector2(0, -Game105Templates.HandBelowWheel);
                var to = from + new Vector2(0, World.ScreenSize.Y / 10);
                wheel.TurnTo(G105SteeringWheel.getAngle(from, centre) + 180);
                Hand.DragOnce(from, to, HandRaiseSeconds)
                    .Then(() =>
                    {
                        var heading = Angles.Wrap(G105SteeringWheel.getAngle(to, centre) - 180);
                        Launch(picture, category, heading, "throwing");
                        wheel.Node.After(
                            ReloadSeconds,
                            () =>
                            {
                                Hand.Hide();
                                RaycastBlockElement.Active = false;
                                Reload();
                            }
                        );
                    });
            }
        );
    }

    // The round cross stands on the ring's shoulder toward the screen's middle, clear of the picture that it judges
    // and of the name below, and inside the screen beside the targets at its sides.
    private static Vector2 BadgePlace(Node target)
    {
        var along = (Game105Templates.ZoneSize / 2 + BadgeOutset) / MathF.Sqrt(2);
        return new(target.AnchoredPosition.X > 0 ? -along : along, along);
    }
}
