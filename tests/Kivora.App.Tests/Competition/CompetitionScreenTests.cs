/*
 * Runs the quiz's screen inside the app and checks what the child sees and can tap. Each test
 * opens it with the seconds left until the start: a positive number is a coming quiz, and -20 with
 * state 2 one that is running. It then taps, or posts the messages the server would send, and
 * reads the labels, cards and pages. The waits between belong to the checks, since ticks, fades
 * and card movements run on the driver's time.
 */
using Kivora.App.Competition;

namespace Kivora.App.Tests.Competition;

public sealed class CompetitionScreenTests : CompetitionScreen
{
    /// <summary>
    /// The three cases lie on either side of an hour and of thirty minutes: 5000 s shows the day,
    /// 2000 s counts down with the join still shut, and 1200 s has it open.
    /// </summary>
    [Theory]
    [InlineData(5000, "Next quiz:", false, false)]
    [InlineData(2000, "The quiz starts in:", true, false)]
    [InlineData(1200, "The quiz starts in:", true, true)]
    public void TheMainPageShowsTheDayTheCountdownOrTheOpenJoin(long remaining, string heading, bool counts, bool joins)
    {
        var screen = Open(remaining);

        Assert.Equal(heading, screen.txtNextCompetitionAt.Value);
        Assert.Equal((counts, !counts), (screen.infoPanelType2.Active, screen.infoPanelType1.Active));
        Assert.Equal(joins, screen.btnJoinCompetition.Interactable);
        // 5000 s are 1 h 23 min 20 s, so 11:23 rests on the driver's clock starting at about ten
        // on a Monday.
        if (!counts)
            Assert.Equal(("Monday", "11:23"), (screen.txtDay.Value, screen.txtHour.Value));
    }

    /// <summary>
    /// Each number is one second above what is shown, because the first tick falls just after the
    /// reply: 2401 becomes 2400 s, or 00:40:00, and 66 becomes 65 s, or 01:05. At 1801 the hours
    /// are gone, and 3701 is still over an hour, so the label stays empty.
    /// </summary>
    [Theory]
    [InlineData(2401, "00:40:00")]
    [InlineData(1801, "30:00")]
    [InlineData(66, "01:05")]
    [InlineData(3701, "")]
    public void TheCountdownShowsHoursOnlyBeforeTheJoinOpensAndNothingAnHourAhead(long remaining, string shown)
    {
        var screen = Open(remaining);
        driver.Wait(0.3f);

        // The first tick comes a little after the reply, which leaves the whole seconds as they were.
        Assert.Equal(shown, screen.txtRemaningTime.Value);
    }

    /// <summary>
    /// The reply's totalRank of 0 is the first place, shown as "1.".
    /// </summary>
    [Fact]
    public void TheHeaderShowsThePlaceFromOneAndTheRunningQuizIsAskedForTheChosenChildAndCanStillBeJoined()
    {
        var screen = Open(remaining: -40, state: 2);

        Assert.StartsWith("1. ", screen.txtUsername.Value);
        Assert.Equal("4400", screen.txtScore.Value);
        Assert.Equal(("IT HAS STARTED!", true), (screen.txtDay.Value, screen.btnJoinCompetition.Interactable));

        // Each child of a family is a player of its own: the header's place is the chosen child's.
        var asked = line
            .Calls.Where(call => call.Name == "getCompetitionInfo")
            .Select(call => call.Body["userId"].Text);
        Assert.Equal([KRProfileViewModel.instance.Child.userId], asked.Distinct());
        // Guards the check above it: if child and account shared one id, asking for the wrong one
        // would go unnoticed.
        Assert.NotEqual(KRProfileViewModel.instance.Child.userId, driver.Host.Guest!.AccountId);
    }

