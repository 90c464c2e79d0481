namespace Kivora.Games.Game52;

/// <summary>Deals each board of pictures, a few of them in pairs, and judges the two boxes tapped.</summary>
public sealed class Game52GameManager : BaseGameManager<Game52GameViewModel>
{
    public const int Filler = -1;

    // The two steps up of the board, each taken once.
    private bool _optimumMiddleControl1 = true;
    private bool _optimumMiddleControl2 = true;

    protected override void Initialize() => gvm.board = gvm.Row.Board;

    /// <summary>Steps the board up where it is due, and deals the next one.</summary>
    public void CreateQuestion()
    {
        StepUp();
        var board = gvm.board;
        var pictures = Random.Shuffled(
            Enumerable.Range(0, gvm.Row.ImageSetCount).Select(i => $"{gvm.Row.ImageSet}-{i}")
        );
        gvm.boxImages.Clear();
        gvm.boxImages.AddRange(Enumerable.Repeat("", board.Cells));
        gvm.pairControlList.Clear();
        gvm.pairControlList.AddRange(Enumerable.Repeat(Filler, board.Cells));

        for (var pair = 0; pair < board.MatchedPair; pair++)
        for (var twice = 0; twice < 2; twice++)
        {
            int cell;
            do cell = Random.Range(0, board.Cells);
            while (gvm.pairControlList[cell] != Filler);
            gvm.pairControlList[cell] = pair;
            gvm.boxImages[cell] = pictures[pair];
        }

        for (var cell = 0; cell < board.Cells; cell++)
        {
            if (gvm.boxImages[cell] != "")
                continue;
            string picture;
            do picture = Random.Pick(pictures);
            while (gvm.boxImages.Contains(picture));
            gvm.boxImages[cell] = picture;
        }
        SetState(GameState.Question);
    }

    /// <summary>Judges two cells: two different cells of the same pair score, anything else is a mistake.</summary>
    public bool CheckPair(int first, int second)
    {
        var pair = gvm.pairControlList[first];
        var isPair = first != second && pair != Filler && pair == gvm.pairControlList[second];
        if (isPair)
        {
            AddScore();
            CountRight();
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
        return isPair;
    }

    // One step a board: the second first when a board has taken the count past both thresholds at once.
    private void StepUp()
    {
        var (right, optimum) = (gvm.CorrectCount, gvm.Row.OptimumQuestionCount);
        if (right >= optimum && _optimumMiddleControl2)
        {
            _optimumMiddleControl2 = false;
            gvm.board = gvm.SecondStep(gvm.board);
        }
        else if (optimum * 0.5f <= right && _optimumMiddleControl1)
        {
            _optimumMiddleControl1 = false;
            gvm.board = gvm.FirstStep(gvm.board);
        }
    }
}
