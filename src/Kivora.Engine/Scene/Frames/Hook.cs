namespace Kivora.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    AppPause,
    AppResume,
    AppQuit,
}
