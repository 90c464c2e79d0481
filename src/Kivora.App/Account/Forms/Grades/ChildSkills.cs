namespace Kivora.App.Account;

/// <summary>What a child can already do, by which the games are chosen for it.</summary>
public readonly record struct ChildSkills(bool canMath, bool can4Operations, bool canReadAlphabet, bool canReadAndWrite)
{
    /// <summary>What a form suggests when a grade is chosen.</summary>
    public static ChildSkills UsualIn(Grade grade) =>
        grade is Grade.PreSchool or Grade.Kindergarten ? new(true, false, false, false) : new(true, true, true, true);

    public static ChildSkills Of(ProfilePreferencesData stored) =>
        new(stored.countSkill, stored.arithmeticSkill, stored.alphabeticSkill, stored.readSkill);

    public void WriteTo(RegisterInfoModel form) =>
        (form.canMath, form.can4Operations, form.canReadAlphabet, form.canReadAndWrite) = this;
}
