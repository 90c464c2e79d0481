/*
 * Connects the grade sign, the recycling list and the package screen. OnStart sets the profile's
 * grade and fetches; ViewModelUpdated then takes the filtered packages and reloads the list, whose
 * rows are drawn through ShowRow. Tapping a box opens a PackageDetail under the menu's root. A
 * grade picked on the sign comes in through GradeChanged, which fetches again only when asked to.
 */
namespace Kivora.App.Progress;

/// <summary>The catalogue's tab: a toy cupboard with a shelf for each package of the chosen grade.</summary>
public sealed class PackagesSceneController : KRBaseSceneController
{
    internal const float RowHeight = 220;
    internal const int ShelvesInSight = 6;

    internal PNLClassSelect classSelect = null!;
    internal RecyclingList tableView = null!;
    internal Node gradientImage = null!;

    private IReadOnlyList<PackagesConfigData> packages = [];
    private Grade currentGrade;
    private PackageDetail? packageDetail;
    private SceneIndicator? overlay;

    private static KRModelsManager Models => KRModelsManager.instance;

    internal static void ShowIntroduction()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        IntroductionController.Open(MenuSceneController.Root, DirectionPage.Packages);
    }

    /// <summary>
    /// Rows past the last package get null, which the cell turns into toys.
    /// </summary>
    internal void ShowRow(Node cell, int row) =>
        cell.Get<PackagesCell>().SetData(packages.ElementAtOrDefault(row), row);

    internal void DidSelectPackage(PackagesConfigData package)
    {
        // A closing screen stays alive until its slide ends, so a second one can't open over it.
        if (packageDetail is { IsAlive: true })
            return;

        packageDetail = PackageDetail.Open(MenuSceneController.Root, package);
        Analytics.Custom("PackageCicked", ("grade", (int)currentGrade), ("packageId", package.id));
    }

    protected override void OnStart()
    {
        Analytics.Custom("PackagesSceneView");
        classSelect.GradeChangedTo = GradeChanged;
        tableView.Scrolled += () => gradientImage.Active = tableView.Offset.Y > 1;

        // The kept list may still be that of a grade which was browsed on the last visit.
        currentGrade = KRProfileViewModel.instance.Profile.profileUserData.gradeId;
        Models.ChangeGrade(currentGrade);
        overlay = MenuSceneController.Root.Add(SceneIndicator.Create());
        FetchPackages();
    }

    protected override void OnDestroy()
    {
        // The overlay and the package screen hang under the menu's root, so they would stay behind
        // when this tab goes.
        HideOverlay();
        packageDetail?.Node.Destroy();
    }

    private void GradeChanged(Grade grade, bool needRefetch)
    {
        currentGrade = grade;
        Models.ChangeGrade(grade);
        tableView.CenterOn(0);
        if (!needRefetch)
            return;

        // The refetch comes only with the profile's own grade. That fits
        // PackagesSceneViewModel.FetchData, which sets its grade from the profile.
        Models.SetPackagesDirty();
        FetchPackages();
    }

    private void FetchPackages() => Models.FetchPackages(this, ViewModelUpdated, failed: HideOverlay);

    private void ViewModelUpdated()
    {
        HideOverlay();
        // Without a view model the list is empty and six toy shelves show. Two packages also give
        // 6 rows, nine give 10.
        packages = Models.GetPkacgesViewModel()?.filteredList ?? [];

        // A shelf of toys ends the list, and more of them fill a cupboard that has few packages.
        tableView.Reload(Math.Max(packages.Count + 1, ShelvesInSight));
        // An open package may show games whose levels the fetch has just rewritten.
        if (packageDetail is { IsAlive: true })
            packageDetail.UpdatePackage();
    }

    private void HideOverlay() => overlay?.Node.Destroy();
}
