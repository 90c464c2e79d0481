using Kivora.Games.Shared.Clock;

namespace Kivora.Games.Game35;

/// <summary>Clocks hang on the wall and digital times wait beside them; the child drags each time onto its clock.</summary>
public sealed class Game35SceneController : StandardGameScene<Game35GameManager>
{
    public const int MostClocks = 5;

    // A wrong time's cross sits over the slot's upper left corner, clear of the time that it judges and of the clock.
    private const float CrossSize = 110;
    private static readonly Vector2 CrossPlace = new(-100, 112);

    private const float ClockStep = 300;
    private const float RefillDelay = 0.2f;
    private const float NextSetDelay = 0.4f;
    private const float FewClocksScale = 1.15f;

    private G35Digital? draggedObject;

    /// <summary>The clocks, slots and times together, drawn larger when there are few of them.</summary>
    public Node GameArea { get; internal set; } = null!;

    /// <summary>The wooden frame behind the rows, and its light face.</summary>
    public Node Frame { get; internal set; } = null!;

    public Node FrameFace { get; internal set; } = null!;

    public Node Analogs { get; internal set; } = null!;
    public Node Digitals { get; internal set; } = null!;
    public Node DigitalSlots { get; internal set; } = null!;
    public List<G35Analog> analogsList { get; } = [];
    public List<G35Digital> digitalsList { get; } = [];
    public List<G35DigitalSlot> digitalSlotsList { get; } = [];

    /// <summary>Whether the set's times are on show and can be dragged.</summary>
    public bool IsSetOpen { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(840, 1230, 550, 1630),
            StartExit = ScreenAnimationSide.Down,
            ColorCode = "#FFFFFFFF",
        };

    private Game35GameViewModel gvm => gm.gvm;

    /// <summary>The clocks, slots and tiles of the level.</summary>
    public IEnumerable<int> InPlay => Enumerable.Range(0, gvm.Row.ClockCount);

    protected override void OnGameLoaded() => CreateItems();

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        StartClock();
        gm.CreateQuestion();
        NextQuestionCreated();
        AllowPause();
    }

    /// <summary>Whether a tile may be picked up: one at a time, while the set is open and the tile is free.</summary>
    public bool CanDrag(G35Digital tile)
    {
        if (!IsPlaying || !IsSetOpen || tile.used || draggedObject is not null)
            return false;
        draggedObject = tile;
        return true;
    }

    public void TileDropped(G35Digital tile, G35DigitalSlot slot)
    {
        if (draggedObject != tile)
            return;
        draggedObject = null;
        if (!IsPlaying || !slot.DropAction(tile))
        {
            tile.Drag.FlyBack();
            return;
        }
        OnWatchDropped(slot.index, tile.hourData, slot);
    }

    public void TileMissed(G35Digital tile)
    {
        if (draggedObject == tile)
            draggedObject = null;
        // At the end the board stands frozen as it was.
        if (!gm.IsEnded)
            tile.Drag.FlyBack();
    }

    /// <summary>The whole set stops where it is when the time is up, while the summary comes in over it.</summary>
    protected override void OnTimeOver()
    {
        gameBoard.PauseTweens(withChildren: true);
        base.OnTimeOver();
    }

    private void CreateItems()
    {
        var backType = Random.Range(1, AnalogClock.FaceStyles + 1);
        var count = gvm.Row.ClockCount;
        var scale = count < MostClocks ? FewClocksScale : 1;
        GameArea.Scale = new Vector2(scale);
        Game35Templates.FitFrame(Frame, FrameFace, ClockStep * (count - 1) + Game35Templates.ClockSize, scale);
        for (var i = 0; i < MostClocks; i++)
        {
            var y = ClockStep / 2 * (count - 1) - ClockStep * i;
            var isUsed = i < count;
            analogsList[i].Node.Active = digitalSlotsList[i].Node.Active = digitalsList[i].Node.Active = isUsed;
            analogsList[i].SetData(backType);
            analogsList[i].Node.At(Game35Templates.ClockX, y);
            digitalSlotsList[i].Node.At(Game35Templates.SlotX, y);
            digitalSlotsList[i].SetData(i);
            digitalsList[i].Node.At(Game35Templates.TileX, y);
            digitalsList[i].Node.Alpha = 0;
        }
    }

    private void NextQuestionCreated()
    {
        IsSetOpen = false;
        var shuffled = Random.Shuffled(gvm.questions);
        foreach (var i in InPlay)
            digitalsList[i].FadeTo(0);
        this.After(
            RefillDelay,
            () =>
            {
                foreach (var i in InPlay)
                {
                    digitalsList[i].Reset();
                    analogsList[i].Anim(gvm.questions[i]);
                    digitalsList[i].SetData(shuffled[i]);
                    digitalSlotsList[i].Reset();
                    digitalsList[i].FadeTo(1);
                }
                IsSetOpen = true;
            }
        );
    }

    private void OnWatchDropped(int index, G35HourData time, G35DigitalSlot slot)
    {
        var verdict = gm.CheckAnswer(index, time);
        if (verdict == G35Verdict.Wrong)
        {
            GameAssets.PlayVerdict(isRight: false);
            Feedback.Verdict(slot, isRight: false, size: CrossSize, offset: CrossPlace);
            if (InPlay.FirstOrDefault(clock => gvm.questions[clock] == time, -1) is var right and >= 0)
                Feedback.Reveal(analogsList[right]);
            slot.FailAnim(slot.child!.GoBack);
            return;
        }

        GameAssets.Play("ding");
        slot.SuccessAnim();
        Feedback.Sparkle(slot, radius: 150);
        if (verdict != G35Verdict.RightAndNext)
            return;
        IsSetOpen = false;
        this.After(
            NextSetDelay,
            () =>
            {
                GameAssets.PlayVerdict(isRight: true);
                gm.CreateQuestion();
                NextQuestionCreated();
            }
        );
    }
}
