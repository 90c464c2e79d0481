/*
 * Decides what the child sees when the ShowPathFlow notification arrives. CheckGrade goes straight
 * to ShowPathFlow if a grade is known; otherwise it asks for one first, and the answer leads to
 * ShowPathFlow whether or not the service takes it. ShowPathFlow then reads the page that
 * KRDirectionManager names: another page is opened after a short delay, while on the path itself
 * the tour starts if the child stands at the very first level.
 */
namespace Kivora.App.Progress;

// What the child meets first when the menu opens.
public sealed partial class PathController
{
    private const float FlowStepSeconds = 0.5f;

    /// <summary>The room that the tour's light leaves around a level's stone.</summary>
    private const float LevelLightMargin = 40;

    private void CheckGrade()
    {
        if (Profiles.Profile.profileUserData.gradeId != Grade.NonSelected)
        {
            ShowPathFlow();
            return;
        }

        ShowOverlayOnMainScene();
        Later(
            FlowStepSeconds,
            () =>
            {
                hideOverylay();
                Templates.Instantiate<ForceGradePopUp>(nameof(ForceGradePopUp), Menu).DidSelectGrade = DidSelectGrade;
            }
        );
    }

    // Without success the child stays without a grade, and is asked again when the menu next opens.
    private void DidSelectGrade(Grade grade) =>
        HTTPAPI
            .instance.UpdateGrade(Profiles.Child.userId, grade)
            .Then(
                this,
                reply =>
                {
                    // Also runs for a refusal, which is a reply like any other and does not reach
                    // onFailure. Only an accepted grade is copied into the profile.
                    KRModelsManager.instance.SetAllDirty();
                    if (reply.IsAccepted)
                        TakeOverGrade(grade);
                    ShowPathFlow();
                },
                onFailure: ShowPathFlow
            );

    private static void TakeOverGrade(Grade grade)
    {
        // The grade is held in two places, and CheckGrade reads only the one in profileUserData.
        // Both have to change together.
        Profiles.Child.gradeId = Profiles.Profile.profileUserData.gradeId = grade;
        if (Profiles.IsSelectedFirstProfile())
            KRCountlyManager.instance.SetCustomUserInfo("GradeID", SharedTransformers.ReverseTransformGradeId(grade));
    }

    private void ShowPathFlow()
    {
        var page = KRDirectionManager.instance.CheckForDirection();
        if (page != DirectionPage.Path)
        {
            // Cleared before the wait; the lambda keeps the page in its own variable.
            KRDirectionManager.instance.ClearDirection();
            Later(FlowStepSeconds, () => RedirectToPage(page));
        }
        else if (Position.IsVeryFirstLevel)
        {
            KRSettingsManager.instance.ShouldSeeWelcome = false;
            var tour = IntroductionController.Open(Menu, DirectionPage.Path);
            tour.DidClickPointer = DidClickOnLevel;
            // The lights are functions, not fixed rectangles, so each area is measured when the
            // tour asks for it, from where the stones lie on the screen at that moment.
            tour.Lights =
            [
                () => IntroductionController.PageArea,
                TodaysLevelsArea,
                () => tour.FirstLevelArea.Inflated(LevelLightMargin),
            ];
        }

        foreach (var leftOver in World.Root.FindAllByTag(Tags.Game))
            leftOver.Destroy();
    }

    /// <summary>The stones of the day's levels that are on the map's screen.</summary>
    private Rect? TodaysLevelsArea()
    {
        var map = IntroductionController.PageArea;
        // Takes ten stones from the current one on. That is one whole day only if the current
        // level begins a day, as level 1 does when the tour opens.
        var day = paths.Skip(Position.Stars.Count).Take(PathPosition.LevelsADay);
        var shown = day.Select(level => level.Node.WorldRect).Where(map.Overlaps).ToList();
        // Null if no stone is in view. The margin is added before the cut, so the light cannot
        // reach beyond the page area.
        return shown.Count == 0
            ? null
            : shown.Aggregate((all, next) => all.Union(next)).Inflated(LevelLightMargin).Intersect(map);
    }

    private void RedirectToPage(DirectionPage page)
    {
        switch (page)
        {
            // A page whose condition fails matches no other case, so nothing opens for it.
            case DirectionPage.Store or DirectionPage.Packages or DirectionPage.Performance:
            case DirectionPage.Fitness when Profiles.Account.accountDetail.B2BShowGymMenu:
                Post(NotificationType.OpenPage, page);
                break;
            case DirectionPage.Suggest:
                // This wait comes on top of the one in ShowPathFlow, so the share sheet opens 0.5
                // + 0.5 = 1 second after the direction was read.
                Later(
                    FlowStepSeconds,
                    () => ShareSheet.Share(Texts.Get("kNativeShareTitle"), Texts.Get("kNativeShareDescription"))
                );
                break;
            case DirectionPage.Competition when Competition.CompetitionController.IsOffered:
                Competition.CompetitionController.OpenOver(this, Menu);
                break;
            case DirectionPage.ConnectAccount when KRUserManager.instance.Credentials?.LoginType == LoginType.Guest:
                ConnectAccountPopUp.Open(Menu);
                break;
        }
    }
}
