namespace Kivora.App.Competition;

/// <summary>What the question card and the result card draw alike.</summary>
internal static class CompetitionCards
{
    public static Sprite? Picture(string? name) => KRAssetBundleManager.instance.GetCompetitionSprite(name ?? "");

    /// <summary>The question's text, and its picture when it has one; a type of question it does not know changes nothing.</summary>
    public static void ShowQuestion(CompetitionQuestion data, Text question, Image picture)
    {
        switch (data.questionType)
        {
            case QuestionType.TextAndImage:
                picture.Node.Active = true;
                picture.Sprite = Picture(data.extraData);
                question.Value = data.question ?? "";
                break;
            case QuestionType.Text:
                picture.Node.Active = false;
                question.Value = data.question ?? "";
                break;
        }
    }

    /// <summary>Shows the text or the picture options as the first option says, and fills each that the card has.</summary>
    public static void ShowOptions(
        CompetitionQuestion data,
        Node textOptions,
        Node imageOptions,
        Action<int, CompetitionOption> showText,
        Action<int, CompetitionOption> showImage,
        int textCount,
        int imageCount
    )
    {
        switch (data.options.FirstOrDefault()?.type)
        {
            case OptionType.Text:
                (textOptions.Active, imageOptions.Active) = (true, false);
                for (var i = 0; i < data.options.Count && i < textCount; i++)
                    showText(i, data.options[i]);
                break;
            case OptionType.Image:
                (textOptions.Active, imageOptions.Active) = (false, true);
                for (var i = 0; i < data.options.Count && i < imageCount; i++)
                    showImage(i, data.options[i]);
                break;
        }
    }
}
