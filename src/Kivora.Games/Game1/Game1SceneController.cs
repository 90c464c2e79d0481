/*
 * Runs each turn as a chain of delayed steps: DealTurn prepares the clowns, ShowClowns opens and
 * shuts windows one at a time, OfferChoice puts each clown in its home, and a tap is judged before
 * NextTurn or the finish. The first turn is dealt before the board slides in and shown once it has
 * arrived. Throughout a turn, position i in windows belongs to clown i in gvm.Clowns, so the list
 * must keep its order from the deal until the tap.
 */
namespace Kivora.Games.Game1;

/// <summary>Clowns peek out of windows; the child picks the one seen most often.</summary>
public sealed class Game1SceneController : StandardGameScene<Game1GameManager>
{
    private const float FirstTurnDelay = 1;
    private const float NextTurnDelay = 1.5f;
    private const float BetweenOpenings = 0.5f;
    private const float BeforeChoice = 0.7f;
    /// <summary>
    /// Leaves time for the slowest closing: after a wrong choice the right window starts to close
    /// at 2.5 seconds, then takes 0.4 for the clown to drop and 0.1 for the shutters, 3 in all.
    /// </summary>
    private const float ResponseSeconds = 3;

    /// <summary>The board's windows. Wherever they hang, the first ones are the homes of the turn's clowns.</summary>
    public List<G1Window> windows { get; } = [];

    /// <summary>Whether the clowns stand in their windows and wait for a tap.</summary>
    public bool IsChoosing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#000000FF",
            SlidesAway = false,
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(740, 1470),
        };

    private Game1GameViewModel gvm => gm.gvm;
    private List<G1Window> Homes => windows[..gvm.Clowns.Count];

    public void WindowClicked(G1Window tapped)
    {
        if (!IsChoosing || !Homes.Contains(tapped))
            return;
        // Falls with the first accepted tap, so a second tap during the response isn't recorded.
        IsChoosing = false;
        var isRight = gm.CheckAnswer(windows.IndexOf(tapped));
        GameAssets.Play(isRight ? "right" : "wrong");
        tapped.ShowVerdict(isRight);
        if (isRight)
            Cheer(tapped);
        else
            PointOut(windows[gvm.correctSpriteIndex]);

        if (gm.IsLastQuestion)
            gm.Finish(ResponseSeconds);
        else
            this.After(ResponseSeconds, NextTurn);
    }

    protected override void OnCountdownEnded()
    {
        DealTurn();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        this.After(FirstTurnDelay, ShowQuestion);
    }

    private void NextTurn()
    {
        DealTurn();
        Instruct("instruction1", gap: 1);
        this.After(NextTurnDelay, ShowQuestion);
    }

    private void DealTurn()
    {
        gm.CreateQuestion();
        // Only the list is reordered, not the windows on the wagon, so the first ones become new
        // homes in scattered places.
        Random.Shuffle(windows);
    }

    private void ShowQuestion() => StartRoutine(ShowClowns());

    private IEnumerable<Wait> ShowClowns()
    {
        var order = gvm.questionSpriteShowList;
        foreach (var (opening, clown) in order.Index())
        {
            var window = gvm.Row.AnyWindow ? Random.Pick(windows) : windows[clown];
            window.OpenWindow(gvm.Clowns[clown]);
            yield return Wait.Seconds(gvm.Row.DisplayTime);
            window.CloseWindow();
            // At 0.5 seconds the gap just covers the closing, 0.4 for the drop and 0.1 for the
            // shutters, before the next opening, which may pick the same window.
            yield return Wait.Seconds(opening < order.Count - 1 ? BetweenOpenings : BeforeChoice);
        }
        OfferChoice();
    }

    private void OfferChoice()
    {
        IsChoosing = true;
        Instruct("instruction2");
        foreach (var (window, clown) in Homes.Zip(gvm.Clowns))
            window.OpenWindow(clown);
    }

    private void Cheer(G1Window right)
    {
        right.CorrectAnimation();
        PuzzleParticleController.BurstOver(right);
        CloseHomes(right, othersAfter: 0, rightAfter: 2);
    }

    private void PointOut(G1Window right)
    {
        right.ShakeNo();
        Feedback.Reveal(right);
        CloseHomes(right, othersAfter: 0.5f, rightAfter: 2.5f);
    }

    private void CloseHomes(G1Window right, float othersAfter, float rightAfter)
    {
        foreach (var window in Homes)
            this.After(window == right ? rightAfter : othersAfter, window.CloseWindow);
    }
}
