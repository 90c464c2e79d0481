namespace Kivora.App.Progress;

/// <summary>The packages of one grade, with the child's level in each of their games.</summary>
public sealed class PackagesSceneViewModel : KRBaseAsset
{
    private Grade currentGrade;
    private Action? viewModelUpdated;

    public bool isReady { get; private set; }
    public IReadOnlyList<PackagesConfigData> filteredList { get; private set; } = [];

    public void FetchData(Action updated, Action failed)
    {
        var family = KRProfileViewModel.instance;
        currentGrade = family.Profile.profileUserData.gradeId;
        viewModelUpdated = updated;
        HTTPAPI.instance.GetUserGameLevelList(family.Child.userId).Then(this, BindGameLevels, failed);
    }

    public void ChangeGrade(Grade grade)
    {
        currentGrade = grade;
        FilterData();
    }

    private void FilterData()
    {
        if (!isReady)
            return;

        filteredList = KRConfigManager.instance.packagesConfig.packagesConfigList.FindAll(MyGradePackages);
        viewModelUpdated?.Invoke();
    }

    private bool MyGradePackages(PackagesConfigData package) =>
        package.IsShownFor(currentGrade) && package.packagesGames.Count > 0;

    // The records outlive a change of child, so a game that the reply leaves out must not keep its level.
    private void BindGameLevels(UserGameLevelsResponse reply)
    {
        var levels = reply.userLevels.ToLookup(game => game.id, game => game.userLevel);
        foreach (var game in KRConfigManager.instance.gamesConfig.gameConfigList)
            game.userLevel = levels[game.gameId].LastOrDefault();

        isReady = true;
        FilterData();
    }
}
