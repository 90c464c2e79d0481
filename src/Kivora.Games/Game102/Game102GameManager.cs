namespace Kivora.Games.Game102;

/// <summary>
/// Fills the board with monsters of four kinds, asks for another kind each time, never one that is not on the board,
/// and refills the cells of the monsters that burst after an answer.
/// </summary>
public sealed class Game102GameManager : BaseGameManager<Game102GameViewModel>
{
    private const float FirstKindsShare = 0.3f;
    private const int OptionReach = 3;

    /// <summary>A new board: the first three kinds a few each, the fourth the rest, shuffled.</summary>
    public void FillGrid()
    {
        SetState(GameState.Question);
        var row = gvm.Row;
        var total = row.TotalMonsterCount;
        var most = (int)Math.Truncate(total * (double)FirstKindsShare);
        for (var kind = 0; kind < Game102GameViewModel.MonsterKinds - 1; kind++)
            gvm.monsterCounts[kind] = Random.Range(row.MinMonsterCount, most);
        gvm.monsterCounts[^1] = total - gvm.monsterCounts[..^1].Sum();
        gvm.allMonsters.Clear();
        for (var kind = 0; kind < Game102GameViewModel.MonsterKinds; kind++)
            gvm.allMonsters.AddRange(Enumerable.Repeat(kind + 1, gvm.monsterCounts[kind]));
        Random.Shuffle(gvm.allMonsters);
        gvm.emptyCellCount = 0;
    }

    /// <summary>Asks for a kind on the board other than the last one, with four numbers in a row around its count.</summary>
    public void CreateQuestion()
    {
        var kinds = Enumerable
            .Range(1, Game102GameViewModel.MonsterKinds)
            .Where(kind => kind != gvm.prevMonster && gvm.monsterCounts[kind - 1] > 0)
            .ToList();
        gvm.targetMonster = Random.Pick(kinds);
        gvm.prevMonster = gvm.targetMonster;
        var count = gvm.TargetCount;
        var first = Random.Range(Math.Max(count - OptionReach, 1), count + 1);
        for (var i = 0; i < gvm.options.Length; i++)
            gvm.options[i] = first + i;
    }

    /// <summary>
    /// Judges a count, or a time-out; either way every monster of the asked kind bursts. Returns the cells that burst.
    /// </summary>
    public List<int> CheckAnswer(int? number)
    {
        SetState(GameState.Answer);
        if (number == gvm.TargetCount)
        {
            CountRight();
            AddScore();
            HudUpdater();
        }
        else
            CountWrong();
        List<int> burst =
        [
            .. gvm.allMonsters.Index().Where(cell => cell.Item == gvm.targetMonster).Select(cell => cell.Index),
        ];
        foreach (var cell in burst)
            gvm.allMonsters[cell] = Game102GameViewModel.Empty;
        gvm.emptyCellCount = burst.Count;
        gvm.monsterCounts[gvm.targetMonster - 1] = 0;
        return burst;
    }

    /// <summary>
    /// Gives the emptied cells new monsters and returns those cells. Four or more go to every kind, most to the fourth;
    /// fewer go to the two kinds with the fewest monsters, so that the burst kind comes back.
    /// </summary>
    public List<int> FillEmptyCells()
    {
        var empty = gvm.emptyCellCount;
        gvm.emptyCellCount = 0;
        var added = new int[Game102GameViewModel.MonsterKinds];
        if (empty >= 4)
        {
            var most = Math.Max(1, (int)Math.Truncate(FirstKindsShare * (double)empty) - 1);
            for (var kind = 0; kind < added.Length - 1; kind++)
                added[kind] = Random.Range(1, most + 1);
            added[^1] = empty - added[..^1].Sum();
        }
        else if (empty > 0)
        {
            var fewest = Fewest(except: -1);
            var next = Fewest(except: fewest);
            added[fewest] = empty / 2;
            added[next] = empty - empty / 2;
        }
        List<int> newcomers = [];
        for (var kind = 0; kind < added.Length; kind++)
        {
            gvm.monsterCounts[kind] += added[kind];
            newcomers.AddRange(Enumerable.Repeat(kind + 1, added[kind]));
        }
        Random.Shuffle(newcomers);
        List<int> filled = [];
        for (var cell = 0; cell < gvm.allMonsters.Count && filled.Count < newcomers.Count; cell++)
            if (gvm.allMonsters[cell] == Game102GameViewModel.Empty)
            {
                gvm.allMonsters[cell] = newcomers[filled.Count];
                filled.Add(cell);
            }
        return filled;
    }

    // The kind with the fewest monsters, the lowest on ties.
    private int Fewest(int except) =>
        Enumerable
            .Range(0, Game102GameViewModel.MonsterKinds)
            .Where(kind => kind != except)
            .MinBy(kind => gvm.monsterCounts[kind]);
}
