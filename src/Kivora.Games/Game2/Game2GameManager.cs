namespace Kivora.Games.Game2;

/// <summary>Draws the deck that is shown and the deck that is asked about, and judges the answers.</summary>
public sealed class Game2GameManager : BaseGameManager<Game2GameViewModel>
{
    public void CreateQuestion()
    {
        var level = gvm.Row;
        var pictures = Random
            .Draw(Enumerable.Range(1, G2Level.PicturesInSet), level.ViewImageCount + level.UnseenCount)
            .ConvertAll(number => $"{level.ImageFolder}-{number}");
        gvm.correctList = pictures[..level.ViewImageCount];
        gvm.AskedPictures = MixSecondDeck(gvm.correctList, unseen: pictures[level.ViewImageCount..]);
        SetState(GameState.Question);
    }

    public bool CheckAnswer(string picture, bool saysSeen) =>
        RecordAnswer(gvm.correctList.Contains(picture) == saysSeen);

    /// <summary>Chance decides each card, until the unseen pictures or half of the seen ones are used up.</summary>
    private List<string> MixSecondDeck(IReadOnlyList<string> seen, List<string> unseen)
    {
        var deck = new List<string>();
        var (seenTaken, unseenTaken) = (0, 0);
        while (deck.Count < gvm.Row.AnswerViewImageCount)
        {
            var takesSeen = unseenTaken == unseen.Count || (seenTaken < seen.Count / 2 && Random.Chance(0.5f));
            deck.Add(takesSeen ? seen[seenTaken++] : unseen[unseenTaken++]);
        }
        return Random.Shuffled(deck);
    }
}
