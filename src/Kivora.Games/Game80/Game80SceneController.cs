namespace Kivora.Games.Game80;

/// <summary>
/// A key hangs above a column of locks; the child taps the lock whose holes match the key's pieces, within ten seconds.
/// The lock that fits rises to the key, the key goes in and turns, and the next key comes, ten in all.
/// </summary>
public sealed class Game80SceneController : StandardGameScene<Game80GameManager>
{
    /// <summary>How far the key moves down into the lock brought under it, unscaled.</summary>
    public const float InsertDistance = 130;

    private const float PortraitBoardScale = 0.9f;
    private const float KeyGrowSeconds = 0.3f;
    private const float RiseSeconds = 0.5f;
    private const float KeyTurnsAfter = 1;
    private const float RightLockRisesAfter = 1;
    private const float NextQuestionAfter = 1.2f;
    private const float BadgeSize = 130;

    private static readonly float ShakeReach = GameScreen.Design(20);

    public G80Gear gear { get; internal set; } = null!;
    public Node holePanel { get; internal set; } = null!;
    public List<G80Hole> holeMainForAnswers { get; } = [];
    public QuestionTimeBar responseTimeObject { get; internal set; } = null!;

    /// <summary>Whether the last answer was right.</summary>
    public bool answeredCorrectly { get; private set; }

    /// <summary>Whether a lock may be chosen now.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>The lock that went to the key, and where it came from.</summary>
    private (G80Hole Lock, Vector2 From)? risen;

    /// <summary>Where on the board a lock stands when the key goes into it.</summary>
    private Vector2 atTheKey;

    // The hand taps the lower of the start picture's two locks, the one that fits its key.
    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            TimerSound = false,
            FirstMove = StartMove.Tap(600, 1575),
        };

    private Game80GameViewModel gvm => gm.gvm;

    public IEnumerable<G80Hole> Shown => holeMainForAnswers.Take(gvm.holes.Count);

    // A screen taller than wide shows the board a little smaller.
    protected override void OnGameLoaded()
    {
        if ((int)(World.ScreenSize.X / World.ScreenSize.Y) < 1)
            gameBoard.Scale = new Vector2(PortraitBoardScale);
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        ShowQuestion();
    }

    /// <summary>Cuts the next key and its locks, or ends the game once all ten are done.</summary>
    private void ShowQuestion()
    {
        GameAssets.StopLoop("turning");
        answeredCorrectly = false;
        if (gm.AllAsked)
        {
            gm.Finish();
            return;
        }
        if (risen is var (lifted, from))
            lifted.Node.AnchoredPosition = from;
        risen = null;
        gm.CreateQuestion();

        var count = gvm.holes.Count;
        var pitch = LockPitch(count);
        var scale = G80Row.Scale(gvm.keys.Count, pitch);
        gear.SetData(gvm.keys, InsertDistance * scale, scale);
        atTheKey = new Vector2(0, Game80Templates.KeyY - InsertDistance * scale);
        gear.AnimationFinished = AnimationFinished;
        gear.Node.Scale = Vector2.Zero;
        gear.Node.ScaleTo(scale, KeyGrowSeconds).Ease(Ease.OutBack);

        foreach (var (index, lockPiece) in holeMainForAnswers.Index())
        {
            lockPiece.Node.Active = index < count;
            lockPiece.OnHoleClicked = OnHoleClicked;
            if (index >= count)
                continue;
            lockPiece.Node.AnchoredPosition = new Vector2(0, ((count - 1) / 2f - index) * pitch);
            lockPiece.SetData(gvm.holes[index], index == gvm.correctHoleIndex, scale);
        }
        isEnabled = true;
        responseTimeObject.Run(gm.Board.ResponseTime, AutomatedTimeButton);
    }

    /// <summary>The room from one lock to the next: more between few locks.</summary>
    private static float LockPitch(int count) =>
        count switch
        {
            2 => 450,
            3 => 340,
            _ => 290,
        };

    public void OnHoleClicked(G80Hole tapped, bool isCorrect)
    {
        if (!isEnabled)
            return;
        Answered();
        if (isCorrect)
        {
            answeredCorrectly = true;
            Rise(tapped);
            this.After(KeyTurnsAfter, TurnKey);
        }
        else
        {
            Miss(tapped);
        }
    }

    /// <summary>The time for the key ran out: that counts as a wrong answer, and the lock that fits is shown.</summary>
    private void AutomatedTimeButton()
    {
        if (!isEnabled)
            return;
        Answered();
        Miss(gear);
    }

    private void Answered()
    {
        responseTimeObject.Stop();
        isEnabled = false;
        if (gvm.currentQuestionIndex >= gvm.Rules.QuestionCount)
            ForbidPause();
    }

    /// <summary>A cross where the child tapped, or on the key; the key shakes, and the lock that fits is shown and rises to it.</summary>
    private void Miss(IHasNode marked)
    {
        gm.RecordAnswer(isRight: false);
        GameAssets.Play("wrong");
        Feedback.Verdict(marked, isRight: false, size: BadgeSize, offset: BadgePlace(marked));
        gear.Shake(ShakeReach);
        var right = holeMainForAnswers[gvm.correctHoleIndex];
        Feedback.Reveal(right);
        this.After(
            RightLockRisesAfter,
            () =>
            {
                Rise(right);
                this.After(KeyTurnsAfter, TurnKey);
            }
        );
    }

    // The badge sits over the padlock of a lock, or the bow of the key, clear of the shapes and of the screen's edge.
    private Vector2 BadgePlace(IHasNode marked) => new(G80Row.HandleX(gvm.keys.Count), marked == gear ? 0 : 30);

    private void Rise(G80Hole lockPiece)
    {
        GameAssets.Play("rising");
        risen = (lockPiece, lockPiece.Node.AnchoredPosition);
        lockPiece.Node.Lift = 1;
        var onBoard = atTheKey - holePanel.AnchoredPosition;
        lockPiece.Node.MoveAnchoredTo(onBoard, RiseSeconds).Ease(Ease.OutCubic);
    }

    private void TurnKey()
    {
        GameAssets.Loop("turning", 0.7f);
        gear.TriggerCorrectAnimation();
    }

    /// <summary>The key is in: a right answer scores with a tick; then the locks fade and the next key follows.</summary>
    private void AnimationFinished()
    {
        GameAssets.StopLoop("turning");
        if (answeredCorrectly)
        {
            gm.RecordAnswer(isRight: true);
            GameAssets.Play("ding");
            GameAssets.Play("right");
            if (risen is var (lifted, _))
                Feedback.Verdict(lifted, isRight: true, seconds: 1, size: BadgeSize, offset: BadgePlace(lifted));
        }
        foreach (var lockPiece in Shown)
            lockPiece.FadeOut();
        this.After(NextQuestionAfter, ShowQuestion);
    }
}
