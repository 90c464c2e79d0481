namespace Kivora.Games.Game60;

/// <summary>Loads each question's trains, all alike but one, and judges the train tapped.</summary>
public sealed class Game60GameManager : BaseGameManager<Game60GameViewModel>
{
    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        var common = Enumerable.Range(0, row.BoxCount).Select(_ => Picture(row)).ToList();
        var odd = new List<string>(common);
        var changed = new HashSet<int>();
        while (changed.Count < row.DifferentCellCount)
            changed.Add(Random.Range(0, row.BoxCount));
        foreach (var box in changed)
        {
            string picture;
            do picture = Picture(row);
            while (picture == common[box]);
            odd[box] = picture;
        }
        // A new list each question: the trains of the last one are gone.
        var trains = Enumerable.Repeat<IReadOnlyList<string>>(common, row.TrainCount - 1).Append(odd).ToList();
        Random.Shuffle(trains);
        gvm.trainImagesLists = trains;
        gvm.currentAnswer = trains.FindIndex(train => train.SequenceEqual(odd));
    }

    public bool CheckAnswer(int train) => RecordAnswer(train == gvm.currentAnswer);

    private string Picture(G60Level row) => $"{row.FolderName}-{Random.Range(1, row.ImageCount + 1)}";
}
