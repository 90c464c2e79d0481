namespace Kivora.Games.Game134;

/// <summary>Gives each flower its thirst, scores its bloom, and asks for a power-up every fifth bloom by droplets.</summary>
public sealed class Game134GameManager : BaseGameManager<Game134GameViewModel>
{
    /// <summary>Blooms by droplets since the last power-up; blooms under a beam do not count.</summary>
    public int flowerCounter { get; private set; }

    /// <summary>The next spawn is to be the power-up.</summary>
    public event Action? SpawnPowerUp;

    /// <summary>The droplets that a new flower needs, from the level's fewest to its most.</summary>
    public int FlowerHealth() => Random.Range(gvm.Row.MinFlowerHealth, gvm.Row.MaxFlowerHealth + 1);

    /// <summary>A flower has bloomed, by droplets or under a beam: it scores, and may bring a power-up.</summary>
    public void OnIncreaseCounter(bool byDroplets)
    {
        if (IsEnded)
            return;
        if (byDroplets)
            flowerCounter++;
        RecordAnswer(isRight: true);
        if (flowerCounter == Game134GameViewModel.powerUpLimit)
        {
            flowerCounter = 0;
            SpawnPowerUp?.Invoke();
        }
    }

    /// <summary>A flower reached a pipe unwatered.</summary>
    public void OnWithered()
    {
        if (!IsEnded)
            RecordAnswer(isRight: false);
    }
}
