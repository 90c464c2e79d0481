namespace Kivora.Games.Game41;

/// <summary>Deals each wave's word pairs from the level's synonym or antonym list, and judges each shot.</summary>
public sealed class Game41GameManager : BaseGameManager<Game41GameViewModel>
{
    private Deck<string> synonyms = null!;
    private Deck<string> antonyms = null!;

    /// <summary>The type of the next wave: the level's, or drawn with even chances.</summary>
    public void DefineQuestionType()
    {
        var type = gvm.Row.QuestionType;
        gvm.currentType = type == Game41GameViewModel.EitherType ? Random.Range(0, 2) : type;
    }

    /// <summary>Deals the wave's entries. A list that runs out is shuffled and dealt again.</summary>
    public void CreateQuestion()
    {
        SetState(GameState.Question);
        var deck = gvm.currentType == Game41GameViewModel.Synonym ? synonyms : antonyms;
        gvm.questionList = deck.Draw(gvm.Row.LevelBtnCount);
    }

    /// <summary>Counts a shot: right when the ghost carries the entry asked.</summary>
    public bool CheckAnswer(string ghostEntry, string asked) => ghostEntry == asked;

    protected override void Initialize()
    {
        DefineQuestionType();
        synonyms = new Deck<string>(ReadList("synonym"), Random);
        antonyms = new Deck<string>(ReadList("antonym"), Random);
    }

    /// <summary>The entries of a list, refused unless each is a word, "-" and an answer, and no answer comes twice.</summary>
    private List<string> ReadList(string kind)
    {
        var key = $"{kind}{gvm.questionLevel}";
        var entries = GameAssets.Text(key).Split('|').ToList();
        if (entries.FirstOrDefault(entry => entry.Split('-') is not [{ Length: > 0 }, { Length: > 0 }]) is { } bad)
            throw new InvalidDataException(
                $"Game41_{GameAssets.Language} {key}: \"{bad}\" is not a word, \"-\" and its answer."
            );
        if (entries.GroupBy(Game41GameViewModel.Answer).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new InvalidDataException(
                $"Game41_{GameAssets.Language} {key}: the answer \"{twice.Key}\" comes twice."
            );
        if (entries.Count < gvm.Row.LevelBtnCount)
            throw new InvalidDataException(
                $"Game41_{GameAssets.Language} {key} has fewer entries than a wave's ghosts."
            );
        return entries;
    }
}
