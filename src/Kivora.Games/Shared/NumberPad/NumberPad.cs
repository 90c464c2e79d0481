namespace Kivora.Games.Shared;

/// <summary>
/// Ten digit keys, a backspace and a check key, and the display of the number typed. Each key answers a press twice:
/// first with its look (the pressed picture, the sinking label, the click), then with its action, which only an open
/// pad takes. The look holds the key for a moment; the action of the same press still comes.
/// </summary>
public sealed class NumberPad : Component
{
    /// <summary>The pad's own sound; a game that uses the pad takes it in with the shared folder "NumberPad".</summary>
    public const string ClickSound = "click";

    // A pressed label sinks as deep as the key's edge, quickly, and rises again after a moment.
    private const float SinkShare = 1 / 140f;
    private const float SinkSeconds = 0.01f;
    private const float HeldSeconds = 0.1f;

    private const float BadgeShare = 0.5f;
    private const float LargestBadge = 120;
    private const float KeyBadgeShare = 0.55f;

    private bool hasDigits;

    public NumberPadSettings Settings { get; internal set; } = new();

    /// <summary>The digit keys, each at the index of its digit.</summary>
    public IReadOnlyList<PadKey> DigitKeys { get; internal set; } = [];

    public PadKey BackKey { get; internal set; } = null!;
    public PadKey CheckKey { get; internal set; } = null!;

    /// <summary>Where the number typed shows: the pad's own display unless the game gives another, such as a box in a sum.</summary>
    public Text? Display { get; set; }

    /// <summary>The number typed; 0 while no digit stands.</summary>
    public int Value { get; private set; }

    /// <summary>Whether the keys' actions are taken. A closed pad still shows the presses that its settings show.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The check key was pressed on an open pad, with the number typed; the pad has closed.</summary>
    public event Action<int>? Submitted;

    /// <summary>Empties the display and takes input.</summary>
    public void Open()
    {
        Clear();
        IsOpen = true;
    }

    public void Close() => IsOpen = false;

    /// <summary>Forgets the number typed, and shows the blank in the usual ink.</summary>
    public void Clear()
    {
        (Value, hasDigits) = (0, false);
        Display?.Color = Palette.Text;
        Show();
    }

    public void TypeDigit(int digit)
    {
        if (!IsOpen || Value > Settings.Largest / 10)
            return;
        (Value, hasDigits) = (Value * 10 + digit, true);
        Show();
    }

    /// <summary>Takes the last digit back; the last of all leaves the blank.</summary>
    public void TakeBack()
    {
        if (!IsOpen)
            return;
        Value /= 10;
        hasDigits &= Value > 0;
        Show();
    }

    public void Check()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Submitted?.Invoke(Value);
    }

    /// <summary>A tick on the display, and the number in the go colour.</summary>
    public void ShowRight()
    {
        if (Display is null)
            return;
        Display.Color = Palette.Go.Face;
        Feedback.Verdict(Display, isRight: true, size: BadgeSize, offset: BadgePlace);
    }

    /// <summary>
    /// A cross on the check key that handed the number in, and then the right number in the go colour in the display,
    /// ringed and pointed at.
    /// </summary>
    public void ShowWrong(int right)
    {
        Feedback.Verdict(CheckKey, isRight: false, size: KeyBadge);
        if (Display is not { } display)
            return;
        Feedback.Reveal(display);
        this.After(
            Feedback.RevealDelay,
            () =>
            {
                display.Value = $"{right}";
                display.Color = Palette.Go.Face;
            }
        );
    }

    /// <summary>The keys waggle, and end upright.</summary>
    public void ShakeKeys()
    {
        foreach (var key in DigitKeys.Append(BackKey).Append(CheckKey))
            key.Face.Shake(degrees: 5, secondsEach: 0.05f, times: 4);
    }

    /// <summary>The look of a press: bound to each key before its action.</summary>
    internal void ShowPress(PadKey key)
    {
        if (key.Look.NeedsInput && !IsOpen)
            return;
        if (key.Look.Clicks)
            GameAssets.Play(ClickSound);
        key.Button.Interactable = false;
        key.Face.Sprite = GameAssets.Sprite(key.Look.Pressed);
        var sink = World.ScreenSize.Y * SinkShare;
        key.Label.MoveAnchoredTo(key.LabelRest - new Vector2(0, sink), SinkSeconds)
            .Then(() =>
                key.Label.MoveAnchoredTo(key.LabelRest, SinkSeconds).Delay(HeldSeconds).Then(() => Release(key))
            );
    }

    private static void Release(PadKey key)
    {
        key.Face.Sprite = GameAssets.Sprite(key.Look.Rest);
        key.Label.AnchoredPosition = key.LabelRest;
        key.Button.Interactable = true;
    }

    private float KeyBadge => CheckKey.Node.Size.Y * KeyBadgeShare;

    private float BadgeSize => Math.Min(LargestBadge, (Display?.Node.Size.Y ?? 0) * BadgeShare);

    // The badge sits inside the display's right end, clear of a number in the middle.
    private Vector2 BadgePlace => new((Display?.Node.Size.X ?? 0) / 2 - BadgeSize * 0.7f, 0);

    private void Show() => Display?.Value = hasDigits ? $"{Value}" : Settings.Blank;
}
