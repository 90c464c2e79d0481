namespace Kivora.Games.Game116;

/// <summary>
/// The fourteen shapes, each in one or more drawings, and which of them answer each of the 28 questions. A shape's
/// drawing is named by the shape's number and the drawing's: "3-2".
/// </summary>
public static class G116Shapes
{
    public const int ShapeCount = 14;
    public const int QuestionCount = 28;

    /// <summary>The question of the two pairs of parallel sides, which never draws its last shape, the hexagon.</summary>
    public const int ParallelSides = 28;

    /// <summary>The drawings of each shape, from shape 1.</summary>
    public static readonly int[] Alternatives = [1, 2, 3, 2, 1, 2, 1, 2, 2, 1, 1, 1, 1, 2];

    /// <summary>The shapes that answer each question, from question 1.</summary>
    public static readonly int[][] AnswerShapes =
    [
        [1, 2, 3, 4],
        [5],
        [5, 6, 7, 8, 9],
        [10],
        [11],
        [12],
        [13],
        [14],
        [5, 6, 7, 8, 9, 10, 11, 12, 13, 14],
        [1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14],
        [1, 2, 3, 4, 10, 11, 12, 13, 14],
        [1, 2, 3, 4],
        [5, 6, 7, 8, 9],
        [10],
        [11],
        [5, 6, 7, 8, 9, 10, 11, 12, 13, 14],
        [1, 2, 3, 4, 10, 11, 12, 13, 14],
        [12, 13, 14],
        [1, 2, 3, 4],
        [5, 6, 7, 8, 9],
        [10],
        [11],
        [5, 6, 7, 8, 9, 10, 11, 12, 13, 14],
        [1, 2, 3, 4, 10, 11, 12, 13, 14],
        [12, 13, 14],
        [1],
        [5, 7],
        [5, 6, 7, 8, 11],
    ];

    /// <summary>
    /// The shape kept off the board beside a question for younger children, who would take it for the one asked for:
    /// the hexagon beside the pentagon and back, the circle beside the oval and back.
    /// </summary>
    public static int? Excluded(Grade grade, int question) =>
        (grade, question) switch
        {
            (Grade.PreSchool, 6) => 13,
            (Grade.Kindergarten, 6) => 13,
            (Grade.Kindergarten, 7) => 12,
            (Grade.Kindergarten or Grade.Grade1 or Grade.Grade2 or Grade.Grade3, 4) => 11,
            (Grade.Kindergarten or Grade.Grade1 or Grade.Grade2 or Grade.Grade3, 5) => 10,
            _ => null,
        };

    /// <summary>The shape that a drawing's name shows.</summary>
    public static int ShapeOf(string drawing) => int.Parse(drawing[..drawing.IndexOf('-')]);
}

/// <summary>One question: its number, the board's drawings in board order, and the right ones among them.</summary>
public sealed record G116Question(int Number, IReadOnlyList<string> Board, IReadOnlyList<string> Right)
{
    /// <summary>
    /// Draws a question of the level's list, not the one before, with a board of that many rows and columns: between
    /// the level's fewest and most right drawings (one drawing may come more than once), and the rest of the board
    /// drawings of shapes that do not answer it, leaving out the one the grade keeps apart. Every draw is made from
    /// what may come, so none is ever made again.
    /// </summary>
    public static G116Question Draw(G116Level level, int rows, int columns, int last, Grade grade, RandomSource random)
    {
        var number = random.Pick([.. level.Questions.Where(question => question != last)]);
        var answers = G116Shapes.AnswerShapes[number - 1];
        var drawable = number == G116Shapes.ParallelSides ? answers[..^1] : answers;
        var excluded = G116Shapes.Excluded(grade, number);
        var others = Enumerable
            .Range(1, G116Shapes.ShapeCount)
            .Where(shape => !answers.Contains(shape) && shape != excluded)
            .ToList();
        var count = random.Range(level.MinAnswerCount, level.MaxAnswerCount + 1);
        var right = Enumerable.Range(0, count).Select(_ => Drawing(random.Pick(drawable), random)).ToList();
        var board = right
            .Concat(Enumerable.Range(0, rows * columns - count).Select(_ => Drawing(random.Pick(others), random)))
            .ToList();
        random.Shuffle(board);
        return new G116Question(number, board, right);
    }

    private static string Drawing(int shape, RandomSource random) =>
        $"{shape}-{random.Range(1, G116Shapes.Alternatives[shape - 1] + 1)}";
}
