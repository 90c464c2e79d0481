namespace Kivora.Games.Game130;

/// <summary>The row of cells that spells the route: in each, a step count and an arrow.</summary>
public sealed class G130QuestionBar : Component
{
    /// <summary>The size at which a cell is drawn; fewer or more cells are shown larger or smaller.</summary>
    public const float CellSize = 200;

    /// <summary>The cells, in order; as many as a route may have segments.</summary>
    public List<G130Info> infos { get; } = [];

    /// <summary>Shows a cell for each segment and hides the rest.</summary>
    public void Show(Pattern130 pattern)
    {
        for (var i = 0; i < infos.Count; i++)
        {
            var isShown = i < pattern.Counts.Length;
            infos[i].Node.Active = isShown;
            if (isShown)
            {
                infos[i].ChangeCount(pattern.Counts[i]);
                infos[i].ChangeDir(pattern.Dirs[i]);
            }
        }
        AdjustSize(pattern.Counts.Length);
    }

    /// <summary>Fewer cells stand larger and further apart, and the row stays centred.</summary>
    private void AdjustSize(int shown)
    {
        var (size, spacing) = shown switch
        {
            2 or 3 => (200f, 50f),
            4 => (200f, 25f),
            5 => (170f, 14f),
            6 => (145f, 6f),
            7 => (125f, 4f),
            _ => (109f, 4f),
        };
        var width = shown * size + (shown - 1) * spacing;
        for (var i = 0; i < shown; i++)
        {
            infos[i].Node.Scale = new Vector2(size / CellSize);
            infos[i].Node.AnchoredPosition = new Vector2(-width / 2 + size / 2 + i * (size + spacing), 0);
        }
    }
}

/// <summary>One cell of the question bar: a step count and an arrow that points the segment's way.</summary>
public sealed class G130Info : Component
{
    public Text _countImg { get; internal set; } = null!;
    public Node _dirImg { get; internal set; } = null!;

    public void ChangeCount(int count) => _countImg.Value = $"{count}";

    public void ChangeDir(int code) => _dirImg.Angle = Pattern130.ArrowAngle(code);
}
