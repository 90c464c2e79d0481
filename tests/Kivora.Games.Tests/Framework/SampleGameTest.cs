/*
 * Gives each derived test a game rig of its own and short steps to drive a sample game with it.
 * Open puts up the visit, Begin opens and then waits until the pause button is active, and Pause
 * and Resume tap the buttons and let the change take effect. Visit is null until Open has run, so
 * Game and Hud can be read only after Open or Begin.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The base of the tests that run a <see cref="SampleGame"/>.</summary>
public abstract class SampleGameTest : IDisposable
{
    protected static readonly GameRules Turns = new() { Type = GameType.Turn, OptimumQuestionCount = 4 };
    protected static readonly GameRules Timed = Turns with { Type = GameType.Time, Time = 60 };

    private readonly GameRig rig = new();

    protected Driver Driver => rig.Driver;
    protected GameVisit Visit { get; private set; } = null!;
    protected SampleGame Game => (SampleGame)Visit.Game;
    protected HUDController Hud => Game.Hud;

    public void Dispose() => rig.Dispose();

    protected void Open(GameRules rules, int level = 1, GameSetup? setup = null)
    {
        Driver.World.MakeCurrent();
        Visit = GameVisit.Open(Driver, gameId: 1, level, SampleGame.With(rules, setup));
    }

    protected void Begin(GameRules rules)
    {
        Open(rules);
        Driver.WaitUntil(() => Hud.IsPauseButtonActive);
        Driver.Wait(0.1f);
    }

    protected void Pause()
    {
        Driver.Tap("Pause");
        Driver.Wait(0.6f);
    }

    protected void Resume()
    {
        Driver.Tap("Resume");
        Driver.WaitUntil(() => !Hud.IsPaused);
    }

    /// <summary>The names of the clips that start from now on.</summary>
    protected List<string> Listen()
    {
        List<string> clips = [];
        // The handler stays attached, so the returned list goes on growing while the test runs;
        // clips that started before the call are not in it.
        Driver.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);
        return clips;
    }
}
