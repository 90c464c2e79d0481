namespace Kivora.App.Data;

/// <summary>Gives the image on its node the picture that a text of the language file names as "area/name".</summary>
public sealed class LocalizedImage : Component
{
    public string TextKey { get; set; } = "";

    protected override void OnStart() =>
        Node.Get<Image>().Sprite = Art.Sprite(KRLocalizationManager.instance.GetLocalizedValue(TextKey));
}
