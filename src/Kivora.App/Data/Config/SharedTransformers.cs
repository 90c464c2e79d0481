namespace Kivora.App.Data;

/// <summary>Turns grades, categories and skills into texts and keys of the language file.</summary>
public static class SharedTransformers
{
    /// <summary>The grade as registration and analytics name it.</summary>
    public static string ReverseTransformGradeId(Grade grade) =>
        grade switch
        {
            Grade.PreSchool or Grade.Kindergarten or Grade.Adult => grade.ToString(),
            Grade.Grade1 => "1st Grade",
            Grade.Grade2 => "2nd Grade",
            Grade.Grade3 => "3rd Grade",
            Grade.Grade4 or Grade.Grade5 or Grade.Grade6 => $"{(int)grade}th Grade",
            _ => "Undefined",
        };

    public static string ReverseTransformCategoryToLocalizedKey(GameCategory category) => KeyOf(category);

    public static string ReverseTransformImprovesToLocalizedKey(ImprovesCategory skill) => KeyOf(skill);

    private static string KeyOf<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? $"k{value}" : "";
}