    /// <summary>
    /// Accepting without the tick must change nothing but the look: the agreement stays, no join
    /// overlay appears, and the store gives its default of 1. Only the second Accept, with the box
    /// ticked, writes the 0 that stops the agreement from being asked again.
    /// </summary>
    [Fact]
    public void TheAgreementKeepsTheChildUntilTheBoxIsTickedAndIsAskedOnlyOnce()
    {
        Open(remaining: 600);
        driver.Tap("Join");
        var agreement = driver.WaitFor<CompetitionAgreement>();
        driver.Wait(1);
        // Read at rest, before the tap, as the colour and node the animation has to bring back.
        var (ink, box) = (agreement.txtAgreement.Color, agreement.agreementAcceptToggle.Node);
        driver.Tap("Accept");
        var tapped = driver.World.Time.Now;

        // The text goes red and the box swells, there and back twice.
        var red = Color.Rgb(0xFF5151);
        foreach (var peak in new[] { 0.35f, 1.05f })
        {
            // Each way takes 0.35 s, so the peaks fall at 0.35 s and 1.05 s and the movement ends
            // at 1.4 s. The half second waited afterwards reaches 1.55 s, past that end.
            driver.WaitUntil(() => driver.World.Time.Now >= tapped + peak, 1);
            Assert.Equal(red.G, agreement.txtAgreement.Color.G, 0.05f);
            Assert.Equal(1.05f, box.Scale.X, 0.01f);
        }

        driver.Wait(0.5f);
        Assert.Equal((ink, 1f), (agreement.txtAgreement.Color, box.Scale.X));
        Assert.True(agreement.IsAlive);
        Assert.Null(driver.World.Root.Find<SceneIndicator>());
        Assert.Equal(1, driver.World.Store.GetInt(KRConstants.competitionAgreementKey, 1));
        Assert.Same(MenuSceneController.Root, agreement.Node.Parent);

        driver.Tap(agreement.agreementAcceptToggle);
        driver.Tap("Accept");
        driver.WaitUntil(() => !agreement.IsAlive);
        Assert.Equal(0, driver.World.Store.GetInt(KRConstants.competitionAgreementKey, 1));
    }

    /// <summary>
    /// The menu lies beneath the screen, so its Path tab shows again once the screen has gone.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesTheMainPageAndTheScreenSaysItHasGone()
    {
        var screen = Open(remaining: 600);
        driver.Back();
        driver.WaitUntil(() => !screen.IsAlive);
        Assert.True(driver.Sees(KRTabItem.NameOf(MenuTab.Path)));
    }

    /// <summary>
    /// If the music was already paused, stopping the video must leave it so; if it was playing, it
    /// must come back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheQuizVideoGivesBackOnlyTheMusicThatItSilenced(bool isTheStoreTuneHeard)
    {
        var screen = Open(remaining: 600);
        var music = KRSoundFXManager.instance;
        music.ChangeMenuMusicToShop();
        driver.Wait(1);
        if (!isTheStoreTuneHeard)
            music.PauseMenuMusic();
        driver.Wait(1);

        var video = screen.Node.Find<CompetitionVideo>(includeInactive: true)!;
        video.Play();
        // The second Play finds the music already silent. Were it to note that as the state to
        // return to, Stop would not bring the tune back.
        video.Play();
        driver.Wait(1);
        Assert.False(music.menuMusicAudioSource.IsPlaying);

        video.Stop();
        driver.Wait(1);
        Assert.Equal(isTheStoreTuneHeard, music.menuMusicAudioSource.IsPlaying);
    }

    /// <summary>
    /// A question of 10000 ms starts at 500 points and loses 50 a second. After 2.5 s that makes
    /// 375, with 7.5 s left shown as 7. By 11.5 s the time has run out, and points, seconds and
    /// ring all stay at zero instead of going below it.
    /// </summary>
    [Fact]
    public void ThePotentialPointsFallWithTheTimeAndStopAtNothing()
    {
        var screen = Open(remaining: -20, state: 2);
        var card = screen.compeitionQuestionTemplate;
        Post(NotificationType.NextQuestionReceived, Question(4));
        Assert.Equal(("500", "10"), (card.currentScore.Value, card.remaningSeconds.Value));

        driver.Wait(2.5f);
        Assert.InRange(int.Parse(card.currentScore.Value), 370, 380);
        Assert.Equal("7", card.remaningSeconds.Value);

        driver.Wait(9);
        Assert.Equal(("0", "0"), (card.currentScore.Value, card.remaningSeconds.Value));
        Assert.Equal(0, card.circleTimerFill.FillAmount);
        Assert.Equal(-380, card.scoreRect.AnchoredPosition.X, 1);
    }

    /// <summary>
    /// The second tap falls on another option and must change neither the selection nor the
    /// highlight. The reply's 380 then takes the place of the falling points.
    /// </summary>
    [Fact]
    public void OnlyTheFirstTapIsSentAndItIsTheOneThatLightsUp()
    {
        var screen = Open(remaining: -20, state: 2);
        var card = screen.compeitionQuestionTemplate;
        Post(NotificationType.NextQuestionReceived, Question(1));
        // Lets the card finish coming in, as its answers take no taps before that.
        driver.Wait(0.6f);

        driver.Tap(card.textOptions[2]);
        driver.Tap(card.textOptions[0]);
        Post(NotificationType.ReplyQuestionReceived, Record<ReplayQuestionResponse>("""{"delta_score": 380}"""));

        Assert.Equal(2, screen.Manager.lastSelectedOption);
        Assert.Equal([false, false, true], card.textOptions.Select(option => option.IsSelected));
        Assert.Equal("380", card.currentScore.Value);
    }

