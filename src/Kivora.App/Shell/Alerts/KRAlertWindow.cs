namespace Kivora.App.Shell;

/// <summary>The general message box: a picture for its kind, a text, and one or two buttons.</summary>
public sealed class KRAlertWindow : Popup
{
    private const float ButtonFromBottom = 150;

    public enum AlertMessageType
    {
        Info,
        Success,
        Error,
        YesNo,
    }

    public Action? didClicked { get; set; }
    public Action? didClickedSubButton { get; set; }

    /// <summary>A question's "yes".</summary>
    public Action? didClickedContinueButton { get; set; }

    /// <summary>A question's "no", which then ends the app.</summary>
    public Action? didClickedQuitButton { get; set; }

    /// <summary>Shows a message with an "OK" button.</summary>
    public static KRAlertWindow Open(IHasNode parent, AlertMessageType kind, string text, Action? didClick = null)
    {
        var alert = Templates.Instantiate<KRAlertWindow>(nameof(KRAlertWindow), parent);
        alert.SetData(kind, text, Texts.Get("kOk"));
        alert.didClicked = didClick;
        alert.Show();
        return alert;
    }

    /// <summary>Shows a message with a main and a lesser answer. All three are given by their text keys.</summary>
    public static void Ask(
        IHasNode parent,
        string textKey,
        (string Key, Action? Chosen) main,
        (string Key, Action? Chosen) lesser
    )
    {
        var alert = Templates.Instantiate<KRAlertWindow>(nameof(KRAlertWindow), parent);
        alert.SetData(AlertMessageType.Info, Texts.Get(textKey), Texts.Get(main.Key), Texts.Get(lesser.Key));
        (alert.didClicked, alert.didClickedSubButton) = (main.Chosen, lesser.Chosen);
        alert.Show();
    }

    /// <summary>Fills the window with a message, its button and, if it has a text, a lesser button below that. Call it once.</summary>
    public void SetData(AlertMessageType kind, string desc, string buttonText, string? subTextButton = null)
    {
        var hasSubButton = subTextButton is not null;
        Describe(kind, desc, height: hasSubButton ? 1000 : 860, textY: hasSubButton ? 110 : 40);
        var main = Ui.Button(buttonText, Palette.Choice, () => Answer(didClicked));
        Panel.Add(main.Anchored(Anchor.Bottom).At(0, hasSubButton ? ButtonFromBottom + 140 : ButtonFromBottom));
        if (subTextButton is not null)
            Panel.Add(Ui.Link(subTextButton, () => Answer(didClickedSubButton)).Anchored(Anchor.Bottom).At(0, 120));
    }

    /// <summary>Fills the window with the question whether to go on or to quit. Call it once.</summary>
    public void SetDataYesNo(AlertMessageType kind, string desc, string yesButtonText, string noButtonText)
    {
        Describe(kind, desc, height: 860, textY: 150);
        var goOn = Ui.Button(yesButtonText, Palette.Go, () => Answer(didClickedContinueButton), icon: Glyphs.Play);
        var quit = Ui.Button(noButtonText, Palette.Stop, Quit, icon: Glyphs.Close);
        Panel.Add(goOn.Anchored(Anchor.Bottom).At(0, ButtonFromBottom + 190));
        Panel.Add(quit.Anchored(Anchor.Bottom).At(0, ButtonFromBottom));
    }

    public void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }

    private void Describe(AlertMessageType kind, string text, float height, float textY)
    {
        var (picture, disc) = kind switch
        {
            AlertMessageType.Success => ("success", Palette.RightWell),
            AlertMessageType.Error => ("error", Palette.WrongWell),
            AlertMessageType.YesNo => ("question", Palette.ChoiceWell),
            _ => ("info", Palette.RewardWell),
        };
        Panel.Height = height;
        AddEmblem($"shell/alerts/{picture}", disc);
        Panel.Add(
            Ui.Text(text, TypeStyle.Label with { MinSize = 32 }, 800, Math.Min(440, height - 440))
                .AsTyped()
                .At(0, textY)
        );
    }

    private void Answer(Action? callback)
    {
        callback?.Invoke();
        Close();
    }

    private void Quit()
    {
        didClickedQuitButton?.Invoke();
        World.Lifetime.Quit();
    }
}
