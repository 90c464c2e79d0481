namespace Kivora.Games.Game78;

/// <summary>
/// Price labels hang on the shop's rails, some of them on sale; the child taps them from the lowest price after the
/// discount upwards, and a new set drops in when the rails are empty, as often as 60 seconds allow.
/// </summary>
public sealed class Game78SceneController : StandardGameScene<Game78GameManager>
{
    private const float NextBoardAfter = 0.5f;
    private const float NarrowScreen = 0.54545456f;
    private const float NarrowBoardScale = 0.9f;

    private const float BadgeSize = 130;

    // The cross sits on the label's shoulder, leaving the price in sight.
    private static readonly Vector2 BadgePlace = new(100, 125);

    /// <summary>The arrangement for each number of labels; none for counts that never come.</summary>
    public List<G78Layout?> layouts { get; } = [];

    /// <summary>The sale ribbon's text, "{0}" standing for the percentage.</summary>
    public string discountTemplate { get; private set; } = "";

    /// <summary>Labels that were due when a wrong one was tapped and are still being shown before they leave.</summary>
    private int revealing;

    /// <summary>Whether the rails are empty and the next board waits for the labels being shown to leave.</summary>
    private bool boardCleared;

    protected override GameSetup Setup => new() { ColorCode = "#441306FF", StartPicture = "Startscreen" };

    private Game78GameViewModel gvm => gm.gvm;

    public G78Layout Current => layouts[gvm.InForce.LabelCount]!;

    /// <summary>The labels on the rails that can be tapped now.</summary>
    public IEnumerable<G78Label> Tappable =>
        Current
            .labelCreators.Select(slot => slot.label)
            .OfType<G78Label>()
            .Where(label => label is { IsAlive: true, isEnabled: true });

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            gameBoard.Scale = new Vector2(NarrowBoardScale);
        discountTemplate = GameAssets.Text("discountText");
    }

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("ShopLoop");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        ShowQuestion();
    }

    /// <summary>Empties the rails and hangs the next board's labels, label i in slot i of the arrangement for them.</summary>
    private void ShowQuestion()
    {
        foreach (var layout in layouts)
            layout?.ResetData();
        (boardCleared, revealing) = (false, 0);
        gm.CreateQuestion();
        var current = Current;
        current.Node.Active = true;
        for (var i = 0; i < gvm.prices.Count; i++)
            current.SetData(i, gvm.prices[i], gvm.discounts[i], CheckAnswer, discountTemplate);
    }

    /// <summary>
    /// A right label drops away with a ding. A wrong one shakes under a cross, and the label that was due is shown and
    /// then leaves uncounted. The rails once empty, the next board follows.
    /// </summary>
    public void CheckAnswer(G78Label label)
    {
        var (isRight, due) = gm.CheckAnswer(label.totalPrice);
        if (isRight)
        {
            GameAssets.Play("ding");
            Feedback.Sparkle(label.Node.Parent!, radius: 180);
            label.SetAsCorrect();
        }
        else
        {
            GameAssets.PlayVerdict(isRight: false);
            label.SetAsWrong();
            Feedback.Verdict(label, isRight: false, size: BadgeSize, offset: BadgePlace);
            ShowDue(due);
        }
        if (gm.RemainingLabelCount() > 0)
            return;
        GameAssets.PlayVerdict(isRight: true);
        boardCleared = true;
        if (revealing == 0)
            this.After(NextBoardAfter, ShowQuestion);
    }

    private void ShowDue(int totalPrice)
    {
        var due = Current
            .labelCreators.Select(slot => slot.label)
            .First(label => label is { IsAlive: true, IsLeaving: false } && label.totalPrice == totalPrice)!;
        due.Hold();
        revealing++;
        Feedback.Reveal(due);
        this.After(Feedback.RevealEnds, () => Leave(due));
    }

    private void Leave(G78Label due)
    {
        due.SetAsCorrect();
        if (--revealing == 0 && boardCleared)
            this.After(NextBoardAfter, ShowQuestion);
    }
}
