namespace Kivora.App.Account;

/// <summary>The frame of every panel behind the settings: a card in the study, the way back, and the way of saving.</summary>
public abstract class SettingsPanel : KRBaseComponent
{
    /// <summary>How far down the card its contents begin, clear of the picture on its upper edge.</summary>
    internal const float ContentTop = 150;

    private const float CardTop = 380;

    private Node content = null!;
    private bool isLeaving;

    internal Node Card { get; private set; } = null!;

    protected static KRProfileViewModel Family => KRProfileViewModel.instance;
    protected static AccountDetail Account => Family.Account.accountDetail;

    /// <summary>While it is true the panel stays, so that what is under way finds it still there.</summary>
    protected virtual bool IsBusy => false;

    public override bool AmIOnTop() => base.AmIOnTop() && Node.Children[^1] == content;

    /// <summary>An empty panel that bears the name and the picture of the row that opens it.</summary>
    internal static T Create<T>(string row, float height, bool hasEmblem = true)
        where T : SettingsPanel, new()
    {
        var panel = Ui.Layer(typeof(T).Name).Attach<T>();
        panel.content = SettingsRoom.AddBodyTo(panel.Node);
        panel.content.Containing(
            SettingsRoom.Floor().Pin(Anchor.Bottom),
            FormUi.BackButton(panel.GoBack).Named("Back"),
            Title($"kSettings{row}")
        );
        panel.Card = panel.content.Add(Ui.Card(960, height).FromTop(CardTop)).Node;
        if (hasEmblem)
            panel.Card.Add(Ui.Emblem($"account/settings/{row}", Palette.RewardWell));
        return panel;
    }

    internal static Text Title(string key) => FormUi.ScreenTitle(key).OnPicture();

    protected override void OnStart() => SettingsRoom.SlideIn(content);

    protected override void OnFrame()
    {
        if (IsBackPressed)
            GoBack();
    }

    /// <summary>Waits for a change behind the overlay. It is kept only if the service accepts it; either way a message says so.</summary>
    protected void Await(ServerCall<ServerReply> change, Action keep, string successKey = "kSettingsAlertDescription")
    {
        World.Input.Focus = null;
        ShowOverlayOnMainScene();
        change.Then(this, Answered, onFailure: () => hideOverylay());

        void Answered(ServerReply reply)
        {
            hideOverylay();
            if (!reply.IsAccepted)
            {
                ShowError(RefusalOf(reply));
                return;
            }

            keep();
            KRAlertWindow.Open(this, KRAlertWindow.AlertMessageType.Success, Texts.Get(successKey));
        }
    }

    /// <summary>The text key that explains a refusal.</summary>
    protected virtual string RefusalOf(ServerReply reply) => "kGeneralFailAlertDesc";

    protected void ShowError(string key)
    {
        World.Input.Focus = null;
        KRAlertWindow.Open(this, KRAlertWindow.AlertMessageType.Error, Texts.Get(key));
    }

    private void GoBack()
    {
        if (isLeaving || IsBusy)
            return;

        (isLeaving, Node.Interactable) = (true, false);
        SettingsRoom.SlideOut(content).Then(Node.Destroy);
    }
}
