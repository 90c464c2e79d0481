using System.Text.Json;

namespace Kivora.Service;

/// <summary>One question of the quiz in every language. Its right option is listed first.</summary>
/// <param name="Picture">The picture beside the question, if any.</param>
/// <param name="OptionPictures">The options' pictures, when the options are pictures.</param>
/// <param name="Texts">For each language, the question and, for text options, the options.</param>
internal sealed record Question(
    int Id,
    string? Picture,
    string[]? OptionPictures,
    IReadOnlyDictionary<string, string[]> Texts
)
{
    public const int OptionCount = 3;

    public string TextIn(string language) => TextsIn(language)[0];

    /// <summary>The options' texts, or their pictures' names, in the order that the source gives.</summary>
    public string[] OptionsIn(string language) => OptionPictures ?? TextsIn(language)[1..];

    private string[] TextsIn(string language) => Texts.GetValueOrDefault(language) ?? Texts[QuestionBank.Fallback];
}

/// <summary>The packer's list of the quiz's questions, with the quiz's title and notes in every language.</summary>
internal sealed record QuestionBank(
    IReadOnlyList<Question> Questions,
    IReadOnlyDictionary<string, string> Titles,
    IReadOnlyDictionary<string, string[]> InfoTexts
)
{
    public const string Fallback = "en";
    public const string FileName = "questions.json";
    private static readonly string[] Languages = ["tr", Fallback, "de", "us_es", "pt_br"];

    public static QuestionBank Empty { get; } =
        new([], new Dictionary<string, string>(), new Dictionary<string, string[]>());

    public string TitleIn(string language) =>
        Titles.GetValueOrDefault(language) ?? Titles.GetValueOrDefault(Fallback) ?? "";

    public string[] InfoTextsIn(string language) =>
        InfoTexts.GetValueOrDefault(language) ?? InfoTexts.GetValueOrDefault(Fallback) ?? [];

    /// <summary>Reads the list, or gives an empty bank when the content has no quiz.</summary>
    /// <exception cref="ServiceStartException">The list is damaged.</exception>
    public static QuestionBank Read(string folder)
    {
        var file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return Empty;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var list = new Fields(json.RootElement);
            var questions = list.Objects("questions").Select(ReadQuestion).ToList();
            if (questions.DistinctBy(question => question.Id).Count() != questions.Count)
                throw new JsonException("Two questions have one id.");

            return new QuestionBank(
                questions,
                PerLanguage(list.Object("title"), (texts, language) => texts.Text(language)),
                PerLanguage(list.Object("infotexts"), (texts, language) => texts.Texts(language))
            );
        }
        catch (Exception e) when (e is Refusal or JsonException or InvalidOperationException or IOException)
        {
            throw new ServiceStartException(StartFailure.ContentDamaged, file, e);
        }
    }

    private static Question ReadQuestion(Fields question)
    {
        var id = question.Int("id", least: 1);
        var pictures = question.Has("optionPictures") ? question.Texts("optionPictures") : null;
        var texts = PerLanguage(question.Object("texts"), (entry, language) => entry.Texts(language));
        var textCount = pictures is null ? 1 + Question.OptionCount : 1;
        if (pictures is { Length: not Question.OptionCount } || texts.Values.Any(entry => entry.Length != textCount))
            throw new JsonException($"Question {id} does not have {Question.OptionCount} options in every language.");

        return new Question(id, question.OptionalText("picture"), pictures, texts);
    }

    private static Dictionary<string, T> PerLanguage<T>(Fields entry, Func<Fields, string, T> read) =>
        Languages.ToDictionary(language => language, language => read(entry, language));
}
