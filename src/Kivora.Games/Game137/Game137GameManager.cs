namespace Kivora.Games.Game137;

/// <summary>What a launch came to.</summary>
/// <param name="IsGreen">Every tree of the level stands on the globe: it turns green.</param>
/// <param name="IsLast">That was the last tree.</param>
public readonly record struct G137Outcome(bool IsGreen, bool IsLast);

/// <summary>Counts the trees launched, judges each landing and ends after the last.</summary>
public sealed class Game137GameManager : BaseGameManager<Game137GameViewModel>
{
    /// <summary>The trees launched so far.</summary>
    public int throwedTreeCount { get; private set; }

    /// <summary>Whether a tree is left to launch.</summary>
    public bool HasTreeLeft => throwedTreeCount < gvm.Rules.QuestionCount;

    /// <summary>The first tree waits on the launcher.</summary>
    public void CreateQuestion() => BeginQuestion();

    public void Launch() => throwedTreeCount++;

    /// <summary>The tree in flight has reached the globe, or has hit a tree that stands on it.</summary>
    public G137Outcome CheckAnswer(bool isPlanted)
    {
        RecordAnswer(isPlanted);
        var isGreen = isPlanted && gvm.CorrectCount == gvm.Rules.QuestionCount;
        if (isGreen)
        {
            AddScore(Game137GameViewModel.GreenBonus);
            HudUpdater();
        }
        var isLast = !HasTreeLeft;
        if (!isLast)
            BeginQuestion();
        return new G137Outcome(isGreen, isLast);
    }
}
