namespace Kivora.Playtest;

/// <summary>What a child who knows would answer: the quiz's own list of questions, whose right option comes first.</summary>
public static class QuizAnswers
{
    private static readonly Lazy<LenientJson> Bank = new(() =>
        LenientJson.Parse(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "remote", "service", "questions.json"))
        )
    );

    /// <summary>The place of the right option among those that the question shows.</summary>
    public static int RightOptionOf(CompetitionQuestion question, string language)
    {
        var shown = question.options.Select(option => option.data).ToList();
        foreach (var entry in Bank.Value["questions"].Items)
        {
            var texts = entry["texts"][language].Texts();
            // Several pictures may be asked about in the same words.
            if (
                texts.Count == 0
                || texts[0] != question.question
                || entry["picture"].OptionalText != question.extraData
            )
                continue;

            var pictures = entry["optionPictures"].Texts();
            var place = shown.IndexOf(pictures.Count > 0 ? pictures[0] : texts[1]);
            if (place >= 0)
                return place;
        }

        throw new PlaytestException($"No question of the quiz's list reads \"{question.question}\".");
    }
}
