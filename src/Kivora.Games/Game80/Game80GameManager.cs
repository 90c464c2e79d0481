namespace Kivora.Games.Game80;

/// <summary>Cuts each question's key and its locks, one of which fits.</summary>
public sealed class Game80GameManager : BaseGameManager<Game80GameViewModel>
{
    /// <summary>The locks, key length and differences in force: the level's, or the next level's once half the optimum is right.</summary>
    public G80Level Board => gvm.InForce;

    /// <summary>Whether every question has been asked.</summary>
    public bool AllAsked => gvm.currentQuestionIndex >= gvm.Rules.QuestionCount;

    /// <summary>Begins the next question: a key of distinct pieces, locks that each differ from it in the same number of places, and the one that fits.</summary>
    public void CreateQuestion()
    {
        if (gvm.CorrectCount >= gvm.Row.OptimumQuestionCount / 2)
            gvm.StepUp();
        BeginQuestion();
        var board = Board;
        gvm.keys = Random.Draw(Enumerable.Range(0, Game80GameViewModel.totalKeyCount), board.KeyCount);
        List<int[]> locks = [];
        while (locks.Count < board.RowCount - 1)
        {
            var wrong = WrongLock(board);
            if (!locks.Any(other => other.SequenceEqual(wrong)))
                locks.Add(wrong);
        }
        locks.Add([.. gvm.keys]);
        Random.Shuffle(locks);
        gvm.holes = locks;
        gvm.correctHoleIndex = locks.FindIndex(holes => holes.SequenceEqual(gvm.keys));
    }

    public bool IsRightLock(int index) => index == gvm.correctHoleIndex;

    /// <summary>The key with exactly the level's number of places changed, each to another shape; the last places change when they must.</summary>
    private int[] WrongLock(G80Level board)
    {
        var holes = gvm.keys.ToArray();
        var toChange = board.DifferentKeyCount;
        for (var place = 0; place < holes.Length; place++)
        {
            if (toChange + place < holes.Length && (toChange == 0 || Random.Range(0, 4) != 1))
                continue;
            int shape;
            do shape = Random.Range(0, Game80GameViewModel.totalKeyCount);
            while (shape == gvm.keys[place]);
            holes[place] = shape;
            toChange--;
        }
        return holes;
    }
}
