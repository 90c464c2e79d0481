/*
 * Leads from a tap to a game and brings its result back to the map. DidClickOnLevel asks the
 * service for a game, OfferGame hands it to the GameOpening, and that calls back to OnGameStarted
 * and OnGameEnded. PrepareLaunch has to run before the first tap, because OfferGame uses the
 * opening without a check.
 */
namespace Kivora.App.Progress;

// From a tap on the current level to its game, and back.
public sealed partial class PathController
{
    private GameOpening opening = null!;

    private void PrepareLaunch() =>
        opening = Node.Attach(
            new GameOpening
            {
                ErrorCode = ErrorCodes.GameFromPath,
                Place = Position.Place,
                GameStarted = _ => OnGameStarted(),
                GameEnded = (result, reply, _) => OnGameEnded(result, reply),
            }
        );

    private void DidClickOnLevel()
    {
        KRSoundFXManager.instance.PlayGeneralButtonSoundFX();
        // Asked of the live profile, since Position does not know whether the day is still open.
        if (!LivePath.canContinue)
        {
            ShowComeTomorrow();
            return;
        }

        ShowOverlayOnCanvas();
        HTTPAPI
            .instance.GetTrainingGame(Profiles.Child.userId, fromTraining: 1)
            .Then(this, OfferGame, onFailure: () => hideOverylay());
    }

    private void OfferGame(GameTrainingModel game)
    {
        hideOverylay();
        // An id below 1 counts as no game, and the child stays on the map.
        if (game.gameId < 1)
            return;

        (game.isFromDailyWorkout, game.packageId) = (true, Analytics.PathPackageId);
        // The comparison is strict: with an index of 5, swapping is offered from level 6 on.
        var maySwap = KRConfigManager.instance.settingsConfig.gameRefreshDisableIndex < Position.currentPath;
        opening.Open(game, showRefresh: maySwap, drawsBall: Position.BeginsDay);
    }

    private void ShowComeTomorrow() =>
        DailyExercisesFinished.Open(
            Menu,
            () => Post(NotificationType.ChangeTab, MenuTab.Packages),
            () => Post(NotificationType.ChangeTab, MenuTab.Fitness)
        );

    private void OnGameStarted()
    {
        KRSoundFXManager.instance.PauseMenuMusic();
        parchments.ForEach(parchment => parchment.StopAnimations());
        if (Position.IsVeryFirstLevel)
            Analytics.FirstDailyWorkoutStarted();
    }

    private void OnGameEnded(GameEndData result, WriteScoreResponseModel? reply)
    {
        var models = KRModelsManager.instance;
        models.SetPackagesDirty();
        models.SetPerformanceDirty();
        models.SetStampsDirty();
        KRSoundManager.instance.GameSoundKillerMain();
        if (reply is not null)
        {
            Analytics.GameFinished(result.gameId, Analytics.PathPackageId, isFromPath: true);
            // Puts the profile ahead while Position stays on the level just played, so the
            // questions below are still about that level. WakeParchments reads the new state and
            // so has to come later.
            Profiles.UpdateGameData(reply.profileGameData);
        }

        if (result.didExitGame)
            return;

        WakeParchments();
        // Without a reply that passes the level, Position does not move and the same stone can be
        // played again.
        if (reply is null || !Position.IsPassedBy(reply))
            return;
        if (Position.EndsDay)
            StartPuzzleRewardSummarySequence(reply.star);
        else
            MoveToNextPath(reply.star);
    }
}
