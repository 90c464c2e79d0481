namespace Kivora.Games.Game38;

/// <summary>A feeling is named; machines roll in faces, and the child taps every face that shows the feeling.</summary>
public sealed class Game38SceneController : StandardGameScene<Game38GameManager>
{
    private const float VoiceDelay = 1;
    private const float PulseSeconds = 2;
    private const float RightShows = 1.5f;
    private const float WrongShows = 1;
    private const int MostInOneMachine = 5;
    private const float OneMachineScale = 1.5f;
    private const float SignMarkSize = 130;
    private static readonly Vector2 SignMarkPlace = new(330, 0);

    // The room below the sign that the machines grow to fill.
    private static readonly Vector2 MachineRoom = new(1000, 1220);

    public Text BoardText { get; internal set; } = null!;
    public Image speaker { get; internal set; } = null!;
    public Node sign { get; internal set; } = null!;
    public Node Machines { get; internal set; } = null!;

    public G38Machine? mach1 { get; private set; }
    public G38Machine? mach2 { get; private set; }

    /// <summary>Whether a tap on a face is taken: not while the strip rolls, nor while a verdict shows.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction",
            ColorCode = "#23305AFF",
            StartPicture = "Startscreen",
            FirstMove = StartMove.Tap(545, 1580),
        };

    private Game38GameViewModel gvm => gm.gvm;

    private IEnumerable<G38Machine> Both => new[] { mach2, mach1 }.OfType<G38Machine>();

    protected override void OnCountdownEnded()
    {
        NextQuestion();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        var ids = gvm.allImageIds;
        if (ids.Count <= MostInOneMachine)
        {
            mach1 = AddMachine(ids, OneMachineScale, 0);
        }
        else
        {
            var half = ids.Count / 2;
            mach1 = AddMachine(ids.Take(half).ToList(), 1, 0);
            mach1.Node.AnchoredPosition = new Vector2(0, mach1.totalHeight / 2);
            mach2 = AddMachine(ids.Skip(half).ToList(), 1, -mach1.totalHeight / 2);
        }
        FitMachines();
        Roll();
    }

    private void FitMachines()
    {
        var width = mach1!.casing.Node.Width;
        var height = mach2 is null ? mach1.totalHeight : 2 * mach1.totalHeight;
        Machines.Scale = new Vector2(Math.Min(MachineRoom.X / width, MachineRoom.Y / height));
    }

    private G38Machine AddMachine(IReadOnlyList<string> ids, float scale, float y)
    {
        var machine = GameAssets.Make<G38Machine>("G38Machine", Machines);
        machine.Initialize(ids, scale);
        machine.Node.AnchoredPosition = new Vector2(0, y);
        machine.BandSelected = BandSelected;
        return machine;
    }

    /// <summary>Builds the next question and names its feeling; a moment later the voice says it.</summary>
    private void NextQuestion()
    {
        gm.CreateQuestion();
        BoardText.Value = gvm.currentFacExpression;
        var clip = $"{GameAssets.Language}-{gvm.currentClass + 1}";
        this.After(
            VoiceDelay,
            () =>
            {
                if (gm.IsEnded)
                    return;
                GameAssets.Say(clip);
                SoundAnimationEffect(PulseSeconds);
            }
        );
    }

    private void ShowNextQuestion()
    {
        if (gm.IsEnded)
            return;
        NextQuestion();
        Roll();
    }

    /// <summary>Rolls the strips to the question's faces; taps open when the last strip stops.</summary>
    private void Roll()
    {
        isInteractable = false;
        GameAssets.Play("LevelChange");
        var ids = gvm.allImageIds;
        if (mach2 is null)
        {
            mach1!.Roll(ids, Open);
            return;
        }
        var half = ids.Count / 2;
        mach1!.Roll(ids.Take(half).ToList(), null);
        mach2.Roll(ids.Skip(half).ToList(), Open);
    }

    private void Open() => isInteractable = !gm.IsEnded;

    public void BandSelected(G38Machine machine, G38Band band)
    {
        // A tap is marked only once it is taken, so that a face tapped while the strip rolls can still be chosen.
        if (!isInteractable || !machine.Mark(band))
            return;
        isInteractable = false;
        switch (gm.CheckAnswer(band.ImgId))
        {
            case Game38GameManager.Right:
                gm.IncreaseScore();
                GameAssets.Play("ItemSuccess");
                band.SetRight();
                isInteractable = true;
                break;
            case Game38GameManager.LastRight:
                gm.IncreaseScore();
                GameAssets.Play("LevelSuccess");
                band.SetRight();
                Feedback.Verdict(sign, isRight: true, RightShows, SignMarkSize, SignMarkPlace);
                this.After(RightShows, ShowNextQuestion);
                break;
            default:
                GameAssets.Play("Fail");
                band.SetWrong();
                ShowRightBands();
                break;
        }
    }

    /// <summary>A second after a wrong face, ticks the right faces that were missed, and then goes on.</summary>
    private void ShowRightBands()
    {
        var missed = gvm
            .rightImageIds.Select(id => Both.Select(machine => machine.Find(id)).OfType<G38Band>().FirstOrDefault())
            .OfType<G38Band>()
            .Where(band => !band.IsTapped)
            .ToList();
        this.After(WrongShows, () => missed.ForEach(band => band.SetRight()));
        this.After(WrongShows + RightShows, ShowNextQuestion);
    }

    /// <summary>The loudspeaker glows up and fades twice while the feeling is said.</summary>
    private void SoundAnimationEffect(float seconds)
    {
        var step = seconds / 3;
        speaker.CancelTweens();
        speaker
            .FadeTo(1, step)
            .Then(() =>
                speaker.FadeTo(0.3f, step).Then(() => speaker.FadeTo(1, step).Then(() => speaker.FadeTo(0, step)))
            );
    }
}
