namespace Kivora.Games.Game153;

/// <summary>
/// A heap of toys lies in an open box seen from above, every kind twice. The first touch tips the heap out and starts
/// the clock. The child drags a toy into the slot box in the near wall: the first waits on the left lid, its twin joins
/// it on the right and the pair sinks away, while a toy of another kind is thrown back onto the table. The game ends
/// when the table is clear or the time is up; a coin bonus that runs down with the clock pays what is left. The hint
/// button sends a pair in by itself, and level 1 opens with the hand bringing two pairs together.
/// </summary>
public sealed class Game153SceneController : StandardGameScene<Game153GameManager>
{
    private const float TableStep = 0.02f;
    private const float DragForceAmount = 500;
    private const float WrongAnswerForceAmount = 175;
    private const float ScatterForce = 35;
    private const float PickReach = 100;
    private const float SettleSeconds = 1;
    private const float FlyToSlotSeconds = 0.3f;
    private const float ItemMoveToTargetTime = 0.5f;
    private const float HintRest = 2;
    private const float DemoFlight = 1;
    private const float DemoGap = 2.5f;
    private const float RemoveDelay = 0.05f;
    private const float MarkSize = 110;
    private const int SpawnTries = 8;
    private const float EdgeRoom = 140;

    private readonly List<G153Item> items = [];
    private G153Item? selectedItem;
    private float selectionDistance;
    private Vector3 startMouseScreenToWorldPt;
    private Vector3 itemStartWorldPt;
    private Tween triggerTween;
    private bool isFirstClicked;
    private bool isLevelGenerated;
    private bool gameStarted;
    private bool isOver;
    private float defaultFixedStep;
    private Vector3 defaultGravity;

    /// <summary>Where the slot box's ticks and crosses go, so that a new one takes the place of one still standing.</summary>
    private Node slotMark = null!;

    /// <summary>The kinds of toy, those of this level in their order, and their models.</summary>
    private G153ToyData[] kinds = [];
    private List<int> order = [];
    private List<Mesh?> meshes = [];

    public G153Table table { get; internal set; } = null!;
    public G153ItemComparator itemComparator { get; internal set; } = null!;
    public CoinBonus bonusPanel { get; internal set; } = null!;
    public SlabButton hintButton { get; internal set; } = null!;
    public HintHand infoHand { get; internal set; } = null!;

    /// <summary>The camera's rectangle, which takes the touches that reach the table.</summary>
    public Node tableView { get; internal set; } = null!;

    /// <summary>Where the ticks, crosses and rings over the table go.</summary>
    public Node marks { get; internal set; } = null!;

    /// <summary>The toys still to be matched.</summary>
    public IReadOnlyList<G153Item> Items => items;

    /// <summary>The toys in the slot box, the waiting one first.</summary>
    public IReadOnlyList<G153Item> InSlotBox => itemComparator.ItemsInComparator;

    /// <summary>Whether the heap, in place, waits for the touch that tips it out.</summary>
    public bool IsWaitingForFirstTouch => isLevelGenerated && !isFirstClicked && IsPlaying && Hud.IsPauseButtonActive;

    /// <summary>Whether the child may pick toys up.</summary>
    public bool CanPick => gameStarted && IsPlaying;

    /// <summary>Whether a toy is being dragged.</summary>
    public bool IsDragging => selectedItem is not null;

