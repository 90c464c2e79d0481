namespace Kivora.Games.Shared;

/// <summary>How a row of number buttons looks and comes in.</summary>
public sealed record NumberChoiceSettings
{
    /// <summary>The buttons in the row.</summary>
    public int Count { get; init; } = 4;

    /// <summary>The width of the whole row.</summary>
    public float Width { get; init; } = 960;

    public float ButtonHeight { get; init; } = 230;

    public float Gap { get; init; } = 28;

    public float FontSize { get; init; } = 120;

    /// <summary>The seconds in which a button grows from nothing.</summary>
    public float PopSeconds { get; init; } = 0.4f;

    public Ease PopEase { get; init; } = Ease.OutBack;

    /// <summary>The seconds from one button's growth to the next one's, from the left.</summary>
    public float Stagger { get; init; }

    /// <summary>The button tapped with the right number.</summary>
    public Tone RightTone { get; init; } = Palette.Go;

    /// <summary>The button with the right number after a wrong tap or a time-out.</summary>
    public Tone MissedTone { get; init; } = Palette.Stop;
}

/// <summary>
/// A row of buttons with a number each, of which the child taps the one that answers a count. It takes one tap once
/// opened; a right tap turns its button green with a tick, a wrong one gets a cross, and the button with the right
/// number turns red at once: these games point out the count that was due in the colour of a miss.
/// </summary>
public sealed class NumberChoice : Component
{
    /// <summary>The side of a verdict's badge.</summary>
    public const float BadgeSize = 96;

    private const float VerdictSeconds = 0.9f;

    /// <summary>How far a badge comes down over its button's top edge.</summary>
    private const float BadgeOverlap = 12;

    private NumberChoiceSettings settings = new();

    /// <summary>The buttons, from the left.</summary>
    public IReadOnlyList<ChoiceButton> buttons { get; private set; } = [];

    /// <summary>A tap on a button while the row was open; the row is closed by then.</summary>
    public Action<ChoiceButton>? Chosen { get; set; }

    /// <summary>Whether a tap counts now.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the buttons are on the screen.</summary>
    public bool IsShown => buttons.Any(button => button.Node.Active);

    /// <summary>A hidden, closed row; add it to the board.</summary>
    public static NumberChoice Create(NumberChoiceSettings? settings = null)
    {
        settings ??= new NumberChoiceSettings();
        var node = Ui.Node("NumberChoice", settings.Width, settings.ButtonHeight + Metrics.Edge);
        var choice = node.Attach<NumberChoice>();
        choice.settings = settings;
        var width = (settings.Width - settings.Gap * (settings.Count - 1)) / settings.Count;
        choice.buttons =
        [
            .. Enumerable
                .Range(0, settings.Count)
                .Select(i =>
                {
                    var button = node.Add(
                        ChoiceButton
                            .Number(width, settings.ButtonHeight + Metrics.Edge, settings.FontSize)
                            .At(-settings.Width / 2 + width / 2 + i * (width + settings.Gap), 0)
                    );
                    button.OnClicked = _ => choice.Tapped(button);
                    return button;
                }),
        ];
        choice.Hide();
        return choice;
    }

    /// <summary>Puts these numbers on the buttons, from the left, and lets them grow in; the row stays closed.</summary>
    public void Show(IReadOnlyList<int> numbers)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.SetData(numbers[i], $"{numbers[i]}");
            var node = button.Node;
            node.CancelTweens();
            node.Active = true;
            node.Scale = Vector2.Zero;
            node.ScaleTo(1, settings.PopSeconds).Delay(i * settings.Stagger).Ease(settings.PopEase);
        }
    }

    /// <summary>Takes the buttons off the screen at once, and closes the row.</summary>
    public void Hide()
    {
        IsOpen = false;
        foreach (var button in buttons)
        {
            button.Node.CancelTweens();
            button.Node.Scale = Vector2.Zero;
            button.Node.Active = false;
        }
    }

    public void Open() => IsOpen = true;

    public void Close() => IsOpen = false;

    /// <summary>The button that shows this number, if one does.</summary>
    public ChoiceButton? Holding(int number) => buttons.FirstOrDefault(button => button.Value == number);

    /// <summary>
    /// Tells the child how the tapped button answers: a tick on it when it holds the right number, else a cross on it
    /// and the right number shown.
    /// </summary>
    public void Judge(ChoiceButton tapped, int right)
    {
        Close();
        var isRight = tapped.Value == right;
        if (isRight)
            tapped.box.Tone = settings.RightTone;
        Feedback.Verdict(tapped, isRight, VerdictSeconds, BadgeSize, BadgePlace(tapped));
        if (!isRight)
            RevealRight(right);
    }

    /// <summary>Turns the button with the right number the colour of a miss, as after a time-out.</summary>
    public void RevealRight(int right)
    {
        Close();
        if (Holding(right) is { } button)
            button.box.Tone = settings.MissedTone;
    }

    /// <summary>
    /// Where a verdict's badge stands on a button: at its upper right corner, sitting on the top edge, so that neither
    /// the badge nor its sparkles cover the number, and within the button's width, clear of its neighbours.
    /// </summary>
    public static Vector2 BadgePlace(ChoiceButton button) =>
        new(button.Node.Width / 2 - BadgeSize / 2, button.Node.Height / 2 + BadgeSize / 2 - BadgeOverlap);

    private void Tapped(ChoiceButton button)
    {
        if (!IsOpen || !button.Node.Active)
            return;
        IsOpen = false;
        Chosen?.Invoke(button);
    }
}
