namespace Kivora.Games.Game1;

/// <summary>Deals each turn's clowns and their showings, and judges the choice.</summary>
public sealed class Game1GameManager : BaseGameManager<Game1GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        gvm.Clowns = Random.Draw(Enumerable.Range(1, Game1GameViewModel.ClownCount), gvm.Row.ViewImageCount);
        var counts = ShareShowings();
        gvm.correctSpriteIndex = counts.IndexOf(counts.Max());
        gvm.questionSpriteShowList = OrderShowings(counts);
    }

    public bool CheckAnswer(int index) => RecordAnswer(index == gvm.correctSpriteIndex);

    /// <summary>How often each clown shows: all at least once, and exactly one most often.</summary>
    private int[] ShareShowings()
    {
        var counts = Enumerable.Repeat(1, gvm.Row.ViewImageCount).ToArray();
        for (var dealt = counts.Length; dealt < gvm.Row.TotalImageCount; dealt++)
            counts[Random.Range(0, counts.Length)]++;

        // There are more showings than clowns, so a tied clown has at least two and can spare one.
        var most = counts.Max();
        var winner = counts.IndexOf(most);
        for (var rival = winner + 1; rival < counts.Length; rival++)
        {
            if (counts[rival] < most)
                continue;
            counts[rival]--;
            counts[winner]++;
        }
        return counts;
    }

    /// <summary>Each opening goes, with equal chances, to one of the clowns that have showings left.</summary>
    private List<int> OrderShowings(int[] counts)
    {
        var order = new List<int>();
        while (order.Count < gvm.Row.TotalImageCount)
        {
            var waiting = Enumerable.Range(0, counts.Length).Where(clown => order.Count(clown.Equals) < counts[clown]);
            order.Add(Random.Pick([.. waiting]));
        }
        return order;
    }
}
