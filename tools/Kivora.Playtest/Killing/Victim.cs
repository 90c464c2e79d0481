using System.Text.Json;
using Kivora.App.Competition;
using static Kivora.Playtest.Testimony.Event;
using Tab = Kivora.App.Core.KRConstants.CharacterItemMergedCategory;

namespace Kivora.Playtest;

/// <summary>The app and its service in a process that is going to be killed. It tells what passes between the two.</summary>
internal sealed class Victim() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    private const int GameId = 1;

    private int[]? owned;

    public static bool Live(HostOptions options, Errand errand)
    {
        new Thread(EndWithTheKiller) { IsBackground = true }.Start();
        Tell(new(Launches));
        var victim = new Victim();
        var told = new HashSet<string>();
        var problems = Driver.Run(
            options with
            {
                Launch = victim.Launch,
            },
            driver =>
            {
                try
                {
                    victim.Run(driver, errand);
                }
                catch (Exception failure)
                {
                    // Told at once, for closing the program may take longer than the killer waits.
                    var problem = failure is PlaytestException stop ? stop.Problem : failure.ToString();
                    told.Add(problem);
                    Tell(new(Problem, Text: $"The errand {errand} cannot go on: {problem}"));
                    throw;
                }
            }
        );
        foreach (var problem in problems)
            TellProblem(problem);
        return problems.Count == 0;

        void TellProblem(string problem)
        {
            if (told.Add(problem))
                Tell(new(Problem, Text: problem));
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
    {
        var name = request.RequestUri!.Segments[^1];
        var said = Describe(name, request.Content is { } body ? await ReadAsync(body, stop) : default);
        Tell(said);
        var response = await base.SendAsync(request, stop);
        if (request.Content is null)
            return response;

        var reply = await ReadAsync(response.Content, stop);
        if (said.Kind == SendsChange)
            Tell(IsAccepted(reply) ? new(Acknowledged) : new(Problem, Text: $"{name} was refused."));
        if (name == "getStoreItemList")
            owned = OwnedIn(reply["data"]["storeItemList"].List(item => new AvatarItem(item)));
        return response;
    }

    private static void Tell(Testimony said) => Console.WriteLine(JsonSerializer.Serialize(said));

    private static void EndWithTheKiller()
    {
        Console.OpenStandardInput().ReadByte();
        Environment.Exit(1);
    }

    private static async Task<LenientJson> ReadAsync(HttpContent content, CancellationToken stop) =>
        LenientJson.Parse(await content.ReadAsStringAsync(stop));

    private static Testimony Describe(string call, LenientJson body) =>
        call switch
        {
            "writeScore" => new(SendsChange, body["score"].Int),
            "insertStoreItemSale" => new(SendsChange, -body["storeItemPrice"].Int, [body["storeItemId"].Int]),
            _ => new(Asks, Text: call),
        };

    private static bool IsAccepted(LenientJson reply) =>
        reply["status"].Text == ServerReply.Success && reply["data"]["status"].Text != ServerReply.Fail;

    private static int[] OwnedIn(List<AvatarItem> items) =>
        [.. items.Where(item => item.itemStatus is ItemStatus.Owned or ItemStatus.Wearing).Select(item => item.id)];

    private static void Play(Driver driver)
    {
        var visit = GameVisit.Open(driver, GameId, level: 1);
        GamePlayer.For(GameId).PlayToEnd(driver, visit.Game, PlayStyle.Right);
        visit.CloseSummary();
    }

    private static void Buy(Driver driver, StoreSceneController store)
    {
        foreach (var tab in new[] { Tab.Hat, Tab.Tshirt, Tab.Short, Tab.Shoes, Tab.Glasses, Tab.Gloves, Tab.Wrists })
        {
            driver.Tap(StoreCategoryToggle.NameOf(tab));
            driver.Wait(0.3f);
            while (
                store.Items.FirstOrDefault(cell => cell.Item is { itemStatus: ItemStatus.Unlocked, price: > 0 })
                    is { } offer
            )
            {
                driver.Tap(offer.Node);
                driver.Tap("Buy");
                driver.WaitUntil(() => driver.World.Root.Find<StoreItemBuyPopUp>() is null, what: "the offer to leave");
            }
        }
    }

    private static void TellQuizTotal(Driver driver)
    {
        CompetitionInfo? info = null;
        var accountId = KRUserManager.instance.Credentials!.AccountId!;
        HTTPAPI.instance.GetCompetitionInfo(accountId).Then(HTTPAPI.instance, reply => info = reply);
        driver.WaitUntil(() => info is not null, what: "the quiz's totals");
        Tell(new(HoldsQuizTotal, (int)info!.totalScore));
    }

    /// <summary>
    /// Opens the quiz as its link does, joins the next one and answers right every question that it can. A question
    /// whose card comes too late to be tapped before the next one, as on a busy machine, or before the join, is let go;
    /// so is one whose time ran out while the tap was on its way, for the card then slides away without taking it.
    /// </summary>
    private static void PlayQuiz(Driver driver)
    {
        driver.OpenQuizAsItsLinkDoes();
        driver.JoinQuiz();
        var screen = driver.Quiz();
        var card = screen.compeitionQuestionTemplate;
        var language = driver.Host.Options.Language;
        var (questions, answered) = (screen.Manager.competitionData!.questionCount, 0);
        var timedOut = -1;
        var witness = new Witness();
        KRNotificationCenter.instance.AddObserver(
            witness,
            NotificationType.QuestionTimeOver,
            post => timedOut = Math.Max(timedOut, (int)post.Data!)
        );
        for (var next = 0; next < questions; )
        {
            // The card takes taps only once it stands, and the last result may still lie over it.
            Node? right = null;
            driver.WaitUntil(
                () =>
                    screen._currentPage == CompetitionController.EndPage
                    || (right = RightOptionOnShow(driver, screen, next, language)) is not null,
                400,
                "the next question to take a tap"
            );
            if (right is null)
                break;

            var asked = card._questionData!;
            Tell(new(Answers));
            driver.Tap(right);
            var isLate = card._lastSelectedOption < 0 && timedOut >= asked.id;
            if (
                card._questionData == asked
                && !isLate
                && card._lastSelectedOption != QuizAnswers.RightOptionOf(asked, language)
            )
                throw new PlaytestException(
                    $"A tap on the right option of question {asked.id} chose option {card._lastSelectedOption}."
                );
            (next, answered) = (asked.id + 1, answered + 1);
        }

        KRNotificationCenter.instance.RemoveObserver(witness);
        driver.WaitUntil(() => screen._currentPage == CompetitionController.EndPage, 60, "the end");
        if (answered == 0)
            throw new PlaytestException($"No question of the {questions} of the quiz took a tap.");
        driver.Tap("Done");
        driver.Back();
        driver.WaitUntil(() => screen.IsAlive == false, 5, "the quiz to close");
    }

    /// <summary>The right option of the question on the card, from the one numbered first on, once it takes a tap.</summary>
    private static Node? RightOptionOnShow(Driver driver, CompetitionController screen, int first, string language)
    {
        var card = screen.compeitionQuestionTemplate;
        if (screen._currentPage != CompetitionController.LivePage || card._questionData is not { } asked)
            return null;
        if (asked.id < first || card._selectedOption)
            return null;

        var right = screen.OptionOf(QuizAnswers.RightOptionOf(asked, language));
        return driver.CanTap(right) ? right : null;
    }

    /// <summary>
    /// Tells the killer the points of each answer that the service took. Its reply holds the points that the card
    /// showed; only a right answer wins them.
    /// </summary>
    private static void WitnessQuizReplies(Driver driver) =>
        KRNotificationCenter.instance.AddObserver(
            new Witness(),
            NotificationType.ReplyQuestionReceived,
            reply =>
            {
                var card = driver.World.Root.Find<CompetitionController>()?.compeitionQuestionTemplate;
                var isRight =
                    card?._questionData is { } asked
                    && card._lastSelectedOption == QuizAnswers.RightOptionOf(asked, driver.Host.Options.Language);
                Tell(new(Scored, isRight ? ((ReplayQuestionResponse)reply.Data!).deltaScore : 0));
            }
        );

    private void Launch(PlaytestHost host)
    {
        host.World.Own(new Downloader(this));
        host.World.Log.Written += entry =>
        {
            // A kill may leave nothing behind that is worth even a warning.
            if (entry.Severity != LogSeverity.Info)
                Tell(new(Problem, Text: entry.Message));
        };
        KRProfileViewModel.instance.autoSelectProfileForIndex = 0;
        AppLauncher.Launch(host);
    }

    private void Run(Driver driver, Errand errand)
    {
        while (errand == Errand.Start)
            driver.WaitFrames();

        driver.WaitForMenu();
        driver.OpenTab(MenuTab.Store);
        var store = driver.WaitFor<StoreSceneController>();
        driver.WaitUntil(() => store.Items.Count > 0, what: "the store's items");
        var family = KRProfileViewModel.instance;
        Tell(new(Holds, family.Profile.profileGameData.gold, owned, family.Child.userId));
        TellQuizTotal(driver);

        while (errand == Errand.Play)
            Play(driver);
        if (errand == Errand.Buy)
            Buy(driver, store);
        if (errand == Errand.Quiz)
            WitnessQuizReplies(driver);
        while (errand == Errand.Quiz)
            PlayQuiz(driver);

        // With the shelves empty it has nothing left to do but wait for its end.
        while (errand != Errand.Look)
            driver.WaitFrames();
    }

    /// <summary>Hears the quiz's replies for the killer, beside the screen that hears them too.</summary>
    private sealed class Witness : KRBaseAsset;
}
