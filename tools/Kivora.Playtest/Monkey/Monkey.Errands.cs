/*
 * Gives the monkey longer aims, one draw of which follows each walk home in Roam. RunErrand first
 * looks at where the walk ended: away from the menu it can do no more than sign in, while at the
 * menu it may skip levels, visit fitness, open the quiz or play on. Skipping comes back to the
 * menu by itself; the others leave the monkey wherever they led, and its habits go on from there.
 */
namespace Kivora.Playtest;

// What it sets out to do from the menu or the launch buttons, to get where chance seldom leads.
internal sealed partial class Monkey
{
    private static ProfileCurrentPathData Progress =>
        KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData;

    private void RunErrand()
    {
        if (!wayHome.IsAtMenu)
        {
            if (random.Chance(0.5f))
                SignIn();
            return;
        }

        // The chances apply in turn: 25% skip the day, 15% (0.75 × 0.2) visit fitness and 42% (0.6
        // × 0.7) do nothing. The remaining 18% and those that skipped, 43% together, go on to the
        // quiz or the next level.
        if (random.Chance(0.25f))
            SkipToTheEndOfTheDay();
        else if (random.Chance(0.2f))
        {
            VisitFitness();
            return;
        }
        else if (random.Chance(0.7f))
            return;

        if (random.Chance(0.3f))
            OpenTheQuiz();
        else if (wayHome.IsAtMenu && Progress.canContinue)
            PlayNextLevel();
    }

    // Chance would seldom find the fitness tab and its deeper screens; from there the monkey roams as anywhere.
    private void VisitFitness()
    {
        if (!driver.CanTap(KRTabItem.NameOf(MenuTab.Fitness)))
            return;
        diary.Note("visit the fitness module");
        driver.OpenTab(MenuTab.Fitness);
        driver.Wait(6);
    }

    /// <summary>Opens the live quiz as its link does when the menu comes up.</summary>
    private void OpenTheQuiz()
    {
        diary.Note("open the quiz");
        driver.OpenQuizAsItsLinkDoes();
    }

    private void SkipToTheEndOfTheDay()
    {
        diary.Note("skip to the day's last level");
        // Progress is read anew in each round, but the index is counted here. Were LevelsADay 4, a
        // child on 6 would send wins for 6 and 7 and stop at 8; one already on 8 would send none.
        for (var index = Progress.currentIndex; Progress.canContinue && index % PathPosition.LevelsADay != 0; index++)
        {
            var won = new GameEndData
            {
                gameId = 1,
                catId = 1,
                level = 1,
                score = 70,
                correctCount = 1,
                accuracy = 1,
                fromDailyTraining = 1,
                pathId = -1,
                pathIndex = index,
                stampId = -1,
                rewardItemId = -1,
            };
            HTTPAPI.instance.WriteScore(won, maxLevel: 1);
            driver.WaitFrames();
        }

        // Set before the absence, so that a choice of profile on return falls on the same child.
        KRProfileViewModel.instance.autoSelectProfileForIndex =
            KRProfileViewModel.instance.Account.accountProfiles.IndexOf(KRProfileViewModel.instance.Child);
        LeaveFor(TimeSpan.FromDays(1));
        wayHome.Go();
    }

    private void PlayNextLevel()
    {
        diary.Note("go to the next level");
        driver.OpenTab(MenuTab.Path);
        PlayThrough(driver.StartLevel());
    }

    private void SignIn()
    {
        diary.Note("sign in");
        driver.Tap(Texts.Get("kLaunchV2Login"));
        if (World.Root.Find<ParentalZone>() is not null)
            driver.PassGate();
        driver.SubmitLogin(driver.Host.Guest!.AccountId, driver.Host.Guest.Password);
    }
}
