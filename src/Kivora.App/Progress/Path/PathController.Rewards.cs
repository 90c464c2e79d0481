/*
 * Chains the screens after a day's last level, each opening the next from its callback. The stars
 * are handed along the whole way because Position only advances in FinishDay, so until then
 * Position.Day is still the day just finished. A failed summary request skips its dialog but still
 * reaches FinishDay.
 */
namespace Kivora.App.Progress;

// After a day's last level: the stamp's puzzle piece, the chest and the day's summary, and only then the next level.
public sealed partial class PathController
{
    private void StartPuzzleRewardSummarySequence(int stars)
    {
        Analytics.DailyWorkoutFinished(isFirstDay: Position.EndsVeryFirstDay);
        PuzzleScreenController.Open(
            Menu,
            Bundles.GetPathPuzzle(),
            Position.Day,
            Position.dayCount,
            () => ShowPathReward(stars)
        );
    }

    private void ShowPathReward(int stars)
    {
        KRModelsManager.instance.SetStoresDirty();
        StoreAward.Open(
            Menu,
            Bundles.GetPathAwardForDay(Position.Day),
            Bundles.GetPathAwardItemForDay(Position.Day),
            () => ShowDailySummary(stars)
        );
    }

    private void ShowDailySummary(int stars)
    {
        ShowOverlayOnMainScene();
        HTTPAPI
            .instance.GetWorkoutSummary(Profiles.Child.userId)
            .Then(
                this,
                workout =>
                {
                    hideOverylay();
                    DailySummary.Open(Menu, workout, () => DailySummaryClosed(workout, stars));
                },
                onFailure: () =>
                {
                    // The service has counted the day, whether or not it can sum it up.
                    hideOverylay();
                    FinishDay(stars);
                }
            );
    }

    private void DailySummaryClosed(WorkoutResponseModel workout, int stars)
    {
        if (workout.rate)
            RateUs.Ask(Menu);
        FinishDay(stars);
    }

    private void FinishDay(int stars)
    {
        // Position has not advanced yet, so currentPath is the day's last level: 10 / 10 = 1 is
        // odd and suggests the store, 20 / 10 = 2 is even and suggests fitness.
        var isOddDay = Position.currentPath / PathPosition.LevelsADay % 2 == 1;
        var suggested = isOddDay ? MenuTab.Store : MenuTab.Fitness;
        // The tab's enum value serves as its index in menuItems. The flag is set before the
        // notification, so that listeners find it there.
        Profiles.Profile.preferencesData.menuItems[(int)suggested].shouldAnimate = true;
        Post(NotificationType.MenuItemNotificationChanged, Profiles.Profile);

        // After the path's last level there is no further stone to move to, so Position stays and
        // the owner is told to bring the next path.
        if (Position.EndsPath)
        {
            KRModelsManager.instance.SetStampsDirty();
            DidFinishPath?.Invoke();
        }
        else
        {
            MoveToNextPath(stars);
        }
    }
}
