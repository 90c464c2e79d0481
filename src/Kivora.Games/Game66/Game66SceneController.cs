namespace Kivora.Games.Game66;

/// <summary>
/// Two money boxes stand side by side, each with a handful of coins; the child taps the one that holds more money.
/// The tapped box lights up as right or wrong, both totals show with the sign between them, and after a moment the
/// boxes are filled anew.
/// </summary>
public sealed class Game66SceneController : StandardGameScene<Game66GameManager>
{
    private const float ShowSeconds = 1.2f;
    private const float RefillSeconds = 0.2f;
    private const float MarkSize = 150;

    /// <summary>The pink of a piggy bank that waits for a tap.</summary>
    public static readonly Tone Pig = new(Color.Rgb(0xFFC9D6), Color.Rgb(0xE591AA), Palette.Text);

    public SlabButton moneyBox0Image { get; internal set; } = null!;
    public SlabButton moneyBox1Image { get; internal set; } = null!;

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

    protected override GameSetup Setup => new() { ColorCode = "#5F240EFF" };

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
        var (tapped, other) = moneyBoxIndex == 0 ? (moneyBox0Image, moneyBox1Image) : (moneyBox1Image, moneyBox0Image);
        var slots = moneyBoxIndex == 0 ? moneyBox0Container : moneyBox1Container;

        tapped.Tone = isRight ? Palette.Go : Palette.Stop;
        foreach (var slot in slots)
            if (isRight)
                slot.SetAsRight();
            else
                slot.SetAsWrong();
        Feedback.Verdict(tapped, isRight, ShowSeconds, MarkSize, tapped.Node.Size / 2 - new Vector2(MarkSize * 0.35f));
        ShowTotals(isRight);
        if (isRight)
        {
            GameAssets.PlayVerdict(true);
            GameAssets.Play("coin");
        }
        else
        {
            GameAssets.PlayVerdict(false);
            Feedback.Reveal(other);
        }

        this.After(
            ShowSeconds,
            () =>
            {
                tapped.Tone = Pig;
                foreach (var slot in slots)
                    slot.SetAsNormal();
                this.After(RefillSeconds, ShowQuestion);
            }
        );
    }

    private void ShowQuestion()
    {
        ClearTotals();
        gm.CreateQuestion();
        var (columns, scale) = Arrangement(Math.Max(gvm.moneyBox0.Count, gvm.moneyBox1.Count));
        foreach (var box in new[] { moneyBox0Container, moneyBox1Container })
        {
            var grid = box[0].Node.Parent!;
            grid.Get<GridLayout>().Columns = columns;
            grid.Scale = new Vector2(scale);
        }
        Fill(moneyBox0Container, gvm.moneyBox0);
        Fill(moneyBox1Container, gvm.moneyBox1);
        _isEnabled = true;
    }

    /// <summary>
    /// Few coins lie larger, so that a small box is not lost in its space; both boxes take the same scale, as the coins'
    /// sizes tell their kinds apart.
    /// </summary>
    private static (int Columns, float Scale) Arrangement(int coins) => coins <= 6 ? (2, 1.4f) : (3, 1);

    /// <summary>Puts the box's coins into its first slots; the slots left over go, so that the coins stand together.</summary>
    private static void Fill(List<G66Coin> slots, List<int> coins)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = index < coins.Count;
            slot.SetAsNormal();
            if (index < coins.Count)
                slot.SetData(coins[index]);
        }
    }

    private void ShowTotals(bool isRight)
    {
        var ink = isRight ? Palette.Go.Edge : Palette.Stop.Edge;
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
