namespace Kivora.Games.Game142;

/// <summary>
/// Fish wait in bubbles, one to four at a time, and one after another each starts to puff up at an even pace. The
/// child taps a fish while its body is inside a ring band of its bubble: the bigger the band, the more the tap is worth.
/// A tap while the fish is still small is wrong, and so is a fish left to puff up until it bursts. Every fish that is
/// done floats away and a new one takes its place, until the level's fish are used up; the game ends when the last has
/// gone.
/// </summary>
public sealed class Game142SceneController : StandardGameScene<Game142GameManager>
{
    private const float QuestionAfter = 0.5f;
    private const float StartsAfter = 1;

    /// <summary>How long a fish that is done takes to float away: the next fish then takes its slot.</summary>
    public const float LeaveSeconds = 0.75f;

    private const float SummaryAfter = 1;
    private const float PulseScale = 0.94f;
    private const float PulseSeconds = 0.4f;
    private const int Pulses = 6;
    private const float BonusRise = 200;
    private const float SpinsPerSecond = 1;
    private const int PoppedBubbles = 8;

    public Node layoutsParent { get; internal set; } = null!;
    public Node effects { get; internal set; } = null!;

    /// <summary>The fish on the board, in the order in which they are started.</summary>
    public IReadOnlyList<G142Fish> fishList => fish;

    private readonly List<G142Fish> fish = [];
    private readonly List<Node> activeLayout = [];
    private readonly List<Tween> tweenIDs = [];
    private float[] startMovementList = [];
    private int currentFishCount;
    private int destroyedFishCount;
    private int lastFishIndex;

