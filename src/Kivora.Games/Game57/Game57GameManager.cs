namespace Kivora.Games.Game57;

/// <summary>Deals one card after another and judges whether the child saw that it is the same as the one before.</summary>
public sealed class Game57GameManager : BaseGameManager<Game57GameViewModel>
{
    /// <summary>Whether the next card is the first: it always gets a freshly drawn picture.</summary>
    private bool _firstSprite = true;

    /// <summary>Draws the next card: half of the time its picture is kept, otherwise a fresh one is drawn from the set.</summary>
    public void CreateQuestion()
    {
        HudUpdater();
        var keep = Random.Range(0, 2) == 0 && !_firstSprite;
        _firstSprite = false;
        gvm.lastImageIndex = gvm.currentImageIndex;
        if (!keep)
            gvm.currentImageIndex = Random.Range(1, gvm.Row.ImageCount + 1);
    }

    /// <summary>Counts the answer for the card on the table: whether it shows the same picture as the card before it.</summary>
    public bool CheckAnswer(bool same) => RecordAnswer(same == (gvm.currentImageIndex == gvm.lastImageIndex));
}
