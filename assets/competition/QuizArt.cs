/*
 * Reads the quiz from questions.json, refuses it if a text, language or option picture is missing,
 * then draws its pictures and writes the data that refers to them. Questions runs the whole path:
 * Check comes first, so the drawing and the data below it rely on unique ids and on three option
 * pictures wherever a question has any. Pictures and data meet only through the names that
 * PictureName and OptionName build, so both sides must go on calling them. Card, Tile and Poster
 * each build a fresh Svg and share no state.
 */
namespace Kivora.Packer.Generators;

/// <summary>One question of the quiz: its right option first, in every language; pictures are library illustrations.</summary>
sealed record QuizQuestion(
    int Id,
    Dictionary<string, string[]> Texts,
    string? Picture = null,
    string[]? OptionPictures = null
);

/// <summary>The quiz's questions, with its title and the notes shown before it.</summary>
sealed record QuizSource(
    Dictionary<string, string> Title,
    Dictionary<string, string[]> Infotexts,
    QuizQuestion[] Questions
);

/// <summary>
/// Checks the quiz's questions, hands them to the service, and draws their pictures and the poster into the quiz's
/// bundle, which every quiz shares.
/// </summary>
static class QuizArt
{
    const string Source = "questions.json";
    /// <summary>
    /// Sets both how many texts a question needs (1 + 3 = 4 with written options) and how many
    /// option pictures it may have.
    /// </summary>
    const int OptionCount = 3;
    const double CardWidth = 440;
    const double CardHeight = 330;
    const double TileSize = 260;

    /// <summary>
    /// Picked by a question's id modulo the six colours, so ids must not be negative; ids 1 and 7
    /// get the same ground.
    /// </summary>
    static readonly string[] Grounds = ["#FFD86B", "#8FD3FF", "#B7E88C", "#FFB3C7", "#C9B6FF", "#FFC48A"];

    [Generator]
    static void Questions(Pack pack)
    {
        var file = pack.Folder.PathOf(Source);
        var quiz = pack.Read<QuizSource>(Source);
        Languages.Require(quiz.Title, file, "the title");
        Check(quiz, file);

        foreach (var question in quiz.Questions)
        {
            // Question 7 takes ground 7 % 6 = 1, and its three tiles below take (7 + place + 1) %
            // 6 = 2, 3 and 4. The offsets 1 to 3 stay below the number of colours, so a tile never
            // has the ground of its question's card or of a neighbouring tile.
            var ground = Grounds[question.Id % Grounds.Length];
            if (question.Picture is { } picture)
                pack.Picture(PictureName(question), Card(picture, ground), file);
            // A question with written options has null here, and the empty array in its place
            // makes the loop do nothing.
            foreach (var (place, option) in (question.OptionPictures ?? []).Index())
                pack.Picture(
                    OptionName(question, place),
                    Tile(option, Grounds[(question.Id + place + 1) % Grounds.Length]),
                    file
                );
        }
        pack.Picture("poster", Poster(), file);

        // The data carries picture names, not drawings, and keeps null where a question has no
        // picture or no option pictures. The texts go out in their source order, right option
        // first after the question, so whoever reads them must do any shuffling.
        pack.RemoteData(
            "service/questions.json",
            new
            {
                title = quiz.Title,
                infotexts = quiz.Infotexts,
                questions = quiz.Questions.Select(question => new
                {
                    id = question.Id,
                    picture = question.Picture is null ? null : PictureName(question),
                    optionPictures = question.OptionPictures?.Select((_, place) => OptionName(question, place)),
                    texts = question.Texts,
                }),
            },
            file
        );
    }

    static string PictureName(QuizQuestion question) => $"q{question.Id}";

    /// <summary>
    /// Places count from 0 and names from 1: the first option of question 7 is "q7-1".
    /// </summary>
    static string OptionName(QuizQuestion question, int place) => $"q{question.Id}-{place + 1}";

    /// <summary>Every language, and in each the question with three options or, beside three pictures, alone.</summary>
    static void Check(QuizSource quiz, string file)
    {
        // Ids also name the pictures, so two questions with one id would claim the same "q" name.
        if (quiz.Questions.DistinctBy(question => question.Id).Count() != quiz.Questions.Length)
            throw new SourceException(file, "two questions have one id");
        // A language that is absent and one with an empty list of notes both fail the pattern.
        if (Languages.All.Any(language => quiz.Infotexts.GetValueOrDefault(language) is not { Length: > 0 }))
            throw new SourceException(file, "the infotexts need every language");

        foreach (var question in quiz.Questions)
        {
            // With option pictures the only text is the question itself; otherwise it is followed
            // by the three options.
            var length = question.OptionPictures is null ? 1 + OptionCount : 1;
            // Null does not match this pattern, so questions with written options pass; an array
            // of any length but three is refused.
            if (question.OptionPictures is { Length: not OptionCount })
                throw new SourceException(file, $"question {question.Id} needs {OptionCount} option pictures");
            foreach (var language in Languages.All)
            {
                var texts = question.Texts.GetValueOrDefault(language);
                // The null test must stay first, since the other two read the array.
                if (texts is null || texts.Length != length || texts.Any(string.IsNullOrWhiteSpace))
                    throw new SourceException(file, $"question {question.Id} needs {length} texts in {language}");
                // Four texts with one repeated leave three distinct ones and fail. The comparison
                // is exact, so texts that differ only in case count as different.
                if (texts.Distinct().Count() != texts.Length)
                    throw new SourceException(file, $"question {question.Id} repeats a text in {language}");
            }
        }
    }

