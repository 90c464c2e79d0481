namespace Kivora.Games.Game135;

/// <summary>Scores the presses, grows the row of buttons, and speeds the fall up or slows it down.</summary>
public sealed class Game135GameManager : BaseGameManager<Game135GameViewModel>
{
    /// <summary>Every this many shapes matched, one more button, until the row is full.</summary>
    public const int ButtonEvery = 5;

    /// <summary>Every this many shapes matched, a button takes a new shape and the fall quickens.</summary>
    public const int ChangeEvery = 6;

    private const float FastestSpeed = 10;

    /// <summary>One more button for the row.</summary>
    public event Action? CreateButton;

    /// <summary>A button is to take a new shape.</summary>
    public event Action? UpdateButton;

    /// <summary>
    /// Judges a press: <paramref name="trueCount"/> shapes of the pressed kind were falling and burst together, none
    /// for a press that matched nothing. <paramref name="buttonsCount"/> is the row before any button is added.
    /// </summary>
    /// <returns>The sound that tells the press, by how many shapes it burst; none for a wrong one.</returns>
    public string? CheckAnswer(int trueCount, int buttonsCount)
    {
        SetState(GameState.Answer);
        if (trueCount == 0)
        {
            gvm.speed += 1;
            HudUpdater();
            return null;
        }
        AddScore(gvm.unitScore * trueCount);
        gvm.CorrectCount += trueCount;
        if (buttonsCount < Game135GameViewModel.MostButtons && gvm.CorrectCount % ButtonEvery == 0)
            CreateButton?.Invoke();
        if (gvm.CorrectCount % ChangeEvery == 0 && gvm.Score % 50 != 0)
        {
            UpdateButton?.Invoke();
            if (gvm.speed > FastestSpeed)
                gvm.speed -= 1;
        }
        HudUpdater();
        return trueCount switch
        {
            2 => "combo-bonus",
            3 => "rising-combo-peak",
            _ => "ding",
        };
    }

    /// <summary>A heart lost, to a miss or to a press that matched nothing.</summary>
    public void WrongAnswer()
    {
        CountWrong();
        GameAssets.Play("fail");
        HudUpdater();
    }

    protected override void Initialize() => gvm.speed = gvm.Row.Speed;
}