    /// <summary>
    /// At 0.1 s the card is still moving and its answers are out of reach; by 0.6 s they can be
    /// tapped.
    /// </summary>
    [Fact]
    public void AnAnswerTakesTapsOnlyOnceItsCardStands()
    {
        var screen = Open(remaining: -20, state: 2);
        var card = screen.compeitionQuestionTemplate;
        Post(NotificationType.NextQuestionReceived, Question(1));
        driver.Wait(0.1f);
        Assert.False(driver.CanTap(card.textOptions[1]));

        driver.Wait(0.5f);
        driver.Tap(card.textOptions[1]);
        Assert.Equal(1, screen.Manager.lastSelectedOption);
    }

    /// <summary>
    /// The missing pictures are announced before the question is posted, because showing the card
    /// asks for them and an unexpected problem would fail the test at its end. The result message
    /// carries no options, so the result card has to take its pictures from the question posted
    /// before it.
    /// </summary>
    [Fact]
    public void PictureAnswersFillTheCardsBelowTheQuestionTwoAboveOne()
    {
        var screen = Open(remaining: -20, state: 2);

        // The quiz's pictures come with its bundle, which this quiz does not have.
        foreach (var picture in new[] { "Owl", "Cow", "Fish" })
            driver.Problems.Expect($"The picture \"/{picture}\" is missing");
        Post(NotificationType.NextQuestionReceived, Question(1, type: 1));
        driver.Wait(0.6f);
        var asked = screen.compeitionQuestionTemplate;
        AssertLarge(asked.Node, asked.question.Node, [.. asked.imageOptions.Select(option => option.Node)]);

        Post(
            NotificationType.AnswerReceived,
            Record<CompetitionAnswer>("""{"id": 1, "answer": 0, "user_count": 3, "option_counts": [2, 1, 0]}""")
        );
        driver.Wait(0.6f);
        var result = screen.competitionAnswersTemplate;
        AssertLarge(result.Node, result.question.Node, [.. result.imageOptions.Select(option => option.Node)]);

        static void AssertLarge(Node card, Node question, Node[] pictures)
        {
            var (sheet, text) = (card.WorldRect, question.WorldRect);
            var tiles = pictures.Select(picture => picture.WorldRect).ToList();
            // Three tiles of at least 0.4 of the card's width need 1.2 widths, so they cannot
            // stand in one row without overlapping or leaving the card. Together with the checks
            // below, this forces a second row.
            Assert.All(tiles, tile => Assert.True(tile.Width >= 0.4f * sheet.Width && tile.Height >= tile.Width));
            Assert.All(
                tiles,
                tile =>
                    Assert.True(
                        tile.Left >= sheet.Left
                            && tile.Right <= sheet.Right
                            && tile.Bottom >= sheet.Bottom
                            && tile.Top <= sheet.Top
                            && !tile.Overlaps(text)
                    )
            );
            Assert.False(tiles[0].Overlaps(tiles[1]) || tiles[0].Overlaps(tiles[2]) || tiles[1].Overlaps(tiles[2]));
        }
    }

    /// <summary>
    /// A socket login, a join and a bundle load can each fail, and all must end alike: the main
    /// page, a message, and a join that can be tapped again.
    /// </summary>
    [Theory]
    [InlineData(NotificationType.WSLoginError)]
    [InlineData(NotificationType.JoinCompetitionError)]
    [InlineData(NotificationType.CompetitionAssetBundleLoadFailed)]
    public void AJoinThatFailsTakesTheOverlayAwayAndSaysSo(NotificationType failure)
    {
        var screen = Open(remaining: 600);
        // A stored 0 means the agreement has been accepted, so the tap goes straight to joining.
        driver.World.Store.SetInt(KRConstants.competitionAgreementKey, 0);
        driver.Tap("Join");
        // The overlay has to be seen first, or its absence after the failure would prove nothing.
        driver.WaitUntil(() => driver.World.Root.Find<SceneIndicator>() is not null, 1);

        Post(failure, "error");
        driver.WaitUntil(() => driver.World.Root.Find<SceneIndicator>() is null, 1);
        Assert.Equal("We could not join the quiz. Please try again.", screen.txtStatus.Value);
        Assert.Equal(CompetitionController.MainPage, screen._currentPage);
        Assert.True(driver.CanTap("Join"));
    }

