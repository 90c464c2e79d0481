using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The app with a signed-in child, for tests that open a game and look inside it.</summary>
public sealed class GameRig : IDisposable
{
    public GameRig(Grade grade = Grade.Grade1, string language = "en")
    {
        Driver = new Driver(
            new HostOptions
            {
                Language = language,
                Child = new SeededChild { Grade = grade },
            }
        );
        Driver.SignInWithoutMenu();
    }

    public Driver Driver { get; }

    /// <summary>The rules of a game that has just been opened and still shows its start screen.</summary>
    public TManager Rules<TManager>(int gameId, int level)
        where TManager : BaseGameManager => (TManager)GameVisit.Open(Driver, gameId, level).Game.Manager;

    /// <summary>Fails the test if the run has met a problem.</summary>
    public void Dispose()
    {
        Driver.Dispose();
        Driver.Problems.ThrowIfAny();
    }
}