    /// <summary>The picture beside a question: the illustration on a bright card.</summary>
    static Svg Card(string illustration, string ground)
    {
        var svg = new Svg(CardWidth, CardHeight);
        svg.Rect(0, 0, CardWidth, CardHeight, "#FFFFFF", 56);
        // The inset of 12 on each side leaves a ground of 416 by 306, and the white rectangle
        // under it remains visible as a border.
        svg.Rect(12, 12, CardWidth - 24, CardHeight - 24, svg.Gradient(Svg.Lighter(ground, 0.55), ground), 46);
        // A shadow for the illustration, drawn before it so that it lies beneath.
        svg.Ellipse(CardWidth / 2, CardHeight - 62, 130, 22, Svg.Darker(ground, 0.18)).Opacity(0.45);
        svg.Place("lib:" + illustration, CardWidth / 2, CardHeight / 2 - 6, 240);
        return svg;
    }

    /// <summary>An option that is a picture: the illustration on a round tile.</summary>
    static Svg Tile(string illustration, string ground)
    {
        var svg = new Svg(TileSize, TileSize);
        svg.Rect(0, 0, TileSize, TileSize, "#FFFFFF", 52);
        // Inset by 10 on each side, which leaves a white rim around a ground of 240 by 240.
        svg.Rect(
            10,
            10,
            TileSize - 20,
            TileSize - 20,
            svg.Radial(Svg.Lighter(ground, 0.7), Svg.Lighter(ground, 0.2)),
            44
        );
        svg.Place("lib:" + illustration, TileSize / 2, TileSize / 2, 190);
        return svg;
    }

    /// <summary>What the live page shows when the video cannot play: a stage under spotlights, with the cup.</summary>
    static Svg Poster()
    {
        const double width = 720;
        const double height = 1280;
        var svg = new Svg(width, height);
        svg.Set("scale", 0.5);
        svg.Rect(0, 0, width, height, svg.Gradient("#3B2A8C", "#6A4CD6", "#F08BC9"));
        // The one literal with a decimal point makes the whole array double; the arrays of tuples
        // further down rely on the same rule.
        foreach (var (index, angle) in new[] { -28.0, -12, 12, 28 }.Index())
        {
            // A beam is 80 wide at its top, just above the picture's edge, and 340 wide at y 980.
            var beam = svg.Polygon(
                [(width / 2 - 40, -20), (width / 2 + 40, -20), (width / 2 + 170, 980), (width / 2 - 170, 980)],
                "#FFF6C8"
            );
            // All beams turn about the same point, the middle of their top edge, so they fan out
            // from one lamp. Even places are brighter, so strong and faint beams alternate from
            // left to right.
            beam.Opacity(index % 2 == 0 ? 0.16 : 0.11).Rotate(angle, width / 2, -20);
        }

        // The fixed seed gives the same confetti on repeated runs. Each piece draws x, y and
        // radius in that order, so one more or one fewer draw moves the pieces after it. Upper
        // bounds are exclusive: radii run from 5 to 12.
        var random = new Random(7);
        string[] confetti = ["#FFD86B", "#8FD3FF", "#B7E88C", "#FFB3C7", "#FFFFFF"];
        for (var i = 0; i < 46; i++)
            svg.Circle(random.Next(20, 700), random.Next(30, 760), random.Next(5, 13), confetti[i % confetti.Length])
                .Opacity(0.85);

        // From here the stage is painted back to front: shadow, lower step, upper step, then the
        // cup, so each covers part of what came before.
        svg.Ellipse(width / 2, 1010, 330, 80, "#2A1E66").Opacity(0.5);
        svg.Slab(width / 2, 960, 520, 120, "#FFB13B", 40);
        svg.Slab(width / 2, 860, 340, 110, "#FFD86B", 36);
        svg.Place("lib:trophy", width / 2, 690, 330);
        foreach (var (x, y, size) in new[] { (140.0, 470.0, 120.0), (590, 430, 100), (120, 760, 84), (610, 740, 92) })
            svg.Place("lib:glowing-star", x, y, size);
        foreach (
            var (x, y, size, turn) in new[] { (170.0, 230.0, 150.0, -14.0), (560, 200, 130, 12), (360, 150, 110, 0) }
        )
        {
            var bubble = svg.Group();
            bubble.Circle(x, y, size / 2, "#FFFFFF").Opacity(0.95);
            // The question mark scales with its bubble (size 150 gives a radius of 75 and text of
            // 93) and turns about the bubble's centre, so it stays in the middle.
            bubble.Text("?", x, y, size * 0.62, "#6A4CD6").Rotate(turn, x, y);
        }
        svg.Place("lib:party-popper", 140, 1130, 150);
        svg.Place("lib:party-popper", 580, 1130, 150).Mirror();
        return svg;
    }
}
