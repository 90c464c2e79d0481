namespace Kivora.Games.Game41;

/// <summary>
/// A word stands on the board and ghosts float round a laser gun with a word each; the child taps the ghost whose word
/// means the same (synonym waves) or the opposite (antonym waves), and the gun shoots it. A shot wave brings the next.
/// </summary>
public sealed class Game41SceneController : StandardGameScene<Game41GameManager>
{
    /// <summary>How far each unit of a beam's length reaches on the board.</summary>
    public const float BeamScale = 0.85f;

    private const float TurnSeconds = 0.1f;
    private const float BeamSeconds = 0.1f;
    private const float BeamHold = 0.2f;
    private const float HitSeconds = 0.1f;
    private const float FramesSeconds = 0.3f;
    private const float WrongSeconds = 0.2f;
    private const float MarkSeconds = 0.9f;
    private const float MarkSize = 130;
    private const float WordGrowSeconds = 0.1f;

    /// <summary>The barrel's angle and the beam's length towards each of the ten places.</summary>
    public static readonly int[] _rotations = [-150, -179, -210, -32, 0, 32, -130, 130, -39, 39];

    public static readonly int[] _lazerLenghts = [400, 400, 400, 400, 400, 400, 143, 143, 143, 143];

    private int _correctCount;
    private string _currentWordGroup = "";

    // The crosses of the word asked now, which go as the next word comes.
    private readonly List<Node> crosses = [];

    public Text questionText { get; internal set; } = null!;
    public Node questionBoard { get; internal set; } = null!;
    public Image gunBg { get; internal set; } = null!;
    public Node gunBarrel { get; internal set; } = null!;
    public Image lazerRect { get; internal set; } = null!;
    public G31AnimatedImage lazer { get; internal set; } = null!;
    public Node container { get; internal set; } = null!;
    public List<Node> positionList { get; } = [];

    public List<G41BlueGhost> _createdGhosts { get; } = [];

    /// <summary>Whether a tap on a ghost counts now.</summary>
    public bool _isEnabled { get; private set; }

