/*
 * Runs each machine as a timed cycle: NextQuestion deals it and slides it in, Skip swaps the first
 * pictures for the shuffled ones, SubmitClicked judges the reels, and SlotExit slides the machine
 * out and starts the cycle again unless the game has ended. Two flags steer it: isInteractable is
 * off during the transitions, and skipped tells memorising from turning back. Delays chain the
 * steps rather than the ends of the tweens, so the seconds declared at the top have to fit one
 * another.
 */
namespace Kivora.Games.Game62;

/// <summary>
/// A slot machine shows a picture on each reel; after the shuffle the child turns the changed reels back to their
/// pictures and presses Submit.
/// </summary>
public sealed class Game62SceneController : StandardGameScene<Game62GameManager>
{
    private const float EnterSeconds = 1;
    /// <summary>
    /// At most BeforeNext, or the next machine's slide would start while this one is still running.
    /// </summary>
    private const float ExitSeconds = 1;
    private const float ButtonFadeSeconds = 0.1f;
    private const float DimButtonAlpha = 0.7f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float ArrowSwingSeconds = 0.7f;
    private const float ChangeSeconds = 0.3f;
    private const float AfterShuffle = 0.5f;
    /// <summary>
    /// The time to see the verdict; with BeforeNext it makes the 2.5 seconds that Finish is given
    /// on the last question.
    /// </summary>
    private const float BeforeExit = 1.5f;
    private const float BeforeNext = 1;

    /// <summary>The three machines, of 3, 4 and 5 reels; the reels of each are the children of its first child.</summary>
    public List<Node> Slots { get; } = [];

    /// <summary>Each machine's bar for the time to memorise.</summary>
    public List<QuestionTimeBar> responseTimeObject { get; } = [];

    public SlabButton ShuffleBtn { get; internal set; } = null!;
    public SlabButton SubmitBtn { get; internal set; } = null!;
    public Node LeftArrow { get; internal set; } = null!;
    public Node RightArrow { get; internal set; } = null!;

    /// <summary>The places between which the hint arrows swing: out first, then in.</summary>
    public (Vector2 Left1, Vector2 Left2, Vector2 Right1, Vector2 Right2) ArrowTargets { get; internal set; }

    /// <summary>Whether Shuffle or Submit takes a press.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether this machine has been shuffled.</summary>
    public bool skipped { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(150, 1500),
            TimerSound = false,
        };

    private Game62GameViewModel gvm => gm.gvm;

    /// <summary>The machine of the level.</summary>
    public Node Machine => Slots[gvm.slotID];

    /// <summary>The reels of the level's machine, in order.</summary>
    public IReadOnlyList<G62Slot> Reels => [.. Machine.Children[0].Children.Select(reel => reel.Get<G62Slot>())];

    /// <summary>
    /// Shares the machine's index: four reels give slotID 1, so Machine and TimeBar both take the
    /// second entry of their lists.
    /// </summary>
    private QuestionTimeBar TimeBar => responseTimeObject[gvm.slotID];

    /// <summary>Whether the reels are shuffled and wait to be turned back.</summary>
    public bool IsTurning => skipped && isInteractable;

    public void ShuffleClicked() => Skip();

    public void SubmitClicked()
    {
        // isInteractable is true while memorising as well, so skipped has to be checked too.
        if (!isInteractable || !skipped)
            return;
        // Cleared before the answer is recorded, so that a second press cannot record another.
        isInteractable = false;
        GameAssets.Play("click");
        SubmitBtn.Interactable = false;
        var reels = Reels;
        // The pictures go in reel order, as CheckAnswer compares them place by place, and before
        // PointOut turns any reel back. A right answer may also lengthen displayTime for the next
        // SlotEnter: with an optimum of 5 the mark is 2.5, so the third right machine does it.
        var isRight = gm.CheckAnswer([.. reels.Select(reel => reel.currentValue)]);
        foreach (var reel in reels)
            reel.SetArrowInteractable(false);
        if (isRight)
            Cheer(reels);
        else
            PointOut(reels);

        if (gm.IsLastQuestion)
            gm.Finish(BeforeExit + BeforeNext);
        // Scheduled after the last machine too; the IsEnded check in SlotExit decides whether
        // another follows.
        this.After(BeforeExit, SlotExit);
    }

    protected override void OnGameLoaded()
    {
        foreach (var (id, machine) in Slots.Index())
            machine.Active = id == gvm.slotID;
        // Shuffle stays dim and takes no press until the board has arrived and NextQuestion lights
        // it.
        ShuffleBtn.Interactable = false;
        ShuffleBtn.Node.Alpha = DimButtonAlpha;
        SubmitBtn.Node.Active = false;
        ShuffleAnimationCancel();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        NextQuestion();
    }

    private void NextQuestion()
    {
        gm.CreateQuestion();
        // Setup already names this instruction for the start, so it is given here only from the
        // next machine on.
        if (gvm.currentQuestionIndex > 1)
            Instruct("instruction1");
        skipped = false;
        // The first pictures are set while the machine is still off the screen, before SlotEnter
        // brings it in.
        setSlots();
        ShuffleBtn.Node.Active = true;
        SubmitBtn.Node.Active = false;
        ShuffleBtn.Interactable = true;
        ArrowAnimationEffect();
        ShuffleBtn.Node.FadeTo(1, ButtonFadeSeconds);
        ShuffleButtonAnim();
        isInteractable = true;
        SlotEnter();
    }

    private void setSlots()
    {
        foreach (var (reel, picture) in Reels.Zip(gvm.slotImageIDs))
        {
            reel.SetMiddle(picture);
            reel.SetArrowInteractable(false);
            reel.MiddleImg.Node.Alpha = 1;
        }
        Machine.Active = true;
    }

