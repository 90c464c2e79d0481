namespace Kivora.Games.Game78;

/// <summary>A price label on its hook: the price, and on a sale label the discount. A tap reports the label.</summary>
public sealed class G78Label : Component
{
    private const float EnterSeconds = 0.3f;
    private const float EnterDelay = 0.1f;
    private const float LeaveSeconds = 0.3f;
    private const float ShakeSeconds = 0.05f;
    private const int ShakeTimes = 6;

    private static readonly float DropHeight = GameScreen.Design(100);
    private static readonly float ShakeReach = GameScreen.Design(30);
    private static readonly float FallDepth = GameScreen.Design(3000);

    public int price { get; private set; }
    public int discount { get; private set; }
    public int totalPrice { get; private set; }

    /// <summary>The texts that show the price, one in each container.</summary>
    public List<Text> priceTextList { get; } = [];

    /// <summary>The sale's percentage; none on a plain label.</summary>
    public Text? discountText { get; internal set; }

    /// <summary>What holds the price of one, two and three digits, in that order.</summary>
    public List<Node> containers { get; } = [];

    /// <summary>Whether a tap is taken: not while the label comes, shakes or leaves.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>Whether the label has been taken off the board and is on its way out.</summary>
    public bool IsLeaving { get; private set; }

    public Action<G78Label>? OnClickHandler { get; set; }

    /// <summary>Writes the price and the discount, and drops the label onto its hook, taking taps once it is there.</summary>
    public void SetData(int discount, int price, string discountTemplate)
    {
        Node.Active = false;
        foreach (var container in containers)
            container.Active = false;
        foreach (var text in priceTextList)
            text.Value = $"{price}";
        Node.Alpha = 0;
        (this.price, this.discount) = (price, discount);
        totalPrice = Game78GameViewModel.TotalOf(price, discount);
        discountText?.Value = discountTemplate.Replace("{0}", $"{discount}", StringComparison.Ordinal);
        containers[$"{price}".Length - 1].Active = true;
        Node.Active = true;

        var place = Node.AnchoredPosition;
        Node.AnchoredPosition = place + new Vector2(0, DropHeight);
        Node.MoveAnchoredTo(place, EnterSeconds).Delay(EnterDelay).Ease(Ease.OutBack);
        Node.FadeTo(1, EnterSeconds).Delay(EnterDelay).Then(() => isEnabled = true);
    }

    /// <summary>The label drops away and fades, and is gone.</summary>
    public void SetAsCorrect()
    {
        Hold();
        Node.CancelTweens();
        Node.MoveAnchoredYTo(Node.AnchoredPosition.Y - FallDepth, LeaveSeconds).Ease(Ease.InBack);
        Node.FadeTo(0, LeaveSeconds).Ease(Ease.InBack).Then(Node.Destroy);
    }

    /// <summary>The label shakes from side to side, and takes taps again when it is still.</summary>
    public void SetAsWrong()
    {
        isEnabled = false;
        var x = Node.AnchoredPosition.X;
        Node.MoveAnchoredXTo(x + ShakeReach, ShakeSeconds)
            .PingPong(ShakeTimes)
            .Then(() =>
            {
                Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
                isEnabled = !IsLeaving;
            });
    }

    /// <summary>Takes no more taps: the label was due and is on its way out.</summary>
    public void Hold() => (isEnabled, IsLeaving) = (false, true);

    public void OnClick()
    {
        if (isEnabled)
            OnClickHandler?.Invoke(this);
    }
}