    /// <summary>
    /// The entries arrive worst first and their ranks count from zero, so rank 0 becomes "1." and
    /// moves to the top. The child's own rank of 1 marks the second row and reads "2" above the
    /// list.
    /// </summary>
    [Fact]
    public void TheEndsLeaderboardListsTheBestFirstWithMedalsAndNamesJustAsTheyAre()
    {
        var screen = Open(remaining: 600);
        var board = new AllLeaderboardData(
            new StrictJson(
                LenientJson.Parse(
                    """{"last": {"me": {"rank": 1, "score": 2100}, "top100": [{"rank": 3, "score": 10, "username": "Dan"}, {"rank": 2, "score": 900, "username": "<color=#FF0000>Zed</color>"}, {"rank": 1, "score": 2100, "username": "Ben"}, {"rank": 0, "score": 4400, "username": "Ada"}]}}"""
                )
            )
        );
        Post(NotificationType.LeaderboardReceived, board);
        driver.Wait(1);

        var cells = Enumerable
            .Range(0, 4)
            .Select(row => screen.competitionLeaderboard.tableView.CellOf(row)!.Get<CompetitionLeaderboardCell>())
            .ToList();
        // PlainText keeps the colour tag in Zed's name as ordinary characters, which shows that it
        // is not taken as markup.
        Assert.Equal(
            ["1.   Ada", "2.   Ben", "3.   <color=#FF0000>Zed</color>", "4.   Dan"],
            cells.Select(cell => cell.txtRankAndName.PlainText)
        );
        // Medals go to the first three places; the fourth row's badge is hidden and counts as
        // null.
        Assert.Equal(
            ["comp_medal_0", "comp_medal_1", "comp_medal_2", null],
            cells.Select(cell => cell.badge.Node.Active ? cell.badge.Sprite?.Name : null)
        );
        Assert.Equal(
            [false, true, false, false],
            cells.Select(cell => cell.all.Get<Shape>().Color == Palette.RewardWell)
        );
        Assert.Equal("2 / 0", screen.competitionLeaderboard.txtCompetitionRank.Value);
        Assert.False(screen.competitionLeaderboard.togglePanelObject.Active);
    }

    /// <summary>
    /// The file name carries the quiz's id, so for quiz 7 only video7.mp4 counts as present. The
    /// older video6.mp4 shows whether the folder was emptied: it survives when nothing has to be
    /// fetched.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoOnDiskIsUsedAsItIsAndAMissingOneIsFetchedIntoAnEmptiedFolder(bool isOnDisk)
    {
        var screen = Open(remaining: -20, state: 2);
        var folder = VideoFolder();
        File.WriteAllText(Path.Combine(folder, "video6.mp4"), "an older quiz's");
        if (isOnDisk)
            File.WriteAllText(Path.Combine(folder, "video7.mp4"), "this quiz's");

        Post(
            NotificationType.JoinCompetitionReceived,
            Record<CompetitionData>("""{"id": 7, "question_count": 10, "status": 2}""")
        );
        Post(NotificationType.CompetitionAssetBundleLoaded);

        // Checked without a wait, so the folder must be emptied while the bundle's notification is
        // being handled, before the download ends.
        Assert.Equal(isOnDisk, File.Exists(Path.Combine(folder, "video6.mp4")));
        if (isOnDisk)
            Assert.Equal(CompetitionController.LivePage, screen._currentPage);
        else
        {
            // The fetch fails here, and the status text marks that moment. The folder must then be
            // empty, with no partial file left in it.
            driver.WaitUntil(() => screen.txtStatus.Value != "", 5);
            Assert.Empty(Directory.GetFiles(folder));
        }

        driver.Wait(1);
    }

    /// <summary>
    /// A player present at the start sees the 3 of the start signal in place of the join's 2. A
    /// late one gets no such signal and sees 1, although its join carries 2. The next result's
    /// count is shown as sent, for both.
    /// </summary>
    [Theory]
    [InlineData(false, "3")]
    [InlineData(true, "1")]
    public void ThePlayerCountIsTheOneEveryWindowWasToldUntilTheNextResult(bool joinsLate, string shown)
    {
        var screen = Open(remaining: -20, state: 2);
        // With the video already on disk, the live page opens without a download.
        File.WriteAllText(Path.Combine(VideoFolder(), "video7.mp4"), "this quiz's");

        // Those there at the start hear that three play; one who joins after it hears only its own join's count.
        var status = joinsLate ? 2 : 1;
        Post(
            NotificationType.JoinCompetitionReceived,
            Record<CompetitionData>($$"""{"id": 7, "question_count": 10, "status": {{status}}, "user_count": 2}""")
        );
        Post(NotificationType.CompetitionAssetBundleLoaded);
        driver.Wait(1);
        if (!joinsLate)
            Post(NotificationType.CompetitionStartVideo, Record<CompetitionStartVideoData>("""{"user_count": 3}"""));
        driver.Wait(0.5f);
        Assert.Equal(CompetitionController.LivePage, screen._currentPage);
        Assert.Equal((1f, shown), (screen.userCount.Node.Alpha, screen.userCount.userCount.Value));

        Post(
            NotificationType.AnswerReceived,
            Record<CompetitionAnswer>("""{"id": 0, "answer": 1, "user_count": 4, "option_counts": [1, 2, 1]}""")
        );
        Assert.Equal("4", screen.userCount.userCount.Value);
    }

