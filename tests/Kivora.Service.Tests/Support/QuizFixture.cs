/*
 * Builds the quiz content that the test service reads, and finds right and wrong answers in the
 * questions it sends back. The two halves share one convention: a right option's text or picture
 * name starts with "right". Changing that wording in Questions without changing IsRight would
 * leave RightPlace at -1.
 */
using System.Text.Json.Nodes;

namespace Kivora.Service.Tests;

/// <summary>A small quiz content: questions whose right option says so, a third with a picture, some with pictures to choose.</summary>
internal static class QuizFixture
{
    public const int QuestionCount = 20;
    public static readonly string[] Languages = ["tr", "en", "de", "us_es", "pt_br"];

    public static string Questions()
    {
        var questions = new JsonArray();
        for (var id = 1; id <= QuestionCount; id++)
        {
            // Ids 4, 8, 12, 16 and 20 offer pictures, so their texts hold the question alone.
            // Question 12 also divides by 3 and so has a picture of its own as well.
            var hasPictureOptions = id % 4 == 0;
            var question = new JsonObject { ["id"] = id };
            if (id % 3 == 0)
                question["picture"] = $"picture-{id}";
            if (hasPictureOptions)
                question["optionPictures"] = new JsonArray($"right-{id}", $"wrong-{id}-a", $"wrong-{id}-b");
            var texts = new JsonObject();
            question["texts"] = texts;
            foreach (var language in Languages)
                texts[language] = hasPictureOptions
                    ? new JsonArray($"Q{id} {language}")
                    : new JsonArray($"Q{id} {language}", $"right {id}", $"wrong {id}a", $"wrong {id}b");
            questions.Add(question);
        }

        return new JsonObject
        {
            ["title"] = PerLanguage(language => $"Quiz {language}"),
            ["infotexts"] = PerLanguage(language => new JsonArray($"One {language}", $"Two {language}")),
            ["questions"] = questions,
        }.ToJsonString();
    }

    /// <summary>The place of the right option in a question as sent.</summary>
    public static int RightPlace(JsonNode question) =>
        question["options"]!.AsArray().Select(option => (string)option!["data"]!).ToList().FindIndex(IsRight);

    /// <summary>
    /// Wraps around the three options: a right place of 2 gives 0.
    /// </summary>
    public static int WrongPlace(JsonNode question) => (RightPlace(question) + 1) % 3;

    private static bool IsRight(string option) => option.StartsWith("right", StringComparison.Ordinal);

    /// <summary>
    /// Calls the function anew for each language, since a JSON node can have only one parent.
    /// </summary>
    private static JsonObject PerLanguage(Func<string, JsonNode> text) =>
        new(Languages.Select(language => KeyValuePair.Create(language, (JsonNode?)text(language))));
}