    // Every fish of the level has appeared: none is added any more, while the fish on the board play on.
    private bool noFishLeft;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(540, 1400),
            StartExit = ScreenAnimationSide.Top,
            TimerSound = false,
        };

    private G142Level row => gm.gvm.Row;

    private float fishSize => Game142Templates.Layouts[row.ScreenFishCount - 1].FishSize;

    protected override void OnBoardArrived()
    {
        AllowPause();
        gm.BeginQuestion();
        this.After(QuestionAfter, GrowFishes);
    }

    private void GrowFishes()
    {
        startMovementList = [.. Enumerable.Range(0, row.QuestionCount).Select(i => row.DiffStart * i)];
        currentFishCount = destroyedFishCount = row.QuestionCount;
        foreach (var place in Game142Templates.Layouts[row.ScreenFishCount - 1].Slots)
            activeLayout.Add(layoutsParent.Add(Ui.Node("Slot", 1, 1).At(place)));
        for (var slot = 0; slot < row.ScreenFishCount; slot++)
            AddFish(slot);
        Node.World.Random.Shuffle(fish);
        gm.SetState(GameState.Answer);
        this.After(
            StartsAfter,
            () =>
            {
                for (var p = 0; p < fish.Count; p++)
                    tweenIDs.Add(this.After(startMovementList[p], GrowFishesOneByOne));
            }
        );
    }

    /// <summary>A start call: the first waiting fish of the list starts to puff up, if one waits.</summary>
    private void GrowFishesOneByOne() =>
        fish.FirstOrDefault(waiting => waiting.growing == 0)?.Grow(Game142GameViewModel.FULLREGION, row.Speed);

    private void AddFish(int slot)
    {
        currentFishCount--;
        Hud.progressivePanel.UpdateProgressiveBar();
        var variant = gm.NextVariant();
        var added = Game142Templates.Fish(activeLayout[slot], variant, fishSize);
        added.SetData(Game142GameViewModel.STARTSIZE, slot, variant);
        added.ButtonClicked += ButtonClick;
        added.Exploded += Exploded;
        added.Appear();
        fish.Add(added);
    }

    private void ButtonClick(G142Fish tapped)
    {
        if (!IsPlaying)
            return;
        var factor = gm.CheckAnswer(tapped.circleIndex, tapped.GetSize());
        if (factor > 0)
            CorrectAnswer(tapped, factor);
        else
            WrongAnswer(tapped);
    }

    private void CorrectAnswer(G142Fish tapped, int factor)
    {
        tapped.Take();
        GameAssets.Play("ding");
        Feedback.Sparkle(tapped, radius: tapped.GetSize() * fishSize * 0.6f);
        tapped.Node.ScaleTo(PulseScale, PulseSeconds).PingPong(Pulses);
        if (factor > 1)
            ShowBonus(tapped, factor);
        Leave(tapped, spin: false);
    }

    /// <summary>A fish puffed up until it burst.</summary>
    private void Exploded(G142Fish burst)
    {
        gm.CheckAnswer(burst.circleIndex, size: null);
        WrongAnswer(burst);
    }

    /// <summary>A wrong tap or a burst: a cross where the fish was, a pop of bubbles, and the fish spins away dizzy.</summary>
    private void WrongAnswer(G142Fish wrong)
    {
        wrong.SetAsWrong();
        GameAssets.Play("bubbles-popping");
        // The cross stays in the fish's slot, drawn under the slots below it, so that a fish from there that floats up
        // past it covers it rather than wears it. The next fish grows into this slot as the fish is gone, sooner than a
        // verdict's own time: the cross leaves with the fish, so that it never stands on the next one.
        var spot = activeLayout[wrong.index].Add(Ui.Node("Missed", 200, 200));
        spot.Position = wrong.Node.Position;
        Feedback.VerdictUntil(spot, isRight: false, LeaveSeconds, size: 170);
        spot.After(LeaveSeconds, spot.Destroy);
        PopBubbles(wrong);
        Leave(wrong, spin: true);
    }

    private void ShowBonus(G142Fish tapped, int factor)
    {
        var sprite =
            tapped.circleIndex == 0 ? "2x-bubble"
            : factor == 3 ? "3x-bubble"
            : "2x-bubble-2";
        var bonus = effects.Add(GameAssets.Icon(sprite, 170).Named("Bonus")).Node;
        bonus.Position = tapped.Node.Position;
        bonus.MoveAnchoredTo(bonus.AnchoredPosition + new Vector2(0, BonusRise), LeaveSeconds).Then(bonus.Destroy);
    }

    private void PopBubbles(G142Fish popped)
    {
        var reach = popped.GetSize() * fishSize * 0.7f;
        for (var i = 0; i < PoppedBubbles; i++)
        {
            var bubble = effects.Add(GameAssets.Icon("bubble-small", 60).Named("Pop")).Node;
            bubble.Position = popped.Node.Position;
            bubble
                .MoveAnchoredTo(bubble.AnchoredPosition + Angles.Direction(360f * i / PoppedBubbles) * reach, 0.5f)
                .Ease(Ease.OutCubic);
            bubble.FadeTo(0, 0.5f).Then(bubble.Destroy);
        }
    }

    /// <summary>The fish floats up off the board; once there it goes, and the next fish takes its place.</summary>
    private void Leave(G142Fish leaving, bool spin)
    {
        if (spin)
            leaving.Node.RotateBy(-360 * SpinsPerSecond * LeaveSeconds, LeaveSeconds).Ease(Ease.Linear);
        var up = new Vector2(
            leaving.Node.AnchoredPosition.X,
            Game142Templates.FlyingY - leaving.Node.Parent!.AnchoredPosition.Y
        );
        leaving
            .Node.MoveAnchoredTo(up, LeaveSeconds)
            .Then(() =>
            {
                RemoveFishFromList(leaving);
                leaving.Node.Destroy();
                NextFish();
            });
    }

    private void RemoveFishFromList(G142Fish gone)
    {
        lastFishIndex = gone.index;
        var position = fish.IndexOf(gone);
        fish.RemoveAt(position);
        // A fish taken before the start calls are made leaves no call of its own behind.
        if (position < tweenIDs.Count)
            tweenIDs.RemoveAt(position);
        if (--destroyedFishCount == 0)
            gm.Finish(SummaryAfter);
    }

    private void NextFish()
    {
        if (noFishLeft || gm.IsEnded)
            return;
        if (currentFishCount < 1)
        {
            noFishLeft = true;
            return;
        }

        AddFish(lastFishIndex);
        if (fish.Any(other => other.growing != 0))
        {
            var delay = row.DiffStart * (fish.Count - 1);
            startMovementList[fish.Count - 1] = delay;
            tweenIDs.Add(this.After(delay, GrowFishesOneByOne));
            return;
        }

        foreach (var call in tweenIDs)
            call.Cancel();
        tweenIDs.Clear();
        for (var p = 0; p < fish.Count; p++)
        {
            startMovementList[p] = row.DiffStart * p;
            tweenIDs.Add(this.After(startMovementList[p], GrowFishesOneByOne));
        }
    }
}