    /// <summary>
    /// Word lengths differ by language, so each one must fit its labels at 40 px or more without a
    /// button touching the other button, a tile or the card's edge.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("tr")]
    [InlineData("pt_br")]
    [InlineData("us_es")]
    public void TheEndCardsButtonsReadLargeAndTheCardStandsWholeOnTheScreen(string language)
    {
        var screen = Open(remaining: -20, state: 2, language: language);
        Post(NotificationType.GameOverReceived, Record<GameOverData>("""{"rank": 0, "total_score": 4400}"""));
        driver.Wait(0.5f);

        var card = screen.pages[3].FindByName("Result")!;
        // The emblem is recognised by its position, as the child that rises above the card's upper
        // edge. It needs its own check against the screen, since the card's rectangle does not
        // cover it.
        var emblem = card.Children.First(child => child.WorldRect.Top > card.WorldRect.Top);
        var tiles = card.Children.Where(child => child.Name.StartsWith("kCompetition")).Select(tile => tile.WorldRect);
        var buttons = new[] { "EndLeaderboard", "Done" }
            .Select(name => card.FindByName(name)!.Get<SlabButton>())
            .ToList();
        var screenRect = new Rect(0, 0, World.ScreenSize.X, World.ScreenSize.Y);
        Assert.All(
            new[] { card.WorldRect, emblem.WorldRect },
            part => Assert.True(Inside(part, screenRect), $"{part} leaves the screen")
        );
        var rects = buttons.Select(button => button.Node.WorldRect).ToList();
        Assert.False(rects[0].Overlaps(rects[1]), $"{rects[0]} over {rects[1]}");
        foreach (var button in buttons)
        {
            var (rect, label) = (button.Node.WorldRect, button.Label!);
            // The size in use is what is really drawn, so a label shrunk to fit its button is
            // caught.
            Assert.True(label.FontSizeInUse >= 40, $"\"{label.Value}\" is drawn at {label.FontSizeInUse} px");
            Assert.True(Inside(rect, card.WorldRect), $"{rect} leaves the card at {card.WorldRect}");
            Assert.All(tiles, tile => Assert.False(rect.Overlaps(tile), $"{rect} over {tile}"));
        }

        static bool Inside(Rect part, Rect whole) =>
            part.Left >= whole.Left
            && part.Right <= whole.Right
            && part.Bottom >= whole.Bottom
            && part.Top <= whole.Top;
    }

    /// <summary>The folder of the quiz's video, for a quiz whose bundle the service does not hold.</summary>
    private string VideoFolder()
    {
        // Both problems must be announced before the bundle is loaded, since Dispose fails on
        // unexpected ones. The folder is created here because the tests write into it before the
        // app would.
        driver.Problems.Expect("is no hash for the bundle competition7");
        driver.Problems.Expect("\"/poster\" is missing");
        var folder = driver.World.Files.PathOf("competition");
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// Both quizzes have state 1, so a redraw that went by the state alone would leave the old page
    /// standing. The time left falls from 5000 s to 1000 s, which should bring the countdown and
    /// open the join.
    /// </summary>
    [Fact]
    public void ComingBackToTheMainPageRedrawsForANewQuizEvenInTheSameState()
    {
        var screen = Open(remaining: 5000);
        Assert.False(screen.infoPanelType2.Active);

        // Replaced before the app is minimised, so that the request made on coming back receives
        // the new quiz.
        line.Answers["getCompetitionInfo"] =
            """{"competition": {"id": 8, "state": 1, "remainingTime": 1000, "version": 1}, "totalScore": 4400, "totalRank": 0}""";
        driver.Minimise();
        driver.Restore(TimeSpan.FromMinutes(1));
        driver.WaitUntil(() => screen.infoPanelType2.Active, 3);
        Assert.True(screen.btnJoinCompetition.Interactable);
    }
}
