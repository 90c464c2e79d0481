namespace Kivora.App.Competition;

/// <summary>The consent before a child's first quiz: the others will see its name. The box must be ticked to go on.</summary>
public sealed class CompetitionAgreement : Popup
{
    private const float FlashSeconds = 0.35f;
    private static readonly Color Attention = Color.Rgb(0xFF5151);

    public Toggle agreementAcceptToggle { get; internal set; } = null!;
    public Text txtAgreement { get; internal set; } = null!;
    public Action<bool>? OnClose { get; set; }

    protected override bool LeavesUpwards => false;

    public static CompetitionAgreement Open(Node parent)
    {
        var sheet = Templates.Instantiate<CompetitionAgreement>(nameof(CompetitionAgreement), parent);
        sheet.Show();
        return sheet;
    }

    public void ToggleChanged() => KRLogManager.Log($"ToggleChanged : {agreementAcceptToggle.IsOn}");

    public void AcceptAgreement()
    {
        KRLogManager.Log($"ToggleChanged : {agreementAcceptToggle.IsOn}");
        if (agreementAcceptToggle.IsOn)
        {
            KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
            Close(true);
            return;
        }

        // The box that was missed draws the eye, and the sheet stays.
        KRSoundManager.instance.PlayWrongSound();
        txtAgreement.CancelTweens();
        txtAgreement.ColorTo(Attention, FlashSeconds).PingPong(2);
        var box = agreementAcceptToggle.Node;
        box.CancelTweens();
        box.ScaleTo(1.05f, FlashSeconds).From(1).PingPong(2);
    }

    public void Close(bool accepted)
    {
        if (!accepted)
            KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss(() => OnClose?.Invoke(accepted));
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close(false);
    }
}
