namespace Kivora.App.Competition;

/// <summary>A row of the leaderboard: place, name and points, with a medal for the first three.</summary>
public sealed class CompetitionLeaderboardCell : Component
{
    public Node all { get; internal set; } = null!;
    public Text txtRankAndName { get; internal set; } = null!;
    public Text txtScore { get; internal set; } = null!;
    public Image badge { get; internal set; } = null!;
    public Node me { get; internal set; } = null!;
    public Text txtRankAndNameMe { get; internal set; } = null!;
    public Text txtScoreMe { get; internal set; } = null!;
    public bool isMe { get; private set; }

    /// <summary>Another child's row. Its name is shown just as it came: names are the players' own words.</summary>
    public void SetData(LeaderboardOthersData others)
    {
        isMe = false;
        (all.Active, me.Active) = (true, false);
        txtScore.Value = $"{others.score}";
        var hasMedal = others.rank is >= 0 and <= 2;
        badge.Node.Active = hasMedal;
        if (hasMedal)
            badge.Sprite = Art.Sprite(MedalOf(others.rank));
        txtRankAndName.Value = $"{others.rank + 1}.   {others.userName}";
    }

    public void SetDataMe(LeaderboardMeData mine)
    {
        isMe = true;
        (all.Active, me.Active) = (false, true);
        badge.Node.Active = false;
        txtRankAndNameMe.Value = $"{mine.rank + 1}.   {KRProfileViewModel.instance.Profile.profileUserData.name}";
        txtScoreMe.Value = $"{mine.score}";
    }

    /// <summary>Shows an other's row in the colour of the child's own, or back in its own.</summary>
    public void MarkAsOwn(bool isOwn) => all.Get<Shape>().Color = isOwn ? Palette.RewardWell : Palette.Well;

    internal static string MedalOf(int rank) => $"shell/competition/comp_medal_{rank}";
}
