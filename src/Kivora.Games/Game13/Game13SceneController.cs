/*
 * Runs each question as a chain of timers and landing callbacks. ShowQuestion resets the pond and
 * schedules the big frog's jumps; its last landing leads through InviteToFollow to BeginAnswer,
 * which opens the leaves to taps. Each tap closes them again until JudgeLanding has ruled on the
 * landing: a right leaf reopens them, a finished path goes to Celebrate and a wrong leaf to Sink.
 * Both endings pass through GoOn, which finishes the game or starts ShowQuestion again.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game13;

/// <summary>A big frog crosses the pond leaf by leaf; the child leads a small frog the same way.</summary>
public sealed class Game13SceneController : StandardGameScene<Game13GameManager>
{
    private const string LongCroak = "frog-voice-3";
    private const string ShortCroak = "frog-voice-2";

    private const float SmallFrogEnters = 0.1f;
    private const float BigFrogEnters = 0.2f;
    private const float UprightSeconds = 0.2f;
    private const float InviteSeconds = 0.15f;
    private const float GatherDelay = 0.3f;
    private const float MakeRoomSeconds = 0.5f;
    /// <summary>
    /// Counted from the last landing: the gathering starts at 0.3 s and the big frog's 0.5 s move
    /// ends at 0.8 s, so the cheer at 1.3 s finds it in place.
    /// </summary>
    private const float CheerDelay = 1.3f;
    private const float CheerSwellSeconds = 0.5f;
    private const float CheerSeconds = 3;
    private const float NextAfterSinking = 3;
    private const float EndAfterSinking = 1.85f;

    private static readonly Vector2 BadgePlace = new(70, 110);

    /// <summary>
    /// A leaf's position in this list is its identity: the path and CheckLanding both work with
    /// these indexes, so the order must not change.
    /// </summary>
    public List<G13LeafItem> leaves { get; } = [];
    public PondFrog parentFrog { get; internal set; } = null!;
    public PondFrog babyFrog { get; internal set; } = null!;

    /// <summary>Whether the small frog sits and waits for a tap on a leaf.</summary>
    public bool IsChoosing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#4F4343FF",
            StartPicture = "gol-02",
            FirstMove = StartMove.Tap(220, 1380),
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            TimerSound = false,
        };

    private Game13GameViewModel gvm => gm.gvm;

    public void OnLeafClicked(G13LeafItem leaf)
    {
        if (!IsChoosing || !leaf.isEnabled)
            return;
        // Closed before the jump starts, so a second tap in mid-air is ignored.
        IsChoosing = leaf.isEnabled = false;
        // Asked before JumpTo gives the frog a new seat; on the first jump it comes from the start
        // stone, so there is no leaf to leave.
        babyFrog.Seat<G13LeafItem>()?.LeaveBehind();
        babyFrog.JumpTo(leaf, () => JudgeLanding(leaf));
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        AllowPause();
        GameAssets.Play("LevelStart");
        GameAssets.Loop("LakeLoop");
    }

    protected override void OnBoardArrived() => ShowQuestion();

    private void ShowQuestion()
    {
        gm.CreateQuestion();
        // The first question skips this, as Setup already names the same instruction.
        if (gvm.currentQuestionIndex > 1)
            Instruct("instruction1", gap: 1);
        parentFrog.WaitOffstage(G13Pond.Offstage);
        babyFrog.WaitOffstage(G13Pond.Offstage);
        // Clears the last question's leaves before those of the new path appear.
        leaves.ForEach(leaf => leaf.Hide());
        List<G13LeafItem> path = [.. gvm.Path.Select(index => leaves[index])];
        path.ForEach(leaf => leaf.Appear());
        this.After(SmallFrogEnters, () => babyFrog.JumpTo(G13Pond.SmallStartSeat));
        Demonstrate(path);
    }

    private void Demonstrate(List<G13LeafItem> path)
    {
        // Jumps are timed from one start, not chained: with three leaves the frog enters at 0.2 s,
        // takes the leaves 1, 2 and 3 intervals later and the stone after 4. An interval shorter
        // than a jump would make them overlap.
        void AsJump(int number, Action jump) => this.After(BigFrogEnters + gvm.JumpInterval * number, jump);

        AsJump(0, () => parentFrog.JumpTo(G13Pond.BigStartSeat));
        foreach (var (index, leaf) in path.Index())
            AsJump(index + 1, () => parentFrog.JumpTo(leaf, () => Ripple(leaf)));
        AsJump(path.Count + 1, () => parentFrog.JumpTo(G13Pond.TargetStone, InviteToFollow));
    }

    private void InviteToFollow()
    {
        parentFrog.TurnTo(0, UprightSeconds).Delay(UprightSeconds);
        Instruct("instruction2");
        babyFrog.Swell(InviteSeconds, InviteSeconds, ShortCroak, done: BeginAnswer);
    }

    private void BeginAnswer()
    {
        IsChoosing = true;
        gm.SetState(GameState.Answer);
    }

    private void JudgeLanding(G13LeafItem leaf)
    {
        // Must come first, as the branches below read the path's progress after this landing has
        // been judged.
        var isRight = gm.CheckLanding(leaves.IndexOf(leaf));
        GameAssets.Play(isRight ? "Success" : "Fail");
        Feedback.Verdict(Question, isRight, seconds: 0.6f, size: 100, leaf.Node.AnchoredPosition + BadgePlace);
        Ripple(leaf);
        if (!isRight)
        {
            Feedback.Reveal(leaves[gvm.Path[gvm.currentCorrectIndex]]);
            Sink(leaf);
        }
        else if (gvm.IsPathDone)
            Celebrate();
        else
            IsChoosing = true;
    }

    private void Celebrate()
    {
        this.After(GatherDelay, GatherOnTarget);
        this.After(CheerDelay, Cheer);
        // Both delays are 1.3 + 3 = 4.3 s, the moment at which the confetti set off by Cheer is
        // removed.
        GoOn(nextAfter: CheerDelay + CheerSeconds, endAfter: CheerDelay + CheerSeconds);
    }

    private void GatherOnTarget()
    {
        parentFrog.MoveTo(G13Pond.BigTargetSeat, MakeRoomSeconds);
        babyFrog.Seat<G13LeafItem>()?.LeaveBehind();
        babyFrog.JumpTo(G13Pond.SmallTargetSeat, () => babyFrog.TurnTo(0, UprightSeconds));
    }

    private void Cheer()
    {
        gm.MarkTurn(GameQuestionState.Right);
        this.After(CheerSeconds, Feedback.Confetti(Question).Node.Destroy);
        PuzzleParticleController.BurstOver(parentFrog);
        parentFrog.Swell(0, CheerSwellSeconds, LongCroak);
        babyFrog.Swell(2 * CheerSwellSeconds, CheerSwellSeconds);
    }

    private void Sink(G13LeafItem leaf)
    {
        leaf.Sink(() =>
        {
            Ripple(leaf);
            babyFrog.Surface();
            GameAssets.Play(LongCroak);
        });
        // The wait runs from the start of the sinking, not from its callback, so the frog must
        // surface within it.
        GoOn(NextAfterSinking, EndAfterSinking);
    }

    private void GoOn(float nextAfter, float endAfter)
    {
        if (gm.IsLastQuestion)
            gm.Finish(endAfter);
        else
            this.After(nextAfter, ShowQuestion);
    }

    /// <summary>A ring spreads over the water from under the leaf.</summary>
    private void Ripple(G13LeafItem leaf)
    {
        const float seconds = 0.9f;
        const float spread = 1.9f;
        var ring = Question.Add(GameAssets.Image("ripple").At(leaf.Node.AnchoredPosition)).Node;
        // Keeps the ring beneath the leaves; it shares their parent, so a leaf's anchored position
        // fits it unchanged.
        ring.SendToBack();
        ring.ScaleTo(spread, seconds).Ease(Ease.OutCubic);
        ring.FadeTo(0, seconds).Then(ring.Destroy);
    }
}
