namespace Kivora.Games.Shared;

/// <summary>
/// Ten digit keys, a backspace and a check key, and the display of the number typed. Each key answers a press twice:
/// first with its look (the pressed picture, the sinking label, the click), then with its action, which only an open
/// pad takes. Every press acts, however soon it follows the last.
/// </summary>
public sealed class NumberPad : Component
{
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

    /// <summary>A digit was typed or taken back on an open pad; the number now shown.</summary>
    public event Action<int>? Typed;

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
        Typed?.Invoke(Value);
    }

    /// <summary>Takes the last digit back; the last of all leaves the blank.</summary>
    public void TakeBack()
    {
        if (!IsOpen)
            return;
        Value /= 10;
        hasDigits &= Value > 0;
        Show();
        Typed?.Invoke(Value);
    }

    public void Check()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Submitted?.Invoke(Value);
    }

    /// <summary>A tick on the display, and the number in the go colour or the game's own green.</summary>
    public void ShowRight()
    {
        if (Display is not null)
            KeyedAnswer.ShowRight(Display, Settings.Inks);
    }

    /// <summary>
    /// A cross on the check key, and the right number in the display: revealed with a ring, or at once in the game's
    /// own ink.
    /// </summary>
    public void ShowWrong(int right) => KeyedAnswer.ShowWrong(CheckKey, Display, $"{right}", Settings.Inks);

    /// <summary>The keys waggle, and end upright.</summary>
    public void ShakeKeys()
    {
        foreach (var key in DigitKeys.Append(BackKey).Append(CheckKey))
            key.Face.Shake(degrees: 5, secondsEach: 0.05f, times: 4);
    }

    private void Show() => Display?.Value = hasDigits ? $"{Value}" : Settings.Blank;
}
