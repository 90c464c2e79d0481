using System.Globalization;
using System.Text.Json;

namespace Kivora.Games.Game146;

/// <summary>The picture file: for each picture, the colour number of each part (a number or a numeric text).</summary>
public sealed class G146PictureFile
{
    public List<List<JsonElement>> pictures { get; init; } = [];
}

/// <summary>Draws the game's picture, judges each tap on a numbered part and scores a painted one by its share.</summary>
public sealed class Game146GameManager : BaseGameManager<Game146GameViewModel>
{
    private float unitScore;

    public void CreateQuestion()
    {
        var row = gvm.Row;
        gvm.imageID = Random.Range(row.MinID, row.MaxID + 1);
        var file = GameAssets.Data<G146PictureFile>("Game146Pictures");
        gvm.imageColors =
        [
            .. file.pictures[gvm.imageID - 1]
                .Select(entry => int.Parse(entry.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture)),
        ];
        unitScore = Game146GameViewModel.FullScore / FindPartCount();
        SetState(GameState.Question);
    }

    /// <summary>The parts still to paint.</summary>
    public int FindPartCount() => gvm.imageColors.Count(color => color != 0);

    public bool IsPaintFinished() => FindPartCount() == 0;

    /// <summary>
    /// A tap with a colour on a part: the right colour paints it, for its share of the full score; any other is a
    /// wrong answer that leaves it as it was. A part already painted, or not to paint, takes no tap.
    /// </summary>
    public bool? Paint(int partID, int color)
    {
        var wanted = gvm.imageColors[partID - 1];
        if (wanted == 0 || IsEnded)
            return null;
        SetState(GameState.Answer);
        if (wanted != color)
        {
            CountWrong();
            HudUpdater();
            return false;
        }
        gvm.imageColors[partID - 1] = 0;
        AddScore(unitScore);
        CountRight();
        HudUpdater();
        return true;
    }
}
