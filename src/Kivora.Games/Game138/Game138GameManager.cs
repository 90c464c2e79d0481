namespace Kivora.Games.Game138;

/// <summary>Judges each falling note as it is hit or missed, and plays the notes of the melody.</summary>
public sealed class Game138GameManager : BaseGameManager<Game138GameViewModel>
{
    /// <summary>The sound of each note, Do to high Do; note n plays the sound at n − 1.</summary>
    public static readonly string[] NoteSounds = ["Do-Re", "Re", "Mi", "Fa", "Sol", "La", "Si", "Si-Do"];

    /// <summary>
    /// Counts a note: a hit scores, twice when it was in the middle of the zone; a miss counts as wrong and scores
    /// nothing.
    /// </summary>
    public void CheckAnswer(bool isCorrect, bool isDouble)
    {
        SetState(GameState.Answer);
        if (isCorrect)
        {
            CountRight();
            AddScore(isDouble ? 2 * gvm.unitScore : gvm.unitScore);
        }
        else
        {
            CountWrong();
        }
        HudUpdater();
    }

    /// <summary>Plays note 1 to 8; anything else is no note and stays silent.</summary>
    public static void PlayNote(int note)
    {
        if (note is >= 1 and <= 8)
            GameAssets.Play(NoteSounds[note - 1]);
    }
}
