namespace Kivora.App.Account;

/// <summary>The base of a whole-screen form that rises from below when it starts, and sinks again when it is done.</summary>
public abstract class FormSheet : KRBaseComponent
{
    private const float RiseSeconds = 0.25f;
    private const float SinkSeconds = 0.5f;

    /// <summary>The sliding body, on which a template places everything.</summary>
    public Node content { get; private set; } = null!;

    public bool IsClosing { get; private set; }

    protected override bool AnswersBackKey => !IsClosing && AmIOnTop() && Node.Children[^1] == content;

    public static T Create<T>(string backdrop)
        where T : FormSheet, new()
    {
        var sheet = Ui.Layer(typeof(T).Name).Attach<T>();
        sheet.Node.Add(Ui.Dim());
        sheet.content = sheet.Node.Add(Ui.Layer("Content").At(0, -World.ScreenSize.Y));
        sheet.content.Add(Backdrop.Picture(backdrop));
        return sheet;
    }

    /// <summary>Leaves without a result, by the back button or the back key.</summary>
    internal void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }

    protected override void OnStart()
    {
        World.Input.Focus = null;
        content.MoveAnchoredYTo(0, RiseSeconds);
    }

    /// <summary>Slides out, deaf to further presses, and is destroyed. Only the first call counts.</summary>
    protected void Dismiss(Action? gone = null)
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Node.Interactable = false;
        content
            .MoveAnchoredYTo(-World.ScreenSize.Y, SinkSeconds)
            .Ease(Ease.InOutBack)
            .Then(() =>
            {
                Node.Destroy();
                gone?.Invoke();
            });
    }
}
