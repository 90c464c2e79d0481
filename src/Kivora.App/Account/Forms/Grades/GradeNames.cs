namespace Kivora.App.Account;

/// <summary>The grades that can be chosen, with their names and pictures.</summary>
public static class GradeNames
{
    /// <summary>From the youngest to the oldest.</summary>
    public static IReadOnlyList<Grade> All { get; } =
    [
        Grade.PreSchool,
        Grade.Kindergarten,
        Grade.Grade1,
        Grade.Grade2,
        Grade.Grade3,
        Grade.Grade4,
        Grade.Grade5,
        Grade.Grade6,
        Grade.Adult,
    ];

    public static string KeyOf(Grade grade) =>
        grade switch
        {
            Grade.PreSchool => "kGradePre",
            Grade.Kindergarten => "kGradeKindergarten",
            >= Grade.Grade1 and <= Grade.Grade6 => $"kGrade{(int)grade}",
            Grade.Adult => "kGradeAdult",
            _ => "kSettingsSelect",
        };

    public static string Of(Grade grade) => Texts.Get(KeyOf(grade));

    /// <summary>A square picture for each of <see cref="All"/>.</summary>
    public static string PictureOf(Grade grade) => $"account/forms/grade-{(int)grade}";
}
