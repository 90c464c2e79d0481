namespace Kivora.Games.Game129;

/// <summary>What a check of the answer board found.</summary>
/// <param name="Wrong">The cells stamped that must stay empty.</param>
/// <param name="SoundsEraser">Whether the eraser is to be heard: once until the wrong stamps are wiped.</param>
/// <param name="Solved">Whether the board now equals the pattern, counted once.</param>
public sealed record G129Check(IReadOnlyList<int> Wrong, bool SoundsEraser, bool Solved);

/// <summary>The file of patterns: pools of them, from easy to hard.</summary>
public sealed record G129PatternFile(int[][][] patterns);

/// <summary>Deals the patterns of the level's pool, takes the stamps and judges the answer board after each.</summary>
public sealed class Game129GameManager : BaseGameManager<Game129GameViewModel>
{
    private Deck<int> patterns = null!;
    private bool _isQuestionEnded;
    private bool _isAnswerChecked;

    /// <summary>The next pattern, none again until the pool has been played, in a colour drawn anew.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        _isQuestionEnded = false;
        gvm.pattern = gvm.Pool[patterns.Draw()];
        gvm.colorData = Random.Range(1, Game129GameViewModel.ColorCount + 1);
        gvm.patternData = gvm.pattern.Last(value => value != 0);
        gvm.stamps = new int[Game129GameViewModel.CellCount];
    }

    /// <summary>A stamp on a cell of the answer board; stamping it again changes nothing.</summary>
    public void Stamp(int cell) => gvm.stamps[cell] = gvm.patternData;

    /// <summary>
    /// Judges the answer board: wrong stamps are found, and a board equal to the pattern counts once. A wrong stamp is
    /// still on the board while it is judged, so a pattern with one never counts as solved; wrong stamps are not counted.
    /// </summary>
    public G129Check CheckAnswer()
    {
        SetState(GameState.Answer);
        var wrong = Enumerable
            .Range(0, Game129GameViewModel.CellCount)
            .Where(cell => gvm.pattern[cell] == 0 && gvm.stamps[cell] != 0)
            .ToList();
        var soundsEraser = wrong.Count > 0 && !_isAnswerChecked;
        _isAnswerChecked |= soundsEraser;
        var solved = !_isQuestionEnded && gvm.stamps.SequenceEqual(gvm.pattern);
        if (solved)
        {
            _isQuestionEnded = true;
            gvm.solvedCount++;
            AddScore();
            CountRight();
            HudUpdater();
        }
        return new G129Check(wrong, soundsEraser, solved);
    }

    /// <summary>The eraser has wiped these stamps.</summary>
    public void Wipe(IEnumerable<int> cells)
    {
        foreach (var cell in cells)
            gvm.stamps[cell] = 0;
        _isAnswerChecked = false;
    }

    protected override void Initialize()
    {
        gvm.ReadPatterns(GameAssets.Data<G129PatternFile>(Game129GameViewModel.PatternsFile).patterns);
        patterns = new(Enumerable.Range(0, gvm.Pool.Count), Random);
    }
}
