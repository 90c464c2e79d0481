namespace Kivora.Games.Shared;

/// <summary>A level of a picture book that shows things by name and then asks the name of each.</summary>
/// <param name="PageCount">The things shown, one a page; each is asked once.</param>
/// <param name="UnitScoreShare">The right answers that make 100 points; every level asks more than that.</param>
/// <param name="OptionCount">The name buttons of a question.</param>
/// <param name="PagePassTime">The seconds for which a page is shown, before the second that every page adds.</param>
/// <param name="Difficulty">The difficulty of the things that the level draws from.</param>
public sealed record BookLevel(int PageCount, int UnitScoreShare, int OptionCount, float PagePassTime, int Difficulty)
{
    private static readonly (int Pages, int Share, int Options, float Seconds)[] Steps =
    [
        (4, 3, 2, 4),
        (5, 4, 2, 4),
        (6, 4, 2, 4),
        (7, 5, 2, 4),
        (8, 6, 4, 3),
        (9, 7, 4, 3),
        (10, 7, 4, 3),
        (11, 8, 4, 3),
        (12, 8, 4, 2),
        (13, 9, 4, 2),
        (14, 10, 4, 2),
        (15, 11, 4, 2),
        (16, 12, 4, 1),
        (17, 13, 4, 1),
        (18, 14, 4, 1),
        (19, 16, 4, 1),
        (20, 17, 4, 1),
    ];

    /// <summary>
    /// Refuses a list whose candidates could not fill the level's pages, besides the spare that is never drawn, or
    /// whose pages could not offer the level's name buttons: the draws would go on for ever.
    /// </summary>
    public void EnsureFilledBy(int candidateCount, string list)
    {
        var drawable = candidateCount - 1;
        if (drawable < PageCount || PageCount < OptionCount)
            throw new InvalidDataException(
                $"\"{list}\" offers {drawable} things of difficulty {Difficulty} besides the spare, too few for {PageCount} pages of {OptionCount} names."
            );
    }

    /// <summary>
    /// The books' seventeen levels, which differ only in the difficulty drawn from: difficulty d + 1 begins at level
    /// <paramref name="firstLevels"/>[d].
    /// </summary>
    public static IReadOnlyList<BookLevel> Table(params int[] firstLevels) =>
        [
            .. Steps.Select(
                (step, index) =>
                    new BookLevel(
                        step.Pages,
                        step.Share,
                        step.Options,
                        step.Seconds,
                        firstLevels.Count(first => index + 1 >= first)
                    )
            ),
        ];
}
