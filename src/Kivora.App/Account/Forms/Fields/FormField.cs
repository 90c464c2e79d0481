namespace Kivora.App.Account;

/// <summary>A line to type in, with a caption above it and room below it to say what is wrong. Typing clears that.</summary>
public sealed class FormField : Component
{
    /// <summary>From the caption's top to the message's bottom.</summary>
    public const float Height = FormUi.CaptionHeight + FormUi.FieldHeight + MessageHeight;

    private const float MessageHeight = 92;
    private const float IconRoom = 124;
    private const float PlainInset = 36;

    private Text caption = null!;
    private Shape box = null!;
    private Tween shake;

    /// <summary>The line itself, whose node bears the field's name.</summary>
    public TextField Input { get; private set; } = null!;

    public Text Message { get; private set; } = null!;
    public bool IsMarkedWrong { get; private set; }

    /// <summary>What was typed: a password exactly, anything else without the spaces around it.</summary>
    public string Value
    {
        get => IsSecret ? Input.Value : Input.Value.Trim();
        set => Input.Value = value;
    }

    private bool IsSecret { get; set; }

    public static FormField Create(string name, string captionKey, string picture, string hint, float width)
    {
        var field = Ui.Node($"{name}Row", width, Height).Attach<FormField>();
        field.caption = field.Node.Add(FormUi.Caption(captionKey, width));
        field.Input = field.Node.Add(Ui.Field(hint, width).Named(name).FromTop(FormUi.CaptionHeight));
        field.box = field.Input.Node.Get<Shape>();
        field.Input.Node.Add(Ui.Icon(picture, 72).Pin(Anchor.Left, 30));
        field.Inset(right: PlainInset);
        field.Message = field.Node.Add(
            FormUi.Message(width - 24, MessageHeight).Aligned(Anchor.TopLeft).Pin(Anchor.Bottom, 0, -4)
        );
        field.Input.Changed += _ => field.ClearProblem();
        field.Input.FocusChanged += _ => field.ShowState();
        return field;
    }

    /// <summary>A child's name. It shakes beyond a comfortable length, and objects at once to what cannot be drawn.</summary>
    public static FormField Name(float width = FormUi.Width)
    {
        var field = Create("Name", "kFormName", "account/forms/name", Texts.Get("kFormNameHint"), width);
        field.Input.Changed += _ => field.Check(FormRules.DrawingProblem);
        return field.ShakingBeyond(FormRules.ComfortableName);
    }

    public static FormField Email(string captionKey = "kFormEmail", float width = FormUi.Width) =>
        Create("Email", captionKey, "account/forms/email", Texts.Get("kFormEmailHint"), width);

    /// <summary>A masked line with an eye that shows it. A password filled in by the app is never shown.</summary>
    public static FormField Password(
        string captionKey = "kFormPassword",
        string name = "Password",
        float width = FormUi.Width
    )
    {
        var field = Create(name, captionKey, "account/forms/password", "", width);
        field.IsSecret = field.Input.Masked = true;
        field.Inset(right: IconRoom);
        field.Input.Node.Add(PasswordEye.Create(field.Input).Pin(Anchor.Right));
        return field;
    }

    /// <summary>Shows the problem that a check of <see cref="FormRules"/> finds, and says whether there was none.</summary>
    public bool Check(Func<string, string?> rule)
    {
        if (rule(Value) is not { } problem)
            return true;

        ShowProblem(problem);
        return false;
    }

    /// <summary>Turns red, with the text of that key below if one is given.</summary>
    public void ShowProblem(string? key = null)
    {
        IsMarkedWrong = true;
        Message.Value = key is null ? "" : $"* {Texts.Get(key)}";
        ShowState();
    }

    public void ClearProblem()
    {
        IsMarkedWrong = false;
        Message.Value = "";
        ShowState();
    }

    /// <summary>Has the enter key do something, such as sending the form.</summary>
    public FormField OnEnter(Action action)
    {
        Input.Submitted += _ => action();
        return this;
    }

    /// <summary>Has the field shake at each change that leaves its text longer than this. The text is not cut.</summary>
    public FormField ShakingBeyond(int length)
    {
        Input.Changed += text => ShakeIf(text.Length > length);
        return this;
    }

    private void Inset(float right)
    {
        Input.Label.Fill(IconRoom, 0, right, 0);
        Input.Placeholder?.Fill(IconRoom, 0, right, 0);
    }

    private void ShowState()
    {
        caption.Color = IsMarkedWrong ? Palette.FormProblem : Palette.SoftText;
        box.Color = IsMarkedWrong ? Palette.FormProblemWell : Palette.Well;
        box.StrokeColor =
            IsMarkedWrong ? Palette.FormProblem
            : Input.HasFocus ? Palette.Choice.Face
            : Palette.Card.Edge;
    }

    private void ShakeIf(bool isTooLong)
    {
        if (isTooLong && !shake.IsAlive)
            shake = Input.MoveAnchoredXTo(25, 0.05f).PingPong(5);
    }
}