    private void SlotEnter()
    {
        Machine.MoveAnchoredXTo(0, EnterSeconds).Ease(Ease.OutQuint);
        GameAssets.Play("ItemsSlideIn");
        TimeBar.Node.Active = true;
        // The bar starts together with the slide, so the first of its 20 seconds passes while the
        // machine arrives. Its end calls the same method as the button.
        TimeBar.Run(gvm.displayTime, Skip);
    }

    /// <summary>Shuffle pressed, or the time to memorise is over: the changed reels take other pictures, once.</summary>
    private void Skip()
    {
        // The button and the time bar can both get here; whichever comes first sets skipped, and
        // the other then does nothing until NextQuestion clears it.
        if (!isInteractable || skipped)
            return;
        TimeBar.Stop();
        TimeBar.Node.Active = false;
        skipped = true;
        isInteractable = false;
        // Stops the pulse of ShuffleButtonAnim. It has to come before the scaling back to 1, which
        // it would otherwise cancel as well.
        ShuffleBtn.CancelTweens();
        ShuffleBtn.Interactable = false;
        ShuffleAnimationCancel();
        ShuffleBtn.ScaleTo(1, ButtonFadeSeconds);
        ShuffleBtn.Node.FadeTo(DimButtonAlpha, ButtonFadeSeconds);
        changeSlots();
        this.After(
            AfterShuffle,
            () =>
            {
                Instruct("instruction2");
                ShuffleBtn.Node.Active = false;
                SubmitBtn.Node.Active = true;
                SubmitBtn.Interactable = true;
                isInteractable = true;
            }
        );
    }

    private void changeSlots()
    {
        var reels = Reels;
        // All the reels fade, the unchanged ones too, so the fade does not give away which were
        // shuffled. The pictures are swapped after 0.3 seconds and brought back after 0.6.
        foreach (var reel in reels)
            reel.FadeMiddle(0);
        this.After(
            ChangeSeconds,
            () =>
            {
                // A strip begins with the picture to show now, so an unchanged reel comes back
                // with the one it had.
                foreach (var (reel, strip) in reels.Zip(gvm.slotImageIDsQueue))
                    reel.SetData(strip);
            }
        );
        this.After(
            2 * ChangeSeconds,
            () =>
            {
                GameAssets.Play("ItemsChange");
                foreach (var reel in reels)
                {
                    reel.FadeMiddle(1);
                    reel.SetArrowInteractable(true);
                }
            }
        );
    }

    private void Cheer(IReadOnlyList<G62Slot> reels)
    {
        foreach (var reel in reels)
            reel.SetRight();
        PuzzleParticleController.BurstOver(Machine.Children[0]);
        GameAssets.Play("Success");
    }

    /// <summary>Each reel left on another picture gets its cross and turns back to its own, which shows the answer.</summary>
    private void PointOut(IReadOnlyList<G62Slot> reels)
    {
        // Each reel is judged by itself: with one of five wrong, that one is turned and crossed
        // and the other four stay as they are.
        foreach (var reel in reels.Where(reel => reel.currentValue != reel.correctValue))
        {
            reel.ShowCorrect();
            reel.SetWrong();
        }
        GameAssets.Play("Fail");
    }

    private void SlotExit()
    {
        GameAssets.Play("LevelEnd");
        var width = World.ScreenSize.X;
        // Leaves to the right, then jumps to one screen width left of the centre, so that the next
        // SlotEnter again slides it in from the left.
        Machine
            .MoveAnchoredXTo(width, ExitSeconds)
            .Ease(Ease.OutQuint)
            .Then(() => Machine.AnchoredPosition = new Vector2(-width, Machine.AnchoredPosition.Y));
        this.After(
            BeforeNext,
            () =>
            {
                // The reels are emptied before NextQuestion fills them again, and also when the
                // game has ended.
                foreach (var reel in Reels)
                    reel.DestroyContents();
                if (!gm.IsEnded)
                    NextQuestion();
            }
        );
    }

    /// <summary>The two hint arrows swing towards Shuffle until it is pressed.</summary>
    private void ArrowAnimationEffect()
    {
        LeftArrow.Active = RightArrow.Active = true;
        // This method calls itself at the end of each round, so it clears old tweens and puts both
        // arrows back at their outer places first.
        LeftArrow.CancelTweens();
        RightArrow.CancelTweens();
        LeftArrow.AnchoredPosition = ArrowTargets.Left2;
        RightArrow.AnchoredPosition = ArrowTargets.Right2;
        RightArrow.MoveAnchoredTo(ArrowTargets.Right1, ArrowSwingSeconds).Ease(Ease.InBack);
        // The left arrow alone carries the callbacks. The right one keeps step because both take
        // the same seconds: 0.7 in and 0.7 out, 1.4 a round.
        LeftArrow
            .MoveAnchoredTo(ArrowTargets.Left1, ArrowSwingSeconds)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                RightArrow.MoveAnchoredTo(ArrowTargets.Right2, ArrowSwingSeconds);
                LeftArrow.MoveAnchoredTo(ArrowTargets.Left2, ArrowSwingSeconds).Then(ArrowAnimationEffect);
            });
    }

    private void ShuffleAnimationCancel()
    {
        // Cancelling the left arrow's tween also ends the loop, since the next round starts from
        // that tween's end.
        LeftArrow.CancelTweens();
        RightArrow.CancelTweens();
        LeftArrow.Active = RightArrow.Active = false;
    }

    private void ShuffleButtonAnim() => ShuffleBtn.ScaleTo(PulseScale, PulseSeconds).PingPong();
}
