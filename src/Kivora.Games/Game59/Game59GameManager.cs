namespace Kivora.Games.Game59;

/// <summary>What a part dropped on an empty slot does.</summary>
public enum G59Check
{
    /// <summary>It was not cut from that slot.</summary>
    Wrong,

    /// <summary>It fits, and parts are still missing.</summary>
    Right,

    /// <summary>It fits, and the picture is whole.</summary>
    Finished,
}

/// <summary>Picks and cuts each picture, chooses its missing and loose parts, and judges where a part is dropped.</summary>
public sealed class Game59GameManager : BaseGameManager<Game59GameViewModel>
{
    private Deck<int> pictures = null!;

    /// <summary>
    /// The next picture, none shown again before all of its type have been, with the level's loose parts: distinct
    /// cells, among which every missing part is offered once.
    /// </summary>
    public void CreateQuestion()
    {
        var row = gvm.Row;
        gvm.imageId = pictures.Draw();
        gvm.questionPartsFullfilment.Clear();
        gvm.questionPartsFullfilment.AddRange(Enumerable.Repeat(true, row.Cells));
        gvm.answerImgIds.Clear();
        gvm.answerImgIds.AddRange(Random.Draw(Enumerable.Range(0, row.Cells), row.OptionCount));

        var reserved = new List<int>();
        foreach (var missing in Random.Draw(Enumerable.Range(0, row.Cells), row.MissingCount))
        {
            var position = gvm.answerImgIds.IndexOf(missing);
            if (position < 0)
            {
                // The missing part takes the place of a loose part that is not yet reserved for another.
                position = Random.Pick([.. Enumerable.Range(0, row.OptionCount).Except(reserved)]);
                gvm.answerImgIds[position] = missing;
            }
            reserved.Add(position);
            gvm.questionPartsFullfilment[missing] = false;
        }
    }

    /// <summary>
    /// The rectangle of a cell in the picture, in its units from the lower left: parts are cut at whole sizes, nearest
    /// with halves up, and the last column or row stops at the picture's edge.
    /// </summary>
    public Rect GetImagePart(int cell)
    {
        var (columns, rows) = (gvm.Row.ColumnCount, gvm.Row.RowCount);
        var full = gvm.ImageFullSize;
        var part = new Vector2(gvm.ImagePartSize.X.castUpperInt(), gvm.ImagePartSize.Y.castUpperInt());
        var (column, row) = (cell % columns, cell / columns);
        var corner = part * new Vector2(column, rows - 1 - row);
        return new Rect(corner, Vector2.Min(part, full - corner));
    }

    /// <summary>Judges the part cut from cell <paramref name="part"/> dropped on the empty slot <paramref name="slot"/>.</summary>
    public G59Check CheckAnswer(int part, int slot)
    {
        var check = G59Check.Wrong;
        if (part == slot)
        {
            gvm.questionPartsFullfilment[slot] = true;
            check = G59Check.Right;
            if (gvm.questionPartsFullfilment.All(full => full))
            {
                AddScore();
                CountRight();
                check = G59Check.Finished;
            }
        }
        HudUpdater();
        return check;
    }

    protected override void Initialize()
    {
        var count = Game59GameViewModel.TypeImageCounts[gvm.Row.ImageType - 1];
        pictures = new Deck<int>(Enumerable.Range(1, count), Random);
    }
}
