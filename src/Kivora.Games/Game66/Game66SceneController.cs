namespace Kivora.Games.Game66;

/// <summary>
/// Two money boxes stand side by side, each with a handful of coins; the child taps the one that holds more money.
/// The tapped box lights up as right or wrong, both totals show with the sign between them, and after a moment the
/// boxes are filled anew.
/// </summary>
public sealed class Game66SceneController : StandardGameScene<Game66GameManager>
{
    private const float MarkSize = 150;

    /// <summary>The ink of the totals and the sign after a right answer, which themselves tell the answer.</summary>
    public static readonly Color RightInk = new(0.3f, 0.89f, 0.16f);

    /// <summary>The ink of the totals and the sign after a wrong answer.</summary>
    public static readonly Color WrongInk = new(0.98f, 0.31f, 0.31f);

    public Image moneyBox0Image { get; internal set; } = null!;
    public Image moneyBox1Image { get; internal set; } = null!;

    /// <summary>The coin slots of the left box, as many as a box can hold.</summary>
    public List<G66Coin> moneyBox0Container { get; } = [];

    /// <summary>The coin slots of the right box.</summary>
    public List<G66Coin> moneyBox1Container { get; } = [];

    public Text biggerMark { get; internal set; } = null!;
    public Text total0Text { get; internal set; } = null!;
    public Text total1Text { get; internal set; } = null!;

    /// <summary>The cards that show the totals and the sign, hidden until the answer.</summary>
    public Node totals { get; internal set; } = null!;

    /// <summary>Whether a tap on a box counts now.</summary>
    public bool _isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#5F240EFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(250, 1400),
        };

    /// <summary>The picture of the left (0) or right (1) bank, waiting (""), or lit as "-right" or "-wrong".</summary>
    public static string BankPicture(int index, string state) => $"pig-{(index == 0 ? "left" : "right")}{state}";

    private Game66GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => ClearTotals();

    protected override void OnBoardArrived()
    {
        StartClock();
        ShowQuestion();
        AllowPause();
    }

    /// <summary>Bound to the taps on the boxes: 0 for the left one, 1 for the right one.</summary>
    public void CheckMoneyBox(int moneyBoxIndex)
    {
        if (!_isEnabled || !IsPlaying)
            return;
        _isEnabled = false;
        var isRight = gm.CheckMoneyBox(moneyBoxIndex);
        var tapped = moneyBoxIndex == 0 ? moneyBox0Image : moneyBox1Image;
        var slots = moneyBoxIndex == 0 ? moneyBox0Container : moneyBox1Container;

        tapped.Sprite = GameAssets.Sprite(BankPicture(moneyBoxIndex, isRight ? "-right" : "-wrong"));
        foreach (var slot in slots)
            if (isRight)
                slot.SetAsRight();
            else
                slot.SetAsWrong();
        Feedback.Verdict(
            tapped,
            isRight,
            Game66GameViewModel.ShowSeconds,
            MarkSize,
            tapped.Node.Size / 2 - new Vector2(MarkSize * 0.6f)
        );
        ShowTotals(isRight);
        GameAssets.PlayVerdict(isRight);
        if (isRight)
            GameAssets.Play("coin");

        this.After(
            Game66GameViewModel.ShowSeconds,
            () =>
            {
                tapped.Sprite = GameAssets.Sprite(BankPicture(moneyBoxIndex, ""));
                foreach (var slot in slots)
                    slot.SetAsNormal();
                this.After(Game66GameViewModel.RefillSeconds, ShowQuestion);
            }
        );
    }

    private void ShowQuestion()
    {
        ClearTotals();
        gm.CreateQuestion();
        // Both banks' coins take the same size, as the coins' sizes tell their kinds apart.
        var pitch = Math.Min(G66Belly.Arrange(gvm.moneyBox0.Count).Pitch, G66Belly.Arrange(gvm.moneyBox1.Count).Pitch);
        Fill(moneyBox0Container, gvm.moneyBox0, pitch);
        Fill(moneyBox1Container, gvm.moneyBox1, pitch);
        _isEnabled = true;
    }

    /// <summary>
    /// Puts the bank's coins into its first slots, laid out in its belly; the slots left over go, so that the coins lie
    /// together.
    /// </summary>
    private static void Fill(List<G66Coin> slots, List<int> coins, float pitch)
    {
        var places = G66Belly.Arrange(coins.Count, pitch);
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = index < coins.Count;
            slot.SetAsNormal();
            if (index >= coins.Count)
                continue;
            slot.Fit(pitch);
            slot.Node.AnchoredPosition = places[index];
            slot.SetData(coins[index]);
        }
    }

    private void ShowTotals(bool isRight)
    {
        var ink = isRight ? RightInk : WrongInk;
        biggerMark.Value = gvm.total0 > gvm.total1 ? ">" : "<";
        total0Text.Value = $"{gvm.total0}";
        total1Text.Value = $"{gvm.total1}";
        foreach (var text in new[] { biggerMark, total0Text, total1Text })
            text.Color = ink;
        totals.Active = true;
        totals.ScaleTo(1, 0.25f).From(0.6f).Ease(Ease.OutBack);
    }

    private void ClearTotals()
    {
        biggerMark.Value = total0Text.Value = total1Text.Value = "";
        totals.Active = false;
    }
}
