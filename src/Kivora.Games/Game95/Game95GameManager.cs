namespace Kivora.Games.Game95;

/// <summary>Chooses the spoken letter and how many balloons come before its turn, and says it.</summary>
public sealed class Game95GameManager : BaseGameManager<Game95GameViewModel>
{
    private const float SelectGuardSeconds = 0.3f;

    private bool isSelectNew;

    /// <summary>Draws the next letter, unless one was drawn a moment ago.</summary>
    public void CreateQuestion()
    {
        if (isSelectNew)
            return;
        isSelectNew = true;
        After(SelectGuardSeconds, () => isSelectNew = false);
        SetState(GameState.Question);
        gvm.delayCount = DelayCount();
        gvm.targetLetter = RandomLetter();
    }

    /// <summary>A letter of the language, which may be the spoken one.</summary>
    public char RandomLetter() => gvm.letters[Random.Range(0, gvm.letters.Length)];

    /// <summary>Says the spoken letter: its clip is numbered by the letter's place in the language's letters, from 0.</summary>
    public void PlayLetterSound() => GameAssets.Play(ClipOf(gvm.targetLetter));

    public string ClipOf(char letter) => $"{GameAssets.Language}_{gvm.letters.IndexOf(letter)}";

    protected override void Initialize()
    {
        gvm.letters = GameAssets.Text("letters");
        gvm.delayCount = DelayCount();
    }

    private int DelayCount() => Random.Range(gvm.Row.MinDelayCount, gvm.Row.MaxDelayCount + 1);
}
