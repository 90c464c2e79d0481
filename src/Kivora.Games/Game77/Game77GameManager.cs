namespace Kivora.Games.Game77;

/// <summary>Hangs a target and its objects on ropes, one of which reaches the target, and judges the object tapped.</summary>
public sealed class Game77GameManager : BaseGameManager<Game77GameViewModel>
{
    /// <summary>The object pictures of the question before, joined, so that the next one differs.</summary>
    public string oldQuestion { get; private set; } = "";

    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var row = gvm.Row;
        var (set, pictures) = Random.Pick(Arrangements(row.ObjectCount));
        gvm.targetImgStr = $"q-{set}";
        gvm.options = [.. pictures.Select(picture => $"q-{set}-{picture}")];
        oldQuestion = string.Concat(gvm.options);

        var right = Random.Range(0, row.ObjectCount);
        gvm.ropes =
        [
            .. row.LevelObjectLocations.Select(
                (place, i) =>
                    Game77GameViewModel.RopeName(place, i == right, Random.Range(1, Game77GameViewModel.ropeCount + 1))
            ),
        ];
        gvm.correctRope = gvm.ropes[right];
    }

    public bool CheckAnswer(string rope) => rope == gvm.correctRope;

    /// <summary>Counts a right tap, scores it and updates the HUD's gold.</summary>
    public void CountRightTap()
    {
        SetState(GameState.Answer);
        AddScore();
        CountRight();
        HudUpdater();
    }

    public void CountWrongTap()
    {
        SetState(GameState.Answer);
        CountWrong();
    }

    /// <summary>
    /// Every set with its pictures in every order that the level can hang, but the one of the question before: the draw
    /// never has to be tried again.
    /// </summary>
    private List<(int Set, int[] Pictures)> Arrangements(int count)
    {
        var all = new List<(int, int[])>();
        for (var set = 1; set <= Game77GameViewModel.questionFolderCount; set++)
            foreach (var order in Orders(Enumerable.Range(1, Game77GameViewModel.PicturesInSet).ToList(), count))
                if (string.Concat(order.Select(picture => $"q-{set}-{picture}")) != oldQuestion)
                    all.Add((set, order));
        return all;
    }

    private static IEnumerable<int[]> Orders(List<int> pictures, int count) =>
        count == 0
            ?
            [
                [],
            ]
            : pictures.SelectMany(first =>
                Orders([.. pictures.Where(other => other != first)], count - 1).Select(rest => (int[])[first, .. rest])
            );
}
