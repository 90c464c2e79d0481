namespace Kivora.Games.Game133;

/// <summary>
/// The counter at the car park's gate: a count of 0 to 99 with a minus and a plus, and a button that hands the count
/// in. After an answer the count shows in the go colour, the right count where the child's was wrong.
/// </summary>
public sealed class G133Parking : Component
{
    public const int Most = 99;

    private const float JudgedSeconds = 2;

    // The count's own verdict colours, plain green and red, which the game has for a count judged.
    private static readonly Color RightColor = new(0, 1, 0);
    private static readonly Color WrongColor = new(1, 0, 0);

    public Text CarCountText { get; internal set; } = null!;
    public Node CountWindow { get; internal set; } = null!;
    public SlabButton IncreaseBtn { get; internal set; } = null!;
    public SlabButton DecreaseBtn { get; internal set; } = null!;
    public SlabButton SubmitBtn { get; internal set; } = null!;

    public int carCount { get; private set; }

    /// <summary>Whether the count may be handed in: only once every car has stopped.</summary>
    public bool isEnabledSubmit { get; private set; }

    /// <summary>Whether plus and minus change the count.</summary>
    public bool isEnabledValueChange { get; private set; }

    private Action<int>? onSubmitted;

    /// <summary>Starts a question's count.</summary>
    public void Init(int count, Action<int> submitClicked)
    {
        carCount = count;
        onSubmitted = submitClicked;
        CarCountText.Color = Palette.Text;
        isEnabledValueChange = true;
        Show();
    }

    public void PlusClicked() => Change(+1);

    public void MinusClicked() => Change(-1);

    public void SubmitClicked()
    {
        if (!isEnabledSubmit)
            return;
        GameAssets.Play("click");
        isEnabledSubmit = isEnabledValueChange = false;
        onSubmitted?.Invoke(carCount);
    }

    /// <summary>
    /// Opens or closes the hand-in. Where the level keeps plus and minus out of sight while the cars drive, they come
    /// and go with it.
    /// </summary>
    public void SetEnabled(bool enabled, bool buttonsVisible)
    {
        isEnabledSubmit = enabled;
        SubmitBtn.Node.Active = enabled;
        if (!buttonsVisible)
            IncreaseBtn.Node.Active = DecreaseBtn.Node.Active = enabled;
    }

    /// <summary>A right count: it turns green, and <paramref name="done"/> follows two seconds later.</summary>
    public void SuccessAnim(Action done)
    {
        CarCountText.Color = RightColor;
        this.After(JudgedSeconds, done);
    }

    /// <summary>A wrong count: the right one takes its place at once, in red, and <paramref name="done"/> follows.</summary>
    public void FailAnim(int parkingCount, Action done)
    {
        carCount = parkingCount;
        Show();
        CarCountText.Color = WrongColor;
        this.After(JudgedSeconds, done);
    }

    private void Change(int by)
    {
        if (!isEnabledValueChange)
            return;
        GameAssets.Play("click");
        carCount = Math.Clamp(carCount + by, 0, Most);
        Show();
    }

    private void Show() => CarCountText.Value = $"{carCount}";
}
