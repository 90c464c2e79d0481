namespace Kivora.Fitness;

/// <summary>One fitness text in the app's five languages.</summary>
public sealed class GymLocalizationContainer
{
    /// <summary>What a language that is none of the five shows.</summary>
    public const string Unknown = "!err!";

    private string tr = "";
    private string en = "";
    private string de = "";
    private string usEs = "";
    private string ptBr = "";

    public static GymLocalizationContainer Read(LenientJson json) =>
        new()
        {
            tr = json["tr"].Text ?? "",
            en = json["en"].Text ?? "",
            de = json["de"].Text ?? "",
            usEs = json["us_es"].Text ?? "",
            ptBr = json["pt_br"].Text ?? "",
        };

    /// <summary>The text in the language of that suffix, a stored "\n" becoming a line break.</summary>
    public string GetCurrentLocalizationText(string localizationSuffix) =>
        (
            localizationSuffix switch
            {
                "en" => en,
                "tr" => tr,
                "de" => de,
                "us_es" => usEs,
                "pt_br" => ptBr,
                _ => Unknown,
            }
        ).Replace("\\n", "\n");

    /// <summary>The text in the app's current language.</summary>
    public string Current => GetCurrentLocalizationText(KRSettingsManager.instance.localizationSuffix);

    public void SetTextTr(string text) => tr = text;

    public void SetTextEn(string text) => en = text;

    public void SetTextDe(string text) => de = text;

    public void SetTextUsEs(string text) => usEs = text;

    public void SetTextPtBr(string text) => ptBr = text;
}
