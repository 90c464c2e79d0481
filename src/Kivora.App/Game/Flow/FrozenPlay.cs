namespace Kivora.App.Game;

/// <summary>
/// What a game stopped in its tracks to show a child something: the tweens and delayed calls that ran then. Whatever
/// began afterwards runs on; <see cref="GoOn"/> lets the stopped ones go on from where they stood.
/// </summary>
public sealed class FrozenPlay(IReadOnlyList<Tween> stopped)
{
    /// <summary>Whether the stopped tweens still wait.</summary>
    public bool IsFrozen { get; private set; } = true;

    /// <summary>Resumes what was stopped, once; a tween that has been cancelled meanwhile stays so.</summary>
    public void GoOn()
    {
        if (!IsFrozen)
            return;
        IsFrozen = false;
        foreach (var tween in stopped)
            tween.Resume();
    }
}
