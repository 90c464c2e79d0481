/*
 * Runs each crossing from the frog's demonstration to the child's way back. ShowQuestion lays the
 * stones, Demonstrate schedules the hops, and TakeCarrot leads to BeginAnswer, which opens the
 * taps. OnLeafClicked shuts them for the hop; JudgeLanding then reopens them or goes on to Solved
 * or Sink, which schedule the next ShowQuestion or finish the game. IsChoosing gates the taps, and
 * delayed steps are kept in lists so that a new crossing can cancel them.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game48;

/// <summary>A frog hops over the stones of a lake to a carrot; the child brings it back over them in reverse.</summary>
public sealed class Game48SceneController : StandardGameScene<Game48GameManager>
{
    private const string LakeLoop = "LakeLoop";

    /// <summary>
    /// As long as a stone's pop-up, 0.2 s, because the rocking that Demonstrate starts tweens the
    /// same scale.
    /// </summary>
    private const float DemonstrationDelay = 0.2f;
    private const float CarrotGrowSeconds = 1;
    private const float TurnBackDelay = 0.2f;
    private const float TurnBackSeconds = 0.2f;
    private const float SwellDelay = 0.1f;
    private const float SwellSeconds = 0.5f;
    private const float BackHopDelay = 1;
    private const float CheerDelay = 2;
    /// <summary>
    /// Has to stay above CheerDelay: ShowQuestion cancels what is pending, and a cancelled Cheer
    /// would leave the turn unmarked.
    /// </summary>
    private const float NextAfterSolved = 5;
    private const float NextAfterSinking = 3;
    /// <summary>
    /// The stone is under after 0.7 + 0.3 = 1 s, which leaves 0.85 s to see the frog surface.
    /// </summary>
    private const float EndAfterSinking = 1.85f;
    private const float LeastVoiceGap = 2;
    private const float MostVoiceGap = 4;
    private const float VoiceRest = 1;
    private const string Croak = "BunnySound";

    // Once the frog holds the carrot it looks back the way that it came.
    private const float HomewardAngle = 164;

    private static readonly Vector2 BadgePlace = new(0, 40);

    /// <summary>
    /// Kept apart from the croaks, so that Solved can silence those without cancelling the steps of
    /// the crossing.
    /// </summary>
    private readonly List<Tween> pending = [];
    private readonly List<Tween> voice = [];

    /// <summary>
    /// In the order of G48Lake.Stones, since the indexes in gvm.Path are used for both.
    /// </summary>
    public List<G48LeafItem> leaves { get; } = [];
    public PondFrog parentFrog { get; internal set; } = null!;
    public Image carrotOnMouth { get; internal set; } = null!;
    public Node startStone { get; internal set; } = null!;
    public Node targetStone { get; internal set; } = null!;
    public Image carrot { get; internal set; } = null!;

    /// <summary>Whether the frog holds the carrot and waits for a tap on a stone.</summary>
    public bool IsChoosing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(555, 1660),
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            TimerSound = false,
        };

    private Game48GameViewModel gvm => gm.gvm;
    /// <summary>
    /// Looked up afresh at each use, in the order of the frog's own hops; the child's way back is
    /// the reverse.
    /// </summary>
    private IEnumerable<G48LeafItem> Path => gvm.Path.Select(index => leaves[index]);

    public void OnLeafClicked(G48LeafItem stone)
    {
        if (!IsChoosing || !stone.isEnabled)
            return;
        // Closes the taps until the landing is judged, and spends this stone for the rest of the
        // crossing.
        IsChoosing = stone.isEnabled = false;
        // On the first hop back the frog comes from the carrot's stone, which is no G48LeafItem,
        // so nothing is left behind.
        parentFrog.Seat<G48LeafItem>()?.LeaveBehind();
        parentFrog.JumpTo(stone, () => JudgeLanding(stone));
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop(LakeLoop);
        SlideBoardIn();
        AllowPause();
    }

    /// <summary>
    /// Starts the first crossing only; later ones are scheduled by Solved and Sink.
    /// </summary>
    protected override void OnBoardArrived() => ShowQuestion();

    // The lake falls silent for the rest of the game once it has been paused.
    protected override void OnPaused() => GameAssets.StopLoop(LakeLoop);

    private void ShowQuestion()
    {
        pending.CancelAll();
        voice.CancelAll();
        gm.CreateQuestion();
        if (gvm.currentQuestionIndex > 1)
            Instruct("instruction1", gap: 1);
        parentFrog.WaitOffstage(G48Lake.Offstage);
        carrotOnMouth.Node.Active = false;
        carrot.Node.Active = true;
        carrot.ScaleTo(1, CarrotGrowSeconds).From(0).Ease(Ease.OutBack);
        // Hides all the stones first, as the last crossing may have used some that this one does
        // not.
        leaves.ForEach(stone => stone.Hide());
        foreach (var (stone, picture) in Path.Zip(gvm.Pictures))
            stone.Appear(picture);
        pending.Add(this.After(DemonstrationDelay, Demonstrate));
        PlayRandomFrogVoice();
    }

    /// <summary>The frog hops from below onto the start stone, over the path and onto the carrot's stone.</summary>
    private void Demonstrate()
    {
        // Times count from the start of the demonstration. With two stones and an interval of 1 +
        // 0.6 = 1.6 s, the hops start at 0, 1.6, 3.2 and 4.8 s.
        void AsHop(int number, Action hop) => pending.Add(this.After(gvm.HopInterval * number, hop));

        foreach (var stone in Path)
            stone.StartAnimation();
        AsHop(0, () => parentFrog.JumpTo(startStone.Position));
        foreach (var (index, stone) in Path.Index())
        {
            AsHop(
                index + 1,
                () =>
                {
                    // Lights up as the hop towards it begins, not when the frog lands.
                    stone.LightUp();
                    parentFrog.JumpTo(stone);
                }
            );
        }
        AsHop(gvm.Path.Count + 1, () => parentFrog.JumpTo(targetStone.Position, TakeCarrot));
    }

    /// <summary>
    /// Swaps the carrot on the stone for the one in the frog's mouth. Taps open only when the
    /// swelling ends, through BeginAnswer.
    /// </summary>
    private void TakeCarrot()
    {
        carrotOnMouth.Node.Active = true;
        carrot.Node.Active = false;
        Instruct("instruction2");
        parentFrog.TurnTo(HomewardAngle, TurnBackSeconds).Delay(TurnBackDelay);
        parentFrog.Swell(SwellDelay, SwellSeconds, Croak, done: BeginAnswer);
    }

    private void BeginAnswer()
    {
        IsChoosing = true;
        gm.SetState(GameState.Answer);
    }

    private void JudgeLanding(G48LeafItem stone)
    {
        // Must come before IsCrossingDone is read, because a right landing lowers the index. For a
        // path of 4, 0, 7 the right taps are 7, 0, 4, taking the index from 2 to -1.
        var isRight = gm.CheckLanding(leaves.IndexOf(stone));
        Feedback.Verdict(Question, isRight, seconds: 0.8f, size: 100, stone.Node.AnchoredPosition + BadgePlace);
        if (!isRight)
            Sink(stone);
        else if (gm.IsCrossingDone)
            Solved();
        else
        {
            GameAssets.Play("TakeCarrot");
            GameAssets.Play("LevelSuccess");
            IsChoosing = true;
        }
    }

    private void Solved()
    {
        GameAssets.Play("TakeCarrot");
        GameAssets.Play("LevelSuccess");
        voice.CancelAll();
        if (gm.IsLastQuestion)
            gm.Finish(NextAfterSolved);
        else
            pending.Add(this.After(NextAfterSolved, ShowQuestion));
        // Runs after the last crossing too, within the 5 s before the game finishes. The frog
        // leaves the path's first stone for the start stone.
        pending.Add(
            this.After(
                BackHopDelay,
                () =>
                {
                    parentFrog.Seat<G48LeafItem>()?.LeaveBehind();
                    parentFrog.JumpTo(startStone.Position);
                }
            )
        );
        pending.Add(this.After(CheerDelay, Cheer));
    }

    private void Cheer()
    {
        PuzzleParticleController.BurstOver(parentFrog);
        parentFrog.Swell(0, SwellSeconds, Croak, done: () => parentFrog.Swell(0, SwellSeconds, Croak));
        // A solved turn is marked here, while a lost one is already marked in CheckLanding.
        gm.MarkTurn(GameQuestionState.Right);
    }

    private void Sink(G48LeafItem stone)
    {
        voice.CancelAll();
        GameAssets.Play("LevelFail");
        // A wrong landing leaves currentCorrectIndex as it was, so it still points to the stone
        // that should have been tapped.
        Feedback.Reveal(leaves[gvm.Path[gvm.currentCorrectIndex]]);
        stone.Sink(() =>
        {
            parentFrog.Surface();
            carrotOnMouth.Node.Active = false;
            GameAssets.Play(Croak);
        });
        if (gm.IsLastQuestion)
            gm.Finish(EndAfterSinking);
        else
            pending.Add(this.After(NextAfterSinking, ShowQuestion));
    }

    /// <summary>The frog croaks now and then, until its crossing is solved or lost.</summary>
    private void PlayRandomFrogVoice() =>
        voice.Add(
            this.After(
                Random.Range(LeastVoiceGap, MostVoiceGap),
                () =>
                {
                    GameAssets.Play(Croak);
                    // Schedules itself again, so croaks come 1 + 2 to 1 + 4 s apart, until voice
                    // is cancelled.
                    voice.Add(this.After(VoiceRest, PlayRandomFrogVoice));
                }
            )
        );
}
