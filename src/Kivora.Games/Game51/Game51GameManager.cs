namespace Kivora.Games.Game51;

/// <summary>Draws each board of candies so that one colour is strictly the commonest, and adds colours as the child does well.</summary>
public sealed class Game51GameManager : BaseGameManager<Game51GameViewModel>
{
    /// <summary>The share of the boards so far that must be right for a colour to join.</summary>
    private const float GrowthShare = 0.9f;

    /// <summary>The board's colours in a random order; the entries of <see cref="counts"/> belong to them.</summary>
    public List<int> usedColors { get; } = [];

    /// <summary>Candies of each entry of <see cref="usedColors"/>, in rising order but for the tie rule.</summary>
    public List<int> counts { get; } = [];

    /// <summary>The colour of each cell, in board order.</summary>
    public List<int> grid { get; } = [];

    /// <summary>The colour that occurs most.</summary>
    public int answer { get; private set; }

    public void CreateQuestion()
    {
        var index = gvm.currentQuestionIndex;
        var step = gvm.Row.DifficultyQuestionIndex;
        if (index > 0 && step > 0 && index % step == 0 && index * GrowthShare < gvm.CorrectCount)
            gvm.colorCount++;
        BeginQuestion();
        Deal(gvm.colorCount, gvm.Row.Cells);
    }

    /// <summary>Deals <paramref name="colors"/> colours over <paramref name="cells"/> cells, one of them strictly the commonest.</summary>
    public void Deal(int colors, int cells)
    {
        usedColors.Clear();
        while (usedColors.Count < colors)
        {
            var color = Random.Range(0, colors);
            if (!usedColors.Contains(color))
                usedColors.Add(color);
        }

        counts.Clear();
        counts.AddRange(Enumerable.Repeat(1, colors));
        for (var sum = colors; sum < cells; sum++)
            counts[Random.Range(0, colors)]++;
        counts.Sort();

        answer = usedColors[colors - 1];
        if (counts[colors - 1] == counts[colors - 2])
        {
            counts[colors - 1]--;
            counts[colors - 2]++;
            answer = usedColors[colors - 2];
        }

        grid.Clear();
        for (var j = 0; j < colors; j++)
            grid.AddRange(Enumerable.Repeat(usedColors[j], counts[j]));
        Random.Shuffle(grid);
    }

    protected override void Initialize()
    {
        gvm.colorCount = gvm.Row.ColorCount;
        gvm.designID = Random.Range(0, Game51GameViewModel.DESIGNCOUNT);
    }
}
