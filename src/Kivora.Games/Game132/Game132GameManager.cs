namespace Kivora.Games.Game132;

/// <summary>
/// Makes each question's path, a walk over the 4 × 7 nodes that never comes back to a node and may step diagonally,
/// and keeps the path that the child draws; a drawn path equal to it node for node is solved, and counted once.
/// Nodes are (column from the left, row from the top).
/// </summary>
public sealed class Game132GameManager : BaseGameManager<Game132GameViewModel>
{
    private static readonly (int X, int Y)[] Around =
    [
        (-1, -1),
        (0, -1),
        (1, -1),
        (-1, 0),
        (1, 0),
        (-1, 1),
        (0, 1),
        (1, 1),
    ];

    private readonly bool[,] visited = new bool[Game132GameViewModel.Columns, Game132GameViewModel.Rows];
    private readonly bool[,] deadEnd = new bool[Game132GameViewModel.Columns, Game132GameViewModel.Rows];
    private readonly List<(int X, int Y)> path = [];
    private readonly List<(int X, int Y)> answer = [];
    private bool isCounted;

    /// <summary>The path of the question, its starting node first.</summary>
    public IReadOnlyList<(int X, int Y)> Path => path;

    /// <summary>The path drawn so far, its starting node first.</summary>
    public IReadOnlyList<(int X, int Y)> Answer => answer;

    /// <summary>The questions made so far, the current one included.</summary>
    public int QuestionIndex { get; private set; }

    /// <summary>Whether the current path has been solved.</summary>
    public bool IsSolved => isCounted;

    /// <summary>Makes the next path, of as many steps as the level allows, and starts the drawn path at its first node.</summary>
    public void CreateQuestion()
    {
        answer.Clear();
        isCounted = false;
        CreatePath();
        answer.Add(path[0]);
        QuestionIndex++;
    }

    /// <summary>Adds a node to the drawn path, unless it is there already; whether it was added.</summary>
    public bool UpdateAnswer((int X, int Y) node)
    {
        if (answer.Contains(node))
            return false;
        answer.Add(node);
        return true;
    }

    /// <summary>Takes back the last node drawn, never the starting node.</summary>
    public void RemoveLast()
    {
        if (answer.Count > 1)
            answer.RemoveAt(answer.Count - 1);
    }

    /// <summary>Whether the drawn path now begins as the path does, with its first step; the first level's hint then goes.</summary>
    public bool HasFirstStep => gvm.Level == 1 && answer.Count > 1 && answer[0] == path[0] && answer[1] == path[1];

    /// <summary>Judges the drawn path: equal to the question's, it is solved and scores, once.</summary>
    public bool CheckAnswer()
    {
        SetState(GameState.Answer);
        if (isCounted || !answer.SequenceEqual(path))
            return false;
        isCounted = true;
        AddScore();
        CountRight();
        HudUpdater();
        return true;
    }

    /// <summary>At time-over: a path completed in the last moment still counts, once; then the game ends.</summary>
    public void LastCheck()
    {
        CheckAnswer();
        Finish();
    }

    /// <summary>
    /// A random walk from a random node: at each step to one of the free neighbours, those with the most free
    /// neighbours of their own first in the list; at a dead end it backs up a node and never tries that one again,
    /// and backed up to its start it begins anew from another.
    /// </summary>
    private void CreatePath()
    {
        Clean();
        var steps = Random.Range(gvm.Row.LineMinCount, gvm.Row.LineMaxCount + 1);
        Start();
        while (path.Count < steps + 1)
        {
            var candidates = Neighbours(path[^1]).OrderByDescending(node => Neighbours(node).Count()).ToList();
            if (candidates.Count > 0)
            {
                Visit(candidates[Random.Range(0, candidates.Count)]);
                continue;
            }
            var last = path[^1];
            (visited[last.X, last.Y], deadEnd[last.X, last.Y]) = (false, true);
            path.RemoveAt(path.Count - 1);
            if (path.Count <= 1)
            {
                Clean();
                Start();
            }
        }
    }

    private void Start() =>
        Visit((Random.Range(0, Game132GameViewModel.Columns), Random.Range(0, Game132GameViewModel.Rows)));

    private void Visit((int X, int Y) node)
    {
        visited[node.X, node.Y] = true;
        path.Add(node);
    }

    private void Clean()
    {
        path.Clear();
        Array.Clear(visited);
        Array.Clear(deadEnd);
    }

    private IEnumerable<(int X, int Y)> Neighbours((int X, int Y) node) =>
        Around
            .Select(step => (X: node.X + step.X, Y: node.Y + step.Y))
            .Where(next =>
                next.X is >= 0 and < Game132GameViewModel.Columns
                && next.Y is >= 0 and < Game132GameViewModel.Rows
                && !visited[next.X, next.Y]
                && !deadEnd[next.X, next.Y]
            );
}
