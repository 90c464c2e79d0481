using System.Text.Json;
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

    /// <summary>Opens the quiz as its link does, joins the next one and answers every question right.</summary>
    private static void PlayQuiz(Driver driver)
    {
        driver.OpenQuizAsItsLinkDoes();
        driver.JoinQuiz();
        var screen = driver.Quiz();
        KRNotificationCenter.instance.AddObserver(
            new Witness(),
            NotificationType.ReplyQuestionReceived,
            reply => Tell(new(Scored, ((ReplayQuestionResponse)reply.Data!).deltaScore))
        );
        for (var question = 0; question < screen.Manager.competitionData!.questionCount; question++)
        {
            driver.WaitUntil(() => screen.Shows(question), 400, "the next question");
            var card = screen.compeitionQuestionTemplate;
            var right = screen.OptionOf(QuizAnswers.RightOptionOf(card._questionData!, driver.Host.Options.Language));

            // The card takes taps only once it stands, and the last result may still lie over it.
            driver.WaitUntil(() => driver.CanTap(right), 10, "the right option to take a tap");
            Tell(new(Answers));
            driver.Tap(right);
            driver.WaitUntil(() => screen.competitionAnswersTemplate._answerData?.id == question, 20, "the result");
        }

        driver.WaitUntil(
            () => screen._currentPage == Kivora.App.Competition.CompetitionController.EndPage,
            30,
            "the end"
        );
        driver.Tap("Done");
        driver.Back();
        driver.WaitUntil(() => screen.IsAlive == false, 5, "the quiz to close");
    }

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
        while (errand == Errand.Quiz)
            PlayQuiz(driver);

        // With the shelves empty it has nothing left to do but wait for its end.
        while (errand != Errand.Look)
            driver.WaitFrames();
    }

    /// <summary>Hears the quiz's replies for the killer, beside the screen that hears them too.</summary>
    private sealed class Witness : KRBaseAsset;
}
