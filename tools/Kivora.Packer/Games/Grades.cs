namespace Kivora.Packer;

/// <summary>The school grades as sources name them, youngest first, with the app's number for each.</summary>
static class Grades
{
    /// <summary>The grade of a profile that has not chosen one, and the grade whose values it plays with.</summary>
    public const string Unchosen = "NonSelected",
        UnchosenPlaysAs = "Grade1";

    public static readonly IReadOnlyList<Grade> All =
    [
        new("PreSchool", 97, "isPreSchool"),
        new("Kindergarten", 0, "isKindergarten"),
        new("Grade1", 1, "is1stGrade"),
        new("Grade2", 2, "is2ndGrade"),
        new("Grade3", 3, "is3rdGrade"),
        new("Grade4", 4, "is4thGrade"),
        new("Grade5", 5, "is5thGrade"),
        new("Grade6", 6, "is6thGrade"),
        new("Adult", 98, "isAdult"),
    ];

    /// <summary>Reads a list of grades and ranges, such as "Kindergarten, Grade2-Grade6".</summary>
    public static IReadOnlyList<Grade> Parse(string text, string file)
    {
        int Position(string name) =>
            All.Index().Where(grade => grade.Item.Name == name).Select(grade => (int?)grade.Index).SingleOrDefault()
            ?? throw new SourceException(
                file,
                $"\"{name}\" is not one of {string.Join(", ", All.Select(grade => grade.Name))}"
            );

        IEnumerable<Grade> Range(string range)
        {
            var ends = range.Split('-', 2, StringSplitOptions.TrimEntries);
            var (first, last) = (Position(ends[0]), Position(ends[^1]));
            return first <= last
                ? All.Take(first..(last + 1))
                : throw new SourceException(file, $"\"{range}\" runs backwards");
        }

        return [.. text.Split(',').SelectMany(Range).Distinct()];
    }

    /// <summary>A grade's name in sources and parameter files, its number, and its flag in the package list.</summary>
    public sealed record Grade(string Name, int Number, string PackageFlag);
}
