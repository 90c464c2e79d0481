namespace Kivora.App.Data;

// The catalogue's packages and levels.
public sealed partial class KRModelsManager
{
    private PackagesSceneViewModel? packagesViewModel;

    public PackagesSceneViewModel? GetPkacgesViewModel() => packagesViewModel;

    /// <summary>Calls back when the child's levels are known, and again each time that the list is filtered.</summary>
    public void FetchPackages(INotificationObserver owner, Action callback, Action? failed = null) =>
        Packages.Request(owner, callback, FetchNewPackages, failed);

    public void ChangeGrade(Grade grade) => packagesViewModel?.ChangeGrade(grade);

    private void FetchNewPackages(Action updated, Action failed)
    {
        packagesViewModel?.Destroy();
        packagesViewModel = new PackagesSceneViewModel();
        packagesViewModel.FetchData(updated, failed);
    }
}