    /// <summary>Whether the wave asks for the same meaning, as its background and instruction show.</summary>
    public bool IsSynonymWave => gm.gvm.currentType == Game41GameViewModel.Synonym;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = InstructionKey,
            StartPicture = IsSynonymWave ? "background-1-startscreen" : "background-2-startscreen",
            FirstMove = StartMove.Tap(800, 1190),
        };

    private string InstructionKey => IsSynonymWave ? "instruction1" : "instruction2";

    protected override void OnGameLoaded() => lazerRect.Node.Active = false;

    protected override void OnBoardArrived()
    {
        StartClock();
        ShowQuestion();
        PlayRandomSound();
        GameAssets.Loop("music", 0.8f);
        AllowPause();
    }

    protected override void OnTimeOver()
    {
        // A shot under way stops where it is and counts for nothing.
        _isEnabled = false;
        gameBoard.CancelTweens(withChildren: true);
        _createdGhosts.ForEach(ghost => ghost.Node.Destroy());
        _createdGhosts.Clear();
        lazerRect.Node.Active = false;
        gm.Finish();
    }

    public void OnOptionClicked(G41BlueGhost ghost)
    {
        if (!_isEnabled || !IsPlaying)
            return;
        _isEnabled = false;
        if (gm.CheckAnswer(ghost.wordGroup, _currentWordGroup))
            PlayCorrectAnimation(ghost);
        else
            PlayWrongAnimation(ghost);
    }

    private void ShowQuestion()
    {
        _isEnabled = false;
        _correctCount = 0;
        gm.CreateQuestion();
        Scenery.TryGet<Image>()!.Sprite = GameAssets.Sprite(IsSynonymWave ? "background-1" : "background-2");
        Instruct(InstructionKey);
        CreateGhosts();
        SetGun("yellow");
        gunBarrel.CancelTweens();
        gunBarrel.RotateTo(0, TurnSeconds);
        SetNextWord();
        _isEnabled = true;
    }

    private void CreateGhosts()
    {
        _createdGhosts.ForEach(ghost => ghost.Node.Destroy());
        _createdGhosts.Clear();
        var places = Random.Shuffled(gm.gvm.Row.Places);
        var template = IsSynonymWave ? "G41PinkGhost" : "G41BlueGhost";
        foreach (var (i, entry) in gm.gvm.questionList.Index())
        {
            var place = places[i];
            var ghost = GameAssets.Make<G41BlueGhost>(template, container);
            ghost.SetData(entry, _rotations[place], _lazerLenghts[place]);
            ghost.OnClickHandler = OnOptionClicked;
            ghost.Node.LocalPosition = positionList[place].LocalPosition;
            ghost.Appear();
            _createdGhosts.Add(ghost);
        }
    }

    private void SetNextWord()
    {
        // A cross tells of the word that was asked, and a ghost that it stands by may carry the answer to this one:
        // it leaves as this word grows in.
        foreach (var cross in crosses.Where(cross => cross.IsAlive))
            cross.ScaleTo(0, WordGrowSeconds).Then(cross.Destroy);
        crosses.Clear();
        _currentWordGroup = gm.gvm.questionList[_correctCount];
        questionText.Node.Scale = Vector2.Zero;
        questionText.Value = Game41GameViewModel.Question(_currentWordGroup);
        questionText.Node.ScaleTo(1, WordGrowSeconds);
    }

    private void PlayCorrectAnimation(G41BlueGhost ghost)
    {
        _correctCount++;
        SetGun("green");
        // The tick rides on the ghost into the barrel, and so is gone before the next word shows.
        Feedback.Verdict(ghost, isRight: true, seconds: MarkSeconds, size: MarkSize / ghost.Node.Scale.X);
        gunBarrel.CancelTweens();
        gunBarrel
            .RotateTo(ghost.zRotation, TurnSeconds)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                GameAssets.Play("laser");
                lazerRect.Node.Active = true;
                lazerRect.Node.Height = 0;
                lazerRect
                    .Node.HeightTo(ghost.lazerLength * BeamScale, BeamSeconds)
                    .Then(() =>
                    {
                        ghost.Blink();
                        lazerRect.Node.HeightTo(0, HitSeconds).Delay(BeamHold);
                        ghost.Node.ScaleTo(0, HitSeconds).Delay(BeamHold);
                        lazerRect.Node.After(BeamHold, () => lazer.StartAnimation(FramesSeconds, hide: true));
                        ghost.Node.MoveTo(gunBarrel.Position, HitSeconds).Delay(BeamHold).Then(EndShot);
                    });
            });
    }

    private void EndShot()
    {
        // The gun has swallowed the ghost: it sparkles as the answer counts.
        Feedback.Sparkle(gunBg, radius: MarkSize);
        SetGun("yellow");
        _createdGhosts.ForEach(other => other.SetAsEnabled());
        _isEnabled = true;
        gunBg.Node.CancelTweens();
        gunBg.Node.Scale = Vector2.One;
        gunBg.Node.ScaleTo(1.1f, 0.1f).PingPong(1);
        GameAssets.PlayVerdict(true);
        gm.AddScore();
        gm.CountRight();
        gm.HudUpdater();
        if (_correctCount < gm.gvm.questionList.Count)
        {
            SetNextWord();
            return;
        }
        PuzzleParticleController.BurstOver(questionBoard);
        gm.DefineQuestionType();
        ShowQuestion();
    }

    private void PlayWrongAnimation(G41BlueGhost ghost)
    {
        SetGun("red");
        GameAssets.PlayVerdict(false);
        gm.CountWrong();
        gm.HudUpdater();
        Cross(ghost.Node.Position);
        // The ghost with the word is pointed out, and the word stays for the child to shoot it.
        if (
            _createdGhosts.FirstOrDefault(other => other.wordGroup == _currentWordGroup && other.Node.Active) is
            { } right
        )
            Feedback.Reveal(right);
        gunBarrel.CancelTweens();
        gunBarrel.RotateTo(ghost.zRotation, TurnSeconds).Ease(Ease.InBack);
        gunBg.Node.After(
            WrongSeconds,
            () =>
            {
                SetGun("yellow");
                _createdGhosts.ForEach(other => other.SetAsEnabled());
                _isEnabled = true;
            }
        );
    }

    /// <summary>The cross stands where the ghost was tapped, still while the ghost floats on.</summary>
    private void Cross(Vector2 tapped)
    {
        var spot = container.Add(Ui.Node("Verdict", 200, 200));
        spot.Position = tapped;
        Feedback.Verdict(spot, isRight: false, seconds: MarkSeconds, size: MarkSize);
        spot.After(MarkSeconds + 0.5f, spot.Destroy);
        crosses.Add(spot);
    }

    private void SetGun(string colour)
    {
        gunBg.Sprite = GameAssets.Sprite($"gun-{colour}");
        questionText.Color = colour switch
        {
            "green" => Palette.Go.Edge,
            "red" => Palette.Stop.Edge,
            _ => Palette.Text,
        };
    }

    /// <summary>Now and then a ghost calls out, every three to seven seconds.</summary>
    private void PlayRandomSound() =>
        this.After(
            Random.Range(3f, 7f),
            () =>
            {
                if (gm.IsEnded)
                    return;
                GameAssets.Play("woohoo", 0.4f);
                PlayRandomSound();
            }
        );
}
