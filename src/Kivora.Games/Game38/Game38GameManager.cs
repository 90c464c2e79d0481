namespace Kivora.Games.Game38;

/// <summary>Names a feeling, picks the faces that show it and others, and judges each face tapped.</summary>
public sealed class Game38GameManager : BaseGameManager<Game38GameViewModel>
{
    public const string Right = "true";
    public const string LastRight = "true_next";
    public const string Wrong = "false";

    protected override void Initialize() => gvm.facialExpressions = GameAssets.Words("FacialExpressions");

    public void CreateQuestion()
    {
        BeginQuestion();
        var row = gvm.Row;
        // Two questions in a row never name the same feeling.
        int feeling;
        do feeling = Random.Range(0, row.ClassCount);
        while (feeling == gvm.currentClass);
        gvm.currentClass = feeling;

        var right = new List<string>();
        while (right.Count < row.ChoiceCount)
            AddNew(right, feeling);
        var all = new List<string>(right);
        while (all.Count < row.ImageCount)
        {
            int other;
            do other = Random.Range(0, row.ClassCount);
            while (other == feeling);
            AddNew(all, other);
        }
        Random.Shuffle(all);
        gvm.rightImageIds = right;
        gvm.allImageIds = all;
    }

    /// <summary>Right while other right faces remain, the last right face, or wrong, which ends the question.</summary>
    public string CheckAnswer(string id)
    {
        if (!gvm.rightImageIds.Remove(id))
        {
            SetState(GameState.Answer);
            CountWrong();
            return Wrong;
        }
        if (gvm.rightImageIds.Count > 0)
            return Right;
        SetState(GameState.Answer);
        CountRight();
        HudUpdater();
        return LastRight;
    }

    public void IncreaseScore()
    {
        AddScore();
        HudUpdater();
    }

    private void AddNew(List<string> ids, int feeling)
    {
        string id;
        do id = Game38GameViewModel.FaceId(feeling, Random.Range(1, Game38GameViewModel.classImageCounts[feeling] + 1));
        while (ids.Contains(id));
        ids.Add(id);
    }
}