    /// <summary>The middle of the slot box's opening on the screen, where a toy is dropped.</summary>
    public Vector2 SlotPoint =>
        table.renderCamera.WorldToScreen(itemComparator.comparateBoundsCenter with { Y = 0 } + new Vector3(0, 0, 0.3f));

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            StartExit = ScreenAnimationSide.Top,
            FirstMove = StartMove.Drag(342, 1195, 540, 1680),
        };

    /// <summary>Where a toy shows on the screen: the middle of its first part.</summary>
    public Vector2 ScreenPointOf(G153Item item) =>
        table.renderCamera.WorldToScreen(
            item.Node.ChildCount > 0 ? item.Node.Children[0].Position3 : item.Node.Position3
        );

    /// <summary>The toy that a touch at a point of the screen would pick up, if any.</summary>
    public G153Item? ToyAt(Vector2 point)
    {
        var ray = table.renderCamera.ScreenToRay(point);
        return World.Physics3D.Raycast(ray, PickReach, Game153Templates.ToyLayer) is { } hit
            ? hit.Collider.Node.FindAbove<G153Item>()
            : null;
    }

    public void HintButton()
    {
        if (!isLevelGenerated || !isFirstClicked || !hintButton.Interactable || !IsPlaying)
            return;
        hintButton.Interactable = false;
        this.After(HintRest, () => hintButton.Interactable = !gm.IsEnded);
        HintLogic();
    }

    protected override void OnGameLoaded()
    {
        defaultFixedStep = World.Time.FixedStep;
        defaultGravity = World.Physics3D.Gravity;
        // Read while the start screen shows, so that the heap appears without a stall.
        kinds = GameAssets.Data<G153ToyData[]>("toys");
        order = World.Random.Shuffled(Enumerable.Range(0, kinds.Length)).Take(gm.Pairs).ToList();
        meshes = [.. order.Select(kind => GameAssets.Model($"toy-{kind + 1}"))];
    }

    protected override void OnCountdownEnded()
    {
        GenerateLevel();
        SlideBoardIn();
        GameAssets.Loop("bg-toys");
    }

    protected override void OnBoardArrived() => AllowPause();

    protected override void OnPlayFrame()
    {
        var input = World.Input;
        if (input.WasPointerPressed && HitTest.At(Node, input.PointerPosition) == tableView)
        {
            if (!isFirstClicked)
                FirstTouch();
            else if (gameStarted && SelectItem(input.PointerPosition) is { } item)
                Pick(item);
        }

        if (selectedItem is not null && !input.IsPointerDown)
            Release();
    }

    protected override void OnPlayFixedStep()
    {
        if (selectedItem is { } item)
        {
            var target = table.renderCamera.ScreenToWorld(
                World.Input.PointerPosition,
                selectionDistance - table.ItemDragHeight
            );
            item.Body.Velocity =
                (target - startMouseScreenToWorldPt + itemStartWorldPt - item.Node.Position3)
                * DragForceAmount
                * World.Time.FixedStep;
        }

        if (itemComparator.coll.IsTrigger)
            WatchSlotBox();
    }

    protected override void OnPaused() => Release();

    protected override void OnTimeOver() => End();

    protected override void OnStopPlay() => Release();

    protected override void OnClose()
    {
        World.Time.FixedStep = defaultFixedStep;
        World.Physics3D.Gravity = defaultGravity;
    }

    private void GenerateLevel()
    {
        World.Time.FixedStep = TableStep;
        gameStarted = false;
        hintButton.Interactable = false;
        table.FitTo(gm.Pairs);
        table.SetTableProperties();
        slotMark = marks.Add(Ui.Node("SlotMark", MarkSize, MarkSize));
        slotMark.Position = table.renderCamera.WorldToScreen(PairMiddle);
        CreateItems();
        isLevelGenerated = true;
    }

    private void CreateItems()
    {
        for (var key = 0; key < order.Count; key++)
        {
            for (var twin = 0; twin < 2; twin++)
            {
                var item = Game153Templates.Toy(table.Node, kinds[order[key]], meshes[key], key);
                item.Node.Position3 = SpawnPoint();
                item.Node.EulerAngles = new Vector3(
                    World.Random.Range(0f, 360f),
                    World.Random.Range(0f, 360f),
                    World.Random.Range(0f, 360f)
                );
                items.Add(item);
            }
        }
    }

    /// <summary>
    /// A point of the spawn box, the farthest from the toys already there of a few drawn at random, so that the heap
    /// does not burst apart where toys lie inside one another.
    /// </summary>
    private Vector3 SpawnPoint()
    {
        var best = table.GetRandomPointInBounds(World.Random);
        var room = Room(best);
        for (var i = 1; i < SpawnTries; i++)
        {
            var point = table.GetRandomPointInBounds(World.Random);
            if (Room(point) is var around && around > room)
                (best, room) = (point, around);
        }
        return best;

        float Room(Vector3 point) =>
            items.Count == 0 ? float.MaxValue : items.Min(item => Vector3.DistanceSquared(item.Node.Position3, point));
    }

    /// <summary>The first touch starts the clock and the bonus and tips the heap out.</summary>
    private void FirstTouch()
    {
        isFirstClicked = true;
        // The card would hide the far end of the table.
        Hud.instrutionChange("");
        this.After(SettleSeconds, Settled);
        StartClock();
        bonusPanel.RunEvery(gm.gvm.Rules.Time / 100f);
        foreach (var item in items)
        {
            item.WakeUp();
            item.Body.AddForce(new Vector3(Scatter(), Scatter(), Scatter()));
        }

        float Scatter() => ScatterForce * (2 * World.Random.Value() - 1);
    }

    /// <summary>The heap has settled: the slot box takes toys from now on, and play begins, at level 1 after the hand's pairs.</summary>
    private void Settled()
    {
        itemComparator.coll.IsTrigger = true;
        if (gm.gvm.Level != 1)
        {
            gameStarted = true;
            hintButton.Interactable = true;
            return;
        }

        foreach (var item in items)
            item.Selected = true;
        hintButton.Interactable = false;
        HintForTutorial();
        this.After(
            DemoGap,
            () =>
            {
                // With a single pair the table is already clear.
                if (items.Count >= 2)
                    HintForTutorial();
            }
        );
        this.After(
            2 * DemoGap,
            () =>
            {
                infoHand.Hide();
                if (gm.IsEnded)
                    return;
                hintButton.Interactable = true;
                gameStarted = true;
                foreach (var item in items)
                    item.Selected = false;
            }
        );
    }

    /// <summary>The toy under the pointer that may be picked up: never one already matched.</summary>
    private G153Item? SelectItem(Vector2 pointer)
    {
        var camera = table.renderCamera;
        var ray = camera.ScreenToRay(pointer);
        if (World.Physics3D.Raycast(ray, PickReach, Game153Templates.ToyLayer) is not { } hit)
            return null;
        if (hit.Collider.Node.FindAbove<G153Item>() is not { IsMatchCompleted: false } item || !items.Contains(item))
            return null;

        triggerTween.Cancel();
        selectionDistance = hit.Distance;
        startMouseScreenToWorldPt = camera.ScreenToWorld(pointer, selectionDistance);
        var position = item.Node.Position3;
        itemStartWorldPt = new Vector3(position.X, table.Node.Position3.Y, position.Z);
        // The toy passes through the heap as it rises, and collides again once it is up.
        triggerTween = this.After(
            table.ItemDragHeight / (DragForceAmount * World.Time.FixedStep),
            () => item.SetAllCollidersIsTrigger(false)
        );
        return item;
    }

    private void Pick(G153Item item)
    {
        selectedItem = item;
        GameAssets.Play("item-click");
        itemComparator.SelectInComparator(item);
        item.SetAllCollidersIsTrigger(true);
        item.Selected = true;
        item.IsEntered = false;
    }

    private void Release()
    {
        if (selectedItem is not { } item)
            return;
        triggerTween.Cancel();
        item.SetAllCollidersIsTrigger(false);
        item.Selected = false;
        selectedItem = null;
    }

    /// <summary>Counts toys in as they come to rest in the slot box, and out as they leave it.</summary>
    private void WatchSlotBox()
    {
        foreach (var item in items)
        {
            if (item.Selected)
                continue;
            if (itemComparator.IsBoundsContainsItem(item))
            {
                var box = itemComparator.ItemsInComparator;
                if (!item.IsEntered && box.Count < 2 && !box.Contains(item))
                {
                    OnItemEnterToComparator(item);
                    item.IsEntered = true;
                }
            }
            else if (item.IsEntered)
            {
                itemComparator.Remove(item);
                item.IsEntered = false;
            }
        }
    }

    private void OnItemEnterToComparator(G153Item entered)
    {
        itemComparator.Add(entered);
        var box = itemComparator.ItemsInComparator;
        if (box.Count == 1)
        {
            entered.MoveToTarget(itemComparator.LeftItemPos, FlyToSlotSeconds);
            return;
        }

        var first = box[0];
        entered.ResetVelocity();
        if (itemComparator.ItemsInComparatorIsEqual())
        {
            GameAssets.Play("correct-answer");
            first.IsMatchCompleted = entered.IsMatchCompleted = true;
            entered
                .MoveToTarget(itemComparator.RightItemPos, FlyToSlotSeconds)
                .Then(() =>
                {
                    if (!gm.IsEnded)
                    {
                        gm.CorrectMatch();
                        Feedback.Verdict(slotMark, true);
                    }
                    items.Remove(first);
                    items.Remove(entered);
                    SinkPair(first, entered, () => RemovePair(first, entered));
                });
            return;
        }

        GameAssets.Play("wrong-answer");
        first.PunchAnim();
        var dropped = OnScreen(table.renderCamera.WorldToScreen(entered.Node.Position3));
        Feedback.Verdict(slotMark, false, offset: slotMark.ToLocal(dropped));
        if (items.FirstOrDefault(item => item != first && item.Key == first.Key) is { } twin)
            Feedback.Reveal(Follower(twin), new Vector2(MarkSize * 1.6f));
        entered.Body.AddForce(WrongAnswerForceAmount * (Vector3.UnitZ + Vector3.UnitY));
    }

    /// <summary>Opens the lids and shrinks the pair into the box, then runs <paramref name="gone"/>.</summary>
    private void SinkPair(G153Item first, G153Item second, Action gone)
    {
        itemComparator.OpenCapsAnim().Then(itemComparator.CloseCapsAnim);
        first.DestroyAnim(itemComparator.MiddleLocalPos);
        second.DestroyAnim(itemComparator.MiddleLocalPos).Then(gone);
    }

    private void RemovePair(G153Item first, G153Item second)
    {
        first.Node.Destroy();
        second.Node.Destroy();
        itemComparator.Clear();
        EndCheck();
    }

    /// <summary>The hint: the toy waiting in the slot box, or any toy, flies in with its twin. It scores nothing.</summary>
    private void HintLogic()
    {
        if (items.Count == 0)
            return;
        GameAssets.Play("hint-button");
        var box = itemComparator.ItemsInComparator;
        var chosen = box.Count > 0 && items.Contains(box[0]) ? box[0] : items[World.Random.Range(0, items.Count)];
        // A toy is taken off the table only when its twin goes with it.
        if (items.FirstOrDefault(item => item != chosen && item.Key == chosen.Key) is not { IsEntered: false } pair)
            return;
        if (selectedItem == chosen || selectedItem == pair)
            Release();
        TakeOver(chosen, pair);
        chosen.MoveToTarget(itemComparator.LeftItemPos, ItemMoveToTargetTime);
        pair.MoveToTarget(itemComparator.RightItemPos, ItemMoveToTargetTime)
            .Then(() =>
                SinkPair(
                    chosen,
                    pair,
                    () =>
                    {
                        this.After(RemoveDelay, () => RemovePair(chosen, pair));
                    }
                )
            );
    }

    /// <summary>The hand of level 1 brings a pair together, and the pair counts.</summary>
    private void HintForTutorial()
    {
        GameAssets.Play("hint-button");
        var chosen = items[World.Random.Range(0, items.Count)];
        var pair = items.First(item => item != chosen && item.Key == chosen.Key);
        chosen.Selected = pair.Selected = true;
        TakeOver(chosen, pair);
        var camera = table.renderCamera;
        infoHand.DragOnce(ScreenPointOf(chosen), camera.WorldToScreen(itemComparator.LeftItemPos), DemoFlight);
        chosen
            .MoveToTarget(itemComparator.LeftItemPos, DemoFlight)
            .Then(() =>
            {
                infoHand.DragOnce(ScreenPointOf(pair), camera.WorldToScreen(itemComparator.RightItemPos), DemoFlight);
                GameAssets.Play("hint-button");
                pair.MoveToTarget(itemComparator.RightItemPos, DemoFlight)
                    .Then(() =>
                    {
                        GameAssets.Play("correct-answer");
                        if (!gm.IsEnded)
                        {
                            gm.CorrectMatch();
                            Feedback.Verdict(slotMark, true);
                        }
                        SinkPair(chosen, pair, () => this.After(RemoveDelay, () => RemovePair(chosen, pair)));
                    });
            });
    }

    /// <summary>Takes a pair off the table for the hint or the hand: matched, and out of the pointer's reach.</summary>
    private void TakeOver(G153Item chosen, G153Item pair)
    {
        items.Remove(chosen);
        items.Remove(pair);
        foreach (var item in new[] { chosen, pair })
        {
            item.IsMatchCompleted = true;
            item.HideFromPointer();
        }
    }

    private void EndCheck()
    {
        if (items.Count == 0 && isLevelGenerated && isFirstClicked)
        {
            bonusPanel.Stop();
            End();
        }
    }

    /// <summary>The end, once: whichever of a clear table and the time-over comes first decides.</summary>
    private void End()
    {
        if (isOver)
            return;
        isOver = true;
        Release();
        bonusPanel.Stop();
        hintButton.Interactable = false;
        if (items.Count == 0)
            Feedback.Confetti(this, 2.5f);
        FinishWithBonus(bonusPanel, gm.GiveScore);
    }

    /// <summary>A point kept far enough inside the screen for a ring round it.</summary>
    private static Vector2 OnScreen(Vector2 point) =>
        Vector2.Clamp(point, new Vector2(EdgeRoom), World.ScreenSize - new Vector2(EdgeRoom));

    /// <summary>Between the two lids, where a matched pair rests.</summary>
    private Vector3 PairMiddle => (itemComparator.LeftItemPos + itemComparator.RightItemPos) / 2;

    /// <summary>A spot on the screen over a point of the stage, for a badge.</summary>
    private Node Mark(Vector3 point)
    {
        var mark = marks.Add(Ui.Node("Mark", MarkSize, MarkSize));
        mark.Position = OnScreen(table.renderCamera.WorldToScreen(point));
        mark.After(Feedback.RevealEnds, mark.Destroy);
        return mark;
    }

    /// <summary>A spot that keeps over a toy as it moves, for a ring.</summary>
    private Node Follower(G153Item item)
    {
        var mark = Mark(item.Node.Position3);
        mark.Value(
            0,
            1,
            Feedback.RevealEnds,
            _ =>
            {
                if (item.Node.IsAlive)
                    mark.Position = OnScreen(ScreenPointOf(item));
            }
        );
        return mark;
    }
}
