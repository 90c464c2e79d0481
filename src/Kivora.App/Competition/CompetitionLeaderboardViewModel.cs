/*
 * Holds the boards last received and publishes one of them as the child's line and the list of
 * rows. SetData and ChangeSection both set the section and end in FilterData, which raises
 * ViewModelUpdated before they return.
 */
namespace Kivora.App.Competition;

/// <summary>Picks the leaderboard to show: the last quiz's, or that of all quizzes together.</summary>
public sealed class CompetitionLeaderboardViewModel : KRBaseAsset
{
    public enum LeaderboardSection
    {
        Last = 0,
        All = 1,
    }

    private AllLeaderboardData? _allLeaderboardData;

    public LeaderboardSection _section { get; private set; }
    public LeaderboardMeData? leaderboardMe { get; private set; }
    public IReadOnlyList<LeaderboardOthersData> leaderboard { get; private set; } = [];
    public Action? ViewModelUpdated { get; set; }

    public void SetData(AllLeaderboardData data, bool isFromMenu)
    {
        _allLeaderboardData = data;
        _section = isFromMenu ? LeaderboardSection.All : LeaderboardSection.Last;
        FilterData();
    }

    public void ChangeSection(LeaderboardSection section)
    {
        _section = section;
        FilterData();
    }

    /// <summary>
    /// The line and the rows are replaced together, so they come from the same board. If the chosen
    /// board is missing, the previous pair stays, and the update is raised all the same.
    /// </summary>
    public void FilterData()
    {
        var chosen = _section switch
        {
            LeaderboardSection.Last => _allLeaderboardData?.lastLeaderboardData,
            LeaderboardSection.All => _allLeaderboardData?.totalLeaderboardData,
            _ => null,
        };
        if (chosen is not null)
            (leaderboardMe, leaderboard) = (chosen.leaderboardMe, chosen.leaderboard);
        ViewModelUpdated?.Invoke();
    }
}
