namespace Kivora.App.Data;

/// <summary>Fills the text on its node from the language file, and again whenever the language changes.</summary>
public sealed class LocalizedText : KRBaseComponent
{
    public string TextKey { get; set; } = "";

    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.LanguageDidChange, ReloadData);

    protected override void OnStart() => ReloadData();

    private void ReloadData() => Node.Get<Text>().Value = KRLocalizationManager.instance.GetLocalizedValue(TextKey);
}
