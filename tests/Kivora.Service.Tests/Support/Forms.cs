/*
 * Holds ready-made request parts that tests pass to the body builders, where a later part replaces
 * the members it shares with these.
 */
namespace Kivora.Service.Tests;

/// <summary>Sound values for the longer calls.</summary>
internal static class Forms
{
    public static readonly object Skills = new
    {
        gradeId = 1,
        countSkill = true,
        arithmeticSkill = false,
        alphabeticSkill = true,
        readSkill = true,
    };

    public static readonly object SignUp = new
    {
        name = "Ada",
        gradeId = 1,
        countSkill = true,
        arithmeticSkill = false,
        alphabeticSkill = true,
        readSkill = true,
        catList = Array.Empty<bool>(),
        language = "de",
    };

    public static readonly object Child = new
    {
        name = "Ben",
        avatarId = 4,
        birthDate = "2020-01-01",
    };

    /// <summary>
    /// The apostrophe and plus sign make the address a harder case for escaping than plain letters
    /// would.
    /// </summary>
    public static readonly object Contact = new
    {
        email = "O'Neil+kids@example.org",
        emailAllowed = true,
        notificationAllowed = true,
    };

    /// <summary>
    /// Agrees with game 1 of the fixture, which has category 1 and three levels. The accuracy
    /// follows from the counts: 3 right of 4 answers is 0.75.
    /// </summary>
    public static readonly object CatalogueScore = new
    {
        catId = 1,
        gameId = 1,
        pathId = -1,
        pathIndex = -1,
        level = 1,
        maxLevel = 3,
        score = 70,
        accuracy = 0.75f,
        correctCount = 3,
        wrongCount = 1,
        averageAnswerTime = 1.5f,
        from = 0,
        rewardStampId = -1,
        rewardItemId = -1,
        gradeId = 1,
    };
}
