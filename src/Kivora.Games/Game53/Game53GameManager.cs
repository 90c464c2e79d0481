namespace Kivora.Games.Game53;

/// <summary>Deals a cake and four boxes of which exactly one holds the cake's layers, and judges the box tapped.</summary>
public sealed class Game53GameManager : BaseGameManager<Game53GameViewModel>
{
    public const int BoxCount = 4;

    /// <summary>The cake's layers, largest first.</summary>
    public IReadOnlyList<string> questionImages { get; private set; } = [];

    /// <summary>The boxes' sets: the cake's first until the screen shuffles them.</summary>
    public List<IReadOnlyList<string>> optionImages { get; } = [];

    public string answerId { get; private set; } = "";

    public void CreateQuestion()
    {
        BeginQuestion();
        questionImages = GetRandomAsset();
        answerId = Game53GameViewModel.IdOf(questionImages);
        optionImages.Clear();
        optionImages.Add(questionImages);
        while (optionImages.Count < BoxCount)
        {
            var set = GetRandomAsset();
            if (!ContainsCircle(set))
                optionImages.Add(set);
        }
    }

    public bool CheckAnswer(string assetId) => RecordAnswer(assetId == answerId);

    /// <summary>A set of layers with no colour and no size twice, largest first.</summary>
    public IReadOnlyList<string> GetRandomAsset()
    {
        var pool = gvm.assetPool;
        Random.Shuffle(pool);
        var set = new List<string>();
        while (set.Count < gvm.Row.DiskCount)
        {
            var disk = pool[Random.Range(0, pool.Count)];
            if (
                !set.Contains(disk)
                && !Game53GameViewModel.HasSameSize(set, disk)
                && !Game53GameViewModel.HasSameColor(set, disk)
            )
                set.Add(disk);
        }
        return [.. set.OrderByDescending(Game53GameViewModel.SizeOf)];
    }

    private bool ContainsCircle(IReadOnlyList<string> set) =>
        optionImages.Any(chosen => Game53GameViewModel.IdOf(chosen) == Game53GameViewModel.IdOf(set));

    protected override void Initialize()
    {
        for (var color = 1; color <= gvm.Row.ColorCount; color++)
        {
            for (var size = 1; size <= Game53GameViewModel.SizeCount; size++)
                gvm.assetPool.Add(Game53GameViewModel.DiskName(color, size));
        }
        Random.Shuffle(gvm.assetPool);
    }
}
