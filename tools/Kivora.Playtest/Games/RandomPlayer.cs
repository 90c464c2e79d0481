/*
 * Plays a game with random gestures for 120 s of the driver's time, then heads for the exit. Each
 * turn of the loop in Play does one thing, by what the visit shows: it follows the next visit,
 * closes the summary, answers the pause menu, goes back or fidgets; then it waits briefly. Once
 * time is up, going back brings the pause menu, and a later turn taps Exit there. All choices draw
 * on one seeded source, so an added or reordered draw changes those after it.
 */
namespace Kivora.Playtest;

/// <summary>Treats any game as a restless child does, and leaves through the pause menu if it has not ended by then.</summary>
internal sealed class RandomPlayer(Driver driver, int seed)
{
    private const float PlaySeconds = 120;
    private const float SecondsToGetOut = 120;
    private const int MostRestarts = 2;

    private readonly RandomSource random = new(seed);
    /// <summary>
    /// Counted over the whole player, so a new visit after a restart does not renew the allowance.
    /// </summary>
    private int restarts;

    private Vector2 Anywhere => new Vector2(random.Value(), random.Value()) * (World.ScreenSize - Vector2.One);

    /// <summary>Returns the last visit, after any restarts, once it has handed back.</summary>
    public GameVisit Play(GameVisit visit)
    {
        var timeToLeave = driver.Seconds + PlaySeconds;
        while (visit.End is null || visit.Next is not null)
        {
            // The limit falls 240 s after the start: 120 to play, then 120 to get out.
            driver.Check(driver.Seconds < timeToLeave + SecondsToGetOut, "the game ends or can be left");
            if (visit.Next is { } next)
                visit = next;
            else if (visit.Summary is not null)
                visit.CloseSummary();
            else if (visit.Game.Hud.pauseMenu.IsOpen)
                UseThePauseMenu(visit.Game.Hud, mustLeave: driver.Seconds > timeToLeave);
            else if (driver.Seconds > timeToLeave && visit.Game.Hud.IsPauseButtonActive)
                driver.Back();
            else
                Fidget(visit.Game);
            driver.Wait(random.Range(0.02f, 0.4f));
        }
        return visit;
    }

    private void Fidget(BaseGameSceneController game)
    {
        switch (random.Range(0, 100))
        {
            case < 55:
                driver.Tap(OnAPiece(game));
                break;
            case < 65:
                driver.Tap(Anywhere);
                break;
            case < 85:
                driver.Drag(OnAPiece(game), OnAPiece(game), random.Range(0.05f, 0.5f));
                break;
            case < 95:
                driver.Swipe(OnAPiece(game), Anywhere);
                break;
            case < 97:
                driver.Back();
                break;
            case < 99:
                PauseInMidDrag(game);
                break;
            default:
                driver.Minimise();
                driver.Restore();
                break;
        }
    }

    private void PauseInMidDrag(BaseGameSceneController game)
    {
        // Going back comes before the release, so that the pause meets a finger still down.
        driver.Press(OnAPiece(game));
        driver.MoveTo(Anywhere, 0.1f);
        driver.Back();
        driver.Release();
    }

    /// <summary>A point on something that listens to the pointer, or any point in a game that only polls it.</summary>
    private Vector2 OnAPiece(BaseGameSceneController game)
    {
        var pieces = game.Stage.Subtree().Where(node => node.TryGet<IPointerHandler>() is not null).ToList();
        // With no pieces, or an empty area, any point serves. Otherwise the point keeps off the
        // edges: on a piece 200 wide, 40 to 160 from its left.
        var area = pieces.Count > 0 ? Sight.AreaOf(random.Pick(pieces)) : default;
        return area.IsEmpty
            ? Anywhere
            : area.Min + area.Size * new Vector2(random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f));
    }

    private void UseThePauseMenu(HUDController hud, bool mustLeave)
    {
        // The chance is drawn only while a restart is still allowed.
        var restartsNow = !mustLeave && restarts < MostRestarts && random.Chance(0.15f);
        restarts += restartsNow ? 1 : 0;
        var choice =
            mustLeave ? "Exit"
            : restartsNow ? "Restart"
            : "Resume";
        var point = driver.Reach(hud.pauseMenu.Node.FindByName(choice)!);
        driver.Tap(point);
        driver.Tap(point);
    }
}
