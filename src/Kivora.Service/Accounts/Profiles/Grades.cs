/*
 * Names the grade numbers that a profile may hold and tests for them: 0 to 6 and 97 to 99 pass, 7
 * to 96 do not.
 */
namespace Kivora.Service;

/// <summary>The app's numbers for the school years.</summary>
internal static class Grades
{
    public const int Kindergarten = 0;
    public const int First = 1;
    public const int Sixth = 6;
    public const int PreSchool = 97;
    public const int Adult = 98;
    public const int NotStated = 99;

    public static bool Exists(int grade) => grade is (>= Kindergarten and <= Sixth) or PreSchool or Adult or NotStated;
}
