namespace Kivora.Games.Game145;

/// <summary>The side a child sends an animal to.</summary>
public enum G145Side
{
    Left,
    Right,
}

/// <summary>A left and a right box that trade places: their indices on their sides.</summary>
public readonly record struct G145Swap(int Left, int Right);

/// <summary>What an answer came to.</summary>
/// <param name="Kind">The kind of the animal that was sent.</param>
/// <param name="IsRight">Whether its box stands on that side.</param>
/// <param name="Swap">The boxes that trade places once the queue moves up, if any.</param>
/// <param name="Joining">The kind of the animal that joins the back of the queue, if one is still waiting.</param>
/// <param name="IsLast">That was the level's last animal.</param>
public readonly record struct G145Outcome(int Kind, bool IsRight, G145Swap? Swap, int? Joining, bool IsLast);

/// <summary>
/// The queue of animals and the boxes on either side: which kinds stand where, which animal comes next, when two
/// boxes trade sides, and the judging of each animal sent left or right.
/// </summary>
public sealed class Game145GameManager : BaseGameManager<Game145GameViewModel>
{
    private readonly List<int> queue = [];
    private int changeOrder;

    /// <summary>The kinds shown by the left boxes, from the first box down.</summary>
    public List<int> leftBoxTypes { get; } = [];

    public List<int> rightBoxTypes { get; } = [];

    /// <summary>The kinds in the queue, the front first.</summary>
    public IReadOnlyList<int> Queue => queue;

    /// <summary>Animals still to join the queue.</summary>
    public int waitingAnimalCount { get; private set; }

    /// <summary>Animals sent so far.</summary>
    public int questionIndex { get; private set; }

    /// <summary>Whether every animal has been sent.</summary>
    public bool IsDone => questionIndex >= gvm.Row.QuestionCount;

    /// <summary>The bonus is paid only on a score of 100 or more.</summary>
    public bool CanGiveBonus() => gvm.Score > 99;

    /// <summary>Pays a coin of the bonus into the score.</summary>
    public void GiveBonus(float bonus)
    {
        AddScore(bonus);
        HudUpdater();
    }

    /// <summary>Deals the boxes, each with its own kind, and the six animals of the queue, each of a kind in play.</summary>
    public void CreateQuestion()
    {
        var row = gvm.Row;
        var kinds = Random.Draw(
            Enumerable.Range(1, Game145GameViewModel.ANIMALTYPECOUNT),
            row.LeftBoxCount + row.RightBoxCount
        );
        leftBoxTypes.AddRange(kinds.Take(row.LeftBoxCount));
        rightBoxTypes.AddRange(kinds.Skip(row.LeftBoxCount));
        for (var slot = 0; slot < Game145GameViewModel.QUEUEANIMALCOUNT; slot++)
            queue.Add(DrawKind());
        waitingAnimalCount = row.QuestionCount - Game145GameViewModel.QUEUEANIMALCOUNT;
        SetState(GameState.Question);
    }

    /// <summary>Sends the front animal to a side, judges it, and moves the queue and the boxes on.</summary>
    public G145Outcome CheckAnswer(G145Side side)
    {
        var kind = queue[0];
        var isRight = (side == G145Side.Left ? leftBoxTypes : rightBoxTypes).Contains(kind);
        questionIndex++;
        RecordAnswer(isRight);
        queue.RemoveAt(0);
        var swap = NextSwap();
        int? joining = null;
        if (waitingAnimalCount > 0)
        {
            waitingAnimalCount--;
            joining = DrawKind();
            queue.Add(joining.Value);
        }
        if (IsDone)
            MarkEnd();
        return new G145Outcome(kind, isRight, swap, joining, IsDone);
    }

    /// <summary>The box of the kind: its side and its index there.</summary>
    public (G145Side Side, int Index) BoxOf(int kind) =>
        leftBoxTypes.IndexOf(kind) is >= 0 and var left
            ? (G145Side.Left, left)
            : (G145Side.Right, rightBoxTypes.IndexOf(kind));

    // The first swap comes with answer f, and each later one f - 1 answers after the one before.
    private G145Swap? NextSwap()
    {
        var frequency = gvm.Row.BoxChangeFrequency;
        G145Swap? swap = null;
        if (frequency > 0 && changeOrder + 1 == frequency)
        {
            changeOrder = 0;
            swap = new G145Swap(Random.Range(0, leftBoxTypes.Count), Random.Range(0, rightBoxTypes.Count));
            var (left, right) = (leftBoxTypes[swap.Value.Left], rightBoxTypes[swap.Value.Right]);
            leftBoxTypes[swap.Value.Left] = right;
            rightBoxTypes[swap.Value.Right] = left;
        }
        changeOrder++;
        return swap;
    }

    // Every animal belongs to exactly one box in play.
    private int DrawKind() => Random.Pick([.. leftBoxTypes, .. rightBoxTypes]);
}
